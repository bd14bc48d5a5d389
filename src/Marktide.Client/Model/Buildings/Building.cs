/*
 * Answers what the game asks about one building: what it is waiting for, whether it can be
 * upgraded, what a raid could take and how it is shown. The answers come from the building's own
 * fields and from the config of its type, which is looked up on first use and kept. The kept level
 * records are checked against the current level on each read, so they follow when FillData changes
 * it. Many answers depend on the kind flags, and where several could apply, the order of the tests
 * decides.
 */
namespace Marktide.Client;

/// <summary>A building of a city, shared by every view and dialog that shows it and updated in place.</summary>
public sealed partial class Building : WaitingEntity
{
    /// <summary>
    /// Kept once found, so type must stay the same after the first read of config. A null result is
    /// not kept and is looked up again.
    /// </summary>
    private BuildingTypeConfig? mConfig;
    private BuildingTypeConfigLevel? _currentLevelConfig;
    private BuildingTypeConfigLevel? _nextLevelConfig;

    public BuildingTypeConfig? config => mConfig ??= Config.Deserialize().GetBuildingTypeConfig(type);

    /// <summary>
    /// The kept record counts only while its level equals the building's. When level goes from 3 to
    /// 4, the record for 3 no longer matches and the next read fetches a new one.
    /// </summary>
    public BuildingTypeConfigLevel? currentLevelConfig =>
        _currentLevelConfig?.level == level ? _currentLevelConfig : _currentLevelConfig = config?.GetCurrentLevel(this);

    /// <summary>
    /// Checked against level + 1, so at level 3 the kept record must be the one for 4.
    /// </summary>
    public BuildingTypeConfigLevel? nextLevelConfig =>
        _nextLevelConfig?.level == level + 1 ? _nextLevelConfig : _nextLevelConfig = config?.GetNextLevel(this);

    public BuildingType buildingType => (BuildingType)type;
    public InfoData infoData => buildingType.GetInfoData(level);
    public int size => buildingType.GetBuildingSize();
    /// <summary>
    /// A length in seconds: a stop from 1000 to 1600 gives 600.
    /// </summary>
    public int notWorkingDuration => workingTime - startNotWorking;

    /// <summary>
    /// The id is the type's number, so two buildings made from the same config share it. The
    /// factory, defence and decoration flags are not copied and stay false.
    /// </summary>
    public static Building CreateBuilding(BuildingTypeConfig config) =>
        new()
        {
            id = config.buildingType,
            type = config.buildingType,
            level = 1,
            rowNumber = 1,
            isSideBuilding = config.sideBuilding,
            isBusiness = config.businessBuilding,
            notWorkingReason = StoppedReason.WORKING,
        };

    public override int GetId() => id;

    public override bool IsWaiting() => IsAttacked() || beingUpgraded;

    /// <summary>
    /// An attack takes precedence over a running upgrade, so with both this gives the end of the
    /// stop. GetWaitingType and GetWaitingDuration choose in the same way, and the three have to
    /// change together.
    /// </summary>
    public override int GetFinishTime() => IsAttacked() ? workingTime : upgradeFinish;

    public override int GetWaitingType() => IsAttacked() ? WaitingType.ATTACKED_BUILDING : WaitingType.BUILDING;

    public int GetWaitingDuration() => IsAttacked() ? notWorkingDuration : nextLevelConfig?.upgradeTime ?? 0;

    public BuildingType GetBuildingType() => buildingType;

    public bool HasPosition() => posX.HasValue;

    public bool IsAttacked() => !isWorking && notWorkingReason == StoppedReason.ATTACKED;

    /// <summary>
    /// Sets the two fields that IsAttacked reads. The times behind GetFinishTime and
    /// notWorkingDuration stay as they were.
    /// </summary>
    public void SetAttacked() => (isWorking, notWorkingReason) = (false, StoppedReason.ATTACKED);

    public bool IsBeingSetup() => level == 0 && beingUpgraded;

    /// <summary>
    /// Without a config the comparison is with null, which gives false.
    /// </summary>
    public bool IsMaxLevelReached() => level == config?.maxLevel;

    public bool IsMarketingEnabled() => customer < maxCustomer;

    /// <summary>
    /// The first test keeps a building with 0 of 0 customers from counting as full;
    /// IsCustomerCapacityZero covers that one.
    /// </summary>
    public bool IsCustomerFull() => customer > 0 && customer == maxCustomer;

