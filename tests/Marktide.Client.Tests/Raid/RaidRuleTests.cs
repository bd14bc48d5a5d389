/*
 * Pins two raid rules by example without starting a game: the start cost for a headquarters level,
 * and how far outside the city units may be sent.
 */
namespace Marktide.Client.Tests.Raid;

public class RaidRuleTests
{
    /// <summary>
    /// Level 0 costs the same as level 1, and level 20 the same as level 13.
    /// </summary>
    [Theory]
    [InlineData(0, 125)]
    [InlineData(1, 125)]
    [InlineData(5, 750)]
    [InlineData(13, 10000)]
    [InlineData(20, 10000)]
    public void TheStartCostFollowsTheHeadquartersAndKeepsToItsTable(int level, int cost) =>
        Assert.Equal(cost, RaidRules.GetStartCost(level));

    /// <summary>
    /// Cells -2 and 51 are still allowed, while -3 and 52 are refused.
    /// </summary>
    [Theory]
    [InlineData(-2, 10, true)]
    [InlineData(-3, 10, false)]
    [InlineData(51, 51, true)]
    [InlineData(52, 0, false)]
    public void UnitsMayBeSentUpToTwoCellsOutsideTheCity(int x, int z, bool isAllowed) =>
        Assert.Equal(isAllowed, WarGroundManager.IsInWarGrounds(x, z));
}
