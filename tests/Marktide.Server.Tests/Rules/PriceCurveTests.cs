/*
 * Pins the price and growth formulas to fixed numbers, so that a change in rounding or in a
 * curve's bends shows up. Inputs sit on and beside the points where a curve changes slope. The
 * tests call the rules directly, need no server and share no state.
 */
using Marktide.Shared.Rules.Cards;
using Marktide.Shared.Rules.Economy;

namespace Marktide.Server.Tests.Rules;

public class PriceCurveTests
{
    [Fact]
    public void FinishingATimerFollowsTheTimeCurve()
    {
        // Prices run in straight lines between fixed points and are cut to whole gold. 7200 lies
        // between 3600 (20) and 86,400 (260): 20 + 3600 * 240 / 82,800 is 30.4, so 30. Any
        // positive time costs at least 1.
        long[] seconds = [-5, 0, 1, 61, 600, 1800, 3599, 3600, 7200, 43_200, 86_400, 172_800, 604_800, 1_209_600];
        Assert.Equal(
            [0, 0, 1, 1, 3, 10, 19, 20, 30, 134, 260, 383, 1000, 1863],
            seconds.Select(GameUtils.GetGoldValue)
        );
    }

    [Fact]
    public void MissingMoneyFollowsTheMoneyCurveAndNeverOverflows()
    {
        long[] money =
        [
            0,
            50,
            101,
            325,
            1000,
            5000,
            100_000,
            1_000_000,
            10_000_000,
            50_000_000,
            50_000_001,
            100_000_000,
        ];
        // The results fit blocks of fifty million: one more coin adds 1 to 13,666, and two blocks
        // cost 27,332.
        Assert.Equal(
            [0, 1, 1, 2, 5, 13, 125, 600, 3000, 13_666, 13_667, 27_332],
            money.Select(GameUtils.GetGoldValueFromMoney)
        );
        // The true price is far beyond an int, so it must stop at the largest one.
        Assert.Equal(int.MaxValue, GameUtils.GetGoldValueFromMoney(long.MaxValue));
    }

    [Fact]
    public void MissingTokensFollowTheTokenCurve()
    {
        // The price need not rise at each step: 100 tokens cost 135 and 101 cost 125. Past 350,000
        // it starts over, so ten more add the 25 that ten cost alone.
        long[] tokens = [0, 1, 2, 10, 11, 100, 101, 1000, 10_000, 10_001, 100_000, 350_000, 350_010];
        Assert.Equal(
            [0, 1, 5, 25, 25, 135, 125, 625, 3125, 3000, 15_160, 48_945, 48_970],
            tokens.Select(GameUtils.GetGoldValueFromToken)
        );
    }

    [Theory]
    [InlineData(1, 10, 50, 3600)]
    [InlineData(4, 11, 200, 14_400)]
    [InlineData(16, 1, 75, 5400)]
    public void ResearchGrowsWithLevelCategoryAndTier(int productId, int level, int tokens, int seconds) =>
        Assert.Equal(
            (tokens, seconds),
            (GameUtils.GetRDUpgradeCost(productId, level), GameUtils.GetRDUpgradeTime(productId, level))
        );

    [Theory]
    [InlineData(3, 75, 50)]
    [InlineData(201, 2500, 25)]
    [InlineData(301, 6100, 10)]
    public void ExperienceIsAShareOfTheLevel(int level, int experience, float percent) =>
        Assert.Equal(percent, GameUtils.GetExperienceProgress(level, experience));

    [Fact]
    public void CardUpgradesGrowToTheTopLevel()
    {
        var card = new BattleCardConfig { minLevel = 1 };
        Assert.Equal(
            [10, 25, 50, 100, 200, 400, 800, 1600, 3200, 6250, 12_500, 25_000, 50_000, 100_000],
            Enumerable.Range(1, CardLevels.Top).Select(card.GetRequiredCardCount)
        );
        // Tokens per card go from 1 at level 3 (50 for 50) to 2 at level 4 (200 for 100) and 4 at
        // level 9 (12,800 for 3200).
        Assert.Equal(
            [10, 50, 200, 12_800, 200_000, 400_000],
            new[] { 1, 3, 4, 9, 13, 14 }.Select(card.GetRequiredTokenCost)
        );
        // Level 1 is the base; each level up multiplies by 1.1, and the result is cut down, so
        // 133.1 gives 133.
        Assert.Equal([90, 100, 110, 121, 133], Enumerable.Range(0, 5).Select(level => CardLevels.Scale(100, level)));
    }

    [Fact]
    public void PriceLimitsAreExactForRoundPrices()
    {
        Assert.Equal(new(110, 180), PriceLimits.ForShop(100));
        Assert.Equal(new(55, 100), PriceLimits.ForFactory(100, cost: 50));
        // The range from 110 to 180 splits into ten steps of 7, and 110 + 8 * 7 is 166.
        Assert.Equal(8, PriceLimits.ForShop(100).IndexOf(166));
    }
}
