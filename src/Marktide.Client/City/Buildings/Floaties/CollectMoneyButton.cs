/*
 * Shows the building's collectable money and locks the button while there is none; feeding,
 * refreshing and collecting all end in RefreshAmount, which sets label and lock together.
 */
namespace Marktide.Client.City;

/// <summary>The money that a shop or factory holds. The building collects it when it is tapped.</summary>
public sealed class CollectMoneyButton : BuildingCollectButton
{
    private Label tvAmount = null!;

    public CollectMoneyButton() => mIsLocked = true;

    /// <summary>
    /// Without a building this is 0, which keeps the button locked.
    /// </summary>
    public long GetCollectableMoney() => mBuilding?.GetCollectableMoney() ?? 0;

    public void FeedBuilding(Building building)
    {
        mBuilding = building;
        RefreshAmount();
    }

    protected override AudioType CollectSound => AudioType.MONEY_SOUND;

    /// <summary>
    /// The building's stored money must be cleared before the refresh, which asks the building for
    /// its amount again.
    /// </summary>
    protected override void OnCollectedFrom(Building building)
    {
        (building.inputMoney, building.outputMoney) = (0, 0);
        RefreshAmount();
    }

    protected override void Refresh() => RefreshAmount();

    protected override void BindViews()
    {
        base.BindViews();
        tvAmount = Require<Label>("tvAmount");
    }

    private void RefreshAmount()
    {
        var amount = GetCollectableMoney();
        tvAmount.Text = amount.ToFormattedMoney();
        mIsLocked = amount == 0;
    }
}
