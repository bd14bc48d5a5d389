namespace Marktide.Client;

/// <summary>The research into one product. Its level is the quality in which the product is made.</summary>
public sealed class Research : UpgradableEntity, IBaseConfig
{
    public int productId;

    public override int GetWaitingType() => WaitingType.RESEARCH;

    public int GetBaseMinLevel(int level) => 1;

    public int GetMaxLevel() => 100;

    /// <summary>The best quality that the factory on screen allows.</summary>
    public int GetMinCentralNextLevel(int currentLevel) =>
        CityBuildings.sShownFactory?.currentLevelConfig?.maxQualityLevel ?? 0;

    public int GetUpgradeCostNextLevel(int currentLevel) => GameUtils.GetRDUpgradeCost(productId, currentLevel + 1);

    public int GetUpgradeTimeNextLevel(int currentLevel) => GameUtils.GetRDUpgradeTime(productId, currentLevel + 1);
}
