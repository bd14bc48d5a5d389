using Marktide.Client.Ui;

namespace Marktide.Client.Meta;

// The fills, one for each place that shows a card.
public sealed partial class CardItemLayout
{
    /// <summary>
    /// A tile of the headquarters' list of card types, in colour when the player owns the type and greyed when not. It
    /// stands alone: it needs no owner and cannot be tapped.
    /// </summary>
    public static CardItemLayout CreateHQTile(Node parent, BattleCardConfig config, bool isOwned)
    {
        var tile = Instantiate<CardItemLayout>(PATH, parent);
        if (isOwned)
            tile.FillHQActiveContent(config);
        else
            tile.FillHQPassiveContent(config);
        return tile;
    }

    /// <summary>An owned card of the collection, or the floating tile of swap mode.</summary>
    public void FillOpenedContent(BattleCard battleCard, OnCardClickListener listener, bool isDummy)
    {
        (mListener, mBattleCard) = (listener, battleCard);
        mCardState = isDummy ? BattleCardState.DUMMY : BattleCardState.OPENED;
        FillOwned(battleCard, LocalizedTerms.GENERAL_USE);
    }

    /// <summary>One slot of a deck: a card, or a free place.</summary>
    public void FillDeckContent(BattleCard battleCard, OnCardClickListener listener)
    {
        (mListener, mBattleCard) = (listener, battleCard);
        if (battleCard.isEmptySlot)
        {
            mCardState = BattleCardState.EMPTY;
            foreach (var view in new[] { imgDeselected.Node, imgCardIcon.Node, goLevelBg, mSlider.Node })
                view.Active = false;
            (tvNotFound.Node.Active, imgCardAnimation.Node.Active) = (false, false);
            imgEmpty.Node.Active = true;
            return;
        }
        mCardState = BattleCardState.IN_DECK;
        FillOwned(battleCard, LocalizedTerms.GENERAL_REMOVE);
    }

    /// <summary>A card type that the player does not own yet, greyed.</summary>
    public void FillPassiveContent(BattleCardConfig battleCardConfig, OnCardClickListener listener)
    {
        (mListener, mBattleCardConfig) = (listener, battleCardConfig);
        mCardState = BattleCardState.PASSIVE;
        goLevelBg.Active = false;
        tvNotFound.Node.Active = true;
        imgTransparentBg.SetAlpha(0);
        imgDeselected.Node.Active = true;
        mSlider.Node.Active = false;
        ShowPicture(battleCardConfig.type, isNotFoundCaptioned: true);
        imgCardIcon.SetLocked(true);
        imgCardAnimation.Node.Active = false;
    }

    /// <summary>A type that the player owns, in the headquarters' list. It cannot be tapped.</summary>
    public void FillHQActiveContent(BattleCardConfig battleCardConfig)
    {
        mCardState = BattleCardState.PASSIVE;
        mBattleCardConfig = battleCardConfig;
        (goLevelBg.Active, tvNotFound.Node.Active, imgDeselected.Node.Active) = (false, false, false);
        mSlider.Node.Active = false;
        imgTransparentBg.SetAlpha(0);
        ShowPicture(battleCardConfig.type, isNotFoundCaptioned: false);
        imgCardIcon.CatchesPointer = false;
        ShowRarityFrame(battleCardConfig.rarity);
        btnCard.SetEnable(false);
        imgCardAnimation.Node.Active = false;
    }

    /// <summary>A type that the player does not own, in the headquarters' list.</summary>
    public void FillHQPassiveContent(BattleCardConfig battleCardConfig)
    {
        FillHQActiveContent(battleCardConfig);
        imgCardIcon.SetLocked(true);
    }

    /// <summary>A card of the raid's hand, with its copies, that cannot be tapped.</summary>
    public void FillSabotageCardContent(BattleCardConfig battleCardConfig, BattleCard battleCard)
    {
        (mBattleCardConfig, mBattleCard) = (battleCardConfig, battleCard);
        goLevelBg.Active = true;
        tvLevel.Text = LevelTexts.Full(battleCard.level);
        ShowPicture(battleCardConfig.type, isNotFoundCaptioned: false);
        ShowRarityFrame(battleCardConfig.rarity);
        tvNotFound.Node.Active = false;
        btnCard.SetEnable(false);
        ShowCopies(battleCard);
        btnUpgrade.Node.Active = false;
    }

    private void FillOwned(BattleCard card, string bottomCaption)
    {
        mBattleCardConfig = card.config;
        imgCardIcon.Sprite = Resources.Sprite(card.type.GetUnFramedImagePath());
        ShowRarityFrame(mBattleCardConfig?.rarity ?? BattleCardRarity.COMMON);
        tvNotFound.Node.Active = false;
        goLevelBg.Active = true;
        tvLevel.Text = LevelTexts.Full(card.level);
        tvBottomButton.Text = bottomCaption;
        tvName.Text = card.name;
        ShowCopies(card);
        btnUpgrade.Node.Active = mIsReadyToUpgrade;
        btnTop.Node.Active = !mIsReadyToUpgrade;
    }

    // The top level has no next one, so it never offers an upgrade.
    private void ShowCopies(BattleCard card)
    {
        var isTop = card.level >= CardLevels.Top;
        var required = isTop ? 0 : card.GetRequiredCardCount();
        mIsReadyToUpgrade = !isTop && card.count >= required;
        mSlider.Max = Math.Max(required, 1);
        mSlider.Value = isTop || mIsReadyToUpgrade ? mSlider.Max : card.count;
        mSlider.FillImage?.Color = mIsReadyToUpgrade ? Theme.Danger : Theme.Accent;
        imgSliderUp.Node.Active = mIsReadyToUpgrade;
        tvCardCount.Text = isTop ? LocalizedTerms.GENERAL_MAX_LEVEL_TEXT : $"{card.count}/{required}";
        tvUpgradeCost.Text = isTop ? "" : card.GetRequiredTokenCost().ToFormattedMoney();
    }

    private void ShowPicture(BattleCardType type, bool isNotFoundCaptioned)
    {
        var path = type.GetUnFramedImagePath();
        var isMissing = path == "" || !Resources.Exists(path);
        imgCardIcon.Sprite = Resources.Sprite(isMissing ? COMING_SOON : path);
        if (isMissing && isNotFoundCaptioned)
            tvNotFound.Text = LocalizedTerms.GENERAL_COMING_SOON;
    }

    private void ShowRarityFrame(BattleCardRarity rarity)
    {
        imgSelected.Sprite = imgDeselected.Sprite = Resources.Sprite(rarity.GetBgImagePath());
        var effect = rarity switch
        {
            BattleCardRarity.EPIC => "Image/Defence/BattleCards/card_effect_epic",
            BattleCardRarity.LEGENDARY => "Image/Defence/BattleCards/card_effect_legend",
            _ => null,
        };
        mCardAnimationSprites = effect is null ? null : Resources.Sprites(effect);
        imgCardAnimation.Node.Active = effect is not null;
    }
}
