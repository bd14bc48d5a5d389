namespace Marktide.Client.City;

/// <summary>
/// A point of open ground near the tutorial raid's target, outside the red area, where the guide's arrow shows the
/// player to send the Skinnies. The nearest such cell in front of the target is taken, so its picture cannot hide it.
/// </summary>
internal static class FreeGroundSpot
{
    private static Node? _spot;

    public static Node? Find()
    {
        if (MapController.sInstance.GetBuildings().Values.FirstOrDefault(IsTarget) is not { } target)
            return null;
        var raid = Map2dActivity.sInstance.raid;
        var centre = target.GetCenterPosition();
        var width = GroundManager.NODE_WIDTH;
        var cells = Enumerable
            .Range(0, width)
            .SelectMany(x => Enumerable.Range(0, width).Select(z => (x, z)))
            .Where(c => c.x + c.z < centre.X + centre.Z)
            .Where(c => raid.IsOpenGround(c.x, c.z))
            .ToList();
        if (cells.Count == 0)
            return null;
        var (x, z) = cells.MinBy(c => Vector2.Distance(new(c.x + 0.5f, c.z + 0.5f), new(centre.X, centre.Z)));
        if (!_spot.IsAlive())
            _spot = Stage.Add(new Node("FreeGroundSpot"));
        _spot!.Position = new(x + 0.5f, 0, z + 0.5f);
        return _spot;
    }

    public static void Forget()
    {
        _spot?.Destroy();
        _spot = null;
    }

    private static bool IsTarget(Building2dController view) => view.GetBuildingType() == BuildingType.MARKET;
}
