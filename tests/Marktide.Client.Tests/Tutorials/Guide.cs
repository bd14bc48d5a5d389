namespace Marktide.Client.Tests.Tutorials;

/// <summary>
/// A new player who does only what the guide asks: presses the popup's button, or taps where the arrow points.
/// It never looks a target up by its name.
/// </summary>
/// <param name="isClumsy">Presses Escape and taps beside the target before each step, as an impatient player would.</param>
internal sealed class Guide(GameDriver game, string shotPrefix, bool isClumsy = false)
{
    private const float STAGE_PATIENCE = 30;
    private const int MAX_TRIES = 4;

    private readonly HashSet<TutorialStage> mShot = [];

    public static TutorialStage? ActiveStage => Map2dActivity.GetActiveTutorialManager()?.ActiveStage;

    /// <summary>Follows the guide until the stage of the name plays, and gives that stage.</summary>
    public TutorialStage FollowUntil(string stageName)
    {
        while (true)
        {
            var stage = WaitForSomethingToDo(stageName);
            if (stage.Name == stageName)
                return stage;
            Act(stage);
        }
    }

    /// <summary>Does what one stage asks, as often as it takes (a building wants a tap to select it and one to enter).</summary>
    public void Act(TutorialStage stage)
    {
        if (mShot.Add(stage))
            game.Screenshot($"{shotPrefix}-{mShot.Count:00}-{stage.Name}");
        if (isClumsy)
            Fumble();
        for (var tries = 0; tries < MAX_TRIES && ActiveStage == stage; tries++)
        {
            if (stage.Popup?.ButtonTerm != null)
                game.Tap("btnTutorialContinue");
            else if (TargetArea.Of(stage.Arrow) is { } target)
                game.TapAt(target.Center);
            game.Wait(1.5f);
        }
        Assert.NotSame(stage, ActiveStage);
    }

    private void Fumble()
    {
        game.Escape();
        game.TapAt(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.05f));
        game.Wait(0.5f);
    }

    // A stage that waits for the game (a curtain, a reply, a raid) shows nothing to press yet.
    private TutorialStage WaitForSomethingToDo(string awaited)
    {
        TutorialStage? found = null;
        game.WaitUntil(
            () =>
                (found = ActiveStage) is { } stage
                && (stage.Name == awaited || stage.Popup?.ButtonTerm != null || TargetArea.Of(stage.Arrow) != null)
                && (
                    stage.Name == awaited
                    || game.IsShown(stage.Popup?.ButtonTerm != null ? "btnTutorialContinue" : "TutorialArrow")
                ),
            STAGE_PATIENCE,
            $"something to do at {ActiveStage?.Name ?? "no stage"}"
        );
        // The popup types its message in, and dialogs pop in, before they hold still.
        game.Wait(1);
        return ActiveStage ?? found!;
    }
}
