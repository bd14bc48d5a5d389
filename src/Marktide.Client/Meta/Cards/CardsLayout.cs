namespace Marktide.Client.Meta;

/// <summary>
/// The card collection of the defence dialog: it splits the player's cards into the chosen deck, the other owned cards and
/// the types not owned yet, and keeps the selection of tiles.
/// </summary>
public sealed partial class CardsLayout
    : BaseController,
        CardItemLayout.OnCardClickListener,
        DeckCardsLayout.OnDeckSelectListener
{
    private List<BattleCard> mCards = [];
    private List<BattleCardConfig> mBattleCardConfigs = [];
    private List<BattleCardConfig> mUsedBattleCardConfigs = [];
    private CardItemLayout? mLastSelectedCard;
    private DeckCardsLayout mDeckCardsLayout = null!;
    private OpenedCardsLayout mOpenedCardsLayout = null!;

    // Until the server has answered, the collection is empty and is not the battle's deck.
    private bool _hasCards;

    public IReadOnlyList<BattleCard> Cards => mCards;

    public DeckCardsLayout Deck => mDeckCardsLayout;

    /// <param name="cards">Replaces the collection; null keeps it.</param>
    public void PopulateArenaCards(List<BattleCard>? cards = null)
    {
        if (cards != null)
            (mCards, _hasCards) = (cards, true);
        mUsedBattleCardConfigs = [.. mBattleCardConfigs];
        var deck = mDeckCardsLayout.GetCurrentDeck();
        List<BattleCard> inDeck = [];
        List<BattleCard> owned = [];
        // A card of a type that this build does not know cannot be drawn.
        foreach (var card in mCards.Where(card => card.IsArenaCard() && card.config != null))
        {
            (card.IsInDeck(deck) ? inDeck : owned).Add(card);
            mUsedBattleCardConfigs.RemoveAll(config => config.type == card.type);
        }
        mLastSelectedCard = null;
        mDeckCardsLayout.FeedOpenedCardsList(inDeck, this, isStored: _hasCards);
        mOpenedCardsLayout.FeedOpenedCardsList(owned, mUsedBattleCardConfigs, this);
    }

    public void OnCardClicked(CardItemLayout item, bool isActive)
    {
        var selected = mLastSelectedCard is { } last && !last.IsGone ? last : null;
        selected?.SetDeselected();
        mLastSelectedCard = null;
        if (!isActive || selected == item)
            return;
        mLastSelectedCard = item;
        item.SetSelected();
    }

    public void OnInfoClicked(BattleCard card) =>
        CardInfoPopup.OpenDialog(card, FindParent<DefenceDialog>()?.Node ?? Node);

    public void OnDeckSelected()
    {
        EndSwapMode();
        PopulateArenaCards();
    }

    public override void OnApiResponseReceive(ApiMethod method, BaseResponse baseResponse, bool isSuccess)
    {
        base.OnApiResponseReceive(method, baseResponse, isSuccess);
        if (method == ApiMethod.UPGRADE_CARD_ITEM && isSuccess && baseResponse.GetData<BattleCard>() is { } upgraded)
        {
            mCards.Find(card => card.id == upgraded.id)?.Update(upgraded);
            PopulateArenaCards();
        }
        else if (method == ApiMethod.REMOVE_CARD_FROM_DECK)
            OnRemoved((RemoveCardFromDeckRequest)baseResponse.GetRequest(), isSuccess);
        else if (method == ApiMethod.ADD_CARD_TO_DECK)
            OnAdded((AddCardToDeckRequest)baseResponse.GetRequest(), isSuccess);
    }

    protected override void BindViews()
    {
        base.BindViews();
        mBattleCardConfigs = [.. Config.Deserialize().battleCards];
        mDeckCardsLayout = Require<DeckCardsLayout>("DeckCardsLayout");
        mOpenedCardsLayout = Require<OpenedCardsLayout>("OpenedCardsLayout");
        mDeckCardsLayout.SetDeckSelectListener(this);
        BindSwapViews();
    }
}
