/*
 * Lets a scripted player trade from a fresh account until its headquarters reach the top level,
 * moving the clock by whatever wait each visit returns.
 */
namespace Marktide.Server.Tests.Career;

public class CareerTests(ITestOutputHelper output) : ServerTest
{
    [Fact]
    public async Task ANewAccountReachesTheTopHeadquartersLevelByTradeAlone()
    {
        var player = new ScriptedPlayer(await LogIn("newcomer"));
        var start = Now;
        var topLevel = Building.ConfigOf(BuildingType.CENTRAL).maxLevel;

        for (var level = 1; level < topLevel; )
        {
            Pass(await player.Visit(Now));
            var played = TimeSpan.FromSeconds(Now - start);
            // The limit counts from the account's start, not from the last level: level 3 must be
            // left within 9 days in all.
            Assert.True(
                played < TimeSpan.FromDays(level * level),
                $"Stuck at level {level} with {player.Money} money."
            );
            if (player.HeadquartersLevel == level)
                continue;
            level = player.HeadquartersLevel;
            output.WriteLine($"Level {level} after {played.TotalHours:F1} hours, with {player.Money:N0} money");
        }
    }
}
