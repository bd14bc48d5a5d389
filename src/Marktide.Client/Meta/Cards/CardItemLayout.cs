/*
 * Turns taps on a card tile into calls to its owner and plays the tile's rarity effect.
 * CardItemView.Build assigns the view fields, then one of the Fill methods sets the card, state
 * and listener that the tap handlers read, so a tile must be filled before it can answer. A tap on
 * the tile itself only reports to the owner, which decides on the selection and calls SetSelected
 * or SetDeselected back. OnUpdate runs apart from this and needs only the effect's sprites and a
 * visible effect node.
 */
using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

/// <summary>
/// The tile of one card wherever cards are listed outside the battle. It is filled once, right after it is made. Taps go
/// back to its owner.
/// </summary>
public sealed partial class CardItemLayout : BaseController, DefaultButton.OnClickListener
{
    public const string PATH = "Gui/Defence/CardItemLayout";
    private const string COMING_SOON = "Textures/BattleCards/card_coming_soon";
    private const float EFFECT_FRAMES_PER_SECOND = 12;

    /// <summary>A chosen tile's effect covers the whole tile, the buttons too; otherwise 354 parts of its 518.</summary>
    public const float SELECTED_EFFECT_HEIGHT = CardItemView.HEIGHT;
    /// <summary>
    /// With the tile's height of 232 this gives 232 * 354 / 518, about 158.5.
    /// </summary>
    public const float EFFECT_HEIGHT = SELECTED_EFFECT_HEIGHT * 354 / 518;

    internal Image imgTransparentBg = null!;
    internal Image imgCardIcon = null!;
    internal Slider mSlider = null!;
    internal Image imgSliderUp = null!;
    internal DefaultButton btnCard = null!;
    internal Label tvLevel = null!;
    internal Label tvCardCount = null!;
    internal Node goLevelBg = null!;
    internal Image imgEmpty = null!;
    internal Image imgSelected = null!;
    internal Image imgDeselected = null!;
    internal Node goHiddenButtons = null!;
    internal DefaultButton btnTop = null!;
    internal DefaultButton btnBottom = null!;
    internal DefaultButton btnUpgrade = null!;
    internal Label tvUpgradeCost = null!;
    internal Label tvBottomButton = null!;
    internal Label tvName = null!;
    internal Label tvNotFound = null!;
    internal Image imgCardAnimation = null!;

    private OnCardClickListener? mListener;
    private BattleCardConfig? mBattleCardConfig;
    /// <summary>
    /// Stays null on tiles filled from a config alone, such as types not owned yet, so the button
    /// handlers check it first.
    /// </summary>
    private BattleCard? mBattleCard;
    private BattleCardState mCardState;
    /// <summary>
    /// Set by ShowCopies: true below the top level once the count reaches the required copies, so 4
    /// of 4 is ready and 3 of 4 is not.
    /// </summary>
    private bool mIsReadyToUpgrade;
    private bool mIsSelected;
    private bool mIsSwapMode;
    /// <summary>
    /// Null unless the rarity is EPIC or LEGENDARY, which leaves OnUpdate nothing to play.
    /// </summary>
    private IReadOnlyList<Sprite>? mCardAnimationSprites;
    private int mCardAnimationFrame;
    private double playStartTime;

    public interface OnCardClickListener
    {
        void OnCardClicked(CardItemLayout item, bool isActive);

        void OnInfoClicked(BattleCard card);

        void OnRemoveClicked(CardItemLayout item, BattleCard card);

        void OnUseClicked(BattleCard card);
    }

    public BattleCard? Card => mBattleCard;
    public BattleCardState State => mCardState;
    public bool IsSelected => mIsSelected;

    /// <summary>Whether the card has the copies for its next level. The top level has none.</summary>
    public bool IsReadyToUpgrade => mIsReadyToUpgrade;

    /// <summary>
    /// Nothing but the tile's own trading tap clears this flag; a swap that ends otherwise leaves
    /// it set until the deck is rebuilt with new tiles.
    /// </summary>
    public void SwapModeActivate() => mIsSwapMode = true;

    public void SetSelected() => ShowSelection(true);

    public void SetDeselected() => ShowSelection(false);

    public void OnClick(DefaultButton v)
    {
        // Both btnTop and btnUpgrade lead to the card's info: FillOwned shows one or the other,
        // and no upgrade is requested from the tile itself.
        if (v == btnCard)
            OnCardTapped();
        else if (v == btnTop || v == btnUpgrade)
        {
            if (mBattleCard != null)
                mListener?.OnInfoClicked(mBattleCard);
        }
        else if (v == btnBottom && mBattleCard != null)
        {
            // The bottom button means Use on an owned card outside the deck and Remove on a deck
            // card. The floating DUMMY tile matches neither state, so its button does nothing.
            if (mCardState == BattleCardState.OPENED)
                mListener?.OnUseClicked(mBattleCard);
            else if (mCardState == BattleCardState.IN_DECK)
                mListener?.OnRemoveClicked(this, mBattleCard);
        }
    }

    protected override void SetListeners()
    {
        base.SetListeners();
        foreach (var button in new[] { btnCard, btnTop, btnBottom, btnUpgrade })
            button.SetOnClickListener(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // An effect needs at least two sprites to move, and a hidden one is not advanced.
        if (mCardAnimationSprites is not { Count: >= 2 } sprites || !imgCardAnimation.Node.IsActiveInTree)
            return;
        var now = GameClock.Time;
        // A frame lasts 1/12 of a second, about 0.083. After a longer gap, say 0.5 seconds, the
        // effect still moves by one frame and counts again from now, so it never skips ahead to
        // catch up.
        if ((int)((now - playStartTime) * EFFECT_FRAMES_PER_SECOND) >= 1)
        {
            mCardAnimationFrame = (mCardAnimationFrame + 1) % sprites.Count;
            playStartTime = now;
        }
        // A refill keeps the counter, and the new sheet may be shorter.
        imgCardAnimation.Sprite = sprites[mCardAnimationFrame % sprites.Count];
    }

    // In swap mode only a deck card answers, and only once: it is the card to trade.
    private void OnCardTapped()
    {
        if (mIsSwapMode)
        {
            if (mCardState != BattleCardState.IN_DECK || mBattleCard == null)
                return;
            // Cleared before the listener is called, so a second tap on this tile is an ordinary
            // one and cannot ask for another removal.
            mIsSwapMode = false;
            mListener?.OnRemoveClicked(this, mBattleCard);
            return;
        }
        // The flag is false for empty, unowned and floating tiles; CardsLayout then clears the old
        // selection without making a new one.
        mListener?.OnCardClicked(this, mCardState is BattleCardState.OPENED or BattleCardState.IN_DECK);
    }

    /// <summary>
    /// The hidden buttons take the place of the copies' bar, so the two are switched in opposition.
    /// Deselecting turns the bar on, which the fills for empty and unowned tiles hide, so it suits
    /// only tiles that had been selected as owned cards.
    /// </summary>
    private void ShowSelection(bool isSelected)
    {
        mIsSelected = isSelected;
        imgSelected.Node.Active = isSelected;
        imgDeselected.Node.Active = !isSelected;
        goHiddenButtons.Active = isSelected;
        mSlider.Node.Active = !isSelected;
        tvName.Node.Active = isSelected;
        if (imgCardAnimation.Node.IsActiveInTree)
            imgCardAnimation.Node.Box.Height = isSelected ? SELECTED_EFFECT_HEIGHT : EFFECT_HEIGHT;
    }
}
