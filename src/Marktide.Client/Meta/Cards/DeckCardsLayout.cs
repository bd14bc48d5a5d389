/*
 * Lays out the chosen deck as a fixed row of slots and switches between the decks. A tab tap
 * stores the deck number and tells the listener, CardsLayout, which sorts the collection for that
 * deck and calls FeedOpenedCardsList. That call rebuilds the slots, then the tiles from the slots,
 * then the average, so each step relies on the one before.
 */
using System.Globalization;
using Marktide.Client.Ui;
using static Marktide.Client.Ui.Views;

namespace Marktide.Client.Meta;

/// <summary>The eight slots of the chosen deck, the three deck tabs and the deck's average energy.</summary>
public sealed class DeckCardsLayout : BaseController, DefaultButton.OnClickListener
{
    public const int CARD_COUNT_IN_DECK = 8;

    private readonly List<BattleCard> mDeckCards = [];
    /// <summary>
    /// Holds one entry for each slot after a feed, with free places as empty-slot cards, so an
    /// index here is a slot number.
    /// </summary>
    private readonly List<BattleCard> mFullDeckSlots = [];
    private readonly List<CardItemLayout> mDeckCardLayoutList = [];
    private DefaultButton[] _deckButtons = [];
    private Node trList = null!;
    private Label tvAvgEnergy = null!;
    /// <summary>
    /// Decks count from 1, while the buttons' array counts from 0.
    /// </summary>
    private int mCurrentDeck = 1;
    private CardItemLayout.OnCardClickListener? mCardListener;
    private OnDeckSelectListener? mDeckSelectListener;

    public interface OnDeckSelectListener
    {
        void OnDeckSelected();
    }

    public int GetCurrentDeck() => mCurrentDeck;

    public IReadOnlyList<CardItemLayout> Tiles => mDeckCardLayoutList;

    public void SetDeckSelectListener(OnDeckSelectListener listener) => mDeckSelectListener = listener;

    /// <param name="isStored">Whether the cards came from the server, and so are the battle's deck.</param>
    public void FeedOpenedCardsList(
        List<BattleCard> deckCards,
        CardItemLayout.OnCardClickListener listener,
        bool isStored = true
    )
    {
        mCardListener = listener;
        mDeckCards.Clear();
        mDeckCards.AddRange(deckCards);
        // The battle reads the deck that was shown last, in the collection's order.
        if (isStored)
            PreferenceHelper.SetCurrentDeck(deckCards);
        MakeFullDeck();
        PopulateList();
        tvAvgEnergy.Text = AverageEnergy();
    }

    public void Select(int tab)
    {
        // Stored before the listener is called, because CardsLayout reads GetCurrentDeck to split
        // the cards.
        mCurrentDeck = tab;
        ShowSelectedTab();
        mDeckSelectListener?.OnDeckSelected();
    }

    /// <summary>
    /// Finds the first free slot, as the slots are listed in order. A full deck gives -1, on which
    /// CardsLayout starts swap mode.
    /// </summary>
    public int GetEmptySlotIndexInDeck() =>
        mFullDeckSlots.Find(slot => slot.isEmptySlot) is { } empty ? empty.emptySlotIndex : -1;

    public void SwapModeActivated()
    {
        foreach (var tile in mDeckCardLayoutList)
            tile.SwapModeActivate();
    }

    public void OnClick(DefaultButton v)
    {
        // The index of the tapped button plus 1 is the deck, so btnDeck3 at index 2 selects deck
        // 3.
        var index = Array.IndexOf(_deckButtons, v);
        if (index >= 0)
            Select(index + 1);
    }

    protected override void BindViews()
    {
        base.BindViews();
        _deckButtons = [.. Enumerable.Range(1, 3).Select(deck => Require<DefaultButton>($"btnDeck{deck}"))];
        trList = RequireNode("openedCardsList");
        tvAvgEnergy = Require<Label>("tvAvgEnergy");
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in _deckButtons)
            button.SetOnClickListener(this);
    }

    protected override void PrepareUi()
    {
        base.PrepareUi();
        ShowSelectedTab();
    }

    private void ShowSelectedTab()
    {
        foreach (var (index, button) in _deckButtons.Index())
            button.ShowTabSelected(index + 1 == mCurrentDeck);
    }

    /// <summary>
    /// Places cards by their stored position, not by list order. If two cards claim the same
    /// position the first in the list is shown, and a card with a position outside 0 to 7 gets no
    /// tile.
    /// </summary>
    private void MakeFullDeck()
    {
        mFullDeckSlots.Clear();
        for (var i = 0; i < CARD_COUNT_IN_DECK; i++)
            mFullDeckSlots.Add(
                mDeckCards.Find(card => card.GetPositionInDeck(mCurrentDeck) == i) ?? BattleCard.EmptySlot(i)
            );
    }

    private void PopulateList()
    {
        // The list is emptied with the nodes so that Tiles holds no removed tile. New tiles are
        // added in slot order, which CardsLayout needs to find the arriving card's tile by its
        // slot number.
        mDeckCardLayoutList.Clear();
        ClearAllChilds(trList);
        foreach (var slot in mFullDeckSlots)
        {
            var tile = Instantiate<CardItemLayout>(CardItemLayout.PATH, trList);
            mDeckCardLayoutList.Add(tile);
            tile.FillDeckContent(slot, mCardListener!);
        }
    }

    /// <summary>
    /// Free slots do not count: energies 3, 4 and 4 give 11 / 3, shown as 3.7 with the culture's
    /// own decimal sign. A deck without cards skips the division and shows 0.0.
    /// </summary>
    private string AverageEnergy()
    {
        var cards = mFullDeckSlots.Where(slot => !slot.isEmptySlot).ToList();
        var sum = cards.Sum(card => card.energy);
        return sum >= 1 && cards.Count >= 1
            ? ((double)sum / cards.Count).ToString("n1", CultureInfo.CurrentCulture)
            : "0.0";
    }
}
