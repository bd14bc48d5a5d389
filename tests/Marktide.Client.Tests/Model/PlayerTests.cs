/*
 * Checks the sums behind a player's money text, energy, raid, shield and reward timers, and clan
 * rights. The time tests set fields relative to Now, then advance the clock and ask the same
 * object again, so answers must be worked out at the time of the call.
 */
using Marktide.Client.Tests.Support;

namespace Marktide.Client.Tests.Model;

public class PlayerTests : ClientStateTest
{
    /// <summary>
    /// 1,999,999 gives 1.99M and not 2.00M, since digits past the second decimal are dropped.
    /// long.MinValue has no positive counterpart, so it can't simply be negated first.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1001, "1.00K")]
    [InlineData(-2500, "-2.5K")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(999_999_999_999_999, "999.99T")]
    [InlineData(long.MinValue, "-9.22bb")]
    public void ShortNumbersAreCutOffAndNeverRounded(long value, string text) =>
        Assert.Equal(text, value.ToFormattedMoney());

    [Fact]
    public void EnergyComesBackUpToTheHeadquartersLimit()
    {
        MapController.sMyCentralBuilding = new Building { type = (int)BuildingType.CENTRAL, level = 1 };
        // At 900 seconds a point, 2000 seconds give 2 points and leave 200 over: energy is 3 + 2 =
        // 5, with 900 - 200 = 700 until the next.
        var user = new User { lastEnergy = 3, lastEnergyUse = Now - 2000 };
        Assert.Equal(
            (5, 700, false),
            (user.GetCurrentEnergy(), user.GetRemainingTimeForNewEnergy(), user.IsEnergyFull())
        );

        Clock.Advance(TimeSpan.FromDays(1));
        var limit = MapController.sMyCentralBuilding.currentLevelConfig!.maxEnergy;
        Assert.Equal(
            (limit, 900, true),
            (user.GetCurrentEnergy(), user.GetRemainingTimeForNewEnergy(), user.IsEnergyFull())
        );
    }

    [Fact]
    public void RaidsShieldsAndRewardsRunOut()
    {
        var user = new User
        {
            attackStartTime = Now - 30,
            endShield = Now + 100,
            lastReward = Now - 86_250,
        };
        // A raid 30 seconds old with 150 left lasts 180. Another 150 seconds bring the reward's
        // age from 86,250 to 86,400, a full day, and it no longer counts as taken.
        Assert.Equal(
            (150, 100, true),
            (user.GetUnderAttackRemainingTime(), user.GetShieldRemainingTime(), user.IsRewardTaken())
        );

        Clock.Advance(TimeSpan.FromSeconds(150));
        Assert.Equal(
            (0, 0, false),
            (user.GetUnderAttackRemainingTime(), user.GetShieldRemainingTime(), user.IsRewardTaken())
        );
    }

    [Fact]
    public void AFreshHeaderLeavesTheLoginAndTheClanAlone()
    {
        var user = new User
        {
            token = "t",
            centralLevel = 2,
            clanId = 3,
            lastReward = 4,
        };
        // The incoming user lacks these four values, and its blanks must not overwrite the known
        // ones.
        user.FillData(new User { rank = 5 });
        Assert.Equal(("t", 2, 3, 4), (user.token, user.centralLevel, user.clanId, user.lastReward));
        Assert.Equal("Image/Map/LeagueType/silver_2", user.GetLeagueTypeIcon());
    }

    [Theory]
    [InlineData(1, "2 3 4")]
    [InlineData(2, "1 4")]
    [InlineData(4, "")]
    public void WhoMayEjectWhomFollowsTheirRoles(int viewer, string expected)
    {
        App.user.id = viewer;
        var clan = new Clan
        {
            adminUserId = 1,
            assistant1Id = 2,
            assistant3Id = 3,
        };
        // Admin 1 may eject everyone but himself; member 4 has no role and may eject nobody.
        Assert.Equal(
            expected,
            string.Join(' ', Enumerable.Range(1, 4).Where(id => clan.IsEjectButtonEnabled(new() { userId = id })))
        );
    }
}
