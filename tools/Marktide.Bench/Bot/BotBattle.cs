using Marktide.Assets;
using Marktide.Client;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting;
using Marktide.Engine.Scene;
using Marktide.Engine.Ui;
using Marktide.Harness;
using Marktide.Server.Cards;
using Marktide.Server.Fixtures;

namespace Marktide.Bench.Bot;

/// <summary>One battle against the computer, played headless on a fake clock by a player who follows a simple script.</summary>
internal sealed partial class BotBattle : HeadlessPlayer, IDisposable
{
    private const string MAP_SCENE = "MapScene2d";
    private const string BATTLE_SCENE = "BattleScene";
    private const int MONEY = 5_000;

    /// <summary>Longer than the regular time and the extra time together, with the search and the curtains.</summary>
    private const float LONGEST_BATTLE = 260;

    private readonly JourneyWorld _world;
    private readonly HeadlessHost _host;
    private readonly string _folder;
    private readonly int _playerId;

    private BotBattle(JourneyWorld world, int seed, int? level)
    {
        _world = world;
        _folder = world.Folder("client");
        Log.Output = TextWriter.Null;
        JoinAsClient(world, _folder);
        Chance.Seed(seed);
        _host = new HeadlessHost(new AssetCatalogue(), _folder);
        _playerId = world.Server.CreateAccount(
            Device.UniqueIdentifier,
            player =>
            {
                player.Wallet.GrantMoney(MONEY);
                if (level is { } upgraded)
                    player.State<CardCollection>().Cards.ForEach(card => card.Level = upgraded);
            }
        );
        PreferenceHelper.SetAppLanguage(Language.English);
        Terms.Language = Language.English.GetLanguageName();
    }

    protected override DateTimeOffset Now => _world.Clock.GetUtcNow();

    /// <summary>
    /// Plays the battle to its result; gives the <see cref="BotOutcome"/> as its number, the seconds from the hand's
    /// dealing to the result, and whether the server paid the win.
    /// </summary>
    public static (int Outcome, double Seconds, bool IsPaid) Enter(JourneyWorld world, int seed, int? level)
    {
        using var battle = new BotBattle(world, seed, level);
        var outcome = battle.Play(out var seconds);
        return ((int)outcome, seconds, battle.IsPaid());
    }

    public void Dispose() => _host.Dispose();

    private BotOutcome Play(out double seconds)
    {
        seconds = 0;
        GameClient.Start(_folder, _world.Server.Address, _offlineSettings);
        if (!WaitFor(() => Stage.SceneName == MAP_SCENE && Find("btnFight") != null, 90))
            return BotOutcome.NotPlayed;
        PreferenceHelper.SetBattleTutorialCompleted();
        Wait(3);
        if (!EnterBattle())
            return BotOutcome.NotPlayed;
        var dealt = Now;
        var end = Now + TimeSpan.FromSeconds(LONGEST_BATTLE);
        while (Now < end && Find("BattleResultPanel") is not { IsActiveInTree: true })
            PlayTurn();
        seconds = (Now - dealt).TotalSeconds;
        return Find("tvResultTitle")?.Get<Label>()?.PlainText switch
        {
            null => BotOutcome.NotPlayed,
            var title when title == Terms.Get("BATTLE_RESULT_VICTORY") => BotOutcome.Won,
            _ => BotOutcome.NotWon,
        };
    }

    /// <summary>Whether the cups of a win reached the account, once the finish has had time to be answered.</summary>
    private bool IsPaid()
    {
        WaitFor(() => _world.Server.Read(_playerId, player => player.Profile.Cups) > 0, 10);
        return _world.Server.Read(_playerId, player => player.Profile.Cups) > 0;
    }

    private bool EnterBattle()
    {
        if (!Tap("btnFight") || !Tap("btnWarTab"))
            return false;
        // The button stays locked until the room service has answered.
        for (var tries = 0; tries < 3; tries++)
        {
            if (Tap("btnFindMatch") && WaitFor(() => Stage.SceneName == BATTLE_SCENE, 20))
                return WaitFor(() => Find("CardPanel") is { IsActiveInTree: true }, 20);
        }
        return false;
    }

    private static Node? Find(string name) =>
        Stage.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == name);
}
