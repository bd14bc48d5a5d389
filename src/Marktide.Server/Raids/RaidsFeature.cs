using Marktide.Server.Cards;
using Marktide.Server.Rivals;

namespace Marktide.Server.Raids;

/// <summary>A raid from the choice of a rival to its end, and the view of any city.</summary>
internal sealed class RaidsFeature : Feature
{
    private const int GraceSeconds = 120;

    // The client's wait starts once the rival's city is shown, a little after the server opened the raid.
    private const int WaitGraceSeconds = 10;

    public override void Map(Routes routes)
    {
        routes.Post("building", ShowCity);
        routes.Post("battle/startSabotage", OpenOnChosenRival);
        routes.Post("battle/endSabotage", End);
        routes.Get("battle", (Player player) => player.State<RaidHistory>().Raids);
        routes.On("startSabotage", BeginGame);
        routes.On("useEnergy", UseEnergy);
        routes.On("endTutorialSabotage", EndStagedRaid);
    }

    public override IEnumerable<GameTimer> Timers(Player player)
    {
        if (player.World.Peek<RaidState>(player.Id) is { RivalId: not null } raid && !IsWaitingForGuide(player, raid))
        {
            if (raid.Start is null)
                yield return new(TimerType.Internal, 0, raid.GameStart + WaitGraceSeconds, () => Lapse(player));
            yield return new(TimerType.Internal, 0, raid.Expiry, () => Close(player));
        }
        if (player.Profile.AttackStart + RaidRules.GameSeconds is { } end)
            yield return new(TimerType.Internal, 0, end, () => player.Profile.AttackStart = null);
    }

    public override void OnPresenceChanged(Player player)
    {
        var world = player.World;
        foreach (var raiderId in world.Pushes.OnlinePlayers.Where(id => world.Peek<RaidState>(id).RivalId == player.Id))
            world.Find(raiderId)?.Push("rivalUserStateChanged", new { UserId = player.Id, player.IsOnline });
    }

    private static object ShowCity(Player player, int? userId, bool? isRandom, ShownRival[]? notIncludeUsers)
    {
        var owner =
            userId is { } id ? Found(player.World.Find(id))
            : isRandom == true ? OpenOnRandomRival(player, notIncludeUsers)
            : player;
        if (owner.Profile.IsSimulated)
            SimulatedRival.Restock(owner);
        return new
        {
            User = LeaderboardRow.Of(player.World, owner.Id),
            Buildings = owner.City.Buildings.Select(BuildingWire.ToWire),
            UserCount = RaidPool.Of(player).Count,
        };
    }

    private static void OpenOnChosenRival(Player player, int userId)
    {
        Close(player);
        Require(RaidPool.Of(player).Contains(userId), ErrorCode.RivalUnavailable);
        Require(!player.World.Peek<RaidHold>(userId).IsRestingFrom(player.Id, player.Now), ErrorCode.RivalUnavailable);
        Pay(player);
        Open(player, userId);
    }

    /// <summary>The first rival is paid for; skipping to the next is free.</summary>
    private static Player OpenOnRandomRival(Player player, ShownRival[]? shown)
    {
        var isSkip = shown is not null && player.State<RaidState>().RivalId is not null;
        Close(player);
        if (!isSkip)
            Pay(player);
        var pool = RaidPool.Of(player);
        Require(pool.Count > 0, ErrorCode.RivalUnavailable);
        var unseen = pool.Except(shown?.Select(rival => rival.UserId) ?? []).ToList();
        var choice = unseen.Count > 0 ? unseen : pool;
        var rivalId = choice[player.World.Random.Next(choice.Count)];
        Open(player, rivalId);
        return Found(player.World.Find(rivalId));
    }

    private static void Pay(Player player)
    {
        Require(EnergyFeature.Current(player) >= RaidRules.MinEnergy, ErrorCode.NotEnoughEnergy);
        player.Wallet.ChargeMoney(RaidRules.GetStartCost(player.City.Headquarters.Level));
    }

    private static void Open(Player player, int rivalId)
    {
        var raid = player.State<RaidState>();
        (raid.RivalId, raid.Opened, raid.Start, raid.EnergySpent, raid.Plays) = (rivalId, player.Now, null, 0, []);
        raid.Expiry = player.Now + RaidRules.WaitSeconds + RaidRules.GameSeconds + GraceSeconds;
        Hold(player, raid);
    }

    /// <summary>A rival is held from the opening, so that no second raider gets in during the first one's wait.</summary>
    private static void Hold(Player player, RaidState raid)
    {
        var rival = Found(player.World.Find(raid.RivalId!.Value));
        if (RaidPool.IsTutorialRival(rival))
            return;
        var hold = rival.State<RaidHold>();
        Require(!hold.IsHeldFrom(player.Id, player.Now), ErrorCode.RivalUnavailable);
        (hold.RaiderId, hold.Until) = (player.Id, raid.GameStart + WaitGraceSeconds);
    }

