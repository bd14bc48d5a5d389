namespace Marktide.Client.City;

/// <summary>Flies the camera to a building that no preset looks at, so that the guide never points off the screen.</summary>
internal static class BuildingFocus
{
    /// <summary>How far the camera stands back from what it looks at, along both ground axes.</summary>
    private const float CAMERA_BACK = 40;

    /// <summary>As near as the presets that look at one shop.</summary>
    private const float SHOP_ZOOM = 8;

    public static void On(BuildingType type)
    {
        if (
            MapController.sInstance.GetBuildings().Values.FirstOrDefault(view => view.GetBuildingType() == type)
            is not { } view
        )
            return;
        var centre = view.GetCenterPosition();
        CameraManager.instance.Zoom(
            new(centre.X - CAMERA_BACK, CameraManager.HEIGHT, centre.Z - CAMERA_BACK),
            SHOP_ZOOM
        );
    }
}
