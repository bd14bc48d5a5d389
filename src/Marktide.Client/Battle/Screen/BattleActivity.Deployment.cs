/*
 * Runs the player's hand from one list, mCards, and the drag that plays a card. FillBattleCards
 * shuffles the deck, fills the slots and hooks their pointer handlers; SelectCard marks a slot and
 * makes a hidden spawn preview. SpawnOnSelectedHero, called on each update, moves the card with
 * the finger, shows the preview over the board and on release hands over to Release, which refuses
 * the card, throws a spell or confirms a troop. Release reports success through isCardUsed, upon
 * which the slot is refilled and OnCardChanged reorders the list.
 */
using Marktide.Client.Combat;
using Marktide.Client.Ui;

namespace Marktide.Client.Battle;

// The hand: dealing, choosing, aiming with the finger and playing a card.
public sealed partial class BattleActivity
{
    /// <summary>
    /// Splits mCards: indexes 0 to 3 are the hand in slot order, 4 is the next card, and those
    /// after it wait their turn.
    /// </summary>
    public const int NEXT_CARD_INDEX = 4;
    public const string BOARD_LAYER = "SpawnBoard";

    public int mSelectedHeroIndex = -1;
    public BattleEnergyBar energyBar = null!;

    private readonly List<BattleCardItemLayout> mCardItems = [];
    private List<BattleCard> mCards = [];
    private BattleCardItemLayout nextCardItemLayout = null!;
    private Node trListContainer = null!;
    private int mNextCardIndex;
    private HeroSpawnPoint? mCurrentHeroSpawnPoint;
    private bool isMouseDown;
    private bool isCardUsed;

    public IReadOnlyList<BattleCard> Cards => mCards;

    public int GetNextCardIndex() => mNextCardIndex;

    public void FillBattleCards()
    {
        // A deck under five cards cannot fill the hand and the next slot.
        if (mCards.Count <= NEXT_CARD_INDEX)
            return;
        for (var i = 0; i < mCards.Count - 1; i++)
        {
            // j starts at i, so a card that has been placed is not moved again, and a card may
            // stay where it is.
            var j = Chance.Range(i, mCards.Count);
            (mCards[i], mCards[j]) = (mCards[j], mCards[i]);
        }
        for (var i = 0; i < NEXT_CARD_INDEX; i++)
        {
            var slot = trListContainer.Children[i].Require<BattleCardItemLayout>();
            slot.SetCard(mCards[i], isAttackCard: false);
            mCardItems.Add(slot);
            // The handler needs its own copy: captured directly, i would be 4 in every handler
            // once the loop has ended.
            var index = i;
            slot.SetOnPointerDownActionHandler(_ => SelectCard(index));
            slot.SetOnPointerUpActionHandler(_ => isMouseDown = false);
        }
        ShowNextCard();
    }

    public void TriggerHeroSpawnPoint(bool isOn) => mCurrentHeroSpawnPoint?.Node.Active = isOn;

    public void ChangeUsedCardToNextCard(int usedCardIndex) =>
        mCardItems[usedCardIndex].ChangeNextCard(nextCardItemLayout, OnCardChanged);

    private void SelectCard(int index)
    {
        isMouseDown = true;
        mSelectedHeroIndex = index;
        foreach (var (slot, i) in mCardItems.Select((slot, i) => (slot, i)))
        {
            var wasSelected = slot.IsSelected();
            slot.SetSelected(i == index);
            if (wasSelected && i != index)
                slot.RestoreCardPosition();
        }
        // An earlier preview that was never confirmed would otherwise linger, hidden, for the rest of the battle.
        if (mCurrentHeroSpawnPoint is { isAnimationFinished: true } abandoned)
            abandoned.Terminate();
        mCurrentHeroSpawnPoint = HeroSpawnPoint.CreateSpawnPoint(
            Templates.Require(HeroSpawnPoint.TEMPLATE),
            mCardItems[index].GetBattleCard()!
        );
        mCurrentHeroSpawnPoint.Node.Active = false;
    }