    private static void BeginGame(Player player, int userId)
    {
        var raid = player.State<RaidState>();
        Require(raid.RivalId == userId && raid.Start is null);
        Begin(player);
    }

    /// <summary>
    /// The client's word that the wait is over, or its first card, begins the game; the guided raid, whose clock holds
    /// while the guide talks, begins at that moment rather than at the end of the server's wait.
    /// </summary>
    private static void Begin(Player player)
    {
        var raid = player.State<RaidState>();
        raid.Start = IsGuided(player, raid) ? player.Now : Math.Min(player.Now, raid.GameStart);
        raid.Expiry = raid.GameEnd + GraceSeconds;
        if (player.World.Find(raid.RivalId!.Value) is not { } rival)
            return;
        if (rival.World.Peek<RaidHold>(rival.Id).RaiderId == player.Id)
            rival.State<RaidHold>().Until = raid.Expiry;
        if (!rival.Profile.IsSimulated)
            rival.Profile.AttackStart = raid.Start;
    }

    // An event that arrives after the raid's end has been charged already, with the rest of its energy.
    private static void UseEnergy(Player player, int amount)
    {
        var raid = player.State<RaidState>();
        Require(raid.RivalId is not null);
        if (raid.Start is null)
            Begin(player);
        Spend(player, raid, amount, player.Now);
    }

    private static void Spend(Player player, RaidState raid, int amount, int time)
    {
        EnergyFeature.Spend(player, amount);
        raid.EnergySpent += amount;
        if (amount > 0)
            raid.Plays.Add(new(time, amount));
    }

    private static void End(Player player, int userId, int energy, Attack[]? attacks)
    {
        var raid = player.State<RaidState>();
        if (raid.RivalId != userId)
        {
            Require(attacks is null or [], ErrorCode.NotFound);
            return;
        }
        // Energy that no event announced is charged, but did nothing that the server saw: it counts as sent at the end.
        var unannounced = Math.Clamp(energy - raid.EnergySpent, 0, EnergyFeature.Current(player));
        Spend(player, raid, unannounced, player.Now);
        var rival = Found(player.World.Find(userId));
        if (RaidPool.IsTutorialRival(rival) && player.State<RaidHistory>().Raids.Count > 0)
            attacks = [];
        if (raid.EnergySpent > 0)
            Looting.Settle(
                player,
                rival,
                attacks ?? [],
                raid.EnergySpent,
                RaidReach.Of(raid, player.State<CardCollection>(), player.Now)
            );
        Close(player);
    }

    /// <summary>
    /// A raid whose game has not begun shortly after the end of its wait holds its rival no longer, and its raider may not take the
    /// same rival again at once: a hold that is never played would otherwise keep every other raider out.
    /// </summary>
    private static void Lapse(Player player)
    {
        var raid = player.State<RaidState>();
        if (raid is not { RivalId: { } rivalId, Start: null } || player.World.Find(rivalId) is not { } rival)
            return;
        // The tutorial's rival is held from nobody, and its guide may keep the pupil reading past the wait.
        if (RaidPool.IsTutorialRival(rival))
        {
            Begin(player);
            return;
        }
        if (rival.World.Peek<RaidHold>(rival.Id).RaiderId == player.Id)
            rival.State<RaidHold>().Rest(player.Id, player.Now);
        Close(player);
    }

    /// <summary>
    /// The tutorial's raid on its own rival waits for the player to read the guide, however long that takes; its loot
    /// is bounded by that rival's one market and paid once.
    /// </summary>
    private static bool IsGuided(Player player, RaidState raid) =>
        !player.Profile.IsTutorialCompleted && raid.RivalId == player.World.Peek<RaidPool>().TutorialRivalId;

    private static bool IsWaitingForGuide(Player player, RaidState raid) =>
        raid.Start is null && IsGuided(player, raid);

    /// <summary>A raid that its client left without a word, by quitting or a crash, ends when the player is back.</summary>
    public static void CloseAbandoned(Player player) => Close(player);

    private static void Close(Player player)
    {
        var raid = player.State<RaidState>();
        var (rivalId, start) = (raid.RivalId, raid.Start);
        (raid.RivalId, raid.Start, raid.EnergySpent, raid.Plays) = (null, null, 0, []);
        if (rivalId is null || player.World.Find(rivalId.Value) is not { } rival)
            return;
        if (rival.World.Peek<RaidHold>(rival.Id).RaiderId == player.Id)
            rival.State<RaidHold>().RaiderId = null;
        if (start is not null && rival.Profile.AttackStart == start)
            Looting.LiftAttack(rival, customers: 0, money: 0);
    }

    // The tutorial's tramps exist only in the client. The market's record gives it back the health they took.
    private static void EndStagedRaid(Player player)
    {
        if (!player.Profile.IsTutorialCompleted)
            player.PushBuilding(player.City.OfType(BuildingType.MARKET).First());
    }

    private sealed record ShownRival(int UserId);
}
