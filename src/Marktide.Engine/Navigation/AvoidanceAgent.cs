using Marktide.Engine.Physics;

namespace Marktide.Engine.Navigation;

/// <summary>Makes its node's follower walk round other agents. One without a follower is a standing obstacle.</summary>
public sealed class AvoidanceAgent(float radius) : Component, IRoundBody
{
    private const float LookAhead = 1.5f;

    /// <summary>Sideways for each unit forward. It always gains ground, so it cannot come to a halt or go in circles.</summary>
    private const float SharpestSwerve = 1.5f;

    private static readonly List<AvoidanceAgent> _all = [];
    private static readonly List<AvoidanceAgent> _near = [];
    private static readonly SpatialHash<AvoidanceAgent> _crowd = new();
    private static long _sortedInFrame = -1;

    private Shape _seen;

    public float Radius { get; set; } = radius;

    internal Vector2 Velocity { get; set; }

    /// <summary>Bends a velocity away from those whom it would meet within the way that is left, keeping its speed.</summary>
    internal Vector2 Steer(Vector2 wanted, float wayLeft)
    {
        SortCrowd();
        var speed = wanted.Length();
        var forward = wanted / speed;
        var left = new Vector2(-forward.Y, forward.X);
        var inTheWay = new InTheWay(this, forward, left, wayLeft);
        _crowd.FindNear(
            Shape.Circle(_seen.Center + forward * (LookAhead / 2), _seen.Radius + LookAhead / 2),
            _near,
            ref inTheWay
        );

        var swerve = 0f;
        foreach (var other in _near)
        {
            var offset = other._seen.Center - _seen.Center;
            var aside = Vector2.Dot(offset, left);
            var room = _seen.Radius + other._seen.Radius;
            var gap = Math.Max(0, offset.Length() - room);
            var closing = Math.Clamp(1 - Vector2.Dot(other.Velocity, forward) / speed, 0, 1);
            // Two who meet head-on both keep to their right.
            swerve += (aside < 0 ? 1 : -1) * closing * (1 - gap / LookAhead) * (1 - Math.Abs(aside) / room);
        }
        return Vector2.Normalize(forward + left * (SharpestSwerve * Math.Clamp(2 * swerve, -1, 1))) * speed;
    }

    /// <summary>The others ahead that the agent would meet within the way that is left, as they stood this frame.</summary>
    private readonly struct InTheWay(AvoidanceAgent agent, Vector2 forward, Vector2 left, float wayLeft)
        : ISpatialFilter<AvoidanceAgent>
    {
        public bool Keeps(AvoidanceAgent other)
        {
            var offset = other._seen.Center - agent._seen.Center;
            var (ahead, aside) = (Vector2.Dot(offset, forward), Vector2.Dot(offset, left));
            var room = agent._seen.Radius + other._seen.Radius;
            var gap = Math.Max(0, offset.Length() - room);
            return other != agent && ahead > 0 && Math.Abs(aside) < room && gap < Math.Min(LookAhead, wayLeft);
        }
    }

    protected override void OnActivated() => _all.Add(this);

    protected override void OnDeactivated() => _all.Remove(this);

    private static void SortCrowd()
    {
        if (_sortedInFrame == GameClock.Frame)
            return;
        _sortedInFrame = GameClock.Frame;
        _crowd.Clear();
        foreach (var agent in _all)
        {
            agent._seen = Shape.Circle(
                agent.Node.Position.OnGround(),
                agent.Radius * Math.Abs(agent.Node.WorldScale.X)
            );
            _crowd.Add(agent, agent._seen);
        }
    }
}
