using Marktide.Client.Ui;

namespace Marktide.Client.City;

/// <summary>
/// Where the raid's feature plugs into the city's map: the pieces that the map's scene lays out for it, the widgets that
/// each building's view carries for it, the dialog behind the fight button, and the raid that each map screen hosts.
/// The raid fills it in as the client's code is loaded.
/// </summary>
public abstract class MapRaid
{
    private static MapRaid? _parts;

    public static MapRaid Parts =>
        _parts ?? throw new InvalidOperationException("The raid's feature has not plugged into the city's map.");

    public static void Plug(MapRaid parts)
    {
        _parts = parts;
        MapButtonRoutes.Register(MapButtonRoutes.FIGHT, parts.OpenFightDialog);
    }

    /// <summary>The node that marks the raid's ground and its red area.</summary>
    public abstract Node Ground();

    /// <summary>The raid's views on the map's screen canvas, over the city's own, in their order.</summary>
    public abstract IEnumerable<Node> ScreenViews();

    /// <summary>What a building's view shows of a raid above the building: the loot left and its health.</summary>
    public abstract Node BuildingViews();

    public abstract void OpenFightDialog();

    /// <summary>The fight dialog, if the dialogs hold it now.</summary>
    public abstract BaseDialog? FightDialog();

    public abstract IMapRaid Host(Map2dActivity screen);
}
