namespace Marktide.Client.Tests.Tutorials;

/// <summary>
/// A new player who does only what the guide asks: presses the popup's button, or taps where the arrow points.
/// It never looks a target up by its name.
/// </summary>
/// <param name="isClumsy">Presses Escape and taps beside the target before each step, as an impatient player would.</param>
/// <param name="readingSeconds">
/// How long a slow reader lingers on each new stage before doing what it asks; the buildings fill their coin bubbles
/// meanwhile, and the guide must leave those in view too.
/// </param>
internal sealed class Guide(GameDriver game, string shotPrefix, bool isClumsy = false, float readingSeconds = 0)
{
    private const float STAGE_PATIENCE = 30;
    private const int MAX_TRIES = 4;
    private const float WORLD_TARGET_PIXELS = 40;

    /// <summary>How far the bouncing arrow may stand off its target, in pixels of the headless window.</summary>
    private const float BOUNCE_PIXELS = 30;

    private readonly HashSet<TutorialStage> _shot = [];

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
        if (_shot.Add(stage))
        {
            game.Screenshot($"{shotPrefix}-{_shot.Count:00}-{stage.Name}");
            ExpectClearView(stage);
            if (readingSeconds > 0)
            {
                game.Wait(readingSeconds);
                ExpectMapWidgetsInView(stage);
            }
        }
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

    /// <summary>The arrow touches its target on screen and hides no other control, and the guide stands clear of both.</summary>
    private static void ExpectClearView(TutorialStage stage)
    {
        if (TargetArea.Of(stage.Arrow) is not { } area)
            return;
        // A point of the world stands for the building or ground around it.
        var target = area.Size == Vector2.Zero ? area.Grown(WORLD_TARGET_PIXELS) : area;
        var screen = new TargetArea(Vector2.Zero, new(Screen.Width, Screen.Height));
        Assert.True(target.Overlaps(screen), $"The target of {stage.Name} is off the screen.");
        var arrow = Bounds(Stage.Find("imgArrow")!);
        Assert.True(arrow.Grown(BOUNCE_PIXELS).Overlaps(target), $"The arrow of {stage.Name} is away from its target.");
        var hidden = HiddenControls(arrow, stage.Arrow!.ShownTarget!);
        Assert.True(hidden.Count == 0, $"The arrow of {stage.Name} hides {string.Join(", ", hidden)}.");
        if (Stage.Find("imgGuide") is not { } guide)
            return;
        var neighbours = Neighbours(stage.Arrow!.ShownTarget!);
        foreach (var figure in new[] { guide, guide.Parent!.Children[1] })
        {
            Assert.False(Bounds(figure).Overlaps(target), $"The guide covers the target of {stage.Name}.");
            Assert.False(Bounds(figure).Overlaps(arrow), $"The guide covers the arrow of {stage.Name}.");
            var covered = neighbours.Where(control => Bounds(figure).Overlaps(Bounds(control))).Select(c => c.Name);
            Assert.True(
                !covered.Any(),
                $"The guide covers {string.Join(", ", covered)} that {stage.Name} shows beside its target."
            );
        }
    }

    /// <summary>The guide and her bubble stand over none of the buildings' bubbles, timers and marks that show.</summary>
    private void ExpectMapWidgetsInView(TutorialStage stage)
    {
        if (Stage.Find("imgGuide") is not { IsActiveInTree: true } guide)
            return;
        var widgets = MapController
            .sInstance.GetBuildings()
            .Values.Select(view => view.Node.Find("Canvas"))
            .OfType<Node>()
            .SelectMany(canvas => canvas.Children)
            .SelectMany(widget => widget.Subtree())
            .Where(part =>
                part.IsActiveInTree
                && (part.Get<Image>() != null || part.Get<Label>() is { Text.Length: > 0 })
                && part.GetInParents<CanvasGroup>() is not { Alpha: 0 }
                // A dialog over the map hides what lies under it.
                && HiddenViews.IsUncovered(part)
            )
            .ToList();
        var covered = (
            from figure in new[] { guide, guide.Parent!.Children[1] }
            from widget in widgets
            where Bounds(figure).Overlaps(Bounds(widget))
            select $"{widget.Name} under {figure.Name}"
        ).ToList();
        if (covered.Count > 0)
            game.Screenshot($"{shotPrefix}-covered-{stage.Name}");
        Assert.True(covered.Count == 0, $"At {stage.Name} the guide covers {string.Join(", ", covered)}.");
    }

    // What a press on the arrow's shaft would reach, other than the target and what it holds.
    private static List<string> HiddenControls(TargetArea arrow, Node target)
    {
        var shaft = new TargetArea(arrow.Min + arrow.Size * 0.3f, arrow.Max - arrow.Size * 0.3f);
        List<string> hidden = [];
        for (var i = 0; i <= 4; i++)
        for (var j = 0; j <= 4; j++)
        {
            var point = shaft.Min + shaft.Size * new Vector2(i / 4f, j / 4f);
            if (
                Pointer.HandlerOf(Canvas.HitTest(point)) is { } handler
                && handler.Get<Control>() != null
                && !target.Subtree().Contains(handler)
                && !hidden.Contains(handler.Name)
            )
                hidden.Add(handler.Name);
        }
        return hidden;
    }

    // The other controls that the stage shows: those of its own row or column, such as a placement's cancel beside its
    // confirm, and the dialog's own, such as the fight menu's search beside its tabs, though not the items of its lists.
    private static List<Node> Neighbours(Node target)
    {
        var dialog = target.GetInParents<BaseDialog>()?.Node;
        return
        [
            .. new[] { target.Parent, dialog }
                .OfType<Node>()
                .SelectMany(group => group.Subtree())
                .Distinct()
                .Where(node =>
                    node.IsActiveInTree
                    && node.Get<Control>() != null
                    && !target.Subtree().Contains(node)
                    && (node.IsUnder(target.Parent!) || node.GetInParents<ScrollView>() is null)
                ),
        ];
    }

    private static TargetArea Bounds(Node node) => new(node.Box.ScreenBounds.Min, node.Box.ScreenBounds.Max);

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
