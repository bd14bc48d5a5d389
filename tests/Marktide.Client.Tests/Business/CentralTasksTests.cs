/*
 * Checks the rules of CentralTasks on plain lists of buildings, without starting a game. IsOpen
 * says whether the headquarters' tasks let it through, and GetOpenTasks lists the rows still to
 * do; the two can disagree about the same city, and the cases pin down where. In a row a MinLevel
 * of -1 stands for a task about the number of buildings, any other value for a task about their
 * level.
 */
namespace Marktide.Client.Tests.Business;

public class CentralTasksTests
{
    private const int MARKET = (int)BuildingType.MARKET;
    private const int CAFE = (int)BuildingType.CAFE;

    /// <summary>
    /// Asks for two markets of at least level 2 and for one cafe, which has no minimum level.
    /// </summary>
    private static readonly BuildingTypeConfigLevel _twoMarketsAtLevelTwo = new()
    {
        typeCount = [new() { type = MARKET, count = 2 }, new() { type = CAFE, count = 1 }],
        buildingMinLevels = [new() { type = MARKET, minLevel = 2 }],
    };

    /// <summary>
    /// Each case holds a name, the markets, whether the gate is open, and the MinLevel of each row
    /// expected. With markets at levels 2 and 1 the number is right, so no -1 row appears, but the
    /// lower one leaves a row for level 2. When the number is wrong only the -1 row is expected,
    /// even if a market is also too low.
    /// </summary>
    public static TheoryData<string, (int level, bool setup)[], bool, int[]> Cities =>
        new()
        {
            { "all met", [(2, false), (2, false)], true, [] },
            { "one market short", [(2, false)], false, [-1] },
            { "one below its level", [(2, false), (1, false)], false, [2] },
            // A shop being set up does not count for the gate, but the list counts it and then checks its level.
            { "one being set up", [(2, false), (0, true)], false, [2] },
            // One more than asked passes the gate, while the list still shows the type.
            { "one too many", [(2, false), (2, false), (2, false)], true, [-1] },
            { "too many and one low", [(2, false), (2, false), (1, false)], false, [-1] },
        };

    [Theory]
    [MemberData(nameof(Cities))]
    public void TheGateAndTheTaskListReadTheSameCityByTheirOwnRules(
        string city,
        (int level, bool setup)[] markets,
        bool isOpen,
        int[] marketRowLevels
    )
    {
        // The cafe's task is always met, so the rows expected are about markets alone.
        List<Building> buildings =
        [
            new() { type = CAFE, level = 1 },
            .. markets.Select(market => new Building
            {
                type = MARKET,
                level = market.level,
                beingUpgraded = market.setup,
            }),
        ];
        // Compares inside Assert.True so that a failure can carry the name of the case.
        Assert.True(isOpen == CentralTasks.IsOpen(_twoMarketsAtLevelTwo, buildings), city);
        Assert.Equal(
            marketRowLevels,
            CentralTasks.GetOpenTasks(_twoMarketsAtLevelTwo, buildings).Select(task => task.MinLevel)
        );
    }

    [Fact]
    public void AShopTypeWithoutAMinimumLevelHasNone()
    {
        // The list of minimum levels is left unset here, and both methods have to cope with that.
        var tasks = new BuildingTypeConfigLevel { typeCount = [new() { type = MARKET, count = 1 }] };
        List<Building> buildings = [new() { type = MARKET, level = 1 }];
        Assert.True(CentralTasks.IsOpen(tasks, buildings));
        Assert.Empty(CentralTasks.GetOpenTasks(tasks, buildings));
    }

    [Fact]
    public void ATaskRowCountsOnlyTheBuildingsAtItsLevel()
    {
        List<Building> buildings = [new() { type = MARKET, level = 3 }, new() { type = MARKET, level = 1 }];
        // With -1 both markets count. With 2 only the one at level 3 does, so the level is a lower
        // bound and not an exact match.
        Assert.Equal((2, 1), (CentralTasks.CountOf(MARKET, -1, buildings), CentralTasks.CountOf(MARKET, 2, buildings)));
    }
}
