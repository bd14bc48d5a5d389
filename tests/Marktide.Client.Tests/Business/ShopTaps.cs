namespace Marktide.Client.Tests.Business;

/// <summary>Opens a shop or factory from the map, as a player does, and waits for its dialog.</summary>
internal static class ShopTaps
{
    public static void TapOnMap(this GameDriver game, BuildingType type, string dialog, int index = 0)
    {
        game.OpenBuilding(type, index);
        game.ExpectShown(dialog);
        game.Settle();
    }
}
