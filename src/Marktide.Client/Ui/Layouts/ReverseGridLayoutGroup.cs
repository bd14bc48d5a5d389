namespace Marktide.Client.Ui;

/// <summary>A grid filled from its last child; the children keep their order, and so their drawing order.</summary>
public sealed class ReverseGridLayoutGroup : Component
{
    protected override void OnCreated() => (Node.Box.Flow, Node.Box.Reverse) = (Flow.Grid, true);
}
