/*
 * Marks nodes active or gone and calls the matching hooks on their components. Refresh flips a
 * subtree's activity; a component that begins to run unstarted comes back through QueueStart, and
 * RunPendingStarts later starts it and enters it in the hook lists. Destroy only marks and queues
 * a node, and CarryOutDestruction then deactivates, disposes and detaches it.
 */
namespace Marktide.Engine.Scene;

/// <summary>Takes components through creation, activation, start and destruction in the promised order.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsSteps = new(Hook.PhysicsStep);
    public static readonly HookList Frames = new(Hook.Frame);
    public static readonly HookList LateFrames = new(Hook.LateFrame);

    /// <summary>
    /// The ticket breaks ties, because PriorityQueue does not keep equal priorities in the order
    /// they were queued.
    /// </summary>
    private static readonly PriorityQueue<Component, (int Order, long Ticket)> _pendingStarts = new();
    private static readonly Queue<Node> _doomed = [];
    /// <summary>
    /// A hook can set off another activation change before the first is done, so each nested call
    /// takes a list of its own.
    /// </summary>
    private static readonly Stack<List<Component>> _spareLists = [];
    private static long _ticket;

    /// <summary>Brings a subtree in line with its active flags and its place in the tree.</summary>
    public static void Refresh(Node node)
    {
        var isActive = node.Active && (node.Parent?.IsActiveInTree ?? node.IsStageRoot);
        if (isActive != node.IsActiveInTree && !(isActive && node.IsGone))
            SetActiveInTree(node, isActive);
    }

    public static void QueueStart(Component component) =>
        _pendingStarts.Enqueue(component, (component.RunOrder, _ticket++));

    public static void RunPendingStarts()
    {
        while (_pendingStarts.TryDequeue(out var component, out _))
        {
            // A component switched off and on before its start is queued twice, and IsStarted
            // drops the second entry. One that is off now is queued again when it next runs.
            if (component.IsStarted || !component.IsRunning || component.IsGone)
                continue;
            component.IsStarted = true;
            PhysicsSteps.Add(component);
            Frames.Add(component);
            LateFrames.Add(component);
            component.Call(Hook.Started);
        }
    }

    public static void Destroy(Node node)
    {
        MarkGone(node);
        _doomed.Enqueue(node);
    }

    public static void CarryOutDestruction()
    {
        if (_doomed.Count == 0)
            return;
        // Nodes that the hooks below destroy join this queue and go in the same pass.
        while (_doomed.TryDequeue(out var node))
        {
            FrameCounters.CountDestruction();
            // Deactivating first lets OnDeactivated come before OnDisposed.
            if (node.IsActiveInTree)
                SetActiveInTree(node, false);
            Dispose(node);
            node.Detach();
        }
        PhysicsSteps.DropDisposed();
        Frames.DropDisposed();
        LateFrames.DropDisposed();
    }

    private static void SetActiveInTree(Node node, bool isActive)
    {
        // Hooks may rearrange the tree, so they are called from a list made beforehand.
        var components = _spareLists.TryPop(out var spare) ? spare : [];
        Mark(node, isActive, components);
        if (isActive)
        {
            // The whole subtree is created before the loop below activates any of it: parent
            // created, child created, parent activated, child activated.
            foreach (var component in components)
                component.Create();
        }
        else
        {
            Routine.StopInactive();
        }
        foreach (var component in components)
            component.RefreshActivation();
        components.Clear();
        _spareLists.Push(components);
    }

    private static void Mark(Node node, bool isActive, List<Component> components)
    {
        node.IsActiveInTree = isActive;
        components.AddRange(node.ComponentList);
        foreach (var child in node.ChildList)
        {
            // A child switched off by its own flag keeps its whole subtree out of an activation.
            if (child.Active && child.IsActiveInTree != isActive)
                Mark(child, isActive, components);
        }
    }

    private static void MarkGone(Node node)
    {
        node.IsGone = true;
        foreach (var child in node.ChildList)
            MarkGone(child);
    }

    private static void Dispose(Node node)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            if (component.IsDisposed)
                continue;
            // Set before the hook, so a node queued twice is not disposed twice.
            component.IsDisposed = true;
            if (component.IsCreated)
                component.Call(Hook.Disposed);
        }
        for (var i = 0; i < node.ChildList.Count; i++)
            Dispose(node.ChildList[i]);
    }
}
