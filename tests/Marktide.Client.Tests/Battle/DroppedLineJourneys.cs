using System.Collections.Concurrent;
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

/// <summary>
/// Two players whose shared line drops in the middle of a battle, as a home line or a phone's Wi-Fi does: every
/// connection is reset and none can be made for a while.
/// </summary>
public class DroppedLineJourneys
{
    [Theory]
    [InlineData(3)]
    [InlineData(6.5)]
    [InlineData(12)]
    [InlineData(18)]
    public void ABattleGoesOnThroughADropAndEndsWithOneWinnerPaidOnce(double cut)
    {
        var ends = new ConcurrentDictionary<int, (string Title, int Own, int Rival, int Cups)>();
        Journey.PlayTogether(game => PlayThroughADrop(game, cut, ends), game => PlayThroughADrop(game, cut, ends));

        var (master, second) = (ends[0], ends[1]);
        var paid = ends.Values.Where(end => end.Cups > 0).ToList();
        Assert.NotEqual(("Defeat", "Defeat"), (master.Title, second.Title));
        if (cut > 15)
        {
            // Longer than the battle's 20 s patience can bridge, counted in whole seconds from a heartbeat up to a
            // second old: each side may have named itself the winner by the other's silence, and the service, which
            // heard neither, pays only the one whose gate stands higher.
            Assert.True(paid.Count <= 1, "both were paid");
            Assert.All(paid, end => Assert.True(end.Own > end.Rival));
            return;
        }
        Assert.Equal((master.Own, master.Rival), (second.Rival, second.Own));
        Assert.Contains(
            (master.Title, second.Title),
            new[] { ("Victory!", "Defeat"), ("Defeat", "Victory!"), ("Draw", "Draw") }
        );
        // The winner's prize reaches the winner only, and a draw pays nobody.
        Assert.Equal(master.Title == "Draw" ? [] : ["Victory!"], paid.Select(end => end.Title));
    }

    private static void PlayThroughADrop(
        GameDriver game,
        double cut,
        ConcurrentDictionary<int, (string, int, int, int)> ends
    )
    {
        var line = game.UseSlowLine();
        BattlePair.Enter(game, delay: game.Seat);
        game.Meet("ready");
        var x = BattleNetworkManager.IsMasterClient ? 11f : 19f;
        var deployed = 0;
        void Play(float seconds)
        {
            var end = game.World.Clock.GetUtcNow().AddSeconds(seconds);
            while (!game.IsShown("BattleResultPanel") && game.World.Clock.GetUtcNow() < end)
            {
                if (BattleHand.PlayWhatTheEnergyPays(game, new Vector3(x, 0, 4 + deployed % 3 * 5)))
                    deployed++;
                game.Wait(0.25f);
            }
        }
        Play(25);
        game.Meet("line drops");
        if (game.Seat == 0)
            line.Cut(TimeSpan.FromSeconds(cut));
        Play((float)cut);
        if (cut > 5)
            game.Screenshot($"battle-line-cut-{cut}s-seat{game.Seat}");
        Play(200);

        var manager = BattleNetworkManager.GetLive()!;
        var title = game.Texts("tvResultTitle").Single();
        // A win that the service pays shows its rewards; one that it does not, after a shared silence, never does.
        for (var waited = 0f; title == "Victory!" && waited < 15 && !game.IsShown("rewardsLayout"); waited += 0.5f)
            game.Wait(0.5f);
        game.Screenshot($"battle-after-cut-{cut}s-seat{game.Seat}");
        ends[game.Seat] = (
            title,
            manager.myAreaGate!.GetCurrentHealth(),
            manager.enemyAreaGate!.GetCurrentHealth(),
            game.Read(player => player.Profile.Cups)
        );
        game.Meet("decided");
    }
}
