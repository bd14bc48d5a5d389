namespace Marktide.Client;

/// <summary>What ends a stage. Its button and event may be set or replaced while the stage plays.</summary>
public sealed class TutorialTrigger
{
    public TriggerType Type { get; set; }

    /// <summary>Seconds from the start of the stage during which the trigger does not act.</summary>
    public float ActivationDelay { get; set; }

    /// <summary>With none, a click trigger takes the button that the stage's arrow points at.</summary>
    public Button? Button { get; set; }

    public SceneEvent? Event { get; set; }

    public static TutorialTrigger OnClick() => new() { Type = TriggerType.ButtonClick };

    public static TutorialTrigger After(float seconds) => new() { Type = TriggerType.Timer, ActivationDelay = seconds };

    public static TutorialTrigger On(SceneEvent? sceneEvent) =>
        new() { Type = TriggerType.InvokedEvent, Event = sceneEvent };
}
