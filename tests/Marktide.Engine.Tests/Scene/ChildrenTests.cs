/*
 * Checks that walking a node's children and components allocates nothing, and that a child list
 * taken earlier shows children added later.
 */
namespace Marktide.Engine.Tests.Scene;

public class ChildrenTests : EngineTest
{
    [Fact]
    public void WalkingChildrenAndComponentsLeavesNoGarbageAndSeesLaterChanges()
    {
        var parent = Stage.Add(new Node("parent").With(new Node("a"), new Node("b")));
        parent.Add(new Probe([]));
        var children = parent.Children;

        // Each walk adds 3, two one-letter names and one enabled probe, so 100 walks make 300.
        var names = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var walk = 0; walk < 100; walk++)
        {
            foreach (var child in parent.Children)
                names += child.Name.Length;
            foreach (var component in parent.Components)
                names += component.Enabled ? 1 : 0;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, names);

        new Node("c").SetParent(parent);
        Assert.Equal(["a", "b", "c"], children.Select(child => child.Name));
    }
}
