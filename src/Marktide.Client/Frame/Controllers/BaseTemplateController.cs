namespace Marktide.Client;

/// <summary>
/// Turns the engine's callbacks into the ordered hooks of a screen. An override calls the base hook first. A stage that
/// was skipped blocks the stages that need it.
/// </summary>
public abstract class BaseTemplateController : Component, EventListener, ApiListener
{
    /// <summary>True while a run that began in another scene goes back to the initial one.</summary>
    protected static bool sIsRestarting;

    private bool mIsOnAwakeCalled;
    private bool mIsOnStartCalled;
    private bool mIsOnLayoutCreateCalled;
    private bool mIsDestroyed;
    private bool mIsAppForceQuit;

    /// <summary>Whether <see cref="BindViews"/> has run, which happens at the first activation.</summary>
    protected bool IsBound => mIsOnAwakeCalled;

    protected virtual bool RunsWhileRestarting => false;

    public bool IsDestroyed() => mIsDestroyed;

    /// <summary>Called for every reply, also while inactive, unless the request names another sender.</summary>
    public virtual void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess) { }

    /// <summary>Called for every event on the bus, also while inactive.</summary>
    public virtual void OnEventReceive(int eventId, object[] datas) { }

    protected virtual void OnAwake() { }

    protected virtual void BindViews() { }

    protected virtual void AssignObjects() { }

    protected virtual void SetListeners() { }

    protected virtual void PrepareUi() { }

    protected virtual void OnStart() { }

    protected virtual void OnResume() { }

    protected virtual void OnLayoutCreate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnPause() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationForeground() { }

    protected virtual void OnApplicationBackground() { }

    protected virtual void OnApplicationKill() { }

    protected virtual void OnBackPressed() { }

    protected virtual void OnScreenOrientationChange(ScreenOrientation orientation) { }

    protected override void OnCreated()
    {
        if (sIsRestarting && !RunsWhileRestarting)
            return;
        OnAwake();
        BindViews();
        mIsOnAwakeCalled = true;
    }

    protected sealed override void OnStarted()
    {
        if (!mIsOnAwakeCalled)
            return;
        AssignObjects();
        SetListeners();
        PrepareUi();
        OnStart();
        OnResume();
        mIsOnStartCalled = true;
    }

    protected sealed override void OnFrame()
    {
        if (!mIsOnLayoutCreateCalled)
        {
            mIsOnLayoutCreateCalled = true;
            OnLayoutCreate();
        }
        if (mIsOnStartCalled)
            OnUpdate();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (mIsOnStartCalled)
            OnFixedUpdate();
    }

    protected sealed override void OnDisposed()
    {
        if (mIsOnStartCalled && !mIsAppForceQuit)
        {
            OnPause();
            OnDestroyed();
        }
        mIsDestroyed = true;
    }

    protected sealed override void OnAppQuit()
    {
        mIsAppForceQuit = true;
        OnApplicationKill();
    }

    protected sealed override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            OnApplicationBackground();
            OnPause();
            return;
        }
        OnApplicationForeground();
        if (mIsOnStartCalled)
            OnResume();
    }
}
