/*
 * Runs the popup of one tutorial stage, from Show until Close destroys its node. Show instantiates
 * the template and then sets the texts, which relies on OnCreated having found the labels and the
 * button by then. Setting the message or activating the popup restarts the typing routine.
 * Independently of that, OnLateFrame moves the speech box to the cheapest of four corners, judged
 * by the target, the arrow and what the box would hide, and remembers that placement to decide
 * when to judge again.
 */
namespace Marktide.Client.Platform.Tutorials.Overlay;

/// <summary>The guide and the speech bubble, whose message types itself in at one character a frame.</summary>
public sealed class TutorialPopupText : Component, DefaultButton.OnClickListener
{
    private const float PAUSE_AFTER_TYPING = 0.5f;
    private const float REPLACE_SECONDS = 0.4f;
    private const float MOVED_PIXELS = 2;
    /// <summary>
    /// Outweighs the stay bonus and the tie cost by far, so neither can hold the guide over the
    /// target or its arrow.
    /// </summary>
    private const float IN_THE_WAY = 1000;
    private const float STAY_BONUS = 0.5f;
    private const float TIE_ORDER_COST = 0.01f;

    private Label TitleText = null!;
    private Label MessageBodyText = null!;
    private Label ButtonLabelText = null!;
    private DefaultButton btnContinue = null!;
    private Node speech = null!;
    private ArrowSettings? mArrow;
    private Action? mOnContinue;
    private TargetArea mPlacedFor;
    private double mPlacedAt;
    private bool mIsPlaced;

    /// <summary>
    /// Turns true once the message is fully shown and the pause after it has passed. SetMessage
    /// clears it; a replay through PlayAnimateText alone does not.
    /// </summary>
    public bool isMessageAnimated { get; private set; }

    public static TutorialPopupText Show(TutorialStage stage, Node parent, Action onContinue)
    {
        var popup = Templates.Require(TutorialOverlayViews.POPUP).Instantiate<TutorialPopupText>(parent);
        popup.mArrow = stage.Arrow;
        popup.mOnContinue = onContinue;
        popup.SetTitle(Translate(stage.Popup?.TitleTerm));
        popup.SetButtonLabel(Translate(stage.Popup?.ButtonTerm));
        popup.SetMessage(Translate(stage.Popup?.MessageTerm));
        return popup;
    }

    public void SetTitle(string? text)
    {
        TitleText.Text = text;
        TitleText.Node.Active = !string.IsNullOrEmpty(text);
    }

    public void SetButtonLabel(string? text)
    {
        ButtonLabelText.Text = text;
        // A stage without a button term gets no button, just as one without a title term gets no
        // title.
        btnContinue.SetVisible(!string.IsNullOrEmpty(text));
    }

    public void SetMessage(string? text)
    {
        MessageBodyText.Text = text;
        // Cleared before the routine starts, because TypeMessage reads it first and would
        // otherwise wait an extra frame.
        isMessageAnimated = false;
        PlayAnimateText();
    }

    public void PlayAnimateText()
    {
        // Activation and SetMessage can both start the typing; without this, two routines would
        // set the visible characters in turn.
        StopRoutines();
        StartRoutine(TypeMessage());
    }

    public void Close()
    {
        Node.Active = false;
        Node.Destroy();
    }

    public void OnClick(DefaultButton v) => mOnContinue?.Invoke();

    protected override void OnCreated()
    {
        TitleText = Node.Require<Label>("tvTutorialTitle");
        MessageBodyText = Node.Require<Label>("tvTutorialMessage");
        ButtonLabelText = Node.Require<Label>("tvTutorialButton");
        speech = Node.Children[0];
        btnContinue = Node.Require<DefaultButton>("btnTutorialContinue");
        btnContinue.mIsNotDisableTutorial = true;
        btnContinue.SetOnClickListener(this);
    }

    protected override void OnActivated() => PlayAnimateText();

