namespace Marktide.Client;

/// <summary>The base of plain components that only need to find and clear their children.</summary>
public abstract class BaseBehavior : Component
{
    public T? Find<T>(string name)
        where T : class => Find<T>(Node, name);

    public static T? Find<T>(Node root, string name)
        where T : class => BaseUtilityController.Find<T>(root, name);

    public static void ClearChildren(Node parent) => parent.DestroyChildren();
}
