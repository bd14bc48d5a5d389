namespace Marktide.Server.Accounts;

/// <summary>Who a player is and what they own, apart from their city and cards.</summary>
public sealed class Profile
{
    public string Name { get; set; } = "";
    public bool IsSimulated { get; set; }
    public bool IsTutorialCompleted { get; set; }

    public int Money { get; set; }
    public int Gems { get; set; }
    public int Tokens { get; set; }
    public int Builders { get; set; } = 1;

    /// <summary>Customers who live in the city and are in no shop.</summary>
    public int Population { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>Progress within <see cref="Level"/>.</summary>
    public int Experience { get; set; }

    public int Cups { get; set; }
    public int LastEnergy { get; set; }
    public int LastEnergyUse { get; set; }
    public int LastFreeReward { get; set; }
    public int ShieldEnd { get; set; }

    /// <summary>When the raid that is now running on this player began.</summary>
    public int? AttackStart { get; set; }

    public int? ClanId { get; set; }

    /// <summary>Mission rewards waiting to be collected.</summary>
    public int MissionRewardCount { get; set; }

    public string? PushToken { get; set; }

    /// <summary>From 1 to 15; three ranks make a league.</summary>
    public int Rank => Math.Min(1 + Cups / CupsPerRank, 15);

    public int League => (Rank + 2) / 3;

    public const int CupsPerRank = 100;
}
