/*
 * Names the kinds of player action that Player.Announce passes to each feature's OnDeed with an
 * amount; amounts below 1 and simulated players are dropped before any feature hears of them.
 */
namespace Marktide.Server.Core;

/// <summary>Something a player did that other features may count.</summary>
public enum Deed
{
    BuildingBuilt,
    BuildingUpgraded,
    DecorationPlaced,
    MoneyCollected,
    CustomersCollected,
    MoneyDeposited,
    GoodsBought,
    GoodsSold,
    GoodsProduced,
    GoodsTransferred,
    MaterialsBought,
    CargoReceived,
    PriceChanged,
    ProductOpened,
    EmployeeHired,
    EmployeeTrained,
    CampaignStarted,
    AutomaticPurchaseStarted,
    BandUpgraded,
    ResearchCompleted,
    CardUpgraded,
    SafeOpened,
    BattleWon,
    RaidFinished,
    MoneyLooted,
    CustomersLooted,
    CupsEarned,
}
