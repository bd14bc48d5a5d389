/*
 * Runs the defence dialog: it asks the server for cards and safes on each activation with a
 * building, and shows either the cards or the emojis. The reply is kept in mAllCards and mSafes,
 * from which the tabs and safe slots are filled, so changing tabs needs no new request. SetState
 * shows the tab's content, while mCurrentTab tells a late reply whether the cards are on view.
 * Until the first reply an empty collection is only marked as due, and OnUpdate builds it if it is
 * still wanted.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The defence building's dialog: the card collection and its decks, or the emoji deck, and the four safe slots.
/// </summary>
public sealed partial class DefenceDialog
    : BaseDialog,
        CardsBottomTabLayout.IBottomTabListener,
        DefaultButton.OnClickListener,
        SafeItemLayout.OnSafeListener
{
    public const int SAFE_SLOTS = 4;

    public static readonly int EVENT_UPDATE_BATTLE_ITEMS = GetNewEventId();
    public static readonly int EVENT_CLOSE_CLICKED = GetNewEventId();

    /// <summary>Carries the opened <see cref="Safe"/>.</summary>
    public static readonly int EVENT_DELETE_SAFE = GetNewEventId();

    private Label tvTitle = null!;
    private CardsLayout mCardsLayout = null!;
    private EmojisLayout mEmojisLayout = null!;
    private CardsBottomTabLayout mBottomTabLayout = null!;
    private Node trSafes = null!;

    // None until the server has answered, so that an empty collection is never taken for the battle's deck.
    private List<BattleCard>? mAllCards;
    private List<Safe> mSafes = [];
    private Building? mBuilding;
    private DefaultButton btnClose = null!;
    private BottomTab mCurrentTab;

    // The collection waits for the server's list until the frame's replies are in, so that a reply in the first frame
    // does not replace an empty collection that was built for nothing.
    private bool _isEmptyCollectionDue;

    public override bool ClosesAnimatedOnBack => true;

    public CardsLayout Collection => mCardsLayout;

    public static void OpenDialog(Building building)
    {
        var dialog = DialogManager.Require<DefenceDialog>();
        // The building must be set before Open, since OnActivated sends the request only when
        // there is one.
        dialog.mBuilding = building;
        dialog.Open();
    }

    public void SendGetCardsRequest()
    {
        var request = new GetCardsRequest();
        request.SetSender(this);
        SendRequest(request, isShowProgressAllowed: false);
    }

    public void OnBottomTabSelected(BottomTab tab)
    {
        // SetState does not store the tab, so its callers do; the reply handler and OnUpdate read
        // it later.
        mCurrentTab = tab;
        SetState(tab);
    }

    public void OnClick(DefaultButton v) => StartHideAnimation();

    public override void OnEventReceive(int eventId, object[] datas)
    {
        base.OnEventReceive(eventId, datas);
        // A hidden dialog ignores events; its lists are asked for again at the next activation.
        if (!Node.IsActiveInTree)
            return;
        if (eventId == EVENT_CLOSE_CLICKED)
            StartHideAnimation();
        else if (eventId == EVENT_DELETE_SAFE && datas is [Safe safe, ..])
        {
            // Later safes move up one slot, as the row is rebuilt from the shortened list.
            mSafes.Remove(safe);
            PopulateSafes();
        }
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        // A failed reply, or one that comes while the dialog is hidden, leaves the lists as they
        // were.
        if (method != ApiMethod.GET_BATTLE_CARDS || !isSuccess || !Node.IsActiveInTree)
            return;
        if (baseResponse.GetData<GetBattleCardsResponse>() is not { } data)
            return;
        // An empty list may come as none.
        mAllCards = data.items ?? [];
        mSafes = data.safes ?? [];
        // The real list has come, so the empty collection is no longer needed.
        _isEmptyCollectionDue = false;
        // On the emoji tab the cards are only kept; SetState feeds them when the player returns to
        // the cards. The safes are refilled either way, as they show under both tabs.
        if (mCurrentTab == BottomTab.Cards)
            mCardsLayout.PopulateArenaCards(mAllCards);
        PopulateSafes();
    }

    protected override void BindViews()
    {
        base.BindViews();
        tvTitle = Require<Label>("tvTitle");
        mCardsLayout = Require<CardsLayout>("CardsLayout");
        mEmojisLayout = Require<EmojisLayout>("EmojisLayout");
        mBottomTabLayout = Require<CardsBottomTabLayout>("bottomTab");
        trSafes = RequireNode("SafesContainer");
        btnClose = Require<DefaultButton>("btnClose");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        mBottomTabLayout.SetOnBottomTabListener(this);
        btnClose.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        mCurrentTab = BottomTab.Cards;
        SetState(BottomTab.Cards);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // EndSwapMode touches views that exist only after BindViews, so an activation before
        // binding must skip it. Later openings need it, or a swap left unfinished would still hide
        // the owned cards.
        if (IsBound)
            mCardsLayout.EndSwapMode();
        if (mBuilding != null)
            SendGetCardsRequest();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isEmptyCollectionDue)
            return;
        // Cleared first, so the empty collection is built at most once for each time it is marked
        // as due.
        _isEmptyCollectionDue = false;
        // The player may have gone to the emojis meanwhile. Nothing is built then, and SetState
        // marks the collection as due again on return if there is still no list.
        if (mCurrentTab == BottomTab.Cards && mAllCards == null)
            mCardsLayout.PopulateArenaCards();
    }

    private void SetState(BottomTab tab)
    {
        if (tab == BottomTab.Cards)
        {
            tvTitle.Term = "DEFENCE_DIALOG_TITLE";
            (mCardsLayout.Node.Active, mEmojisLayout.Node.Active) = (true, false);
            // Null means no answer yet, while an empty list is a real answer and is shown at once.
            // Passing a list also lets CardsLayout store the deck for battle, which must not
            // happen before the server has answered.
            if (mAllCards == null)
                _isEmptyCollectionDue = true;
            else
                mCardsLayout.PopulateArenaCards(mAllCards);
        }
        else if (tab == BottomTab.Emojis)
        {
            (mCardsLayout.Node.Active, mEmojisLayout.Node.Active) = (false, true);
            mEmojisLayout.PopulateEmojis();
        }
    }
}
