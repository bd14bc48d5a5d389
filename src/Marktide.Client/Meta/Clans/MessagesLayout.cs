using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The clan's chat: what its members wrote, kept by the server, the player's own on the right. It asks for news while
/// it shows, and tells how many members play right now.
/// </summary>
public sealed class MessagesLayout : BaseController, DefaultButton.OnClickListener
{
    private const float LIST_BOTTOM_PADDING = 8;
    private const float REFRESH_SECONDS = 10;

    /// <summary>The height of the on-screen keyboard's area; a desktop window has none, so it stays empty.</summary>
    public static float sKeyboardAreaHeight;

    private Label tvOnlineCount = null!;
    private Label tvEmpty = null!;
    private DefaultButton btnEnterMessage = null!;
    private ScrollView svMessages = null!;
    private TextField etMessage = null!;
    private bool mIsBindViewCalled;
    private double mNextRefresh = double.MaxValue;

    public void FillMessageList(ClanChat chat)
    {
        tvOnlineCount.Text = (LocalizedTerms.GetByName("CLAN_MESSAGES_ONLINE") ?? "{[PARAM]}").Replace(
            "{[PARAM]}",
            chat.online.ToString()
        );
        ClearAllChilds(svMessages.Content);
        foreach (var message in chat.messages)
            AddMessageItem(message);
        tvEmpty.Node.Active = chat.messages.Count == 0;
        ScrollToBottom();
    }

    public void AddMessageItem(ClanChatMessage message) =>
        Instantiate<MessageListItemLayout>(MessageListItemLayout.PATH, svMessages.Content).SetMessage(message);

    public void OnSubmitMessage(string message)
    {
        if (string.IsNullOrWhiteSpace(message))
            return;
        SendRequest(new SendClanMessageRequest(message), isShowProgressAllowed: false);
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
        if (v == btnEnterMessage && !string.IsNullOrWhiteSpace(etMessage.Text))
            OnSubmitMessage(etMessage.Text);
        else if (v == btnEnterMessage)
            etMessage.Focus();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (
            isSuccess
            && method is ApiMethod.CLAN_MESSAGES or ApiMethod.CLAN_SEND_MESSAGE
            && baseResponse.GetData<ClanChat>() is { } chat
        )
            FillMessageList(chat);
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvOnlineCount = Require<Label>("tvOnlineCount");
        tvEmpty = Require<Label>("tvMessagesEmpty");
        btnEnterMessage = Require<DefaultButton>("btnEnterMessage");
        svMessages = Require<ScrollView>("svMessages");
        etMessage = Require<TextField>("etMessage");
        ClearAllChilds(svMessages.Content);
        etMessage.Text = "";
        mIsBindViewCalled = true;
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
        tvOnlineCount.Text = "";
        tvEmpty.Node.Active = false;
        Refresh();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (mIsBindViewCalled)
            Refresh();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        mNextRefresh = double.MaxValue;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (GameClock.HasReached(mNextRefresh))
            Refresh();
    }

    private void Refresh()
    {
        mNextRefresh = GameClock.Time + REFRESH_SECONDS;
        SendRequest(new GetClanMessagesRequest(), isShowProgressAllowed: false);
    }

    // The new rows have their size only after the next layout.
    private void ScrollToBottom() => PostDelayed(0.05f, () => svMessages.Position = svMessages.Range);
}
