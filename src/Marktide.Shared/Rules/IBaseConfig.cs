namespace Marktide.Shared.Rules;

/// <summary>The level rules of anything that can be upgraded. Ask about the next level only below the top one.</summary>
public interface IBaseConfig
{
    int GetBaseMinLevel(int level);
    int GetMaxLevel();
    int GetMinCentralNextLevel(int currentLevel);
    int GetUpgradeCostNextLevel(int currentLevel);
    int GetUpgradeTimeNextLevel(int currentLevel);
}
