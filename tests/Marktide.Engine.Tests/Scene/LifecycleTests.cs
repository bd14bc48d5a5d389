/*
 * Checks when nodes and their components are created, activated, started, deactivated and
 * disposed, and what ends with them. Probes made by Probed write their hooks into the shared
 * _record, which ExpectHooks compares and then empties, so each check covers only what happened
 * since the last one. A probe given its own empty list stays out of that record.
 */
namespace Marktide.Engine.Tests.Scene;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _record = [];

    [Fact]
    public void ASubtreeIsCreatedWholeThenActivatedParentFirstAndStartedNextFrame()
    {
        var hidden = Probed("hidden");
        hidden.Active = false;
        var parent = Stage.Add(Probed("a").With(Probed("b"), hidden));
        ExpectHooks("a.created b.created a.activated b.activated");

        Host.Step();
        // The parent is already active, so this must add no second activation to the record.
        parent.Active = true;
        ExpectHooks("a.started b.started");

        parent.Active = false;
        // Under an inactive parent this has no effect yet; the hidden node is created only when it
        // leaves that parent below.
        hidden.Active = true;
        ExpectHooks("a.deactivated b.deactivated");

        hidden.SetParent(null);
        ExpectHooks("hidden.created hidden.activated");
    }

    [Fact]
    public void ACopyIsNamedParentedAndPlacedBeforeItIsCreated()
    {
        var parent = Stage.Add(new Node("parent") { LocalPosition = new(1, 0, 0) });
        var seen = "";
        Node Build()
        {
            var node = new Node();
            return node.With(new Probe([]) { WhenCreated = () => seen = $"{node} {node.LocalPosition.X}" });
        }

        // The position is in world space: 5 less the parent's 1 leaves the local 4 that the probe
        // sees on creation.
        new Template("Row", Build).Instantiate(parent, position: new(5, 0, 0));

        Assert.Equal("parent/Row(Clone) 4", seen);
    }

    [Fact]
    public void ADestroyedNodeIsGoneAtOnceButLeavesAtTheEndOfTheFrameWithoutEverStarting()
    {
        var doomed = Probed("doomed");
        var parent = Stage.Add(new Node().With(doomed));
        _record.Clear();

        parent.DestroyChildren();
        Assert.Null(doomed.Get<Probe>().OrNull());
        Assert.Null(parent.Find("doomed"));
        // The node no longer answers to lookups, yet it stays in the child list until the step
        // ends the frame.
        Assert.Single(parent.Children);

        Host.Step();
        ExpectHooks("doomed.deactivated doomed.disposed");
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void LoadingASceneDestroysAllButTheSurvivors()
    {
        Templates.Register("Next", () => Probed(""));
        var survivor = Stage.Keep(new Node());
        Stage.Add(Probed("old"));
        Host.Step();
        _record.Clear();

        Stage.Load("Next");
        Host.Step();

        ExpectHooks("old.deactivated old.disposed Next.created Next.activated Next.started");
        Assert.True(survivor.IsAlive());
    }

    [Fact]
    public void DeactivationEndsRoutinesButOnlyDestructionEndsTweensAndScheduledCalls()
    {
        var node = Stage.Add(new Node());
        var probe = node.Add(new Probe([]));
        IEnumerable<Wait> Steps()
        {
            _record.Add("begun");
            yield return Wait.Seconds(0.5f);
            _record.Add("resumed");
        }
        // The routine runs to its first wait within this call; otherwise the deactivation below
        // would end it before "begun" is written.
        probe.StartRoutine(Steps());
        probe.Schedule(0.25f, () => _record.Add("called"));
        probe.Schedule(2, () => _record.Add("late call"));
        node.MoveLocalTo(new(8, 0, 0), 1).OnComplete(() => _record.Add("moved"));
        node.ScaleTo(default, 2).OnComplete(() => _record.Add("late tween"));

        node.Active = false;
        Run(0.25f);
        // The tween goes on while the node is inactive: a quarter of the way to 8 is 2.
        Assert.Equal(2, node.LocalPosition.X, 0.01f);
        node.Active = true;
        Run(0.75f);
        node.Destroy();
        Run(2);

        ExpectHooks("begun called moved");
    }

    [Fact]
    public void AFailingHookIsLoggedAndALongFrameCausesNoBurstOfSteps()
    {
        Stage.Add(new Node().With(new Probe([]) { EachFrame = () => throw new InvalidOperationException() }));
        var next = Stage.Add(new Node()).Add(new Probe([]) { EachFrame = () => _record.Add("ran") });

        Host.Step(seconds: 30);

        ExpectHooks("ran");
        // Thirty seconds in one frame are cut down to 6 physics steps, while the frame hook runs
        // once.
        Assert.Equal(6, next.PhysicsSteps);
        Assert.Single(Errors);
        Errors.Clear();
    }

    private Node Probed(string name) => new Node(name).With(new Probe(_record));

    private void ExpectHooks(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', _record));
        _record.Clear();
    }
}
