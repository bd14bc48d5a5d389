/*
 * Makes simulated players and keeps their shops stocked for raids. Create gives a profile but no
 * buildings, so the city must be placed before Restock, which reads the headquarters level and the
 * shops. Seeding fills them at once; later calls refill by the time since LastCollect.
 */
namespace Marktide.Server.Rivals;

internal static class SimulatedRival
{
    private const int RestockSeconds = 3600;

    /// <summary>A player without a city yet, as experienced as this headquarters level suggests.</summary>
    public static Player Create(World world, string name, int level, Random random)
    {
        var rival = world.AddPlayer();
        var profile = rival.Profile;
        Names.Give(rival, name);
        profile.IsSimulated = true;
        profile.IsTutorialCompleted = true;
        profile.Level = level + level * level / 4 + random.Next(level + 1);
        profile.Experience = random.Next(GameUtils.GetRequiredExperience(profile.Level));
        profile.Cups = (level - 1) * Profile.CupsPerRank + random.Next(2 * Profile.CupsPerRank);
        return rival;
    }

    /// <summary>Stands in for the rival's trade: a looted shop fills up again within an hour.</summary>
    public static void Restock(Player rival, bool atOnce = false)
    {
        var level = rival.City.Headquarters.Level;
        foreach (var shop in rival.City.Buildings.Where(building => building.Config.businessBuilding))
        {
            var seconds = atOnce ? RestockSeconds : Math.Clamp(rival.Now - shop.LastCollect, 0, RestockSeconds);
            // The id varies the till between 80 and 120 percent: id 10 gives 70 % 41 = 29, so 109.
            var fullTill = (long)RaidRules.GetStartCost(level) * (3 + level) * (80 + shop.Id * 7 % 41) / 100;
            shop.MaxCustomers = Math.Max(shop.MaxCustomers, shop.LevelConfig.customerCapacity);
            shop.InputMoney = Refilled(shop.InputMoney, fullTill, seconds);
            shop.Customers = (int)Refilled(shop.Customers, shop.MaxCustomers, seconds);
            // Restarts the clock, or the next call would count these seconds again.
            shop.LastCollect = rival.Now;
        }
    }

    /// <summary>
    /// Never lowers an amount already above full. For 200 of 1000 after 1800 seconds, it gives 700.
    /// </summary>
    private static long Refilled(long amount, long full, int seconds) =>
        Math.Max(amount, Math.Min(full, amount + full * seconds / RestockSeconds));
}
