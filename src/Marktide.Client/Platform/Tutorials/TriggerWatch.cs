namespace Marktide.Client;

/// <summary>Listens to the trigger of one playing stage, and reports it at most once.</summary>
internal sealed class TriggerWatch(TutorialStage stage, Action onTriggered)
{
    private readonly double _startTime = GameClock.Time;
    private Button? mButton;
    private SceneEvent? _event;
    private bool mIsStopped;

    /// <summary>Follows the trigger as it stands now. Called every frame, since its source may appear late.</summary>
    public void Refresh()
    {
        var trigger = stage.Trigger;
        if (mIsStopped || !GameClock.HasReached(_startTime + trigger.ActivationDelay))
            return;
        var button =
            trigger.Type == TriggerType.ButtonClick ? trigger.Button ?? stage.Arrow?.Target?.Get<Button>() : null;
        // A button subscribes its own listener when it is first activated, and that has to run before the stage ends.
        ListenTo(
            button is { IsRunning: true } ? button : null,
            trigger.Type == TriggerType.InvokedEvent ? trigger.Event : null
        );
        if (trigger.Type == TriggerType.Timer)
            Fire();
    }

    public void Stop()
    {
        mIsStopped = true;
        ListenTo(null, null);
    }

    private void ListenTo(Button? button, SceneEvent? sceneEvent)
    {
        if (button == mButton && sceneEvent == _event)
            return;
        mButton?.Clicked -= Fire;
        _event?.Raised -= Fire;
        (mButton, _event) = (button, sceneEvent);
        mButton?.Clicked += Fire;
        _event?.Raised += Fire;
    }

    // An earlier handler of the same click or event may already have ended the stage.
    private void Fire()
    {
        if (!mIsStopped)
            onTriggered();
    }
}
