namespace Marktide.Client.Meta;

// Use and Remove, and swap mode: a card for a full deck floats until the player taps the deck card that it replaces.
public sealed partial class CardsLayout
{
    private const float SWAP_DURATION = 0.4f;
    private const float SWAP_SLIDE_FROM = 900;

    private Node goDummyContainer = null!;
    private CardItemLayout mDummyCardForSwapping = null!;
    private CardItemLayout? mCardLayoutToSwapInDeck;
    private BattleCard? mCardToSwap;
    private bool mIsSwapMode;

    public bool IsSwapMode => mIsSwapMode;

    public void OnUseClicked(BattleCard card)
    {
        var index = mDeckCardsLayout.GetEmptySlotIndexInDeck();
        if (index != -1)
        {
            SendAddToDeckRequest(card, index, mDeckCardsLayout.GetCurrentDeck());
            return;
        }
        mCardToSwap = card;
        mIsSwapMode = true;
        mCardLayoutToSwapInDeck = null;
        mDeckCardsLayout.SwapModeActivated();
        mOpenedCardsLayout.Node.Active = false;
        goDummyContainer.Active = true;
        mDummyCardForSwapping.Node.Box.Offset = new Vector2(SWAP_SLIDE_FROM, 0);
        mDummyCardForSwapping.Node.OffsetTo(Vector2.Zero, SWAP_DURATION).Eased(Ease.OutBack);
        mDummyCardForSwapping.FillOpenedContent(card, this, isDummy: true);
    }

    public void OnRemoveClicked(CardItemLayout item, BattleCard card)
    {
        if (mIsSwapMode)
        {
            // One trade for each swap: the other deck tiles are still in swap mode.
            if (mCardLayoutToSwapInDeck != null)
                return;
            mCardLayoutToSwapInDeck = item;
        }
        var deck = mDeckCardsLayout.GetCurrentDeck();
        SendRequest(
            new RemoveCardFromDeckRequest
            {
                deck = deck,
                cardId = card.id,
                deckIndex = card.GetPositionInDeck(deck) ?? 0,
            },
            isShowProgressAllowed: false
        );
    }

    /// <summary>Leaves swap mode, as a failed deck request, another deck or a new opening does.</summary>
    public void EndSwapMode()
    {
        (mIsSwapMode, mCardToSwap, mCardLayoutToSwapInDeck) = (false, null, null);
        mOpenedCardsLayout.Node.Active = true;
        goDummyContainer.Active = false;
    }

    private void SendAddToDeckRequest(BattleCard card, int emptySlotIndex, int deck) =>
        SendRequest(
            new AddCardToDeckRequest
            {
                deck = deck,
                cardId = card.id,
                deckIndex = emptySlotIndex,
            },
            isShowProgressAllowed: false
        );

    private void OnRemoved(RemoveCardFromDeckRequest request, bool isSuccess)
    {
        var card = mCards.Find(card => card.id == request.cardId);
        if (!isSuccess || card?.GetPositionInDeck(request.deck) is not { } freed)
        {
            RefillAfterFailure(isSuccess);
            return;
        }
        card.RemoveCardFromDeck(request.deck);
        // The waiting card goes into the deck that the removal was for, whatever deck is shown by now.
        if (mIsSwapMode && mCardToSwap != null)
            SendAddToDeckRequest(mCardToSwap, freed, request.deck);
        else
            PopulateArenaCards();
    }

    private void OnAdded(AddCardToDeckRequest request, bool isSuccess)
    {
        var card = mCards.Find(card => card.id == request.cardId);
        if (!isSuccess || card == null)
        {
            RefillAfterFailure(isSuccess);
            return;
        }
        card.AddCardToDeck(request.deck, request.deckIndex);
        var wasSwapping = mIsSwapMode;
        EndSwapMode();
        PopulateArenaCards();
        if (wasSwapping && request.deck == mDeckCardsLayout.GetCurrentDeck())
            ShowArrival(request.deckIndex);
    }

    // The card that came in swells into its slot.
    private void ShowArrival(int slot)
    {
        if (slot < 0 || slot >= mDeckCardsLayout.Tiles.Count)
            return;
        var tile = mDeckCardsLayout.Tiles[slot].Node;
        tile.LocalScale = new Vector3(0.6f);
        tile.ScaleTo(Vector3.One, SWAP_DURATION).Eased(Ease.OutBack);
    }

    // A reply for a card that is not in the collection changes nothing; a failure ends any swap and shows the
    // collection as it stands.
    private void RefillAfterFailure(bool isSuccess)
    {
        if (isSuccess && !mIsSwapMode)
            return;
        EndSwapMode();
        PopulateArenaCards();
    }

    private void BindSwapViews()
    {
        goDummyContainer = RequireNode("DummyCardContainer");
        mDummyCardForSwapping = Require<CardItemLayout>("DummyCardForSwapping");
        goDummyContainer.Active = false;
    }
}
