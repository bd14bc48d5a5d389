using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The clans: a player without a clan searches the list or founds one; a member sees the own clan and its chat.
/// </summary>
public sealed class ClanDialog : BaseDialog, DefaultButton.OnClickListener
{
    /// <summary>Closes the detail and setup overlays. Sent whenever a tab is chosen.</summary>
    public static readonly int EVENT_CLOSE_DETAIL_DIALOG = GetNewEventId();

    private readonly Dictionary<ClanPopupTab, (Node Layout, DialogTabItemLayout Tab)> mTabs = [];
    private DefaultButton btnClose = null!;
    private ClanDetailLayout clanDetailLayout = null!;
    private DialogTabItemLayout tabInfo = null!;
#pragma warning disable IDE0052 // The game's design names it, though nothing reads it yet.
    private ClanTabLayoutType mTabLayoutType;
#pragma warning restore IDE0052
    private ClanPopupTab mSelectedTab;

    // The clan building shows that clans are coming; the clan button opens the dialog without one.
    private Building? mBuilding;

    public Building? Building => mBuilding;

    public ClanPopupTab SelectedTab => mSelectedTab;

    public static void OpenDialog(Building? building = null)
    {
        var dialog = DialogManager.Require<ClanDialog>();
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void UpdateTabLayoutType(ClanTabLayoutType type)
    {
        mTabLayoutType = type;
        var isMember = type == ClanTabLayoutType.RegisteredClan;
        mTabs[ClanPopupTab.SetupClan].Tab.Node.Active = !isMember;
        mTabs[ClanPopupTab.ClanDetail].Tab.Node.Active = isMember;
        mTabs[ClanPopupTab.Messages].Tab.Node.Active = isMember;
    }

    public void UpdateSelectedTab(ClanPopupTab tab)
    {
        SendEvent(EVENT_CLOSE_DETAIL_DIALOG);
        mSelectedTab = tab;
        foreach (var (each, (layout, header)) in mTabs)
        {
            layout.Active = each == tab;
            header.SetSelected(each == tab);
        }
    }

    public void SendGetMyClanDetailRequest() => SendRequest(new GetMyClanDetailRequest(), isShowProgressAllowed: false);

    public void OnClick(DefaultButton v)
    {
        if (v == btnClose)
            StartHideAnimation();
        else if (mTabs.FirstOrDefault(tab => tab.Value.Tab.Button == v) is { Value.Layout: not null } chosen)
            UpdateSelectedTab(chosen.Key);
        // The info tab keeps the tab that shows and explains clans over it.
        else if (v == tabInfo.Button && mTabs.GetValueOrDefault(mSelectedTab).Layout is { } shown)
            InfoPopup.OpenDialog(shown, InfoDataType.GuildBuilding);
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (!isSuccess || !Node.IsActiveInTree)
            return;
        switch (method)
        {
            case ApiMethod.GET_MY_CLAN_DETAIL:
                var own = baseResponse.GetData<Clan>();
                // No clan answers also a join that still waits for its approval.
                App.user.clanId = own?.id;
                ShowOwnClan(own);
                break;
            case ApiMethod.CREATE_CLAN when baseResponse.GetData<Clan>() is { } created:
                App.user.clanId = created.id;
                ShowOwnClan(created);
                break;
            case ApiMethod.CLAN_SET_INVITATION or ApiMethod.CLAN_SET_ASSISTANT or ApiMethod.CLAN_EJECT_USER:
                SendGetMyClanDetailRequest();
                break;
            case ApiMethod.CLAN_EXIT:
                App.user.clanId = null;
                ShowOwnClan(null);
                break;
            case ApiMethod.CLAN_JOIN:
                App.user.clanId = ((JoinClanRequest)baseResponse.GetRequest()).clanId;
                SendGetMyClanDetailRequest();
                break;
        }
    }

    protected override void BindViews()
    {
        base.BindViews();
        btnClose = Require<DefaultButton>("btnClose");
        clanDetailLayout = Require<ClanDetailLayout>("clanDetailLayout");
        tabInfo = Require<DialogTabItemLayout>("btnTabInfo");
        foreach (
            var (tab, layout, header) in new[]
            {
                (ClanPopupTab.SearchClan, "clanListLayout", "btnTabSearch"),
                (ClanPopupTab.SetupClan, "setupClanLayout", "btnTabSetup"),
                (ClanPopupTab.ClanDetail, "clanDetailLayout", "btnTabDetail"),
                (ClanPopupTab.Messages, "messagesLayout", "btnTabMessages"),
            }
        )
            mTabs[tab] = (RequireNode(layout), Require<DialogTabItemLayout>(header));
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        btnClose.SetOnClickListener(this);
        tabInfo.Button.SetOnClickListener(this);
        foreach (var (_, tab) in mTabs.Values)
            tab.Button.SetOnClickListener(this);
    }

    protected override void OnResume()
    {
        base.OnResume();
        if (App.user.isRegisteredClan)
            SendGetMyClanDetailRequest();
    }

    // Every opening asks for the own clan again, so that a member comes back to it, and a player whose request a
    // leader has accepted since finds the clan that the server already counts them in.
    protected override void OnActivated()
    {
        base.OnActivated();
        UpdateTabLayoutType(ClanTabLayoutType.NotRegisteredClan);
        UpdateSelectedTab(ClanPopupTab.SearchClan);
        SendGetMyClanDetailRequest();
    }

    private void ShowOwnClan(Clan? clan)
    {
        UpdateTabLayoutType(clan == null ? ClanTabLayoutType.NotRegisteredClan : ClanTabLayoutType.RegisteredClan);
        UpdateSelectedTab(clan == null ? ClanPopupTab.SearchClan : ClanPopupTab.ClanDetail);
        if (clan != null)
            clanDetailLayout.FillClanInfo(clan);
    }
}
