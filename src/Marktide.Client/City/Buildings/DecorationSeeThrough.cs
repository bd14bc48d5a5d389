namespace Marktide.Client.City;

/// <summary>A hedge or a tree that someone walks through shows them, for as long as they overlap.</summary>
public sealed class DecorationSeeThrough
{
    private Building2dController? _overlappedDecoration;

    public void Update(Vector3 position)
    {
        var decoration = DecorationUnder(position);
        if (decoration != _overlappedDecoration && _overlappedDecoration.IsAlive())
            _overlappedDecoration.SetTransparent(false);
        _overlappedDecoration = decoration;
        decoration?.SetTransparent(true);
    }

    /// <summary>Makes the one that was overlapped solid again.</summary>
    public void Leave()
    {
        if (_overlappedDecoration.IsAlive())
            _overlappedDecoration.SetTransparent(false);
        _overlappedDecoration = null;
    }

    // Runs for every walker in every frame, so it walks the table without allocating.
    private static Building2dController? DecorationUnder(Vector3 point)
    {
        if (MapController.sInstance is not { } map)
            return null;
        foreach (var view in map.GetBuildings().Values)
        {
            if (view.GetBuilding().isDecoration && IsOver(view, point))
                return view;
        }
        return null;
    }

    private static bool IsOver(Building2dController view, Vector3 point)
    {
        var corner = view.GetPosition();
        var size = view.GetBuildingSize();
        return point.X >= corner.X && point.X < corner.X + size && point.Z >= corner.Z && point.Z < corner.Z + size;
    }
}
