/*
 * Settles a raid by turning the raider's claims into changes on both players. Settle runs the
 * claims in order against one budget of health and targets taken from the raid's reach, and Hit
 * applies each accepted claim to the rival's building and returns its entry. The record built from
 * those entries then drives the raider's rewards, both histories and the rival's shield. Claimed
 * caps damage by the building's health and MostTaken caps loot by damage and card, so a claim can
 * lower the outcome but not lift it past these bounds.
 */
using Marktide.Server.Cards;
using Marktide.Server.Rivals;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Raids;

/// <summary>Turns a raider's claims into loot, damage and history, no more than the raid's play could have done.</summary>
internal static class Looting
{
    private const int RepairSeconds = 1800;
    private const int ShieldSeconds = 3600;

    public static void Settle(Player raider, Player rival, Attack[] attacks, int energy, RaidReach reach)
    {
        var (health, targets) = (reach.HitPoints, reach.Targets);
        List<RaidRecord.Hit> hits = [];
        var wrecked = 0;
        // Only the first claim on a building counts, so repeating an id cannot loot it twice.
        foreach (var attack in attacks.DistinctBy(attack => attack.BuildingId))
        {
            var building = rival.City.Get(attack.BuildingId);
            // The budget shrinks with each accepted claim: with 150 health left, two claims of 100
            // get 100 and 50, and the second wrecks its building only if that has no more than 50
            // health.
            var damage = Math.Min(health, Claimed(building, attack));
            if (targets == 0 || damage <= 0 || !IsLootable(building))
                continue;
            (health, targets) = (health - damage, targets - 1);
            hits.Add(Hit(rival, building, attack, CardOf(raider, attack.CardId), damage));
            if (damage >= building.LevelConfig.hp)
                wrecked++;
        }
        var record = RaidRecord.Of(raider, rival, energy, hits);

        Reward(raider, record, wrecked);
        raider.State<RaidHistory>().Add(record);
        if (RaidPool.IsTutorialRival(rival))
            ResetForNextPupil(rival);
        // A simulated rival gets no history entry, push or shield; the raider has been paid by
        // now.
        if (rival.Profile.IsSimulated)
            return;
        rival.State<RaidHistory>().Add(record.AsSufferedFrom(raider));
        LiftAttack(rival, record.Customer, record.Money);
        // A scratch that carried nothing off and stopped no shop is no raid to be shielded from.
        if (record.Money > 0 || record.Customer > 0 || wrecked > 0)
            rival.Profile.ShieldEnd = rival.Now + ShieldSeconds;
    }

    public static void LiftAttack(Player rival, int customers, int money)
    {
        rival.Profile.AttackStart = null;
        rival.Push("endSabotage", new { Customer = customers, Money = money });
    }

    public static void Wreck(Player owner, Building building, int repairSeconds)
    {
        building.Status = StoppedReason.ATTACKED;
        building.StoppedSince = owner.Now;
        building.RepairFinish = owner.Now + repairSeconds;
    }

    private static bool IsLootable(Building building) =>
        building is { Level: > 0, IsRaided: false, Config: { businessBuilding: true } or { sideBuilding: true } };

    /// <summary>
    /// Widened before the multiplication so that it cannot overflow; 250 health at 30 percent gives
    /// 75, rounded down.
    /// </summary>
    private static long Claimed(Building building, Attack attack) =>
        (long)building.LevelConfig.hp * Math.Clamp(attack.DamagePercent, 0, 100) / 100;

    /// <summary>A card that the raider does not hold took nothing.</summary>
    private static BattleCardType? CardOf(Player raider, int cardId) =>
        raider.State<CardCollection>().Cards.Find(card => card.Id == cardId)?.Type;

    /// <summary>The raid's loot on one building, in the claim's bounds: what its damage and card could have carried off.</summary>
    private static RaidRecord.Hit Hit(Player rival, Building building, Attack claim, BattleCardType? card, long damage)
    {
        // Taken before the till and customers change below, because both feed the bounds.
        var (mostMoney, mostCustomers) = MostTaken(building, card, damage);
        var money = Math.Clamp(claim.Money, 0, mostMoney);
        var customers = Math.Clamp(claim.Customer, 0, mostCustomers);
        (building.InputMoney, building.OutputMoney) = (building.Till - money, 0);
        building.Customers -= customers;
        if (damage >= building.LevelConfig.hp)
            Wreck(rival, building, RepairSeconds);
        // Pushed after any wrecking, so that the stop and its repair time are already set on the
        // building.
        rival.PushBuilding(building);
        return RaidRecord.Hit.On(building, rival.Now, customers, money);
    }

    /// <summary>What the raid's floaty showed as taken from a building struck so hard by that card.</summary>
    internal static (int Money, int Customers) MostTaken(Building building, BattleCardType? card, long damage)
    {
        var maxHealth = building.LevelConfig.hp;
        // Loot is reckoned from the health left: 200 struck for 50 leaves 150. The clamp keeps
        // this between zero and full health.
        var health = (int)(maxHealth - Math.Clamp(damage, 0, maxHealth));
        var loot = RaidLoot.Of(building.Till, building.Customers);
        return (loot.MoneyGain(health, maxHealth, card), loot.CustomerGain(health, maxHealth, card));
    }

    private static void Reward(Player raider, RaidRecord record, int wrecked)
    {
        raider.Wallet.GrantMoney(record.Money);
        raider.GrantPopulation(record.Customer);
        // Two wrecked buildings give 15 experience; a raid that wrecked none still gives 5.
        raider.Wallet.GrantExperience(5 + 5 * wrecked);
        raider.Announce(Deed.RaidFinished);
        raider.Announce(Deed.MoneyLooted, record.Money);
        raider.Announce(Deed.CustomersLooted, record.Customer);
    }

    private static void ResetForNextPupil(Player rival)
    {
        rival.City.Buildings.ForEach(building => building.Status = StoppedReason.WORKING);
        SimulatedRival.Restock(rival, atOnce: true);
    }
}
