using Marktide.Server.Cards;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Battles;

/// <summary>
/// Whether a reported battle against the computer is a win that the game's rules allow: every card one that the player
/// holds, paid for by the energy that had come by its time, on ground where the player may set it down; the computer's
/// gate struck no harder than the units that could have walked to it by the end; and that gate fallen, or ahead of
/// the player's own when the clock ran out. Every allowance leans toward the player, so honest play always passes.
/// </summary>
internal static class BotBattleCheck
{
    private const int MostPlays = 400;

    // Whole seconds on the server against frames on the client, and the line between them.
    private const double SpareSeconds = 2;
    private const double SpareEnergy = 0.5;
    private const double EnergyStep = 0.05;

    /// <summary>A unit crosses the gate before its centre reaches the gate's.</summary>
    private const double GateReach = 1.5;

    /// <summary>The countdown ends one of its steps before the card's whole deploy time.</summary>
    private const double ShortestDeployShare = 0.75;

    public static bool IsWon(BattleReport? report, CardCollection cards, double elapsed)
    {
        if (report is not { Plays: { Length: <= MostPlays } plays } || !double.IsFinite(report.Seconds))
            return false;
        var seconds = report.Seconds;
        if (seconds < 0 || seconds > elapsed + SpareSeconds)
            return false;
        var ordered = plays.OrderBy(play => play.Time).ToArray();
        if (
            !ordered.All(play => IsPlayable(play, seconds, cards))
            || !IsPaidFor(ordered)
            || !AreCustomersReady(ordered)
        )
            return false;
        var taken = Math.Min(report.RivalGateTaken, BattleRules.GateHealth);
        if (report.OwnGateTaken < 0 || taken < 0 || taken > MostGateDamage(ordered, seconds, cards))
            return false;
        return taken >= BattleRules.GateHealth
            || seconds >= BattleRules.MatchSeconds && taken > Math.Min(report.OwnGateTaken, BattleRules.GateHealth);
    }

    private static bool IsPlayable(BattleReport.Play play, double seconds, CardCollection cards)
    {
        if (!double.IsFinite(play.Time) || !double.IsFinite(play.X) || !double.IsFinite(play.Z))
            return false;
        if (play.Time < 0 || play.Time > seconds)
            return false;
        var type = (BattleCardType)play.Type;
        if (type == BattleCardType.Customer)
            return true;
        if (cards.Cards.Find(card => card.Type == type)?.Config is not { } config)
            return false;
        var farthest = config.kind == Spell ? BattleRules.FieldWidth : BattleRules.FarthestDeployX;
        return play.X is >= 0 && play.X <= farthest && play.Z is >= 0 && play.Z <= BattleRules.FieldDepth;
    }

    private const int Spell = 2;

    /// <summary>Energy comes in over time up to the bar's top, faster in the regular clock's last half minute.</summary>
    private static bool IsPaidFor(BattleReport.Play[] plays)
    {
        var (energy, time) = ((double)BattleRules.StartEnergy, 0.0);
        foreach (var play in plays)
        {
            var until = play.Time + SpareSeconds;
            for (; time < until; time += EnergyStep)
                energy = Math.Min(BattleRules.MaxEnergy, energy + EnergyStep / SecondsPerEnergy(time));
            var cost = Config(play).usedEnergy;
            if (energy + SpareEnergy < cost)
                return false;
            energy -= cost;
        }
        return true;
    }

    private static double SecondsPerEnergy(double time)
    {
        const double clockEnd = BattleRules.OpeningSeconds + BattleRules.MatchSeconds;
        return time >= clockEnd - BattleRules.AcceleratedSeconds - SpareSeconds && time < clockEnd + SpareSeconds
            ? BattleRules.AcceleratedSecondsPerEnergy
            : BattleRules.SecondsPerEnergy;
    }

    /// <summary>A customer is sent only when the last has been reloaded, and only so many in a battle.</summary>
    private static bool AreCustomersReady(BattleReport.Play[] plays)
    {
        var customer = Found(BattleCardType.Customer.GetBattleCardConfig());
        var sent = plays.Where(play => play.Type == (int)BattleCardType.Customer).Select(play => play.Time).ToArray();
        return sent.Length <= customer.capacity
            && sent.Zip(sent.Skip(1)).All(pair => pair.Second - pair.First >= customer.deployTime - SpareSeconds);
    }

    /// <summary>What the units that could have reached the computer's gate by the end take off it, one blow each.</summary>
    private static long MostGateDamage(BattleReport.Play[] plays, double seconds, CardCollection cards)
    {
        long damage = 0;
        foreach (var play in plays)
        {
            var config = Config(play);
            if (config.kind == Spell || config.movementSpeed <= 0)
                continue;
            var isCustomer = play.Type == (int)BattleCardType.Customer;
            var start = isCustomer ? BattleRules.LeftGateX : play.X + BattleRules.SpawnRingRadius;
            var walk = Math.Max(0, BattleRules.RightGateX - start - GateReach) / config.movementSpeed;
            var deploy = isCustomer ? 0 : config.deployTime * ShortestDeployShare;
            if (play.Time + deploy + walk > seconds + SpareSeconds)
                continue;
            var level = cards.Cards.Find(card => card.Type == config.type)?.Level ?? 1;
            damage += (long)Math.Ceiling(config.count * config.areaDamage * Math.Pow(1.1, Math.Max(0, level - 1)));
        }
        return damage;
    }

    private static BattleCardConfig Config(BattleReport.Play play) =>
        Found(((BattleCardType)play.Type).GetBattleCardConfig());
}
