/*
 * Raises the quality of a factory's product through a timed upgrade paid in tokens. Start checks
 * the limits, charges the player and sets the finishing time; the timer built from the same
 * research list then leads to Finish, which completes the level and tells the client and the other
 * features.
 */
using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

internal sealed class ResearchFeature : Feature
{
    private const int ExperiencePerStep = 10;

    public override void Map(Routes routes)
    {
        routes.Get("research/{buildingId}", List);
        routes.Put("research", Start);
    }

    public override IEnumerable<GameTimer> Timers(Player player) =>
        Upgradable.TimersOf(player.Factories.Research, TimerType.Research, research => Finish(player, research));

    private static List<Research> List(Player player, int buildingId)
    {
        var factory = player.GetFactory(buildingId);
        return
        [
            .. factory
                .Config.products.Where(product => player.HasOpened(factory, product))
                .Select(product => player.ResearchOf(factory, product.productId)),
        ];
    }

    private static Research Start(Player player, int researchId)
    {
        // Searches the caller's own research only, so an id that belongs to another player is not
        // found.
        var research = Found(player.Factories.Research.Find(research => research.Id == researchId));
        var factory = player.GetFactory(research.BuildingId).RequireOpen();
        Require(!research.BeingUpgraded, ErrorCode.AlreadyUpgrading);
        // The last building level's limit is tested first, to tell a final stop from one that a
        // larger building lifts. At level 2, with a limit of 2 now and 5 at the end, the answer is
        // BuildingLevelTooLow.
        Require(research.Level < factory.Config.levels[^1].maxQualityLevel, ErrorCode.MaxLevelReached);
        Require(research.Level < factory.LevelConfig.maxQualityLevel, ErrorCode.BuildingLevelTooLow);
        player.Wallet.ChargeTokens(GameUtils.GetRDUpgradeCost(research.ProductId, research.Level + 1));
        research.StartUpgrade(player.Now + GameUtils.GetRDUpgradeTime(research.ProductId, research.Level + 1));
        return research;
    }

    private static void Finish(Player player, Research research)
    {
        research.FinishUpgrade(player.Now);
        player
            .Factories.Bands.FindAll(band =>
                band.BuildingId == research.BuildingId && band.ProductId == research.ProductId
            )
            .ForEach(player.PushBand);
        player.Wallet.GrantExperience(ExperiencePerStep);
        player.Announce(Deed.ResearchCompleted);
    }
}
