using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The clan's chat. There is no chat service yet, so it shows a few greetings and keeps what the player writes for as
/// long as the dialog lives.
/// </summary>
public sealed class MessagesLayout : BaseController, DefaultButton.OnClickListener
{
    private const int PLACEHOLDERS = 10;
    private const float LIST_BOTTOM_PADDING = 8;

    /// <summary>The height of the on-screen keyboard's area; a desktop window has none, so it stays empty.</summary>
    public static float sKeyboardAreaHeight;

    private Label tvOnlineCount = null!;
    private DefaultButton btnEnterMessage = null!;
    private ScrollView svMessages = null!;
    private TextField etMessage = null!;

    public void FillMessageList()
    {
        tvOnlineCount.Text = LocalizedTerms.GetByName("CLAN_MESSAGES_ONLINE") ?? "";
        ClearAllChilds(svMessages.Content);
        for (var i = 0; i < PLACEHOLDERS; i++)
            Instantiate<MessageListItemLayout>(MessageListItemLayout.PATH, svMessages.Content)
                .FillContent(new Message());
        ScrollToBottom();
    }

    public void AddMessageItem(string message)
    {
        Instantiate<MessageListItemLayout>(MessageListItemLayout.PATH, svMessages.Content)
            .SetMessage(App.user.username, message);
        ScrollToBottom();
    }

    public void OnSubmitMessage(string message)
    {
        AddMessageItem(message);
        etMessage.Text = "";
    }

    public void OnTextChanged(string message) { }

    public void OnKeyboardStatusChanged(KeyboardStatus status) =>
        UpdateMessagesBottomPadding(status == KeyboardStatus.Visible);

    /// <summary>Keeps the last messages above an on-screen keyboard while it is up.</summary>
    public void UpdateMessagesBottomPadding(bool isKeyboardVisible)
    {
        var content = svMessages.Content.Box;
        var bottom = isKeyboardVisible ? MathF.Truncate(sKeyboardAreaHeight) : LIST_BOTTOM_PADDING;
        content.Padding = content.Padding with { Bottom = bottom };
        ScrollToBottom();
    }

    public void OnClick(DefaultButton v)
    {
        if (v == btnEnterMessage)
            etMessage.Focus();
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvOnlineCount = Require<Label>("tvOnlineCount");
        btnEnterMessage = Require<DefaultButton>("btnEnterMessage");
        svMessages = Require<ScrollView>("svMessages");
        etMessage = Require<TextField>("etMessage");
        ClearAllChilds(svMessages.Content);
        etMessage.Text = "";
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnEnterMessage.SetOnClickListener(this);
        etMessage.Submitted += OnSubmitMessage;
        etMessage.Changed += OnTextChanged;
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        FillMessageList();
    }

    // The new rows have their size only after the next layout.
    private void ScrollToBottom() => PostDelayed(0.05f, () => svMessages.Position = svMessages.Range);
}
