namespace Marktide.Engine.Scene;

// Every lookup sees inactive nodes.
public sealed partial class Node
{
    /// <summary>The first component that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this node, then on its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this node, then below it, depth first.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < ChildList.Count; i++)
            found = ChildList[i].IsGone ? null : ChildList[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The components of this node and of all below it, depth first.</summary>
    public List<T> GetAllInChildren<T>() => [.. Subtree().SelectMany(node => node.ComponentList).OfType<T>()];

    /// <summary>This node and all below it that are not gone, depth first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsGone)
                continue;
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
                pending.Push(node.ChildList[i]);
        }
    }

    /// <summary>The direct child of a name, or the node at a path of names such as "Content/btnAction".</summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (
                !child.IsGone
                && first.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Searches at any depth: the direct children by name first, then below each child in turn.</summary>
    public Node? Find(string path)
    {
        var found = Child(path);
        for (var i = 0; found is null && i < ChildList.Count; i++)
            found = ChildList[i].Find(path);
        return found;
    }

    /// <summary>The component of a node below this one that has to be there.</summary>
    public T Require<T>(string path)
        where T : class => (Find(path) ?? throw new InvalidOperationException($"{this} has no {path}.")).Require<T>();

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);
}
