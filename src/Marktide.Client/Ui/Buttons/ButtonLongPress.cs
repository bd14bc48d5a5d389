namespace Marktide.Client.Ui;

/// <summary>Fires at every physics step once its button has been held for a moment.</summary>
public sealed class ButtonLongPress : Component, IPressHandler, IPointerCrossingHandler
{
    public float holdTime = 0.2f;

    private double? mFiringTime;

    public event Action? onLongPress;

    public void OnPressed(PointerEvent pointer) => mFiringTime = GameClock.Time + holdTime;

    public void OnReleased(PointerEvent pointer) => mFiringTime = null;

    public void OnPointerExited(PointerEvent pointer) => mFiringTime = null;

    protected override void OnDeactivated() => mFiringTime = null;

    protected override void OnPhysicsStep()
    {
        if (mFiringTime is not { } time || !GameClock.HasReached(time))
            return;
        onLongPress?.Invoke();
        if (Node.Get<DefaultButton>()?.IsEnable() == true)
            AudioManager.sInstance.Play(AudioType.BUTTON_CLICK);
    }
}
