using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>
/// A rectangle, placed and scaled with its node, that marks the grid when applied and at every rescan. The marks of one
/// that moved or went stay until the next rescan.
/// </summary>
public sealed class NavArea(Vector3 size) : Component
{
    internal static readonly List<NavArea> All = [];

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>What its squares become; with none it marks nothing.</summary>
    public NavCell? Cell { get; set; }

    public void Apply()
    {
        if (Cell is not { } cell || IsGone)
            return;
        var center = Node.ToWorldPoint(Center).OnGround();
        var halfSize = Vector2.Abs((size * Node.WorldScale).OnGround()) / 2;
        NavGrid.Active?.Mark(center - halfSize, center + halfSize, cell);
    }

    protected override void OnActivated()
    {
        All.Add(this);
        Apply();
    }

    protected override void OnDeactivated() => All.Remove(this);
}
