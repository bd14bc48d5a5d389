using System.Collections.Concurrent;
using Marktide.Client.Battle;

namespace Marktide.Client.Tests.Battle;

/// <summary>Two players on a line like a home connection: 75 ms each way, give or take 20 ms.</summary>
public class SlowLineJourneys
{
    private const float UNIT_WIDTH = 1;

    // Seconds for the longest trip over the line, with time for the next streamed position.
    private const double LINE_TIME = 0.25;

    [Fact]
    public void BothDeployForAWholeBattleSeeOneFieldAgreeOnTheOutcomeAndCanSearchAgainAtOnce()
    {
        var sightings =
            new ConcurrentDictionary<
                (long Moment, int ViewId, int Seat),
                (float X, float Z, bool IsMine, bool IsAlive, double Age)
            >();
        var ends = new ConcurrentDictionary<int, (string Title, int Own, int Rival, int Deployed)>();
        Journey.PlayTogether(
            game => PlayAWholeBattle(game, sightings, ends),
            game => PlayAWholeBattle(game, sightings, ends)
        );

        var (master, second) = (ends[0], ends[1]);
        Assert.True(
            master.Deployed >= 10 && second.Deployed >= 10,
            $"deployed {master.Deployed} and {second.Deployed}"
        );
        Assert.Equal((master.Own, master.Rival), (second.Rival, second.Own));
        Assert.Contains(
            (master.Title, second.Title),
            new[] { ("Victory!", "Defeat"), ("Defeat", "Victory!"), ("Draw", "Draw") }
        );
        // A unit is on its way to the other side for as long as the line takes; after that it must be shown there.
        var settled = sightings
            .Where(seen => seen.Value.IsMine && seen.Value.IsAlive && seen.Value.Age >= LINE_TIME)
            .ToList();
        var moments = settled.Select(seen => seen.Key.Moment).Distinct().Count();
        Assert.True(moments >= 10, $"only {moments} moments saw units");
        foreach (var (key, own) in settled)
        {
            Assert.True(
                sightings.TryGetValue((key.Moment, key.ViewId, 1 - key.Seat), out var shown),
                $"unit {key.ViewId} of seat {key.Seat}, {own.Age:0.0} s old, was not shown on the other side"
            );
            // The side that deals a blow sees it first; a unit that has fallen there stands where it fell.
            var apart = MathF.Sqrt(MathF.Pow(own.X - shown.X, 2) + MathF.Pow(own.Z - shown.Z, 2));
            Assert.True(
                apart <= UNIT_WIDTH,
                $"unit {key.ViewId} of seat {key.Seat} was {apart:0.00} apart at {key.Moment}"
            );
        }
    }

    [Fact]
    public void AFrozenRivalGetsTheWaitingPanelAndTheBattlesOwnSilenceRuleDecides() =>
        Journey.PlayTogether(
            game =>
            {
                game.UseSlowLine();
                BattlePair.Enter(game, delay: 0);
                game.Meet("ready");
                game.Freeze(25);
                // Back after a silence longer than the battle allows, it has lost.
                game.ExpectText("tvResultTitle", "Defeat", seconds: 1);
                game.Meet("decided");
            },
            game =>
            {
                game.UseSlowLine();
                BattlePair.Enter(game, delay: 1);
                game.Meet("ready");
                var frozen = game.World.Clock.GetUtcNow();
                Assert.False(game.IsShown("PendingPanel"));
                // Silence is counted in whole seconds from the last heartbeat, which came up to a second before.
                game.ExpectShown("PendingPanel", seconds: 3);
                game.Screenshot("battle-rival-frozen");
                game.ExpectText("tvResultTitle", "Victory!", seconds: 22);
                var decidedAfter = (game.World.Clock.GetUtcNow() - frozen).TotalSeconds;
                Assert.InRange(decidedAfter, 19, 22);
                game.Meet("decided");
            }
        );

    private static void PlayAWholeBattle(
        GameDriver game,
        ConcurrentDictionary<(long, int, int), (float, float, bool, bool, double)> sightings,
        ConcurrentDictionary<int, (string, int, int, int)> ends
    )
    {
        game.UseSlowLine();
        BattlePair.Enter(game, delay: game.Seat);
        Assert.False(BattleRoomManager.IsBotEnabled);
        game.Meet("ready");
        FieldWitness.Watch(game.Seat, sightings);
        // Each plays on its own half, up and down its width.
        var x = BattleNetworkManager.IsMasterClient ? 11f : 19f;
        var (deployed, waited) = (0, 0);
        while (!game.IsShown("BattleResultPanel"))
        {
            if (BattleHand.PlayWhatTheEnergyPays(game, new Vector3(x, 0, 4 + deployed % 3 * 5)))
                deployed++;
            // Silence is counted in whole seconds, so a heartbeat that comes a little late can flash the panel; one
            // that stays up means the rival's messages are held back.
            waited = game.IsShown("PendingPanel") ? waited + 1 : 0;
            Assert.True(waited < 3, "the rival looked away while it played on");
            game.Wait(0.25f);
        }
        Assert.True(RoomLink.LongestBacklog < 10, $"{RoomLink.LongestBacklog} operations waited to be sent");
        var manager = BattleNetworkManager.GetLive()!;
        var title = game.Texts("tvResultTitle").Single();
        ends[game.Seat] = (
            title,
            manager.myAreaGate!.GetCurrentHealth(),
            manager.enemyAreaGate!.GetCurrentHealth(),
            deployed
        );
        game.Meet("decided");

        game.Tap("btnComplete");
        game.WaitUntil(() => Stage.SceneName == "MapScene2d", seconds: 10);
        game.Settle();
        var back = game.World.Clock.GetUtcNow();
        game.Tap("btnFight");
        game.WaitUntil(() => BattleRoomManager.sInstance!.mState == BattleRoomNetworkState.CONNECTED, seconds: 5);
        var rejoin = (game.World.Clock.GetUtcNow() - back).TotalSeconds;
        Assert.True(rejoin < 2, $"a new search waited {rejoin:0.0} s");
        game.Meet("searching again");
    }
}