    public bool IsCustomerCapacityZero() => maxCustomer <= 0;

    /// <summary>
    /// The decoration flag overrules the other two.
    /// </summary>
    public bool IsLootable() => (isSideBuilding || isBusiness) && !isDecoration;

    public bool IsAttackable() => isBusiness;

    public bool IsAttackNotActive() =>
        isSideBuilding || isFactory || buildingType is BuildingType.CLAN or BuildingType.DEFENCE;

    public long GetCollectableMoney() => inputMoney + outputMoney;

    /// <summary>What a raid can carry off this building as it stands.</summary>
    public RaidLoot GetRaidLoot() => RaidLoot.Of(GetCollectableMoney(), customer);

    public int GetCustomerCountForSabotage() => GetRaidLoot().CustomerPool;

    public int GetMoneyForSabotage() => GetRaidLoot().MoneyPool;

    public string GetName(bool isUppercased = false)
    {
        var name = buildingType.GetBuildingName(isUppercased);
        return isSideBuilding || isBusiness ? RowNumerals.Append(name, " - ", rowNumber) : name;
    }

    /// <summary>The rows that this building's dialog shows, in order.</summary>
    public BuildingProperty[] GetConfigProperties(bool isUpgrading)
    {
        var hasHealth = isBusiness || isDecoration || buildingType == BuildingType.CENTRAL;
        return hasHealth
            ? [BuildingProperty.HEALTH, .. GetKindProperties(isUpgrading)]
            : GetKindProperties(isUpgrading);
    }

    public bool IsReadyToUpgrade() => false;

    /// <summary>
    /// The first result is for a building that has no upgrade to start. Otherwise, a next level
    /// with minLevel 5 and a central building at 4 gives isCentralReady false, as does having no
    /// central building. Money equal to the cost is not short.
    /// </summary>
    public (bool isCentralReady, int minLevel, bool isMoneyShort, bool isReady) GetUpgradeReadyState() =>
        IsMaxLevelReached() || beingUpgraded || nextLevelConfig is not { } next
            ? (false, 0, false, true)
            : (
                CityBuildings.sCentral?.level >= next.minLevel,
                next.minLevel,
                SignedInPlayer.sUser.money < next.upgradeCost,
                true
            );

    /// <summary>
    /// The integer division groups levels into models. Side buildings change model every 10 levels:
    /// 1 to 10 give 1, 11 to 20 give 2, and from 21 on it is 3. Businesses change every 6: 1 to 6
    /// give 1, 7 to 12 give 2, and from 25 on it is 5. Level 0 is clamped up to 1 for both, while
    /// the last case passes the level through unchanged.
    /// </summary>
    public int GetBuildingModelLevel() =>
        this switch
        {
            { buildingType: BuildingType.FACTORY_FOOD } => 1,
            { isSideBuilding: true } => Math.Clamp((level + 9) / 10, 1, 3),
            { isBusiness: true } => Math.Clamp((level + 5) / 6, 1, 5),
            _ => level,
        };

    /// <summary>
    /// The first matching case wins, so a building flagged as both business and side building gets
    /// the business rows. A side building that is not upgrading calls this again with true, which
    /// lands in the case above it, and adds CUSTOMER_GAIN to the result.
    /// </summary>
    private BuildingProperty[] GetKindProperties(bool isUpgrading) =>
        this switch
        {
            { isBusiness: true } =>
            [
                BuildingProperty.SLOT_CAPACITY,
                BuildingProperty.SLOT_COUNT,
                BuildingProperty.CUSTOMER_CAPACITY,
            ],
            { isSideBuilding: true } when isUpgrading =>
            [
                BuildingProperty.BUILDING_CAPACITY,
                BuildingProperty.AREA_CUSTOMER_CAPACITY,
            ],
            { isSideBuilding: true } => [.. GetKindProperties(isUpgrading: true), BuildingProperty.CUSTOMER_GAIN],
            { isFactory: true } => [BuildingProperty.DEPOT_CAPACITY, BuildingProperty.BAND_COUNT],
            { isDefence: true, buildingType: BuildingType.SECURITY_CAMERA } => [BuildingProperty.RANGE],
            { isDefence: true, buildingType: BuildingType.SECURITY_TOWER } =>
            [
                BuildingProperty.RANGE,
                BuildingProperty.COPPER_COUNT,
            ],
            { buildingType: BuildingType.SAFE } => [BuildingProperty.BALANCE_CAPACITY],
            _ => [],
        };
}
