using Marktide.Client.Tests.City.Map;

namespace Marktide.Client.Tests.Business;

/// <summary>Opens a shop or factory from the map, as a player does: a tap selects the building, a second one opens it.</summary>
internal static class ShopTaps
{
    public static void TapOnMap(this GameDriver game, BuildingType type, string dialog, int index = 0)
    {
        game.Settle();
        var view = CityFixture.View(type, index);
        for (var tap = 0; tap < 3 && !game.IsShown(dialog); tap++)
        {
            game.TapAt(CityFixture.ScreenPoint(view));
            game.Wait(0.6f);
        }
        game.ExpectShown(dialog);
        game.Settle();
    }
}
