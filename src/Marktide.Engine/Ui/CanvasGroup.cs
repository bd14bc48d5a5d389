namespace Marktide.Engine.Ui;

/// <summary>Fades or disables a node together with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the pointer but still catch it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null
        || (
            node.BoxIfAny?.Group is not { Interactable: false }
            && (node.Canvas is not null || AllowsInteraction(node.Parent))
        );

    private protected override void OnAttached() => Node.Box.Group = this;
}
