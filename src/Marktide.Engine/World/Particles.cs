/*
 * Ties a particle swarm to a node and to the camera's drawing, in the overlay queue. Each frame
 * steps the swarm, and painting is skipped once it is no longer alive. Deactivation clears it, so
 * a later activation starts without old particles.
 */
namespace Marktide.Engine.World;

/// <summary>A particle effect in the world.</summary>
public sealed class Particles : Visual
{
    public Particles(ParticleStyle style) => (Swarm, Queue) = (new ParticleSwarm(style), OverlayQueue);

    public ParticleSwarm Swarm { get; }
    public bool PlaysOnActivation { get; init; }

    public void Play() => Swarm.Play();

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Swarm.Clear();
    }

    protected override void OnFrame() => Swarm.Step();

    protected override bool Prepare(in Projection view) => Swarm.IsAlive;

    protected override void Paint(Painter painter, in Projection view)
    {
        var center = Vector2.Transform(view.ToScreen(Node.Position), Screen.ToDevice);
        // Only the node's position and the size of its x scale count, so turning or mirroring it
        // leaves the effect upright.
        painter.SetTransform(
            Matrix3x2.CreateScale(Math.Abs(Node.WorldScale.X) * view.PixelsPerUnit) with
            {
                Translation = center,
            }
        );
        Swarm.Paint(painter, Color);
    }
}
