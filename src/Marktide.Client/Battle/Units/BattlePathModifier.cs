namespace Marktide.Client.Battle;

/// <summary>Ends a unit's path at its target: the points from the first one within the target's reach are dropped.</summary>
public sealed class BattlePathModifier : Component, IPathModifier
{
    public required BaseBattleItemObject mParent;

    public int Order => 60;

    public BaseBattleItemObject? target => mParent.target;

    public void Apply(NavPath path)
    {
        if (path.HasFailed || path.Points.Count < 3 || !target.IsAlive())
            return;
        var radius = target.GetRadius() * MathF.Abs(target.thisTransform.LocalScale.X);
        var (points, least, kept) = (path.Points, float.PositiveInfinity, 0);
        // In place, as the searcher makes its next path in the same list.
        for (var i = 0; i < points.Count; i++)
        {
            least = MathF.Min(least, Vector3.Distance(points[i], target.thisPosition));
            if (least >= radius)
                points[kept++] = points[i];
        }
        points.RemoveRange(kept, points.Count - kept);
        points.Add(target.thisPosition);
    }
}
