/*
 * Measures a raid on a rival's city and counts raiders that stop getting anywhere. Raid enters
 * attack mode, has SendRaiders place the crowd, and times the frames of this first city between
 * two floor readings. It then goes home and out again for each further city, where frames are only
 * stepped. WatchForStuck looks at the raiders after every frame in all the cities, and its set of
 * stuck ones carries over from city to city.
 */
using Marktide.Client;
using Marktide.Client.City;
using Marktide.Client.Combat;
using Marktide.Client.Raid;
using Marktide.Engine.Scene;
using Marktide.Server;
using Marktide.Server.Fixtures;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Bench;

// A raid on a random rival, with a crowd of raiders sent from every side at its shops.
internal sealed partial class BenchRun
{
    private const int RAIDERS = 24;

    /// <summary>Further rivals' cities, each raided for a while only to watch for stuck raiders.</summary>
    private const int MORE_CITIES = 5;

    /// <summary>A raider that is neither striking nor a tenth of a cell further on after this long is stuck.</summary>
    private const int STUCK_FRAMES = 120;

    private void Raid()
    {
        _server ??= LocalServer.Start(new ServerOptions(Path.Combine(_folder, "server")));
        if (Stage.SceneName != "MapScene2d")
        {
            GameClient.Start(_folder, _server.Address, SettingsSource.Load(_folder));
            _server.CreateAccount(Device.UniqueIdentifier);
            PlayUntil(() => Stage.SceneName == "MapScene2d" && MapController.sInstance?.GetBuildings().Count > 0, 60);
        }
        PlayUntil(() => false, 2);
        RaidMode.Current.StartRaid(null);
        // Attack mode alone is not enough; the clouds must have opened as well.
        PlayUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, 30);
        PlayUntil(() => false, 2);
        var floorBefore = FloorBefore();
        // Sent after the opening floor, so that the measured frames begin with the whole crowd
        // just spawned.
        SendRaiders();

        var (frames, logic, profile) = (new FrameTimes(), new FrameTimes(), new FrameProfile());
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var last = new Dictionary<BaseSingleMapHero, (System.Numerics.Vector3 at, int since)>();
        var stuck = new HashSet<BaseSingleMapHero>();
        for (var frame = 0; frame < FRAMES; frame++)
        {
            TimeFrame(profile, logic, frames);
            // Called outside TimeFrame, but on the same thread, so whatever it allocates is part
            // of raid.alloc_bytes.
            WatchForStuck(frame, last, stuck);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)FRAMES;
        var floor = FloorAfter("raid", floorBefore);
        for (var city = 0; city < MORE_CITIES; city++)
        {
            RaidMode.Current.OnExitSabotage();
            // Being home must be seen first: while attack mode is still on, the wait after the
            // next StartRaid could end at once, in the old city.
            PlayUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, 30);
            RaidMode.Current.StartRaid(null);
            PlayUntil(() => Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, 30);
            PlayUntil(() => false, 1);
            SendRaiders();
            // The frame count starts again at 0, so frame numbers kept from the last city would
            // make the waiting times wrong.
            last.Clear();
            for (var frame = 0; frame < FRAMES; frame++)
            {
                // No painting here, as these frames are not timed.
                _host.Step(STEP);
                WatchForStuck(frame, last, stuck);
            }
        }
        // Home again, so that a case after this one starts from the player's own city.
        RaidMode.Current.OnExitSabotage();
        PlayUntil(() => !Map2dActivity.isAttackMode && !Map2dActivity.sInstance.mIsCloudOpen, 30);
        Print("raid.ratio", frames.Median / floor);
        Print("raid.p99_ratio", frames.P99 / floor);
        Print("raid.logic_ms", logic.Median);
        Print("raid.alloc_bytes", perFrame);
        Print("raid.cities", 1 + MORE_CITIES);
        Print("raid.raiders_sent", RAIDERS * (1 + MORE_CITIES));
        Print("raid.raiders_stuck", stuck.Count);
        profile.Report("raid");
    }

    private static void SendRaiders()
    {
        var shops = MapController
            .sInstance.GetBuildings()
            .Values.Where(view => view.GetBuilding().isBusiness)
            .Cast<IBattleItemObjectProtocol>()
            .ToList();
        var parent = MapController.sInstance.Node.Find("BuildingContainer")!;
        // With no shops there is nothing to aim at, and the remainder by their count below would
        // divide by zero.
        for (var i = 0; i < RAIDERS && shops.Count > 0; i++)
        {
            // Round the city's edge, so that some must find a way in past its hedges.
            var angle = i * MathF.Tau / RAIDERS;
            // A circle of radius 24 about 25, 25, with a raider every 15 degrees: the first at 49,
            // 25 and the seventh at 25, 49.
            var at = new System.Numerics.Vector3(25 + 24 * MathF.Cos(angle), 0, 25 + 24 * MathF.Sin(angle));
            var card = new BattleCard { type = i % 2 == 0 ? BattleCardType.Skinnies : BattleCardType.Tramps };
            BaseSingleMapHero.Spawn(parent, at, card, SingleItemAttackType.ATTACKER, shops[i % shops.Count]);
        }
    }

    private static void WatchForStuck(
        int frame,
        Dictionary<BaseSingleMapHero, (System.Numerics.Vector3 at, int since)> last,
        HashSet<BaseSingleMapHero> stuck
    )
    {
        foreach (var hero in BaseSingleMapHero.All)
        {
            if (hero.GetSingleItemAttackType() != SingleItemAttackType.ATTACKER || hero.IsStriking)
            {
                // Forgetting a striking raider makes its wait start afresh once it stops striking.
                last.Remove(hero);
                continue;
            }
            var here = hero.Node.Position;
            // The noted place changes only after a move of more than 0.1 from it, so slow progress
            // adds up: at 0.03 a frame, the fourth frame renews the entry.
            if (!last.TryGetValue(hero, out var seen) || System.Numerics.Vector3.Distance(seen.at, here) > 0.1f)
                last[hero] = (here, frame);
            else if (frame - seen.since > STUCK_FRAMES)
                stuck.Add(hero);
        }
    }
}
