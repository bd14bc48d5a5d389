namespace Marktide.Client.Meta.Cards;

/// <summary>The tile that draws a card outside the battle. The headquarters shows every card type, owned ones bright.</summary>
public sealed class CardItemLayout : BaseController
{
    private const string COMING_SOON = "Textures/BattleCards/card_coming_soon";

    public Image imgTransparentBg = null!;
    public Image imgCardIcon = null!;
    public Image imgDeselected = null!;
    public Node goLevelBg = null!;
    public Label tvNotFound = null!;
    public DefaultButton btnCard = null!;
    public Node imgCardAnimation = null!;

    private BattleCardState mState;
    private BattleCardConfig? mBattleCardConfig;

    public enum BattleCardState
    {
        EMPTY = 0,
        PASSIVE = 1,
        OPENED = 2,
        IN_DECK = 3,
        DUMMY = 4,
        OPEN_SABOTAGE = 5,
        OPEN_DEFENCE = 6,
    }

    public BattleCardState State => mState;

    /// <summary>A card type that the player owns.</summary>
    public void FillHQActiveContent(BattleCardConfig battleCardConfig) =>
        FillHQContent(battleCardConfig, isOwned: true);

    /// <summary>A card type that the player has not found yet: the same tile, greyed.</summary>
    public void FillHQPassiveContent(BattleCardConfig battleCardConfig) =>
        FillHQContent(battleCardConfig, isOwned: false);

    private void FillHQContent(BattleCardConfig config, bool isOwned)
    {
        (mState, mBattleCardConfig) = (BattleCardState.PASSIVE, config);
        goLevelBg.Active = false;
        tvNotFound.Node.Active = false;
        imgTransparentBg.Color = imgTransparentBg.Color.WithAlpha(0);
        var picture = config.type.GetUnFramedImagePath();
        imgCardIcon.Sprite = Resources.Sprite(Resources.Exists(picture) ? picture : COMING_SOON);
        imgCardIcon.CatchesPointer = false;
        imgCardIcon.SetLocked(!isOwned);
        imgDeselected.Sprite = Resources.Sprite(config.rarity.GetBgImagePath());
        btnCard.SetEnable(false);
        imgCardAnimation.Active = false;
    }
}
