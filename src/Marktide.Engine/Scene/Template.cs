namespace Marktide.Engine.Scene;

/// <summary>A function that builds a tree of nodes.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>The type whose function builds the tree.</summary>
    public Type? Home => build.Method.DeclaringType;

    /// <summary>Builds the tree off stage, under the template's name.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>
    /// Builds a copy, named "…(Clone)", under a parent or at the top level. Under an active parent its creation and
    /// activation hooks run before this returns, with the parent and the given placement already set.
    /// </summary>
    public Node Instantiate(Node? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        FrameCounters.CountInstantiation();
        var node = build();
        node.Name = name + "(Clone)";
        var isActive = node.Active;
        node.Active = false;
        node.SetParent(parent);
        if (position is { } place)
            node.Position = place;
        if (rotation is { } turn)
            node.Rotation = turn;
        node.Active = isActive;
        return node;
    }

    /// <summary>Builds a copy and returns a component of its root.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
