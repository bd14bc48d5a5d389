/*
 * Checks which kind of dialog belongs to a building type, by calling BuildingDialogs.KindOf
 * directly, without starting a game.
 */
namespace Marktide.Client.Tests.City.Buildings;

public class BuildingDialogsTests
{
    /// <summary>
    /// Kinds shared by several types are sampled with more than one of them, so that a type missing
    /// from its group shows up. UNDER_CONSTRUCTION and EMPTY are types without a dialog and must
    /// give NONE instead of failing. A new building type needs a row here to be covered.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.CENTRAL, BuildingDialogKind.CENTRAL)]
    [InlineData(BuildingType.CLAN, BuildingDialogKind.CLAN)]
    [InlineData(BuildingType.DEFENCE, BuildingDialogKind.DEFENCE)]
    [InlineData(BuildingType.MARKET, BuildingDialogKind.SHOP)]
    [InlineData(BuildingType.JEWELRY, BuildingDialogKind.SHOP)]
    [InlineData(BuildingType.BARBERSHOP, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.GAME_CENTER, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.SECURITY_TOWER, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.SECURITY_CAMERA, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.BUSH_CUBE, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.TREE_SMALL, BuildingDialogKind.SIDE_BUILDING)]
    [InlineData(BuildingType.FACTORY_FOOD, BuildingDialogKind.FACTORY)]
    [InlineData(BuildingType.FACTORY_JEWELRY, BuildingDialogKind.FACTORY)]
    [InlineData(BuildingType.SAFE, BuildingDialogKind.BANK)]
    [InlineData(BuildingType.UNDER_CONSTRUCTION, BuildingDialogKind.NONE)]
    [InlineData(BuildingType.EMPTY, BuildingDialogKind.NONE)]
    public void EachTypeOpensTheDialogOfItsKind(BuildingType type, BuildingDialogKind kind) =>
        Assert.Equal(kind, BuildingDialogs.KindOf(type));
}
