namespace Marktide.Server.Missions;

/// <summary>What each mission type of the configuration measures.</summary>
internal static class MissionGoals
{
    /// <summary>The missions that add up a deed.</summary>
    public static readonly Dictionary<Deed, int> Counted = new()
    {
        [Deed.BuildingBuilt] = 1,
        [Deed.BuildingUpgraded] = 2,
        [Deed.DecorationPlaced] = 4,
        [Deed.MoneyCollected] = 5,
        [Deed.CustomersCollected] = 6,
        [Deed.GoodsSold] = 7,
        [Deed.GoodsBought] = 8,
        [Deed.CargoReceived] = 9,
        [Deed.PriceChanged] = 10,
        [Deed.ProductOpened] = 11,
        [Deed.EmployeeHired] = 12,
        [Deed.EmployeeTrained] = 13,
        [Deed.CampaignStarted] = 14,
        [Deed.AutomaticPurchaseStarted] = 15,
        [Deed.MaterialsBought] = 16,
        [Deed.GoodsProduced] = 17,
        [Deed.GoodsTransferred] = 18,
        [Deed.BandUpgraded] = 19,
        [Deed.ResearchCompleted] = 20,
        [Deed.RaidFinished] = 22,
        [Deed.MoneyLooted] = 23,
        [Deed.CustomersLooted] = 24,
        [Deed.BattleWon] = 25,
        [Deed.CupsEarned] = 26,
        [Deed.SafeOpened] = 27,
        [Deed.CardUpgraded] = 28,
    };

    /// <summary>The missions that keep the highest value that a figure has had.</summary>
    public static readonly Dictionary<int, Func<Player, int>> Reached = new()
    {
        [3] = player => player.City.Headquarters.Level,
        [21] = player => player.World.Peek<BankAccount>(player.Id).Balance,
        [29] = player => player.Profile.Level,
    };
}
