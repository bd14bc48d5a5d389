namespace Marktide.Client;

/// <summary>
/// The buildings of the city on screen, which during a raid is the rival's, and the player's own key buildings. The
/// application fills them from the server's replies; the model's formulas and the screens read them.
/// </summary>
public static class CityBuildings
{
    public static List<Building> sAll = [];
    public static Building? sCentral;
    public static Building? sMyCentral;
    public static Building? sMyStrategy;

    /// <summary>True while the city on screen is a rival's, whose buildings must not replace the player's own.</summary>
    public static bool sIsRivals;

    /// <summary>The factory whose dialog is open; its level bounds the quality that research may reach.</summary>
    public static Building? sShownFactory;

    /// <summary>Takes a reply's buildings as the city on screen.</summary>
    public static void Store(List<Building> buildings)
    {
        sAll = buildings;
        sCentral = buildings.Find(building => building.buildingType == BuildingType.CENTRAL);
        if (sIsRivals)
            return;
        sMyCentral = sCentral;
        sMyStrategy = buildings.Find(building => building.buildingType == BuildingType.DEFENCE);
    }
}
