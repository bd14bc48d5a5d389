namespace Marktide.Client.City.Map;

/// <summary>The city on screen, and the player's own key buildings.</summary>
public sealed class MapController
{
    /// <summary>The buildings of the city on screen, which during a raid is the rival's.</summary>
    public static List<Building> sBuildings = [];
    public static Building? sCentralBuilding;
    public static Building? sMyCentralBuilding;
    public static Building? sMyStrategyBuilding;
}
