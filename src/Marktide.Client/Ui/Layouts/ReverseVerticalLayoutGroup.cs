namespace Marktide.Client.Ui;

/// <summary>A column whose last child stands at the top; the children keep their order, and so their drawing order.</summary>
public sealed class ReverseVerticalLayoutGroup : Component
{
    protected override void OnCreated() => (Node.Box.Flow, Node.Box.Reverse) = (Flow.Column, true);
}
