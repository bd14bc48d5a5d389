/*
 * Models one production band: what it makes, when its automatic purchasing ends and what its next
 * upgrade needs. The figures per level come from the configuration's productionSlotLevels, matched
 * by level in currentLevelConfig and nextLevelConfig. The upgrade getters read nextLevelConfig, so
 * compare the level with GetMaxLevel before calling them. FillData brings fresh values into an
 * existing instance.
 */
namespace Marktide.Client;

/// <summary>A factory's production band, or with id 0 one that is not yet built.</summary>
public class ProductionSlot : UpgradableEntity, IBaseConfig
{
    public int? productId;
    public int productionAmount;
    public int productionQuality;
    public int productionCost;
    public int amountPerFifteenMinute;
    public int automaticPurchasingStart;
    public int automaticPurchasingEnd;

    /// <summary>The factory level at which a band that is not yet built opens. The client fills it in.</summary>
    public int mMinLevel;

    public ProductionSlotConfigLevel? currentLevelConfig => Levels.Find(record => record.level == level);
    /// <summary>
    /// Null at the top level, since no record carries level + 1.
    /// </summary>
    public ProductionSlotConfigLevel? nextLevelConfig => Levels.Find(record => record.level == level + 1);

    private static List<ProductionSlotConfigLevel> Levels => Config.Deserialize().productionSlotLevels;

    public override int GetWaitingType() => WaitingType.PRODUCTION_SLOT;

    public int GetBaseMinLevel(int level) => 1;

    public int GetMaxLevel() => Levels.Max(record => record.level);

    /// <summary>
    /// Ignores its parameter and goes by the band's own level. A next level must exist, because the
    /// null config at the top would throw; the same holds for the upgrade's cost and time.
    /// </summary>
    public int GetMinCentralNextLevel(int currentLevel) => nextLevelConfig!.minLevel;

    public int GetUpgradeCostNextLevel(int currentLevel) => nextLevelConfig!.upgradeCost;

    public int GetUpgradeTimeNextLevel(int currentLevel) => nextLevelConfig!.upgradeTime;

    /// <summary>
    /// Needs a product, a remaining amount and no upgrade in progress.
    /// </summary>
    public bool IsProducing() => productId != null && productionAmount > 0 && !beingUpgraded;

    /// <summary>
    /// Both null and 0 stand for no product and give an empty name.
    /// </summary>
    public string GetProductName() => productId is null or 0 ? "" : ProductConst.GetProductName(productId.Value);

    public string GetProductIconPath() => ProductConst.GetProductIconPath(productId ?? 0);

    public string GetRoboticArmImagePath() => $"Image/ProductionSlot/production_arm_level_{level}";

    public BuildingProperty[] GetConfigProperties(bool isUpgrading) => [BuildingProperty.PRODUCTION_CAPACITY];

    public TimeSpan GetAutomaticPurchasingRemainingTimeSpan() => GetTimeUntil(automaticPurchasingEnd);

    public bool IsAutomaticPurchasingFinished() => GetAutomaticPurchasingRemainingTimeSpan() == TimeSpan.Zero;

    /// <summary>
    /// Leaves out mMinLevel, so the value that the client filled in survives. A field added to the
    /// class must be added here as well, or it keeps its old value after a refresh.
    /// </summary>
    public void FillData(ProductionSlot other)
    {
        (id, productId, level) = (other.id, other.productId, other.level);
        (beingUpgraded, upgradeFinish) = (other.beingUpgraded, other.upgradeFinish);
        (productionAmount, amountPerFifteenMinute) = (other.productionAmount, other.amountPerFifteenMinute);
        (productionQuality, productionCost) = (other.productionQuality, other.productionCost);
        automaticPurchasingStart = other.automaticPurchasingStart;
        automaticPurchasingEnd = other.automaticPurchasingEnd;
    }
}
