namespace Marktide.Client;

// Finding views by name, and making them from templates. Every lookup sees inactive nodes.
public abstract partial class BaseUtilityController
{
    /// <summary>A view that the template has to hold. A missing one fails at once, by name.</summary>
    public T Require<T>(string name)
        where T : class => Node.Require<T>(name);

    /// <inheritdoc cref="Require"/>
    public Node RequireNode(string name) =>
        Node.Find(name) ?? throw new InvalidOperationException($"{Node} has no {name}.");

    public T? Find<T>(string name)
        where T : class => Find<T>(Node, name);

    public static T? Find<T>(Node root, string name)
        where T : class => FindTransformByNameInChildrenRecursively(root, name)?.Get<T>();

    /// <summary>The node of that name at any depth below the root, inactive ones included.</summary>
    public static Node? FindTransformByNameInChildrenRecursively(Node root, string name) => root.Find(name);

    public Node? FindNode(string name) => Node.Find(name);

    public bool HasObjectChild(string name) => Node.Find(name) != null;

    public T? FindInParent<T>(string name)
        where T : class => FindInParent<T>(Node, name);

    public static T? FindInParent<T>(Node from, string name)
        where T : class => FindTransformByNameInParentRecursively(from, name)?.Get<T>();

    /// <summary>Searches the whole subtree of each ancestor in turn, so it can find a cousin.</summary>
    public static Node? FindTransformByNameInParentRecursively(Node from, string name)
    {
        var found = from.Child(name);
        for (var ancestor = from.Parent; found == null && ancestor != null; ancestor = ancestor.Parent)
            found = ancestor.Find(name);
        return found;
    }

    /// <summary>The view that is named after its class, or is a copy of such a template.</summary>
    public T? FindParent<T>()
        where T : class => FindInParent<T>(typeof(T).Name) ?? FindInParent<T>(typeof(T).Name + "(Clone)");

    public T? FindWithTag<T>(string tag)
        where T : class => FindWithTag<T>(Node, tag);

    public static T? FindWithTag<T>(Node root, string tag)
        where T : class => FindTransformByTagInChildrenRecursively(root, tag)?.Get<T>();

    /// <summary>The first node with that tag, the root first, then each child's subtree in order.</summary>
    public static Node? FindTransformByTagInChildrenRecursively(Node root, string tag) =>
        root.Subtree().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The old children leave the tree at the end of the frame.</summary>
    public static void ClearAllChilds(Node parent) => parent.DestroyChildren();

    public static Template GetViewTemplate(string path) => Templates.Require(path);

    public static T Instantiate<T>(string path, Node parent)
        where T : class => GetViewTemplate(path).Instantiate<T>(parent);

    public static T CreateFromTemplate<T>(string folder, Node parent)
        where T : Component => CreateFromTemplate<T>(folder.TrimEnd('/') + "/", typeof(T).Name, parent);

    public static T CreateFromTemplate<T>(string folder, string name, Node parent)
        where T : Component
    {
        var view = Instantiate<T>(folder + name, parent);
        view.Node.Name = name;
        return view;
    }

    /// <summary>Replaces a container's children by one copy of a template for each item.</summary>
    public static void FillContent<TLayout, TItem>(
        string path,
        Node container,
        IEnumerable<TItem> items,
        Action<TLayout, TItem, int> fill
    )
        where TLayout : class
    {
        ClearAllChilds(container);
        foreach (var (index, item) in items.Index())
            fill(Instantiate<TLayout>(path, container), item, index);
    }
}
