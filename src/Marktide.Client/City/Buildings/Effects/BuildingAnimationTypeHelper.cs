/*
 * Maps an effect type to the template path it is loaded by and to how long it stays. The paths
 * must match the Template attributes in BuildingEffects letter for letter, since both sides spell
 * them out separately.
 */
namespace Marktide.Client.City;

public static class BuildingAnimationTypeHelper
{
    /// <summary>
    /// A new effect type needs an arm here, a template method under the same path and a style in
    /// BuildingEffects. Without an arm it falls to the default along with NONE. BEING_UPGRADED and
    /// DEFENCE_BEING_UPGRADED have separate paths although their style is the same.
    /// </summary>
    public static string getAnimPath(this BuildingAnimationType type) =>
        type switch
        {
            BuildingAnimationType.COLLECT => "Effects/BuildingCollectCustomerEffect/BuildingCollectCustomerEffect",
            BuildingAnimationType.COLLECT_MONEY => "Effects/BuildingCollectMoneyEffect/BuildingCollectMoneyEffect",
            BuildingAnimationType.UPGRADE_FINISHED => "Animation/FX_Confetti_02",
            BuildingAnimationType.BEING_UPGRADED => "Animation/UpgradeEffect",
            BuildingAnimationType.DEFENCE_BEING_UPGRADED => "Animation/CentralUpgradeEffect",
            BuildingAnimationType.FIRE => "Animation/FireAnimation",
            BuildingAnimationType.ELECTRIC => "Animation/ElectricAnimation",
            BuildingAnimationType.THEFT => "Animation/TheftAnimation",
            BuildingAnimationType.CHAOS => "Animation/ChaosAnimation",
            BuildingAnimationType.READY_TO_UPGRADE => "Animation/BuildingUpgradeArrow",
            BuildingAnimationType.MONEY => "Effects/BuildingSellingEffect/BuildingSellingEffect",
            _ => "",
        };

    /// <summary>How long a raid's effect stays, in seconds; 0 for those that end by themselves.</summary>
    public static float getAnimLifeTime(this BuildingAnimationType type) =>
        type switch
        {
            BuildingAnimationType.FIRE => 12,
            BuildingAnimationType.ELECTRIC => 10,
            BuildingAnimationType.THEFT => 16,
            BuildingAnimationType.CHAOS => 20,
            _ => 0,
        };
}
