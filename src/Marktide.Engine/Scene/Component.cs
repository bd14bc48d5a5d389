namespace Marktide.Engine.Scene;

/// <summary>Behaviour attached to a <see cref="Scene.Node"/>. The engine calls its hooks on the main thread.</summary>
public abstract class Component : IDestructible
{
    internal bool IsCreated;
    internal bool IsStarted;
    internal bool IsDisposed;

    public Node Node { get; private set; } = null!;
    public bool IsGone => IsDisposed || Node.IsGone;

    /// <summary>A disabled component is deactivated and gets no frames, while its node stays active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is { IsActiveInTree: true })
                RefreshActivation();
        }
    } = true;

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower values start and get their frames first; equal ones go in the order of their activation.</summary>
    public virtual int RunOrder => 0;

    /// <summary>Runs a routine up to its first wait now, and the rest over later frames, until the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls an action after some game time, also while inactive, unless the node is destroyed first.</summary>
    public void Schedule(float seconds, Action action) => Scheduler.Schedule(Node, this, seconds, action);

    /// <summary>Cancels this component's scheduled calls of one action, or all of them.</summary>
    public void Unschedule(Action? action = null) => Scheduler.Cancel(this, action);

    /// <summary>Once, at the node's first activation, before any activation hook of the same subtree.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the node becomes active in the tree, parents first.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before the first frame, and never inside another hook.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>When a node that was created is destroyed, also with its scene.</summary>
    protected virtual void OnDisposed() { }

    /// <summary>When the window is minimised or comes back.</summary>
    protected virtual void OnAppPaused(bool paused) { }

    /// <summary>Before the destruction of everything at the end of the run.</summary>
    protected virtual void OnAppQuit() { }

    private protected virtual void OnAttached() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttached();
        if (!node.IsActiveInTree)
            return;
        Create();
        RefreshActivation();
    }

    internal void Create()
    {
        if (IsCreated || IsGone)
            return;
        IsCreated = true;
        Call(Hook.Created);
    }

    internal void RefreshActivation()
    {
        var shouldRun = IsCreated && Enabled && Node.IsActiveInTree;
        if (shouldRun == IsRunning || (shouldRun && IsGone))
            return;
        IsRunning = shouldRun;
        if (shouldRun && !IsStarted)
            Lifecycle.QueueStart(this);
        Call(shouldRun ? Hook.Activated : Hook.Deactivated);
    }

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.Disposed: OnDisposed(); break;
                case Hook.AppPaused: OnAppPaused(Stage.IsPaused); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
