/*
 * Checks collider queries, triggers, the parting of solids and allocation by running small scenes.
 * Each test builds nodes with Place, lets time pass with Run, then reads positions or what a
 * Listener heard. The query's distances lie close to its limit, so small changes in collider size
 * decide what it finds.
 */
using Marktide.Engine.Physics;

namespace Marktide.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void AQueryFindsWhatReachesIntoItsCircleInOrderOfActivation()
    {
        var box = Place(14, 10, new BoxCollider(new(0.5f)));
        // The scale must count: the side of 0.5 grows to 2.5, so the near face stands at 12.75,
        // within the circle's edge at 13. Unscaled it would stand at 13.75.
        box.LocalScale = new(5);
        var touching = Place(6.6f, 10, new CircleCollider(0.5f));
        Place(10, 13.6f, new CircleCollider(0.5f));
        // The bounds overlap the circle's, but the nearest corner, (12.4, 12.4), is about 3.39
        // from its centre, beyond 3.
        Place(12.9f, 12.9f, new BoxCollider(new(1)));
        Place(10 + 128, 10, new CircleCollider(1));
        Place(10, 10, new CircleCollider(1)).Destroy();
        Place(11, 10, new CircleCollider(1)).Active = false;

        Assert.Equal([box, touching], Overlaps.InCircle(new(10, 0, 10), 3).Select(collider => collider.Node));
        // Asked one by one, each collider agrees with the query.
        var asked = Stage.Roots.SelectMany(root => root.Components).OfType<Collider>();
        Assert.Equal([box, touching], asked.Where(c => c.ReachesInto(new(10, 0, 10), 3)).Select(c => c.Node));
    }

    [Fact]
    public void ATriggerHearsOfBodiesBornInItPassingThroughAndDestroyed()
    {
        var gate = new Listener();
        Place(0, 0, new BoxCollider(new(2)) { IsTrigger = true }, gate);
        Place(0, 0, new CircleCollider(1));
        var born = Place(0, 0, new CircleCollider(0.5f), new RigidBody());
        Run(0.1f);
        born.Destroy();
        var bullet = Place(-5, 0, new CircleCollider(0.5f) { IsTrigger = true }, new RigidBody { Mass = 2 });
        // An impulse of 20 on a mass of 2 gives a speed of 10, from -5 to 5 in one second. As a
        // trigger itself, the bullet is not stopped by the solid circle.
        bullet.Require<RigidBody>().AddImpulse(new(20, 0, 0));
        Run(1);

        Assert.Equal(["enter", "stay", "exit", "enter", "stay", "exit"], gate.Heard);
        Assert.Equal(5, bullet.Position.X, 0.01);
    }

    [Fact]
    public void TheLighterOfTwoSolidsGivesWayAndBothComeToRest()
    {
        var listener = new Listener();
        var heavy = Place(0, 0, new CircleCollider(0.5f), new RigidBody { Mass = 1000 }, listener);
        var light = Place(0, 0, new CircleCollider(0.5f), new RigidBody());
        Run(0.5f);
        var restingPlace = light.Position;
        Run(0.5f);

        Assert.Equal(0, heavy.Position.Length(), 0.01);
        Assert.Equal(1, light.Position.Length(), 0.03);
        Assert.Equal(restingPlace, light.Position);
        Assert.Equal(["collision"], listener.Heard);
    }

    [Fact]
    public void SteppingACrowdAllocatesNothing()
    {
        Place(8, 8, new BoxCollider(new(10)) { IsTrigger = true });
        // Neighbours stand 0.99 apart but are 1 wide, so the bodies start in contact and the
        // solver has work to do.
        for (var i = 0; i < 240; i++)
            Place(i % 16 * 0.99f, i / 16 * 0.99f, new CircleCollider(0.5f), new RigidBody());
        Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Node Place(float x, float z, params Component[] components)
    {
        var node = new Node { Position = new(x, 0, z) };
        foreach (var component in components)
            node.Add(component);
        return Stage.Add(node);
    }

    private sealed class Listener : Component, IOverlapListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnOverlapEnter(Collider other) => Heard.Add("enter");

        public void OnOverlapStay(Collider other) => HearOnce("stay");

        public void OnOverlapExit(Collider other) => Heard.Add("exit");

        public void OnCollisionStay(Collider other) => HearOnce("collision");

        private void HearOnce(string notice)
        {
            // Stay notices repeat, so only a change from the last entry is written, which keeps
            // the expected lists independent of the number of steps.
            if (Heard.LastOrDefault() != notice)
                Heard.Add(notice);
        }
    }
}
