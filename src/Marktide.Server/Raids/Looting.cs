using Marktide.Server.Rivals;

namespace Marktide.Server.Raids;

/// <summary>Turns a raider's claims into loot, damage and history.</summary>
internal static class Looting
{
    private const int RepairSeconds = 1800;
    private const int ShieldSeconds = 3600;

    public static void Settle(Player raider, Player rival, Attack[] attacks, int energy)
    {
        var claims = attacks
            .DistinctBy(attack => attack.BuildingId)
            .Select(attack => (Attack: attack, Building: rival.City.Get(attack.BuildingId)))
            .Where(claim => claim.Attack.DamagePercent > 0 && IsLootable(claim.Building))
            .ToList();
        var hits = claims.ConvertAll(claim => Hit(rival, claim.Building, claim.Attack));
        var record = RaidRecord.Of(raider, rival, energy, hits);

        Reward(raider, record, wrecked: claims.Count(claim => claim.Attack.DamagePercent >= 100));
        raider.State<RaidHistory>().Add(record);
        if (RaidPool.IsTutorialRival(rival))
            ResetForNextPupil(rival);
        if (rival.Profile.IsSimulated)
            return;
        rival.State<RaidHistory>().Add(record.AsSufferedFrom(raider));
        LiftAttack(rival, record.Customer, record.Money);
        if (hits.Count > 0)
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

    /// <summary>At most half of a building's money and customers can be carried off.</summary>
    private static RaidRecord.Hit Hit(Player rival, Building building, Attack claim)
    {
        var money = (int)Math.Min(claim.Money, Math.Max(0, building.Till / 2));
        var customers = Math.Min(claim.Customer, building.Customers / 2);
        (building.InputMoney, building.OutputMoney) = (building.Till - money, 0);
        building.Customers -= customers;
        if (claim.DamagePercent >= 100)
            Wreck(rival, building, RepairSeconds);
        rival.PushBuilding(building);
        return RaidRecord.Hit.On(building, rival.Now, customers, money);
    }

    private static void Reward(Player raider, RaidRecord record, int wrecked)
    {
        raider.Wallet.GrantMoney(record.Money);
        raider.GrantPopulation(record.Customer);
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
