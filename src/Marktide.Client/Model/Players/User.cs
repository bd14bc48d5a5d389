/*
 * Holds a player's state and derives timers and limits from it. Energy, shield, attack and reward
 * are not counted down: each getter compares a stored Unix time with the current one when called.
 * FillData refreshes the existing instance, so references to it stay valid. Builder counts and the
 * energy limit also read CityBuildings, so they depend on the buildings held there.
 */
namespace Marktide.Client;

/// <summary>A player. Times are Unix seconds.</summary>
public sealed class User : BaseEntity
{
    /// <summary>
    /// 24 hours in seconds.
    /// </summary>
    private const int REWARD_PERIOD = 86400;

    /// <summary>Null or 0 without a clan.</summary>
    public int? clanId;

    /// <summary>The energy that was left at <see cref="lastEnergyUse"/>.</summary>
    public int lastEnergy;
    public int lastEnergyUse;
    public bool isUnderAttack;
    public int endShield;
    public int? attackStartTime;
    public int builderCount;
    public bool isTutorialCompleted;

    /// <summary>When the store's free reward was last taken.</summary>
    public int lastReward;
    public int missionRewardCount;

    public int id { get; set; }
    public string username { get; set; } = "";
    public string? token { get; set; }
    public int money { get; set; }

    /// <summary>From 1 to 15; three steps make a league.</summary>
    public int rank { get; set; }

    /// <summary>Gems.</summary>
    public int gold { get; set; }
    public int expProgress { get; set; }
    public int level { get; set; }
    public int tokenCount { get; set; }
    public int population { get; set; }
    public int customerCapacity { get; set; }
    public int usedCustomerCount { get; set; }
    public int centralLevel { get; set; }

    /// <summary>
    /// Counted from the buildings on each read, so it needs no update when an upgrade starts or
    /// ends.
    /// </summary>
    public int busyBuilderCount => CityBuildings.sAll.Count(building => building.beingUpgraded);
    public int availableBuilderCount => builderCount - busyBuilderCount;
    public bool isAvailableBuilder => availableBuilderCount > 0;
    /// <summary>
    /// Dividing by 3f keeps the fraction that Ceiling needs: ranks 1 to 3 give league 1, rank 4
    /// gives 1.33 and so league 2, rank 15 gives 5.
    /// </summary>
    public LeagueType league => (LeagueType)MathF.Ceiling(rank / 3f);
    public bool isRegisteredClan => clanId is not (null or 0);

    private static int Now => DateUtils.GetEpocNowTimeInSeconds();

    /// <summary>Takes over a fresh header. The token, headquarters level, clan and last reward stay.</summary>
    public void FillData(User other)
    {
        id = other.id;
        username = other.username;
        money = other.money;
        gold = other.gold;
        expProgress = other.expProgress;
        level = other.level;
        population = other.population;
        customerCapacity = other.customerCapacity;
        usedCustomerCount = other.usedCustomerCount;
        tokenCount = other.tokenCount;
        rank = other.rank;
        // This amount and lastEnergyUse belong together, because regained energy is counted from
        // that time; copying one alone would give a wrong total.
        lastEnergy = other.lastEnergy;
        lastEnergyUse = other.lastEnergyUse;
        isUnderAttack = other.isUnderAttack;
        endShield = other.endShield;
        attackStartTime = other.attackStartTime;
        builderCount = other.builderCount;
        isTutorialCompleted = other.isTutorialCompleted;
        missionRewardCount = other.missionRewardCount;
    }

    public string GetLeagueTypeIcon() => league.GetImagePath(rank);

    public string GetLeagueTypeIconSpriteName() => league.GetSpriteName(rank);

    /// <summary>The points regained since the last use, and the seconds spent on the next one.</summary>
    public (int points, int seconds) GetNewEnergy() => Math.DivRem(Now - lastEnergyUse, RaidRules.SecondsPerEnergy);

    /// <summary>
    /// Gives 0 while the player's own headquarters or its level's config is absent, which caps the
    /// current energy at 0.
    /// </summary>
    public int GetMaxEnergy() => CityBuildings.sMyCentral?.currentLevelConfig?.maxEnergy ?? 0;

    /// <summary>
    /// The cap is applied at reading: 3 left plus 2 regained with a maximum of 4 gives 4.
    /// </summary>
    public int GetCurrentEnergy() => Math.Min(lastEnergy + GetNewEnergy().points, GetMaxEnergy());

    public bool IsEnergyFull() => GetCurrentEnergy() >= GetMaxEnergy();

    public int GetPassedDurationForNewEnergy() => IsEnergyFull() ? 0 : GetNewEnergy().seconds;

    /// <summary>
    /// At full energy the passed time is 0, so this gives a whole period and not 0.
    /// </summary>
    public int GetRemainingTimeForNewEnergy() => RaidRules.SecondsPerEnergy - GetPassedDurationForNewEnergy();

    /// <summary>
    /// No start time means no attack and gives 0; an attack whose time has run out is held at 0 as
    /// well.
    /// </summary>
    public int GetUnderAttackRemainingTime() =>
        attackStartTime is { } start ? Math.Max(0, start + RaidRules.GameSeconds - Now) : 0;

    public int GetShieldRemainingTime() => Math.Max(0, endShield - Now);

    /// <summary>
    /// Taken means that less than a day has passed: a reward taken at 1000 blocks the next one
    /// until 87400.
    /// </summary>
    public bool IsRewardTaken() => GetRewardRemainingTime() > 0;

    public int GetRewardRemainingTime() => Math.Max(0, lastReward + REWARD_PERIOD - Now);
}
