namespace Marktide.Client.Battle;

/// <summary>
/// One fixed obstacle for the units' avoidance: the square from (-1, -1) to (1, 1) about the world's origin, whatever
/// the place of its own object. The avoidance walks round circles, so the square stands as the circle through its
/// corners.
/// </summary>
public sealed class SimpleRVOObstacle : Component
{
    private const float HALF_SIDE = 1;

    protected override void OnStarted()
    {
        var obstacle = new Node("RVOObstacle").With(new AvoidanceAgent(HALF_SIDE * MathF.Sqrt(2)));
        obstacle.SetParent(Node.Parent);
        obstacle.Position = Vector3.Zero;
    }
}
