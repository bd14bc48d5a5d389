namespace Marktide.Client.City;

/// <summary>The shapes of the guide's stages. Targets are looked up when a stage plays, since most are made late.</summary>
internal static class GuideStages
{
    public const string OK = "GENERAL_OK";

    /// <summary>A stage that only the game's code moves on.</summary>
    public static TutorialStage Wait(string name, Action? onPlay = null) => new(name) { OnPlay = onPlay };

    /// <summary>The guide speaks, and the player reads on with the popup's button.</summary>
    public static TutorialStage Say(string name, string term, Action? onPlay = null, Action? onExit = null) =>
        new(name)
        {
            Popup = new PopupSettings(term, OK),
            OnPlay = onPlay,
            OnExit = onExit,
        };

    /// <summary>
    /// Points at the first view of a name on screen. With a click trigger the button itself ends the stage;
    /// without, the dialog or reply it leads to does.
    /// </summary>
    public static TutorialStage Point(string name, string target, string? term = null, bool isClickEnding = false) =>
        Point(name, () => Stage.Find(target), term, isClickEnding);

    public static TutorialStage Point(
        string name,
        Func<Node?> target,
        string? term = null,
        bool isClickEnding = false
    ) =>
        new(name)
        {
            Arrow = new ArrowSettings { FindTarget = target },
            Popup = term == null ? null : new PopupSettings(term),
            Trigger = isClickEnding ? TutorialTrigger.OnClick() : new TutorialTrigger(),
        };

    /// <summary>Points at a building of the map, whose stage the map controller prepares when it plays.</summary>
    public static TutorialStage Building(string name, string term, Action prepare) =>
        new(name)
        {
            Arrow = new ArrowSettings(),
            Popup = new PopupSettings(term),
            OnPlay = prepare,
        };

    /// <summary>Waits for an event of the scene, which exists only once the scene does, pointing at what it is about.</summary>
    public static TutorialStage On(
        string name,
        Func<SceneEvent> source,
        string? term = null,
        Action? onPlay = null,
        Func<Node?>? pointAt = null
    )
    {
        var trigger = new TutorialTrigger { Type = TriggerType.InvokedEvent };
        return new TutorialStage(name)
        {
            Arrow = pointAt == null ? null : new ArrowSettings { FindTarget = pointAt },
            Popup = term == null ? null : new PopupSettings(term),
            Trigger = trigger,
            OnPlay = () =>
            {
                onPlay?.Invoke();
                trigger.Event = source();
            },
        };
    }
}
