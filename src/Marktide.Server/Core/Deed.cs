namespace Marktide.Server.Core;

/// <summary>Something a player did that other features may count.</summary>
public enum Deed
{
    BuildingBuilt,
    BuildingUpgraded,
    HeadquartersUpgraded,
    DecorationPlaced,
    MoneyCollected,
    CustomersCollected,
    MoneyDeposited,
    TimerFinishedWithGems,
    CardUpgraded,
    CardsCollected,
    SafeOpened,
    BattlePlayed,
    BattleWon,
    RaidFinished,
    MoneyLooted,
    CustomersLooted,
    BuildingWrecked,
    EnergyUsed,
    ClanJoined,
    CupsEarned,
}
