namespace Marktide.Client.Combat;

/// <summary>How much room a unit or a building takes up, before its scale.</summary>
public static class UnitRadius
{
    private const float DEFAULT_RADIUS = 1;

    public static float Of(Node node, Component? collider) =>
        node.Get<AvoidanceAgent>()?.Radius
        ?? collider switch
        {
            BoxCollider box => box.Size.X,
            IRoundBody round => round.Radius,
            _ => DEFAULT_RADIUS,
        };

    /// <summary>Gives a sheet's radius, if it has one, to every round body on a node.</summary>
    public static void Apply(Node node, float radius)
    {
        if (radius <= 0)
            return;
        foreach (var body in node.Components.OfType<IRoundBody>())
            body.Radius = radius;
    }
}
