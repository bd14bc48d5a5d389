namespace Marktide.Client.Ui;

/// <summary>The guide and the speech bubble, whose message types itself in at one character a frame.</summary>
public class TutorialPopupText : Component, DefaultButton.OnClickListener
{
    private const float PAUSE_AFTER_TYPING = 0.5f;

    /// <summary>How often the corner is weighed again while the target holds still, for what opens around it.</summary>
    private const float REPLACE_SECONDS = 0.4f;
    private const float MOVED_PIXELS = 2;

    private Label TitleText = null!;
    private Label MessageBodyText = null!;
    private Label ButtonLabelText = null!;
    private DefaultButton btnContinue = null!;
    private Node _speech = null!;
    private ArrowSettings? _arrow;
    private Action? _onContinue;
    private TargetArea _placedFor;
    private double _placedAt;
    private bool _isPlaced;
    private bool mIsActive;

    public bool isMessageAnimated { get; private set; }

    public static TutorialPopupText Show(TutorialStage stage, Node parent, Action onContinue)
    {
        var popup = Templates.Require(TutorialOverlayViews.POPUP).Instantiate<TutorialPopupText>(parent);
        popup._arrow = stage.Arrow;
        popup._onContinue = onContinue;
        popup.SetTitle(Translate(stage.Popup?.TitleTerm));
        popup.SetButtonLabel(Translate(stage.Popup?.ButtonTerm));
        popup.SetMessage(Translate(stage.Popup?.MessageTerm));
        popup.OnModuleActivated();
        return popup;
    }

    /// <summary>The stage has shown the popup.</summary>
    public void OnModuleActivated()
    {
        if (mIsActive)
            return;
        mIsActive = true;
        OnModuleActiveStateChanged(true);
    }

    /// <summary>The stage has put the popup away.</summary>
    public void OnModuleDeactivated()
    {
        if (!mIsActive)
            return;
        mIsActive = false;
        OnModuleActiveStateChanged(false);
    }

    public void SetTitle(string? text)
    {
        TitleText.Text = text;
        TitleText.Node.Active = !string.IsNullOrEmpty(text);
    }

    public void SetButtonLabel(string? text)
    {
        ButtonLabelText.Text = text;
        btnContinue.SetVisible(!string.IsNullOrEmpty(text));
    }

    public void SetMessage(string? text)
    {
        MessageBodyText.Text = text;
        isMessageAnimated = false;
        PlayAnimateText();
    }

    public void PlayAnimateText()
    {
        StopRoutines();
        StartRoutine(TypeMessage());
    }

    public void Close()
    {
        OnModuleDeactivated();
        Node.Active = false;
        Node.Destroy();
    }

    public void OnClick(DefaultButton v) => _onContinue?.Invoke();

    protected override void OnCreated()
    {
        TitleText = Node.Require<Label>("tvTutorialTitle");
        MessageBodyText = Node.Require<Label>("tvTutorialMessage");
        ButtonLabelText = Node.Require<Label>("tvTutorialButton");
        _speech = Node.Children[0];
        btnContinue = Node.Require<DefaultButton>("btnTutorialContinue");
        btnContinue.mIsNotDisableTutorial = true;
        btnContinue.SetOnClickListener(this);
    }

    protected override void OnActivated() => PlayAnimateText();

    // Hidden with its screen, the popup is still the stage's, so only a listener hears of it.
    protected override void OnDeactivated()
    {
        if (mIsActive)
            OnModuleActiveStateChanged(false);
    }

    /// <summary>For a popup that shows or hides more of itself with the stage; this one has nothing to add.</summary>
    protected virtual void OnModuleActiveStateChanged(bool isActive) { }

    // The guide keeps clear of what she points at, and of the controls round it, as the screen changes under her.
    protected override void OnLateFrame()
    {
        if (TargetArea.Of(_arrow) is not { } target)
            return;
        var hasMoved =
            Vector2.Distance(target.Min, _placedFor.Min) > MOVED_PIXELS
            || Vector2.Distance(target.Max, _placedFor.Max) > MOVED_PIXELS;
        if (_isPlaced && !hasMoved && !GameClock.HasReached(_placedAt + REPLACE_SECONDS))
            return;
        var arrow = Node.GetInParents<TutorialManager>()
            ?.Node.GetAllInChildren<TutorialArrow>()
            .FirstOrDefault()
            ?.Covers;
        (Align, Align)? current = _isPlaced ? (_speech.Box.AlignX, _speech.Box.AlignY) : null;
        (_speech.Box.AlignX, _speech.Box.AlignY) = GuidePlacement.Choose(
            _speech,
            target,
            _arrow?.ShownTarget,
            arrow,
            current
        );
        (_placedFor, _placedAt, _isPlaced) = (target, GameClock.Time, true);
    }

    private static string? Translate(string? term) => term == null ? null : Terms.Get(term);

    private IEnumerable<Wait> TypeMessage()
    {
        if (isMessageAnimated)
            yield return Wait.Frame;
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
