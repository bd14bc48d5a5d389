/*
 * Measures frames of a battle against the computer at two crowd sizes. EnterBotBattle brings the
 * client from any earlier case into the battle scene, then Battle runs the same number of frames
 * twice, with KeepUnits replacing losses before each one. The first pass gives the frame times,
 * set against the floor taken on either side of it. The second gives only the step times and draw
 * calls of the larger crowd, to compare with the first.
 */
using System.Diagnostics;
using System.Numerics;
using Marktide.Client;
using Marktide.Client.Battle;
using Marktide.Client.City;
using Marktide.Client.Raid;
using Marktide.Client.Ui;
using Marktide.Engine.Hosting;
using Marktide.Engine.Scene;
using Marktide.Server;
using Marktide.Server.Fixtures;

namespace Marktide.Bench;

// A battle against the computer, kept full of units on both sides: first 60, then 240.
internal sealed partial class BenchRun
{
    /// <summary>
    /// Both counts cover the two sides together, so 60 means 30 units each.
    /// </summary>
    private const int FEW_UNITS = 60;
    private const int MANY_UNITS = 240;

    private void Battle()
    {
        EnterBotBattle();
        if (Stage.SceneName != "BattleScene")
            Console.Error.WriteLine(
                $"battle: no battle began; the scene is {Stage.SceneName}, so nothing below is measured"
            );
        var floorBefore = FloorBefore();
        var (frames, logic, profile) = (new FrameTimes(), new FrameTimes(), new FrameProfile());
        for (var frame = 0; frame < FRAMES; frame++)
        {
            // Topping up comes before the frame's timing starts, so the cost of spawning is left
            // out of it.
            KeepUnits(FEW_UNITS);
            TimeFrame(profile, logic, frames);
        }
        var floor = FloorAfter("battle", floorBefore);
        var crowded = new FrameTimes();
        // Room for every frame up front, so that the measuring does not show in the frames' garbage.
        var crowdedDraws = new List<int>(FRAMES);
        for (var frame = 0; frame < FRAMES; frame++)
        {
            KeepUnits(MANY_UNITS);
            var start = Stopwatch.GetTimestamp();
            _host.Step(STEP);
            // Taken before Paint, so that this is the game step alone.
            crowded.Add(Milliseconds(start));
            _host.Paint();
            crowdedDraws.Add(FrameCounters.DrawCalls);
        }
        Print("battle.ratio", frames.Median / floor);
        Print("battle.p99_ratio", frames.P99 / floor);
        Print("battle.logic_ms", logic.Median);
        // The second crowd is four times the first, so a step cost that rises in proportion to the
        // units gives about 4, and one that rises faster gives more.
        Print("battle.growth", crowded.Median / logic.Median);
        Print("battle.units", BattleActivity.GetMyHeroes().Length + BattleActivity.GetEnemyHeroes().Length);
        profile.Report("battle");
        // The crowd's draw calls beside the few units' above: a crowd drawn from its pages costs no more of them.
        crowdedDraws.Sort();
        Print("battle.crowded_draw_calls", crowdedDraws[crowdedDraws.Count / 2]);
    }

    private void EnterBotBattle()
    {
        _server ??= LocalServer.Start(new ServerOptions(Path.Combine(_folder, "server")));
        if (Stage.SceneName != "MapScene2d")
        {
            GameClient.Start(_folder, _server.Address, SettingsSource.Load(_folder));
            _server.CreateAccount(Device.UniqueIdentifier);
            PlayUntil(() => Stage.SceneName == "MapScene2d", 60);
        }
        PlayUntil(() => false, 2);
        MapButtonRoutes.Open(MapButtonRoutes.FIGHT);
        var rooms = BattleRoomManager.GetInstance();
        PlayUntil(() => rooms.mState == BattleRoomNetworkState.CONNECTED, 20);
        var dialog = DialogManager.sInstance.GetDialog<FightSelectionDialog>()!;
        dialog.OnClick(dialog.Node.Find("btnWarTab")!.Require<DefaultButton>());
        dialog.OnClick(dialog.Node.Find("btnFindMatch")!.Require<DefaultButton>());
        // The scene's name alone is not enough: the enemy's towers must be there too before the
        // battle counts as begun.
        PlayUntil(() => Stage.SceneName == "BattleScene" && BattleActivity.GetEnemyAllTowers().Length > 0, 40);
        PlayUntil(() => false, 4);
    }

    /// <summary>Tops both sides up to half the count each, the player's from its deck and the computer's alike.</summary>
    private static void KeepUnits(int count)
    {
        var troops = PreferenceHelper.GetCurrentDeck().Where(card => !card.IsSpell()).ToList();
        var live = BattleNetworkManager.GetLive();
        if (live is null || troops.Count == 0)
            return;
        // Counting from the living units fills only the gap. Steps of 11 and 16 share no factor,
        // so 176 places pass before one repeats, more than the 120 a side needs; unit 30 stands at
        // x 10, z 15.
        for (var i = BattleActivity.GetMyHeroes().Length; i < count / 2; i++)
            live.SpawnHero(troops[i % troops.Count], new Vector3(2 + i % 11, 0, 1 + i % 16));
        for (var i = BattleActivity.GetEnemyHeroes().Length; i < count / 2; i++)
        {
            var card = troops[i % troops.Count];
            // The same pattern, mirrored from the field's far edge.
            var at = new Vector3(BattleField.WIDTH - 2 - i % 11, 0, 1 + i % 16);
            var node = NetworkObjects.InstantiateRoomObject(UnitTemplates.HERO, at, Quaternion.Identity, card);
            node.Require<BaseHero>().SetBattleCard(card);
            node.Tag = BattleBotManager.OBJECT_TAG;
        }
    }
}
