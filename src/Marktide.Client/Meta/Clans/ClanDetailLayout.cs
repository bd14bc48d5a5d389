/*
 * Shows one clan and sends the requests to join or leave it, either as a page of ClanDialog or as
 * an overlay made by OpenAsDialog. FillClanInfo is the entry point: it stores the clan, writes the
 * texts, picks the buttons that the player may use and fills the lists. BindViews must have run
 * before that, since it sets the views being written to. After the fill, UpdateClanInfo keeps the
 * editable parts current by reading the stored clan again. Answers to join and exit are handled by
 * ClanDialog, which then fills its page anew.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// One clan: its emblem and texts, the members by role and, for its managers, the requests to join. It is the own
/// clan's tab, or an overlay that the list opens over itself.
/// </summary>
public sealed partial class ClanDetailLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Clan/ClanDetailLayout";

    private ClanRosetteView rosetteView = null!;
    private Label tvClanName = null!;
    private Label tvClanDesc = null!;
    private Label tvClanPrivacy = null!;
    private Label tvClanLevel = null!;
    private Label tvAchievementCount = null!;
    private Label tvMemberCount = null!;
    private Label tvAssistantTitle = null!;
    private DefaultButton btnBack = null!;
    private DefaultButton btnExitClan = null!;
    private DefaultButton btnEditClan = null!;
    private DefaultButton btnJoin = null!;
    /// <summary>
    /// Holds the caller's object, not a copy, so changes made to that clan elsewhere show up at the
    /// next UpdateClanInfo. It is null until the first fill.
    /// </summary>
    private Clan? mClan;
    /// <summary>
    /// Set only by OpenAsDialog. It decides whether Back works and whether the close event destroys
    /// this node; the page inside ClanDialog must survive that event.
    /// </summary>
    private bool mIsOpenedAsDialog;

    public Clan? Clan => mClan;

    public static ClanDetailLayout OpenAsDialog(Clan clan, Node parent)
    {
        var overlay = CreateFromTemplate<ClanDetailLayout>("Gui/Clan/", parent);
        overlay.mIsOpenedAsDialog = true;
        overlay.FillClanInfo(clan);
        return overlay;
    }

    public void FillClanInfo(Clan clan)
    {
        // Stored first, because UpdateClanInfo and the list methods below read the field and not
        // the parameter.
        mClan = clan;
        rosetteView.SetAvatar(clan.avatar);
        tvClanName.Text = clan.name ?? "";
        tvClanLevel.Text = LevelTexts.Short(clan.level);
        tvAchievementCount.Text = "1";
        tvMemberCount.Text = (clan.members?.Count ?? 0).ToString();
        UpdateClanInfo();
        // A clan without a member list counts as one the player is not in, so Exit stays hidden.
        var isMember = clan.members?.Exists(member => member.isMe) == true;
        var isManager = clan.IsManagementEnabled();
        btnEditClan.Node.Active = clan.IsAssistantManagementEnabled();
        btnExitClan.Node.Active = isMember;
        // A join that waits for its approval must not hide Join everywhere.
        btnJoin.Node.Active = !isMember && !App.user.isRegisteredClan;
        tvAssistantTitle.Node.Active = clan.IsAssistantManagementEnabled();
        // Each fill folds the request list again, even if the player had it open. The section
        // appears only for a manager with at least one request waiting.
        CollapseJoinList(isManager && clan.invitations is { Count: > 0 });
        if (isManager)
            FillJoinList();
        FillMemberList();
    }

    /// <summary>Shows the edits that the setup form writes into the same clan.</summary>
    public void UpdateClanInfo()
    {
        if (mClan == null)
            return;
        // Avatar 0 is compared as 1, so a clan with avatar 0 and a rosette at index 1 counts as
        // unchanged. Comparing with the plain 0 would set the avatar again on each update.
        if (rosetteView.AvatarIndex != (mClan.avatar == 0 ? 1 : mClan.avatar))
            rosetteView.SetAvatar(mClan.avatar);
        tvClanDesc.Text = mClan.bio ?? "";
        tvClanPrivacy.Text = ClanTexts.Privacy(mClan);
    }

    public void SendExitClanRequest() => SendRequest(new ExitClanRequest(), isShowProgressAllowed: false);

    /// <summary>
    /// Needs a filled clan, as the id is read without a null check; OnClick makes sure of it.
    /// ClanDialog later takes the clan id from this request when the answer arrives.
    /// </summary>
    public void SendJoinClanRequest() => SendRequest(new JoinClanRequest(mClan!.id), isShowProgressAllowed: false);

    public void OnClick(DefaultButton v)
    {
        // Exit is the one request here that needs no clan, since it carries no id.
        if (v == btnExitClan)
            SendExitClanRequest();
        else if (v == btnJoin && mClan != null)
            SendJoinClanRequest();
        else if (v == btnEditClan && mClan != null)
            SetupClanLayout.OpenAsDialog(mClan, Node);
        else if (v == btnBack && mIsOpenedAsDialog)
            Node.Destroy();
        else if (v == btnMaximizeJoinList)
            ToggleJoinList();
    }

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // ClanDialog sends this event on each change of tab. IsGone keeps an overlay that is
        // already gone from being destroyed again.
        if (eventId == ClanDialog.EVENT_CLOSE_DETAIL_DIALOG && mIsOpenedAsDialog && !IsGone)
            Node.Destroy();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method == ApiMethod.UPDATE_CLAN && isSuccess)
            UpdateClanInfo();
    }

    protected override void BindViews()
    {
        base.BindViews();
        rosetteView = Require<ClanRosetteView>("rosetteView");
        tvClanName = Require<Label>("tvClanName");
        tvClanDesc = Require<Label>("tvClanDesc");
        tvClanPrivacy = Require<Label>("tvClanPrivacy");
        tvClanLevel = Require<Label>("tvClanLevel");
        tvAchievementCount = Require<Label>("tvAchievementCount");
        tvMemberCount = Require<Label>("tvMemberCount");
        tvAssistantTitle = Require<Label>("tvAssistantTitle");
        btnBack = Require<DefaultButton>("btnBack");
        btnExitClan = Require<DefaultButton>("btnExitClan");
        btnEditClan = Require<DefaultButton>("btnEditClan");
        btnJoin = Require<DefaultButton>("btnJoin");
        // Binds the fields of the list half, among them btnMaximizeJoinList, which SetListeners
        // uses.
        BindLists();
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnBack, btnExitClan, btnEditClan, btnJoin, btnMaximizeJoinList })
            button.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        // The view builds Back hidden; only an overlay has something to go back to.
        btnBack.Node.Active = mIsOpenedAsDialog;
    }

    protected override void OnUpdate()
    {
        // Edits written into the clan appear without any notice from the form. Name, level and
        // member count are not refreshed here; they wait for the next FillClanInfo.
        base.OnUpdate();
        UpdateClanInfo();
    }
}
