namespace Marktide.Client.Raid;

/// <summary>Over a raided building: the loot that is left for the card last sent at it, and its health.</summary>
public sealed class BuildingRewardInfo : Component
{
    public required Node rewardInfoContainer;
    public required Label textCustomerCount;
    public required Label textMoney;
    public required Image imageSelectedCard;
    public required BuildingHealthBar healthBar;

    private Building2dAttackController? mBuilding;
    private BattleCard? mSelectedCard;

    /// <summary>Whether the loot is on show; the health bar comes and goes by itself.</summary>
    public bool IsShowing => rewardInfoContainer.Active;

    public void SetBuilding(Building2dAttackController view)
    {
        mBuilding = view;
        healthBar.FeedBuilding(view);
        UpdateInfo();
        healthBar.Node.Active = false;
    }

    public void SetSelectedCard(BattleCard card)
    {
        mSelectedCard = card;
        imageSelectedCard.Node.Active = true;
        imageSelectedCard.Sprite = Resources.Sprite(card.GetImagePath());
        UpdateInfo();
    }

    /// <summary>A decoration has no loot; only its health bar shows.</summary>
    public void SetVisible(bool isVisible) =>
        rewardInfoContainer.Active = isVisible && mBuilding?.GetBuilding().isDecoration == false;

    public void UpdateInfo()
    {
        if (mBuilding is null || mBuilding.GetBuilding().isDecoration)
            return;
        textMoney.Text = mBuilding.GetRemainingMoney().ToString(System.Globalization.CultureInfo.InvariantCulture);
        textCustomerCount.Text = mBuilding
            .GetRemainingCustomer()
            .ToString(System.Globalization.CultureInfo.InvariantCulture);
        textMoney.Node.Parent!.Active = mSelectedCard is null || mSelectedCard.type == BattleCardType.Skinnies;
        textCustomerCount.Node.Parent!.Active = mSelectedCard is null || mSelectedCard.type == BattleCardType.Tramps;
        imageSelectedCard.Node.Active = mSelectedCard is not null;
    }
}
