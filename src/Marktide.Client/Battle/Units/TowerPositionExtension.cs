/*
 * Chooses the template path a tower's node is built from: the centre slot has its own, and any
 * other value gets the side tower's.
 */
namespace Marktide.Client.Battle;

public static class TowerPositionExtension
{
    public const string CENTER_TEMPLATE = "3d/Battle/views/base_item/BaseCustomerTowerItem";
    public const string SIDE_TEMPLATE = "3d/Battle/views/base_item/BaseTowerItem";

    public static string GetTemplateName(this TowerPosition position) =>
        position == TowerPosition.CENTER ? CENTER_TEMPLATE : SIDE_TEMPLATE;
}
