using Marktide.Engine.Ui;

namespace Marktide.Engine.Scene;

/// <summary>
/// An object of the scene tree: a name, a transform, components and children. A new node is off stage and none of its
/// components hears anything until it is put under a node on stage, or given to <see cref="Stage.Add"/>.
/// </summary>
public sealed partial class Node(string name = "") : IDestructible
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(ChildList);
    public ListView<Component> Components => new(ComponentList);

    /// <summary>The node's own flag. See <see cref="IsActiveInTree"/> for its effect together with its ancestors'.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePlace();
            Lifecycle.Refresh(this);
        }
    } = true;

    public bool IsActiveInTree { get; internal set; }
    public bool IsGone { get; internal set; }
    internal bool IsStageRoot { get; set; }

    /// <summary>The place among its siblings. Later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { ChildList: var siblings } || SiblingIndex == Math.Clamp(value, 0, siblings.Count - 1))
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidatePlace();
        }
    }

    public void BringToFront()
    {
        SiblingIndex = int.MaxValue;
        Canvas?.Raise();
    }

    /// <summary>Moves the node to the end of another's children; with no parent, to the top level of the stage.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent && (parent is not null || IsStageRoot))
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");

        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        IsStageRoot = parent is null;
        (parent?.ChildList ?? Stage.RootList).Add(this);
        InvalidatePlace();
        InvalidateTransform();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = placement;
        if (parent is { IsGone: true })
            Destroy();
        Lifecycle.Refresh(this);
    }

    /// <summary>Appends children, skipping nulls, and returns this node.</summary>
    public Node With(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
            child?.SetParent(this);
        return this;
    }

    /// <summary>Attaches a component and returns this node.</summary>
    public Node With(Component component) => Add(component).Node;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ComponentList.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The node and all below it read as gone at once, and leave the tree at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Destroy(this);

    public void Destroy(float afterSeconds) => Scheduler.Schedule(this, null, afterSeconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in ChildList)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach()
    {
        InvalidatePlace();
        if (IsStageRoot)
            Stage.RootList.Remove(this);
        Parent?.ChildList.Remove(this);
        Parent = null;
        IsStageRoot = false;
    }

    private void InvalidatePlace()
    {
        if (Canvas is null && BoxIfAny is not null)
            Parent?.BoxIfAny?.Invalidate();
    }

    /// <summary>The node's rectangle. Asking for it makes the node a part of the interface.</summary>
    public Box Box
    {
        get
        {
            if (BoxIfAny is null)
            {
                BoxIfAny = new Box(this);
                InvalidatePlace();
            }
            return BoxIfAny;
        }
    }

    internal Box? BoxIfAny { get; private set; }

    /// <summary>The canvas whose root this node is.</summary>
    internal Canvas? Canvas { get; set; }
}
