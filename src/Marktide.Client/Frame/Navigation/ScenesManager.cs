namespace Marktide.Client;

/// <summary>Loads scenes after a wait that the screens cover themselves, and remembers the way back.</summary>
public sealed class ScenesManager : Component
{
    public const float FADE_ANIMATION_SPEED = 1.34f;

    // Its top is the scene on screen. The initial scene is never on it.
    private readonly Stack<Scenes> mSceneStack = [];
    private bool mIsPreviousSceneLoading;

    public static ScenesManager sInstance { get; private set; } = null!;

    public static ScenesManager GetInstance() => sInstance;

    public void StartScene(Scenes scene) => Schedule(FADE_ANIMATION_SPEED, () => Stage.Load(scene.GetName()));

    /// <summary>Quits when there is no scene to go back to. Asking again during the wait does nothing.</summary>
    public void StartPreviousScene()
    {
        if (mIsPreviousSceneLoading)
            return;
        if (mSceneStack.Count < 2)
        {
            SystemUtils.KillApp();
            return;
        }
        mIsPreviousSceneLoading = true;
        mSceneStack.Pop();
        StartScene(mSceneStack.Peek());
    }

    public void ClearStack() => mSceneStack.Clear();

    public void RemoveTop() => mSceneStack.Pop();

    public void Restart()
    {
        ClearStack();
        StartScene(Scenes.SPLASH);
    }

    protected override void OnCreated() => sInstance = Persistent.KeepFirst(this, sInstance);

    protected override void OnStarted() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnDisposed() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        if (!mIsPreviousSceneLoading && Scenes.ValueOf(name) is { } scene && !scene.IsInitial())
            mSceneStack.Push(scene);
        mIsPreviousSceneLoading = false;
    }
}