    // The guide stands in the corner where she hides the least, never over the target or its arrow. The corner
    // furthest from the target settles a tie, and the corner she stands in keeps her against one only a little better.
    protected override void OnLateFrame()
    {
        // With no target on screen the guide stays in the corner where she is.
        if (TargetArea.Of(mArrow) is not { } target)
            return;
        // Compared with the target as it was at the last placement, not in the last frame, so a
        // slow drift adds up until it passes the limit.
        var hasMoved =
            Vector2.Distance(target.Min, mPlacedFor.Min) > MOVED_PIXELS
            || Vector2.Distance(target.Max, mPlacedFor.Max) > MOVED_PIXELS;
        if (mIsPlaced && !hasMoved && !GameClock.HasReached(mPlacedAt + REPLACE_SECONDS))
            return;
        // Read before the next line sets the flag. On the first placement the box has only its
        // template's alignment, which must not earn the stay bonus.
        var wasPlaced = mIsPlaced;
        (mPlacedFor, mPlacedAt, mIsPlaced) = (target, GameClock.Time, true);
        var pixelsPerUnit = Node.WorldScale.Y;
        var isWorldPoint = target.Size == Vector2.Zero;
        // A world point has no size, so it is grown by the dimmer's radius to keep the guide clear
        // of its surroundings too.
        var spot = isWorldPoint ? target.Grown(TutorialDimmer.WORLD_SPOT_RADIUS * pixelsPerUnit) : target;
        var arrow = Node.GetInParents<TutorialManager>()
            ?.Node.GetAllInChildren<TutorialArrow>()
            .FirstOrDefault()
            ?.Covers;
        (Align X, Align Y, float Cost)? best = null;
        foreach (var y in new[] { Align.Start, Align.End })
        foreach (var x in new[] { Align.Start, Align.End })
        {
            var area = Corner(x, y, pixelsPerUnit);
            // Align.Start is left and top, while screen y counts from the bottom. A target at
            // (200, 100) on a 1920 by 1080 screen makes the top right corner the furthest.
            var isFurthest =
                x == (target.Center.X < Screen.Width / 2 ? Align.End : Align.Start)
                && y == (target.Center.Y < Screen.Height / 2 ? Align.Start : Align.End);
            var isCurrent = wasPlaced && x == speech.Box.AlignX && y == speech.Box.AlignY;
            // If the current corner hides 0.3 and is not the furthest, it costs 0.3 + 0.01 - 0.5 =
            // -0.19 and beats a furthest corner that hides nothing. At 0.6 it costs 0.11, and the
            // guide moves.
            var cost =
                (area.Overlaps(spot) ? IN_THE_WAY : 0)
                + (arrow is { } covered && area.Overlaps(covered) ? IN_THE_WAY : 0)
                + HiddenViews.Cost(area, mArrow?.ShownTarget, isWorldPoint, own: Node)
                + (isFurthest ? 0 : TIE_ORDER_COST)
                - (isCurrent ? STAY_BONUS : 0);
            // The first corner is taken without a comparison, so best is set after the loops; on
            // equal costs the earlier corner stays.
            if (best is not { } taken || cost < taken.Cost)
                best = (x, y, cost);
        }
        (speech.Box.AlignX, speech.Box.AlignY) = (best!.Value.X, best.Value.Y);
    }

    /// <summary>Where the guide and her bubble would stand in a corner, in pixels from the bottom left.</summary>
    private TargetArea Corner(Align x, Align y, float pixelsPerUnit)
    {
        var size = speech.Box.Size * pixelsPerUnit;
        var margin = speech.Box.Margin;
        var left =
            x == Align.Start ? margin.Left * pixelsPerUnit : Screen.Width - margin.Right * pixelsPerUnit - size.X;
        // For a box 340 pixels high with a top margin of 110 on a screen of 1080, the bottom edge
        // is at 1080 - 110 - 340 = 630.
        var bottom =
            y == Align.Start ? Screen.Height - margin.Top * pixelsPerUnit - size.Y : margin.Bottom * pixelsPerUnit;
        return new(new(left, bottom), new(left + size.X, bottom + size.Y));
    }

    private static string? Translate(string? term) => term == null ? null : Terms.Get(term);

    private IEnumerable<Wait> TypeMessage()
    {
        if (isMessageAnimated)
            yield return Wait.Frame;
        // Three characters take three frames, showing 0, 1 and 2 of them, before the line after
        // the loop shows all. An empty message skips the loop but still waits out the pause.
        for (var visible = 0; visible < MessageBodyText.CharacterCount; visible++)
        {
            MessageBodyText.VisibleCharacters = visible;
            yield return Wait.Frame;
        }
        MessageBodyText.VisibleCharacters = int.MaxValue;
        yield return Wait.Seconds(PAUSE_AFTER_TYPING);
        isMessageAnimated = true;
    }
}
