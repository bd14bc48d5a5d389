/*
 * Records lifecycle hooks in a list that several probes may share, so that their order across
 * nodes can be checked. Frames and physics steps are left out of the list, as they would flood it.
 */
namespace Marktide.Engine.Tests.Scene;

/// <summary>Writes down the hooks that it gets, as "name.hook".</summary>
internal sealed class Probe(List<string> record) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? EachFrame { get; init; }
    public int PhysicsSteps { get; private set; }

    protected override void OnCreated()
    {
        Note("created");
        // Runs inside the creation hook, so the callback sees the node exactly as it is at that
        // moment.
        WhenCreated?.Invoke();
    }

    protected override void OnActivated() => Note("activated");

    protected override void OnStarted() => Note("started");

    protected override void OnPhysicsStep() => PhysicsSteps++;

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDeactivated() => Note("deactivated");

    protected override void OnDisposed() => Note("disposed");

    private void Note(string hook) => record.Add($"{Node.Name}.{hook}");
}
