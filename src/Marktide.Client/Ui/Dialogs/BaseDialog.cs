namespace Marktide.Client.Ui;

/// <summary>
/// The base of every dialog and popup. Its node is a backdrop over the whole window; its child "Panel" pops in and out.
/// A dialog is reused, so it fills its content in <see cref="OnActivated"/> from what its opener stored.
/// </summary>
public abstract partial class BaseDialog : BaseController, IPressHandler, IPointerCrossingHandler
{
    /// <summary>Carries one bool: whether exactly one dialog is shown.</summary>
    public static readonly int EVENT_SET_EFFECTS_VISIBILITY = GetNewEventId();

    /// <summary>Carries one bool: whether the screen's header may take taps again.</summary>
    public static readonly int EVENT_SET_HEADER_ENABLED = GetNewEventId();

    /// <summary>A dialog was shown; the city drops its building selection.</summary>
    public static event Action? Opened;

    public bool mIsCancelable = true;
    public bool mIsCancelableOutside = true;

    public bool IsShown => Node.IsActiveInTree && !IsGone;

    /// <summary>Back removes a dialog at once, unless it asks for its pop-out here.</summary>
    public virtual bool ClosesAnimatedOnBack => false;

    /// <summary>
    /// A dialog of several pages goes back to the page before, as its own back button does, and says so; on its first
    /// page it answers false, and Back closes it.
    /// </summary>
    public virtual bool GoBackWithin() => false;

    /// <summary>Where a placed dialog returns to when it closes, so that it does not die with the view that opened it.</summary>
    internal Node? Home { get; set; }

    protected virtual bool AdvancesTutorialWhenShown => true;
    protected virtual bool PopsInWhenActivated => true;
    protected virtual bool SendsEffectsEvent => true;

    /// <summary>Whether the header's buttons do nothing while the dialog is shown.</summary>
    protected virtual bool LocksHeader => false;

    /// <summary>Makes a new dialog from the template named after its class.</summary>
    public static T ShowDialog<T>(Node? parent = null)
        where T : BaseDialog => CreateFromTemplate<T>("Gui/", parent ?? BaseActivity.trMapDialogPanel);

    public bool IsCancelable() => mIsCancelable && BaseActivity.GetActiveTutorialManager() == null;

    public void SetCancelable(bool isCancelable) => mIsCancelable = isCancelable;

    public bool IsCancelableOutside() => mIsCancelableOutside;

    public void SetCancelableOutside(bool isCancelableOutside) => mIsCancelableOutside = isCancelableOutside;

    public virtual bool IsFloatyEnabled() => false;

    /// <summary>Shows the dialog where it stands, in front of the others.</summary>
    public void Open()
    {
        Node.Active = true;
        Node.BringToFront();
    }

    /// <summary>Shows the dialog as a child of a view, with which it closes. With no view it stands alone.</summary>
    public void OpenUnder(Node? parent)
    {
        Node.SetParent(parent ?? Home ?? Node.Parent);
        Open();
    }

    /// <summary>Closes the dialog at once.</summary>
    public void Hide()
    {
        OnHide();
        Node.Active = false;
        if (Home.IsAlive() && !IsGone)
            Node.SetParent(Home);
        OnHided();
    }

    public virtual void OnPressed(PointerEvent pointer) { }

    public virtual void OnReleased(PointerEvent pointer)
    {
        var isTapOutside = pointer.Pressed == Node && pointer.Under == Node && !pointer.IsDragging;
        if (!isTapOutside || !mIsCancelableOutside || BaseActivity.IsTutorialActive())
            return;
        OnClickOutside();
        StartHideAnimation();
    }

    public virtual void OnPointerEntered(PointerEvent pointer) { }

    public virtual void OnPointerExited(PointerEvent pointer) { }

    protected override void OnActivated()
    {
        sActiveDialogs.Add(this);
        Opened?.Invoke();
        SetHeaderEnabled(false);
        if (PopsInWhenActivated)
            StartInitAnimation();
    }

    protected override void OnDeactivated()
    {
        sActiveDialogs.Remove(this);
        StopAnimation();
        SetHeaderEnabled(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SendEffectsEvent();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SendEffectsEvent();
    }

    /// <summary>After the pop-in.</summary>
    protected virtual void OnShowed()
    {
        if (AdvancesTutorialWhenShown)
            BaseActivity.GetActiveTutorialManager()?.NextStage();
    }

    protected virtual void OnHide() { }

    protected virtual void OnHided() { }

    protected virtual void OnHideCompleted() { }

    protected virtual void OnClickOutside() { }

    private void SendEffectsEvent()
    {
        if (SendsEffectsEvent)
            SendEvent(EVENT_SET_EFFECTS_VISIBILITY, sActiveDialogs.Count == 1);
    }

    // Straight to the bus: at its first activation a dialog has not started yet, and SendEvent would drop the event.
    private void SetHeaderEnabled(bool isEnabled)
    {
        if (LocksHeader)
            EventManager.GetInstance().SendEvent(EVENT_SET_HEADER_ENABLED, isEnabled);
    }
}
