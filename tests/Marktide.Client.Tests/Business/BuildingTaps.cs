namespace Marktide.Client.Tests.Business;

/// <summary>Opens a building's dialog as a tap on it in the city does.</summary>
internal static class BuildingTaps
{
    /// <summary>Loads the city again, as a return to the game does, after the server's state was changed behind it.</summary>
    public static void ReloadCity(this GameDriver game) => game.Send(new GetBuildingsRequest());

    public static Building TapBuildingOf(this GameDriver game, BuildingType type) => game.OpenBuilding(type);
}
