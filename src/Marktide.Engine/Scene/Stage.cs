namespace Marktide.Engine.Scene;

/// <summary>The top level of the scene tree: the loaded scene, and the nodes that outlive it.</summary>
public static class Stage
{
    internal static readonly List<Node> RootList = [];
    private static readonly HashSet<Node> _survivors = [];
    private static string? _nextScene;

    public static IReadOnlyList<Node> Roots => RootList;
    public static string SceneName { get; private set; } = "";

    /// <summary>True while a scene's nodes are destroyed for the next scene or for the end of the run.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>True while the window is minimised. No frames run then.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised with a scene's name after its creation and activation hooks, before its starts.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Puts a node at the top level of the current scene.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(null);
        return node;
    }

    /// <summary>Moves a node to the top level and lets it survive scene loads.</summary>
    public static Node Keep(Node node)
    {
        _survivors.Add(Add(node));
        return node;
    }

    /// <summary>At the start of the next frame, replaces the scene by the <see cref="Template"/> of that path.</summary>
    public static void Load(string sceneName) => _nextScene = sceneName;

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Every component of a kind on an active node, in tree order.</summary>
    public static List<T> FindAll<T>()
    {
        List<T> found = [];
        foreach (var root in RootList)
            Collect(root, found);
        return found;
    }

    /// <summary>The first active node of a name, or null.</summary>
    public static Node? Find(string name) =>
        RootList.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.IsActiveInTree && node.Name == name);

    internal static void LoadPendingScene()
    {
        if (_nextScene is not { } name)
            return;
        _nextScene = null;
        Unload();
        CollectWhatTheSceneLeft();
        SceneName = name;
        Log.Guard(name, static name => Add(Templates.Require(name).Build()));
        Log.Guard(name, static name => SceneLoaded?.Invoke(name));
    }

    /// <summary>
    /// In a window, the garbage of the scene just unloaded (a battle's crowd, a dialog's pages) is collected in the
    /// frame that builds the next one, which is long anyway, rather than by the collector at a moment of its choosing
    /// in the middle of play, where a full collection holds one frame for some 20 milliseconds.
    /// </summary>
    private static void CollectWhatTheSceneLeft()
    {
        if (!Screen.IsWindow)
            return;
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System
            .Runtime
            .GCLargeObjectHeapCompactionMode
            .CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    internal static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Broadcast(Hook.AppPaused);
    }

    internal static void Shutdown()
    {
        Broadcast(Hook.AppQuit);
        _survivors.Clear();
        Unload();
        (_nextScene, SceneName, IsPaused, IsQuitRequested) = (null, "", false, false);
    }

    private static void Unload()
    {
        IsUnloading = true;
        _survivors.RemoveWhere(node => node.IsGone);
        // Hooks may leave new nodes behind as they go.
        while (RootList.FindAll(root => !_survivors.Contains(root)) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Destroy());
            Lifecycle.CarryOutDestruction();
        }
        IsUnloading = false;
    }

    private static void Broadcast(Hook hook)
    {
        // Inactive components hear of the end too, so that they can tell it from an ordinary destruction.
        var components = RootList.SelectMany(root => root.GetAllInChildren<Component>());
        foreach (
            var component in components
                .Where(c => hook == Hook.AppQuit ? c.IsCreated : c.IsRunning)
                .OrderBy(c => c.RunOrder)
        )
            component.Call(hook);
    }

    private static void Collect<T>(Node node, List<T> found)
    {
        if (!node.IsActiveInTree || node.IsGone)
            return;
        foreach (var component in node.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in node.ChildList)
            Collect(child, found);
    }
}
