namespace Marktide.Engine.Navigation;

/// <summary>Keeps the destination of its node's <see cref="PathFollower"/> on another node for as long as that lives.</summary>
public sealed class DestinationTracker : Component
{
    public Node? Target { get; set; }

    protected override void OnFrame()
    {
        if (Target.IsAlive())
            Node.Require<PathFollower>().Destination = Target.Position;
    }
}
