/*
 * Turns a held press into a repeating event: pressing stores the time from which to fire, and
 * release, pointer exit or deactivation clears it.
 */
namespace Marktide.Client.Ui;

/// <summary>Fires at every physics step once its button has been held for a moment.</summary>
public sealed class ButtonLongPress : Component, IPressHandler, IPointerCrossingHandler
{
    public float holdTime = 0.2f;

    /// <summary>
    /// Null while no press is being timed.
    /// </summary>
    private double? _firingTime;

    public event Action? onLongPress;

    public void OnPressed(PointerEvent pointer) => _firingTime = GameClock.Time + holdTime;

    public void OnReleased(PointerEvent pointer) => _firingTime = null;

    public void OnPointerExited(PointerEvent pointer) => _firingTime = null;

    protected override void OnDeactivated() => _firingTime = null;

    protected override void OnPhysicsStep()
    {
        if (_firingTime is not { } time || !GameClock.HasReached(time))
            return;
        onLongPress?.Invoke();
        // Only the sound depends on an enabled DefaultButton; the event has fired regardless.
        if (Node.Get<DefaultButton>()?.IsEnable() == true)
            AudioManager.sInstance.Play(AudioType.BUTTON_CLICK);
    }
}
