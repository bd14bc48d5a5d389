namespace Marktide.Client.Ui;

/// <summary>A row whose last child stands on the left; the children keep their order, and so their drawing order.</summary>
public sealed class ReverseHorizontalLayoutGroup : Component
{
    protected override void OnCreated() => (Node.Box.Flow, Node.Box.Reverse) = (Flow.Row, true);
}
