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
        var least = float.PositiveInfinity;
        List<Vector3> kept = [];
        foreach (var point in path.Points)
        {
            least = MathF.Min(least, Vector3.Distance(point, target.thisPosition));
            if (least >= radius)
                kept.Add(point);
        }
        kept.Add(target.thisPosition);
        path.Points = kept;
    }
}
