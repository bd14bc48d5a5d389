/*
 * Measures a full city at top level while the camera sways over it. EnterTopCity starts the client
 * and hands TopCity to the server's account creation to fill the player's city, after which City
 * times the frames between two floor readings and prints times, allocations and memory. The step
 * length, the server and PlayUntil are shared with the battle, raid and dialog cases.
 */
using System.Diagnostics;
using Marktide.Client;
using Marktide.Client.City;
using Marktide.Engine.Scene;
using Marktide.Server;
using Marktide.Server.City;
using Marktide.Server.Core;
using Marktide.Server.Fixtures;
using Marktide.Shared.Rules;
using Marktide.Shared.Rules.Buildings;

namespace Marktide.Bench;

// A city at the top of the game, panned to and fro.
internal sealed partial class BenchRun
{
    private const float STEP = 1 / 60f;
    /// <summary>
    /// Started by whichever case needs it first and then reused by the later ones.
    /// </summary>
    private LocalServer? _server;

    private void City()
    {
        EnterTopCity();
        var floorBefore = FloorBefore();

        var (frames, logic, profile) = (new FrameTimes(), new FrameTimes(), new FrameProfile());
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < FRAMES; frame++)
        {
            var camera = CameraManager.instance;
            // The sway is added to the position, so it acts as a speed: one swing to and fro takes
            // 240 frames, with a peak of 0.35 a frame at frame 60.
            var sway = MathF.Sin(frame * MathF.Tau / 240) * 0.35f;
            camera.Node.LocalPosition += new System.Numerics.Vector3(sway, 0, -sway);
            camera.ClampCamera();
            TimeFrame(profile, logic, frames);
        }
        // Worked out before the closing floor, whose own allocations would otherwise count. Only
        // this thread's allocations are in it.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)FRAMES;
        var floor = FloorAfter("city", floorBefore);
        Print("city.ratio", frames.Median / floor);
        Print("city.p99_ratio", frames.P99 / floor);
        Print("city.logic_ms", logic.Median);
        Print("city.alloc_bytes", perFrame);
        Print("city.rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        profile.Report("city");
        Console.Error.WriteLine($"city: memory  {MemoryReport.Describe(_host)}");
    }

    /// <summary>Starts the client afresh on the player's city, rebuilt at the top of the game.</summary>
    private void EnterTopCity()
    {
        _server ??= LocalServer.Start(new ServerOptions(Path.Combine(_folder, "server")));
        GameClient.Start(_folder, _server.Address, SettingsSource.Load(_folder));
        _server.CreateAccount(Device.UniqueIdentifier, TopCity);
        _host.Step(STEP);
        PlayUntil(() => Stage.SceneName == "MapScene2d" && MapController.sInstance?.GetBuildings().Count > 40, 60);
        PlayUntil(() => false, 4);
    }

    /// <summary>
    /// The limit is game time, not real time: 2 seconds are about 120 frames. Running out of it is
    /// silent, so a condition that is never true makes a plain wait.
    /// </summary>
    private void PlayUntil(Func<bool> isDone, float seconds)
    {
        for (var left = seconds; left > 0 && !isDone(); left -= STEP)
        {
            _host.Step(STEP);
            _host.Paint();
        }
    }

    /// <summary>Every building type at its top level, and as many walls as the headquarters allows, in rows.</summary>
    private static void TopCity(Player player)
    {
        // Enough to pay for every raid of the raid case and the battle after it.
        player.Profile.Money = 100_000_000;
        // Looping over a copy, since the list itself shrinks on the way.
        foreach (var building in player.City.Buildings.ToList())
            player.City.Buildings.Remove(building);
        var config = Config.Deserialize();
        var central = config.GetBuildingTypeConfig(BuildingType.CENTRAL)!;
        player.Place(BuildingType.CENTRAL, 22, 22, central.maxLevel);
        var top = central.levels[^1];
        var (x, z) = (1, 1);
        foreach (var type in config.buildingTypes.Where(type => type.buildingType != (int)BuildingType.CENTRAL))
        {
            var kind = (BuildingType)type.buildingType;
            var size = kind.GetBuildingSize();
            var count = kind.IsWall() ? top.GetAllowedCount(type.buildingType) : 1;
            for (var i = 0; i < count; i++)
            {
                // With x at 48, a building of size 3 would end at 51, so it starts a new row at x
                // 1, seven cells further on.
                if (x + size > 50)
                    (x, z) = (1, z + 7);
                // Keeps the row at z 22 clear of the headquarters, placed first at 22, 22.
                if (z is >= 21 and < 29 && x is > 15 and < 29)
                    x = 29;
                player.Place(kind, x, z, type.maxLevel);
                // Walls stand edge to edge, while other buildings leave a cell between them.
                x += size + (kind.IsWall() ? 0 : 1);
            }
        }
    }
}
