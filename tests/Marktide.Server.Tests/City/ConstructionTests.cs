/*
 * Follows construction and upgrades from the request to the finished level, including refusals,
 * builders, headquarters gates and finishing with gems. The helpers Build and Upgrade return the
 * pending reply, so each test decides whether it expects Ok or a certain refusal. Time moves only
 * through Pass, which lets the tests look at the exact second at which a timer ends. Changes
 * narrows the pushed building changes to one building.
 */
using static Marktide.Shared.Rules.Buildings.BuildingType;

namespace Marktide.Server.Tests.City;

public class ConstructionTests : ServerTest
{
    /// <summary>
    /// Index 0 holds the cost and time of reaching level 1, which is what a new building pays and
    /// waits.
    /// </summary>
    private static readonly BuildingTypeConfigLevel _boutique = Building.ConfigOf(BOUTIQUE).levels[0];

    [Fact]
    public async Task AConstructionIsChargedAndEndsWithAWholeRecord()
    {
        var player = await NewPlayer(p => p.Profile.Money = 2000);
        var building = await Build(player, BOUTIQUE, 15, 32).Ok();
        // While under construction the building is at level 0, busy, and due after exactly the
        // configured time.
        Assert.Equal(
            (0, true, Now + _boutique.upgradeTime),
            (building.Int("i"), building.Bool("k"), building.Int("j"))
        );
        Assert.Equal(2000 - _boutique.upgradeCost, (await player.Pushes("balanceChanged")).Single().Int("balance"));

        // One second before the end nothing may have been pushed; the next second must bring
        // exactly one change.
        Pass(_boutique.upgradeTime - 1);
        Assert.Empty(await Changes(player, building.Int("a")));
        Pass(1);
        var change = Assert.Single(await Changes(player, building.Int("a")));
        // The count of 16 pins the whole record, so a field that is added or dropped fails here.
        Assert.Equal((1, false, 16), (change.Int("level"), change.Bool("beingUpgraded"), change.AsObject().Count));
    }

    [Fact]
    public async Task TimersEndWhileTheServerIsOff()
    {
        var player = await NewPlayer(connect: false);
        await Build(player, BOUTIQUE, 15, 32).Ok();
        // The timer runs out while the server is stopped, so the restarted one must settle it
        // without having seen the moment pass.
        Server.Stop();
        Pass(30 * 86_400);
        Server.Restart();

        var buildings = (await player.Post("building").Ok()).Items("buildings");
        // The newest building is expected last in the list.
        Assert.Equal((1, false), (buildings[^1].Int("i"), buildings[^1].Bool("k")));
    }

    [Theory]
    [InlineData(BOUTIQUE, 13, 23, ErrorCode.SpotTaken)]
    [InlineData(BOUTIQUE, 46, 0, ErrorCode.SpotTaken)]
    [InlineData(MARKET, 0, 0, ErrorCode.BuildingLimitReached)]
    [InlineData(CENTRAL, 0, 0, ErrorCode.BuildingLimitReached)]
    [InlineData(JEWELRY, 0, 0, ErrorCode.HeadquartersLevelTooLow)]
    [InlineData(EMPTY, 0, 0, ErrorCode.NotFound)]
    [InlineData(BOUTIQUE, 45, 45, ErrorCode.NotEnoughMoney)]
    public async Task ABadSiteIsRefused(BuildingType type, int x, int z, ErrorCode code)
    {
        // One short of the boutique's price. The boutique cases that expect SpotTaken therefore
        // also show that the site is checked before the money; only the one at 45, 45 gets as far
        // as the price.
        var player = await NewPlayer(p => p.Profile.Money = _boutique.upgradeCost - 1);
        await Build(player, type, x, z).Refused(code);
    }

    [Fact]
    public async Task OnlyWallsNeedNoBuilder()
    {
        var player = await NewPlayer(p => p.Profile.Builders = 1);
        // Takes the only builder, which the refusals below depend on.
        var boutique = await Build(player, BOUTIQUE, 0, 0).Ok();

        await Build(player, BARBERSHOP, 10, 0).Refused(ErrorCode.NoFreeBuilder);
        await Upgrade(player, player.Read(p => p.Building(MARKET).Id)).Refused(ErrorCode.NoFreeBuilder);
        // The building's own state is reported ahead of the lack of a builder.
        await Upgrade(player, boutique.Int("a")).Refused(ErrorCode.AlreadyUpgrading);
        // Uses the spot where the barbershop was refused. The bush stands at level 1 at once and
        // never becomes busy.
        var bush = await Build(player, BUSH_CUBE, 10, 0).Ok();
        Assert.Equal((1, false, true), (bush.Int("i"), bush.Bool("k"), bush.Bool("h")));
    }

    [Fact]
    public async Task EachHeadquartersLevelIsGatedByItsTasksUpToTheTop()
    {
        // Money and gems are plentiful, so only the tasks and the top level can stop an upgrade.
        var player = await NewPlayer(p => p.Profile.Money = p.Profile.Gems = 1_000_000_000);
        var id = player.Read(p => p.City.Headquarters.Id);
        for (var level = 1; level < Building.ConfigOf(CENTRAL).maxLevel; level++)
        {
            await Upgrade(player, id).Refused(ErrorCode.TasksNotDone);
            player.Edit(p => p.CompleteHeadquartersTasks());
            // The reply still shows the old level; the new one comes with the finish request,
            // which the next round relies on.
            Assert.Equal(level, (await Upgrade(player, id).Ok()).Int("i"));
            await player.Post("finish", new { type = 2, id }).Ok();
        }
        await Upgrade(player, id).Refused(ErrorCode.MaxLevelReached);
    }

    [Fact]
    public async Task FinishingEarlyCostsTheGemsOfTheTimeLeft()
    {
        var player = await NewPlayer(p => p.Profile.Gems = 10);
        var id = (await Build(player, BOUTIQUE, 0, 0).Ok()).Int("a");
        // A fixed end replaces the configured one, so the gem price does not depend on the
        // boutique's build time.
        player.Edit(p => p.City.Get(id).UpgradeFinish = Now + 3600);

        // An hour costs more than the 10 gems; half an hour costs exactly 10, as the balance of 0
        // at the end shows.
        await player.Post("finish", new { type = 2, id }).Refused(ErrorCode.NotEnoughGems);
        Pass(1800);
        // A refused type must take no gems, or the next request could not be paid for.
        await player.Post("finish", new { type = 8, id }).Refused(ErrorCode.NotFound);
        await player.Post("finish", new { type = 2, id }).Ok();
        Assert.Equal((0, 1), player.Read(p => (p.Profile.Gems, p.City.Get(id).Level)));
    }

    private static Task<Reply> Build(TestPlayer player, BuildingType buildingTypeId, int posX, int posZ) =>
        player.Post(
            "building/setup",
            new
            {
                buildingTypeId,
                posX,
                posZ,
            }
        );

    private static Task<Reply> Upgrade(TestPlayer player, int buildingId) => player.Put("building", new { buildingId });

    private static async Task<List<System.Text.Json.Nodes.JsonNode>> Changes(TestPlayer player, int buildingId) =>
        (await player.Pushes("buildingChanged")).FindAll(change => change.Int("id") == buildingId);
}
