namespace Marktide.Client.Tests.Driver;

public sealed partial class GameDriver
{
    /// <summary>
    /// Where the middle of a building's picture shows on the screen. A low one, such as a hedge of one cell, is no higher
    /// than its footprint is wide, so the point rises with the size.
    /// </summary>
    public static Vector2 ScreenPointOf(Building2dController view) =>
        Camera.Main!.WorldToScreen(
            view.GetCenterPosition()
                + new Vector3(0.5f, 0.707f, 0.5f) * 1.2f * MathF.Min(1, view.GetBuildingSize() / 3f)
        );

    /// <summary>The view of the first building of a type on the map, once the city has come.</summary>
    public Building2dController BuildingView(BuildingType type, int index = 0)
    {
        Settle();
        WaitUntil(() =>
            MapController.sInstance.GetBuildings().Values.Count(view => view.GetBuildingType() == type) > index
        );
        return MapController
            .sInstance.GetBuildings()
            .Values.Where(view => view.GetBuildingType() == type)
            .OrderBy(view => view.GetBuildingId())
            .ElementAt(index);
    }

    /// <summary>
    /// Opens a building's dialog as a player does: a first tap selects the building (and collects what it holds), a
    /// second opens it.
    /// </summary>
    public Building OpenBuilding(BuildingType type, int index = 0)
    {
        var view = BuildingView(type, index);
        for (var taps = 0; taps < 3 && BaseDialog.GetTopActiveDialog() is not { IsShown: true }; taps++)
        {
            TapAt(ScreenPointOf(view));
            Wait(0.3f);
        }
        WaitUntil(() => BaseDialog.GetTopActiveDialog() is { IsShown: true }, what: $"the dialog of {type} to open");
        Frame();
        return view.GetBuilding();
    }
}
