namespace Marktide.Client;

public sealed class ArrowSettings
{
    /// <summary>A view of the interface, or a point of the world.</summary>
    public Node? Target { get; set; }

    /// <summary>For a target that is made at run time. Asked every frame while there is no target on screen.</summary>
    public Func<Node?>? FindTarget { get; init; }

    /// <summary>The canvas that the arrow is put under; with none, it goes under its manager.</summary>
    public Canvas? TargetCanvas { get; set; }

    /// <summary>The target, if it is on screen.</summary>
    public Node? ShownTarget => Target is { IsActiveInTree: true, IsGone: false } ? Target : null;
}
