namespace Marktide.Client.Ui;

/// <summary>
/// A message that slides up from the bottom of the window, over every dialog, and goes by itself. A later one takes
/// the place of the one before. It belongs to the dialog that was on top when it came, and goes when that one closes.
/// </summary>
public sealed class Snackbar : Component, INotice
{
    public const float DURATION_SHORT = INotice.DURATION_SHORT;
    public const float DURATION_NORMAL = INotice.DURATION_NORMAL;
    public const float DURATION_LONG = INotice.DURATION_LONG;
    public const float DURATION_INFINITE = INotice.DURATION_INFINITE;

    /// <summary>The bar is in place after this, and readable; its stay is counted from the end of the longer wait.</summary>
    private const float SLIDE_IN_DURATION = 0.3f;
    private const float SETTLE_DURATION = 1;
    private const float ANIM_DURATION = 0.25f;
    private const float SLIDE_OUT_DISTANCE = 50;

    private Node goContent = null!;
    private Button btnAction = null!;
    private Label txtMessage = null!;
    private static Snackbar? _shown;

    private float mDuration = DURATION_NORMAL;
    private bool _isHiding;
    private Node? _context;

    public static Snackbar Create() => Templates.Require("Gui/Snackbar").Instantiate<Snackbar>();

    public static Snackbar Show(string message) => Create().SetMessage(message);

    public static Snackbar Show(TextRes key) => Show(LocalizationHelper.GetInstance().GetString(key));

    public Snackbar SetMessage(string message)
    {
        txtMessage.Text = message;
        return this;
    }

    public Snackbar SetMessage(TextRes key) => SetMessage(LocalizationHelper.GetInstance().GetString(key));

    /// <summary>How long the bar stays. It is read when the bar has slid in.</summary>
    public Snackbar SetDuration(float duration)
    {
        mDuration = duration;
        return this;
    }

    public Snackbar SetAction(string text, Action action)
    {
        btnAction.Node.Active = true;
        btnAction.Node.GetInChildren<Label>()?.Text = text;
        btnAction.Clicked += Hide;
        btnAction.Clicked += action;
        return this;
    }

    // Part of the game's design, though nothing calls it yet; a text key gives no action button.
    public Snackbar SetAction(TextRes text, Action action) => this;

    /// <summary>Safe on a bar that has already gone.</summary>
    public void Hide()
    {
        if (_isHiding || IsGone)
            return;
        _isHiding = true;
        goContent.CancelTweens();
        goContent.OffsetTo(goContent.Box.Offset + new Vector2(0, SLIDE_OUT_DISTANCE), ANIM_DURATION);
        goContent.FadeTo(0, ANIM_DURATION);
        Node.Destroy(ANIM_DURATION);
    }

    protected override void OnCreated()
    {
        goContent = Node.Require<Image>("Content").Node;
        btnAction = Node.Require<Button>("Content/btnAction");
        txtMessage = Node.Require<Label>("Content/txtMessage");
        btnAction.Node.Active = false;
    }

    protected override void OnStarted()
    {
        if (_isHiding)
            return;
        // Two at once would lie over each other.
        if (_shown != this && _shown.IsAlive())
            _shown!.Hide();
        _shown = this;
        // The dialogs that nothing may hide (progress, no connection, maintenance) are states of the game, not places.
        _context =
            BaseDialog.GetTopActiveDialog()?.Node is { } top
            && top.Get<Canvas>() is not { SortingOrder: >= CanvasOrder.Urgent }
                ? top
                : null;
        txtMessage.Alpha = 0;
        txtMessage.FadeTo(1, SLIDE_IN_DURATION);
        goContent.Box.Offset = new(0, -goContent.Box.Size.Y - goContent.Box.Margin.Bottom);
        goContent
            .OffsetTo(Vector2.Zero, SLIDE_IN_DURATION)
            .Eased(Ease.InOutQuad)
            .OnComplete(() => Schedule(SETTLE_DURATION - SLIDE_IN_DURATION + mDuration, Hide));
    }

    protected override void OnFrame()
    {
        if (_context != null && !_context.IsActiveInTree)
            Hide();
    }
}