    private void SpawnOnSelectedHero()
    {
        if (mSelectedHeroIndex < 0 || mSelectedHeroIndex >= mCardItems.Count)
            return;
        var slot = mCardItems[mSelectedHeroIndex];
        var card = slot.GetBattleCard()!;
        var config = card.config;
        var isReleased = Input.PointerUp;
        if (isMouseDown)
            slot.Move(Input.PointerPosition, trCardPanel);
        // The board lies under the hand too; a finger over the hand aims at nothing.
        var isOverHand = trCardPanel.Box.ShareAt(Input.PointerPosition).X <= 1;
        var hit = isOverHand ? null : activeCamera?.Raycast(Input.PointerPosition, BOARD_LAYER);
        if (hit is { } ray && BattleSpawnController.sInstance is { } board && mCurrentHeroSpawnPoint.IsAlive())
        {
            var clamped = board.GetClampedPosition(ray.Point);
            // Aims at the middle of the cell: 3.7 is cut to 3 and becomes 3.5. A negative
            // clamped.X marks a point where nothing can be placed, so the preview hides and a
            // release there puts the card back.
            var x = Math.Clamp((int)clamped.X + 0.5f, 0, BattleField.WIDTH);
            var z = Math.Clamp((int)clamped.Z + 0.5f, 0, BattleField.DEPTH);
            mCurrentHeroSpawnPoint.Node.Active = clamped.X >= 0;
            mCurrentHeroSpawnPoint.SetPosition(x, 0, z);
            if (isReleased && clamped.X >= 0)
                Release(slot, card, config, ray.Point);
        }
        else
        {
            TriggerHeroSpawnPoint(false);
        }
        // Also taken after a refusal for lack of energy, where Release has already cleared the
        // selection and put the card back.
        if (!isReleased || mSelectedHeroIndex < 0)
        {
            isCardUsed = false;
            return;
        }
        if (isCardUsed)
        {
            // The selection is cleared before the slot is refilled, so that the next frame does
            // not go on dragging a card already played.
            var used = mSelectedHeroIndex;
            mSelectedHeroIndex = -1;
            ChangeUsedCardToNextCard(used);
        }
        else
        {
            slot.RestoreCardPosition();
            TriggerHeroSpawnPoint(false);
        }
        isCardUsed = false;
    }

    private void Release(BattleCardItemLayout slot, BattleCard card, BattleCardConfig? config, Vector3 point)
    {
        var cost = config?.usedEnergy ?? 0;
        // Only whole points count: 3.9 of energy does not pay for a cost of 4.
        if ((int)energyBar.mCurrentEnergyTime < cost)
        {
            mSelectedHeroIndex = -1;
            Snackbar.Show(Terms.Get("BATTLE_NOT_ENOUGH_ENERGY"));
            slot.SetSelected(false);
            slot.RestoreCardPosition();
            mCurrentHeroSpawnPoint?.Terminate();
            return;
        }
        if (card.IsSpell())
        {
            // A spell is thrown from the own centre tower; without one it is refused and costs nothing.
            if (GetMyCustomerTower() is { } tower && energyBar.UseEnergy(cost))
            {
                var target = new Vector3((int)point.X, 0, (int)point.Z);
                mManager.playLog.Played(card.type, target);
                BombBullet2D.CreateBullet(tower.thisPosition, target, config?.damage ?? 0, config?.buildingDamage ?? 0);
                isCardUsed = true;
            }
            mCurrentHeroSpawnPoint?.Terminate();
            return;
        }
        mCurrentHeroSpawnPoint?.Confirm();
        // The reference is dropped once confirmed; a kept one would let the next SelectCard
        // terminate the point, or a later drag hide it.
        mCurrentHeroSpawnPoint = null;
        isCardUsed = true;
    }

    /// <summary>
    /// Playing B from A B C D, with E next and F G behind: E takes B's slot, B goes to the end, and
    /// the list reads A E C D F G B, so F is next. With a five-card deck, B itself is next again.
    /// </summary>
    private void OnCardChanged(BattleCardItemLayout usedCard, BattleCardItemLayout nextCard)
    {
        var used = mCardItems.IndexOf(usedCard);
        usedCard.SetSelected(false);
        usedCard.SetCard(mCards[NEXT_CARD_INDEX], isAttackCard: false);
        (mCards[used], mCards[NEXT_CARD_INDEX]) = (mCards[NEXT_CARD_INDEX], mCards[used]);
        var played = mCards[NEXT_CARD_INDEX];
        mCards.RemoveAt(NEXT_CARD_INDEX);
        mCards.Add(played);
        ShowNextCard();
    }

    /// <summary>The next card waits uncovered: it is not yet playable, so energy says nothing about it.</summary>
    private void ShowNextCard()
    {
        nextCardItemLayout.SetCard(mCards[NEXT_CARD_INDEX], isAttackCard: false);
        nextCardItemLayout.SetCardFillAmount(float.MaxValue);
    }
}
