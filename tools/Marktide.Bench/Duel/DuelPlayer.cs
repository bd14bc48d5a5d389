using System.Collections.Concurrent;
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Marktide.Assets;
using Marktide.Client;
using Marktide.Client.Battle;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting;
using Marktide.Engine.Scene;
using Marktide.Engine.Ui;

namespace Marktide.Bench.Duel;

/// <summary>
/// One of the duel's two players, in a copy of the client of its own, in real time. It plays through the game's own
/// code from its first login: it connects, searches, deploys whatever its energy pays for, and searches again.
/// </summary>
/// <remarks>What it hands back is of shared types only, since the other copy of the client reads it.</remarks>
internal sealed class DuelPlayer(
    int seat,
    long started,
    ConcurrentQueue<long>[] sends,
    ConcurrentQueue<long>[] arrivals,
    ConcurrentDictionary<string, double> figures,
    ConcurrentDictionary<int, (string Title, int Own, int Rival)> ends
)
{
    private const float FRAME = 1f / 60;
    private const string MAP_SCENE = "MapScene2d";

    private static readonly FieldInfo _heartbeatClock = typeof(BattleNetworkManager).GetField(
        "secondsPass",
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    private HeadlessHost _host = null!;
    private long _lastStep = Stopwatch.GetTimestamp();

    /// <returns>Null once the duel is played, or what went wrong.</returns>
    public static string? Play(
        int seat,
        string folder,
        Uri server,
        long started,
        ConcurrentQueue<long>[] sends,
        ConcurrentQueue<long>[] arrivals,
        ConcurrentDictionary<string, double> figures,
        ConcurrentDictionary<int, (string, int, int)> ends
    )
    {
        Log.Output = TextWriter.Null;
        Device.Use(folder);
        var player = new DuelPlayer(seat, started, sends, arrivals, figures, ends)
        {
            _host = new HeadlessHost(new AssetCatalogue(), folder),
        };
        try
        {
            // The outcome is read off the result panel, in words that both players share.
            PreferenceHelper.SetAppLanguage(Language.English);
            Terms.Language = Language.English.GetLanguageName();
            GameClient.Start(
                folder,
                server,
                new SettingsSource(
                    new Dictionary<string, string> { [nameof(ProjectSettings.NTP_HOST)] = "" },
                    _ => null
                )
            );
            return player.Duel();
        }
        finally
        {
            player._host.Dispose();
        }
    }

    private string? Duel()
    {
        if (!RunUntil(() => Stage.SceneName == MAP_SCENE, 90))
            return $"seat {seat} never reached the city";
        // A name of its own, so that two runs against one server never ask for the same one.
        var registration = NameRegistration.Send($"Duel{seat}n{Environment.ProcessId % 100_000}");
        if (!RunUntil(() => registration.IsTaken is not null, 15) || registration.IsTaken is false)
            return $"seat {seat} could not register its name";
        PreferenceHelper.SetBattleTutorialCompleted();
        Stage.Keep(new Node(nameof(HeartbeatEar)).With(new HeartbeatEar(arrivals[seat])));
        if (!Connect())
            return $"seat {seat} could not connect to the room service";
        Meet("connected");
        RunFor(seat);
        BattleRoomManager.sInstance!.SearchRoom();
        if (!RunUntil(() => !BattleRoomManager.sInstance.IsSearching, 20))
            return $"seat {seat} searched in vain";
        if (BattleRoomManager.IsBotEnabled)
            return $"seat {seat} met the computer, not the other player";
        ScenesManager.sInstance.StartScene(Scenes.BATTLE);
        if (!RunUntil(() => BattleNetworkManager.GetLive()?.myAreaGate is not null, 30))
            return $"seat {seat} never began the battle";
        figures[$"player{seat}"] = App.user.id;
        figures.AddOrUpdate("began", 1, (_, count) => count + 1);
        Fight();
        var manager = BattleNetworkManager.GetLive()!;
        var title = ResultTitle();
        // A win that the server pays shows its rewards, once the answer to the claim is in.
        if (title == "Victory!")
            RunUntil(() => IsShown("rewardsLayout"), 15);
        ends[seat] = (title, manager.myAreaGate!.GetCurrentHealth(), manager.enemyAreaGate!.GetCurrentHealth());
        figures[$"backlog{seat}"] = RoomLink.LongestBacklog;
        Meet("decided");

        // Leaving the battle gives up the room; the next search needs the service again.
        var done = Stopwatch.GetTimestamp();
        BattleRoomManager.sInstance.DisconnectMaster();
        if (!Connect())
            return $"seat {seat} could not search again";
        figures[$"rejoin{seat}"] = Stopwatch.GetElapsedTime(done).TotalMilliseconds;
        return null;
    }

    private bool Connect()
    {
        BattleRoomManager.sInstance!.ConnectMaster();
        return RunUntil(() => BattleRoomManager.sInstance.mState == BattleRoomNetworkState.CONNECTED, 15);
    }

    /// <summary>Deploys on its own half until the battle ends, and notes when each heartbeat goes.</summary>
    private void Fight()
    {
        var manager = BattleNetworkManager.GetLive()!;
        var deck = PreferenceHelper.GetCurrentDeck().Where(card => !card.IsSpell() && card.config is not null).ToList();
        var x = BattleNetworkManager.IsMasterClient ? 11f : 19f;
        var (next, lastClock) = (0, 0f);
        while (!manager.IsBattleFinished && Stopwatch.GetElapsedTime(started).TotalMinutes < 10)
        {
            Step();
            var clock = (float)_heartbeatClock.GetValue(manager)!;
            if (clock < lastClock)
                sends[seat].Enqueue(Stopwatch.GetTimestamp());
            lastClock = clock;
            if (deck.Count == 0 || BattleActivity.GetLive() is not { } screen)
                continue;
            var card = deck[next % deck.Count];
            if (!screen.energyBar.UseEnergy(card.energy))
                continue;
            manager.SpawnHero(card, new Vector3(x, 0, 4 + next % 3 * 5));
            figures.AddOrUpdate($"deployed{seat}", card.spawnCount, (_, count) => count + card.spawnCount);
            next++;
        }
    }

    private static string ResultTitle() =>
        Stage.Roots.SelectMany(Below).FirstOrDefault(node => node.Name == "tvResultTitle")?.Get<Label>()?.PlainText
        ?? "";

    private static bool IsShown(string name) =>
        Stage.Roots.SelectMany(Below).Any(node => node.Name == name && node.IsActiveInTree);

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);

    /// <summary>Plays on until both players have come to the place of this name.</summary>
    private void Meet(string place)
    {
        figures.AddOrUpdate(place, 1, (_, count) => count + 1);
        RunUntil(() => figures.GetValueOrDefault(place) >= 2, 60);
    }

    private void RunFor(float seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end)
            Step();
    }

    private bool RunUntil(Func<bool> condition, float seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (!condition())
        {
            if (Stopwatch.GetTimestamp() >= end)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>One frame, paced to real time.</summary>
    private void Step()
    {
        var wait = FRAME - Stopwatch.GetElapsedTime(_lastStep).TotalSeconds;
        if (wait > 0)
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        var elapsed = (float)Math.Min(Stopwatch.GetElapsedTime(_lastStep).TotalSeconds, 0.1);
        _lastStep = Stopwatch.GetTimestamp();
        _host.Step(elapsed);
    }
}
