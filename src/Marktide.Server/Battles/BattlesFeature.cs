using Marktide.Server.Cards;
using Marktide.Server.Rivals;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Battles;

/// <summary>The stake and the prize of a card battle. The battle itself is played by the clients.</summary>
internal sealed class BattlesFeature : Feature
{
    private const int Bot = 0;
    private const int LongestBattleSeconds = 900;

    // Breaking a gate takes several units walking the length of the field, which no card does this fast.
    private const int ShortestWinSeconds = 20;

    // The scripted player with upgraded cards wins no sooner than 91.8 s after its hand is dealt, by the clock; an
    // honest win over the computer takes longer than this, whatever the line between the client and the server.
    private const int ShortestBotWinSeconds = 80;

    private static readonly Prize _noPrize = new(SafeType.NONE, 0, 0, false);

    public override void Map(Routes routes)
    {
        routes.Post("battle/start", Start);
        routes.Post("battle/finish", Finish);
    }

    private static object Start(Player player, int rivalUserId)
    {
        var world = player.World;
        var id = world.NextId();
        Enter(player, id, rivalUserId);
        if (rivalUserId != Bot)
        {
            Require(
                rivalUserId != player.Id && world.Pairings.TryUse(player.Id, rivalUserId, player.Now),
                ErrorCode.NotFound
            );
            Enter(Found(world.Find(rivalUserId)), id, player.Id);
        }
        return new { Id = id, RandomUserName = RivalNames.All[world.Random.Next(RivalNames.All.Count)] };
    }

    /// <summary>One battle at a time: a new one ends the one before, which a client that quit has left open.</summary>
    private static void Enter(Player player, int battleId, int rivalId)
    {
        player.Wallet.ChargeMoney(player.City.Headquarters.LevelConfig.battleCustomer);
        player.State<BattleState>().Open = new(battleId, rivalId, player.Now);
    }

    private static Prize Finish(Player player, int victoryUserId, BattleReport? report)
    {
        var state = player.State<BattleState>();
        var battle = state.Open;
        state.Open = null;
        if (battle is null || victoryUserId != player.Id || player.Now > battle.Start + LongestBattleSeconds)
            return _noPrize;
        var elapsed = player.Now - battle.Start;
        var pairings = player.World.Pairings;
        if (
            battle.RivalId == Bot
                ? !IsWonOverTheComputer(player, report, elapsed)
                : !pairings.Judge(player.Id, battle.RivalId, elapsed >= ShortestWinSeconds, player.Now)
        )
            return _noPrize;
        pairings.End(player.Id, battle.RivalId);

        // A battle has one winner, whatever the other client goes on to claim.
        if (player.World.Find(battle.RivalId)?.State<BattleState>() is { } rival && rival.Open?.Id == battle.Id)
            rival.Open = null;
        return Reward(player);
    }

    /// <summary>The server sees nothing of a battle against the computer but the client's report of it.</summary>
    private static bool IsWonOverTheComputer(Player player, BattleReport? report, int elapsed) =>
        elapsed >= ShortestBotWinSeconds && BotBattleCheck.IsWon(report, player.State<CardCollection>(), elapsed);

    /// <summary>
    /// Players who have all left the room of their battle play it no more. A draw or a loss sends no result, so this
    /// is what ends such a battle; a win claimed later gets nothing.
    /// </summary>
    internal static void EndLeftBattles(World world, IReadOnlyCollection<int> players)
    {
        foreach (var id in players)
        {
            if (world.Find(id)?.State<BattleState>() is { Open: { } battle } state && players.Contains(battle.RivalId))
                state.Open = null;
        }
    }

    private static Prize Reward(Player winner)
    {
        var random = winner.World.Random;
        var tokens = 10 + 5 * winner.Profile.Rank + random.Next(6);
        var cups = random.Next(26, 35);
        var safeType = random.Next(100) switch
        {
            < 60 => SafeType.STANDART,
            < 82 => SafeType.RARE,
            < 90 => SafeType.EPIC,
            < 97 => SafeType.GIANT,
            _ => SafeType.LEGENDARY,
        };
        winner.Wallet.GrantTokens(tokens);
        winner.Wallet.GrantExperience(15);
        winner.Profile.Cups += cups;
        winner.Announce(Deed.BattleWon);
        winner.Announce(Deed.CupsEarned, cups);
        return new(safeType, tokens, cups, IsEarnedSafe: SafeShelf.Award(winner, safeType) is not null);
    }

    private sealed record Prize(SafeType SafeType, int Token, int Cup, bool IsEarnedSafe);

    private sealed record OpenBattle(int Id, int RivalId, int Start);

    private sealed class BattleState
    {
        public OpenBattle? Open { get; set; }
    }
}
