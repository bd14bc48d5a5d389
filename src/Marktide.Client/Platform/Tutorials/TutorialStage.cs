namespace Marktide.Client;

/// <summary>One step of a tutorial. With no trigger and no popup button, only the game's code moves it on.</summary>
public sealed class TutorialStage(string name)
{
    public string Name => name;
    public ArrowSettings? Arrow { get; init; }
    public PopupSettings? Popup { get; init; }
    public TutorialTrigger Trigger { get; set; } = new();

    /// <summary>Runs before the stage's arrow and popup are shown.</summary>
    public Action? OnPlay { get; init; }

    public Action? OnExit { get; init; }

    /// <summary>
    /// The tutorial can go on from here in a later run: the stage begins on the plain map, and what the stages before
    /// it asked of the server is all done.
    /// </summary>
    public bool IsCheckpoint { get; private set; }

    public TutorialStage AsCheckpoint()
    {
        IsCheckpoint = true;
        return this;
    }

    /// <summary>Whether the stage points at a button, which makes it the one that may be clicked.</summary>
    public bool Allows(Button button) => button.Node == Arrow?.Target || button == Trigger.Button;
}
