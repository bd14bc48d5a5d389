namespace Marktide.Client.City.Map;

/// <summary>The city on screen, and the player's own key buildings.</summary>
public sealed class MapController : BaseController
{
    public static MapController sInstance = null!;

    /// <summary>The buildings of the city on screen, which during a raid is the rival's.</summary>
    public static List<Building> sBuildings = [];
    public static Building? sCentralBuilding;
    public static Building? sMyCentralBuilding;
    public static Building? sMyStrategyBuilding;

    public Building? SelectedBuilding { get; private set; }

    public void SetBuildingDeselected() => SelectedBuilding = null;

    protected override void OnAwake()
    {
        base.OnAwake();
        sInstance = this;
    }
}
