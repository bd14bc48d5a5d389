namespace Marktide.Server.Raids;

/// <summary>Energy is stored as its last value and that value's time, from which client and server both count up.</summary>
internal sealed class EnergyFeature : Feature
{
    public override void Map(Routes routes) => routes.Post("battle/buyEnergy", Buy);

    public override void SetUp(Player player) => Fill(player);

    public static int Current(Player player) => Math.Min(player.Profile.LastEnergy + Regained(player), Max(player));

    /// <summary>Keeps the progress toward the next point, unless the energy was full.</summary>
    public static void Spend(Player player, int amount)
    {
        var current = Current(player);
        Require(amount <= current, ErrorCode.NotEnoughEnergy);
        var profile = player.Profile;
        profile.LastEnergyUse =
            current == Max(player) ? player.Now : profile.LastEnergyUse + Regained(player) * RaidRules.SecondsPerEnergy;
        profile.LastEnergy = current - amount;
    }

    private static int Max(Player player) => player.City.Headquarters.LevelConfig.maxEnergy;

    private static int Regained(Player player) =>
        Math.Max(0, player.Now - player.Profile.LastEnergyUse) / RaidRules.SecondsPerEnergy;

    private static int Buy(Player player)
    {
        Require(Current(player) < Max(player), ErrorCode.MaxLevelReached);
        player.Wallet.ChargeGems(RaidRules.EnergyRefillGems);
        return Fill(player);
    }

    private static int Fill(Player player)
    {
        player.Profile.LastEnergyUse = player.Now;
        return player.Profile.LastEnergy = Max(player);
    }
}
