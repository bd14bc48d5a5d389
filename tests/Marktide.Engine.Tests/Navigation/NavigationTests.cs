/*
 * Lays a grid of 20 by 20 on the Stage and checks the planning of ways over it and the walking
 * along them. Searchers queue a request and answer it later through PathCompleted, when the host
 * steps or CompleteRequests is called. Followers are stepped frame by frame and checked on the way
 * as well as at the end. Most tests send something between the same two points, west and east,
 * with a wall from AddWall across the line where they need one.
 */
using Marktide.Engine.Navigation;
using Marktide.Engine.Physics;

namespace Marktide.Engine.Tests.Navigation;

public sealed class NavigationTests : EngineTest
{
    private const int Hedge = 2;
    private static readonly Vector3 _west = new(2.5f, 0, 10.5f);
    private static readonly Vector3 _east = new(17.5f, 0, 10.5f);

    /// <summary>
    /// Field initialisers run before the base constructor, so the grid joins the Stage before this
    /// test's Host is made, and has to outlast its making.
    /// </summary>
    private readonly NavGrid _grid = Stage.Add(new Node()).Add(new NavGrid(0, 0, 20, 20));

    /// <summary>
    /// A hedge of 4 leaves room to go round, which the penalty makes cheaper; one of 20 spans the
    /// grid, so the way leads through. Mask 1 allows tag 0 only, not the hedge's bit 2, so the
    /// search fails unless the rule lets it in.
    /// </summary>
    [Theory]
    [InlineData(4, ~0, false, "round")]
    [InlineData(20, ~0, false, "through")]
    [InlineData(20, 1, false, "failed")]
    [InlineData(20, 1, true, "through")]
    public void PenaltiesMaskAndRuleDecideTheWayPastAHedge(int length, int mask, bool hasRule, string expected)
    {
        AddWall(length, new NavCell(Hedge));
        var searcher = Stage.Add(new Node()).Add(new PathSearcher { TraversableTags = mask });
        searcher.TagPenalties[Hedge] = 10000;
        var way = "";
        searcher.PathCompleted += path =>
            way =
                path.HasFailed ? "failed"
                : path.Nodes.Any(node => _grid.CellAt(node).Tag == Hedge) ? "through"
                : "round";

        searcher.Request(_west, _east, hasRule ? new AnyTag() : null);
        Host.Step();

        Assert.Equal(expected, way);
    }

    [Fact]
    public void OnlyTheLatestRequestCompletesLaterAndModified()
    {
        var searcher = Stage.Add(new Node()).With(new Cut()).Add<PathSearcher>();
        List<Vector3[]> completed = [];
        searcher.PathCompleted += path => completed.Add([.. path.Points]);

        searcher.Request(_east, _west);
        searcher.Request(_west, _east);
        Assert.Empty(completed);
        Run(0.1f);

        // The request from the east was replaced before it was served. Of the straight way's
        // squares, 3.5 lies 14 from the end and stays, while 4.5 lies 13 from it, inside the
        // radius of 13.5, and is cut with those after it up to the end.
        Assert.Equal([_west, _west + Vector3.UnitX, _east], Assert.Single(completed));
    }

    [Fact]
    public void PlanningAgainAndAgainReusesItsPathsWithoutMixingThemUp()
    {
        var searcher = Stage.Add(new Node()).Add<PathSearcher>();
        List<(bool Failed, Vector3 Start, Vector3[] Points)> completed = [];
        searcher.PathCompleted += path =>
        {
            // A unit that finds no way asks at once for one with every square allowed, as a raider does; the path
            // it reads meanwhile stays its own.
            if (path.HasFailed)
            {
                searcher.TraversableTags = ~0;
                searcher.Request(_east, _west);
            }
            // Read only after the new request, on purpose: if both shared one buffer, the failed
            // path would show the start or points of the next.
            completed.Add((path.HasFailed, path.Start, [.. path.Points]));
        };

        searcher.Request(_west, _east);
        Host.Step();
        // No tag is allowed now, so this request fails, and its handler asks for the way back,
        // which the second of the two steps serves.
        searcher.TraversableTags = 0;
        searcher.Request(_west, _east);
        Host.Step();
        Host.Step();

        Assert.Equal([false, true, false], completed.Select(path => path.Failed));
        Assert.Equal([_west, _west, _east], completed.Select(path => path.Start));
        Assert.Equal((_west, _east), (completed[0].Points[0], completed[0].Points[^1]));
        Assert.Empty(completed[1].Points);
        Assert.Equal((_east, _west), (completed[2].Points[0], completed[2].Points[^1]));
    }

    [Fact]
    public void PlanningAWayAgainMakesNothingForTheCollector()
    {
        AddWall(10, new NavCell(Hedge));
        var searcher = Stage.Add(new Node()).Add<PathSearcher>();
        searcher.TagPenalties[Hedge] = 10000;
        Host.Step();
        // Its lists grow to the way's length once.
        searcher.Request(_west, _east);
        // Called directly instead of through Host.Step, so that the count below covers the
        // planning and not the rest of a frame.
        PathSearcher.CompleteRequests();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Turns the way round each time, so the search has to be done anew with other ends and
            // still may not allocate.
            searcher.Request(i % 2 == 0 ? _east : _west, i % 2 == 0 ? _west : _east);
            PathSearcher.CompleteRequests();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void RequestsBeyondAFramesBudgetAreServedOverTheNextFramesInTheirOrder()
    {
        // With nothing to walk on, each search looks at every square of the grid before it fails.
        var served = new List<int>();
        var searchers = Enumerable
            .Range(0, 20)
            .Select(i => Stage.Add(new Node()).Add(new PathSearcher { TraversableTags = 0 }))
            .ToList();
        foreach (var (i, searcher) in searchers.Index())
            searcher.PathCompleted += _ => served.Add(i);
        Host.Step();

        foreach (var searcher in searchers)
            searcher.Request(_west, _east);
        // A newer request of one that waits keeps its turn.
        searchers[0].Request(_east, _west);
        var perFrame = new List<int>();
        // The limit of 20 frames ends the loop if requests stop being served; the checks below
        // then fail instead of the test hanging.
        while (served.Count < searchers.Count && perFrame.Count < 20)
        {
            var before = served.Count;
            Host.Step();
            perFrame.Add(served.Count - before);
        }

        // Exactly one answer each, in the order asked: searcher 0 is neither moved to the back nor
        // served twice by its second request.
        Assert.Equal(Enumerable.Range(0, searchers.Count), served);
        // More than one frame shows that the work is spread; more than four would mean too little
        // is done in each.
        Assert.InRange(perFrame.Count, 2, 4);
        Assert.All(perFrame, count => Assert.True(count > 0));
    }

    [Fact]
    public void ARescanForgetsAnAreaThatIsGone()
    {
        var wall = AddWall(4, new NavCell(IsBlocked: true));
        Assert.True(_grid.CellAt(wall.Position).IsBlocked);
        wall.Destroy();
        _grid.Rescan();
        Assert.False(_grid.CellAt(wall.Position).IsBlocked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFollowerWalksRoundAWallWithoutPauseAndStopsShortOfATrackedTarget(bool takesShortcuts)
    {
        AddWall(12, new NavCell(IsBlocked: true));
        var target = Stage.Add(new Node { Position = _east + new Vector3(0, 0, 4) });
        var follower = AddWalker(_west, target.Position);
        (follower.TakesShortcuts, follower.StopDistance) = (takesShortcuts, 2);
        follower.Node.Add(new DestinationTracker { Target = target });
        Run(1);
        // The target moves while the follower is under way, so it must plan again; the loop
        // demands movement in every frame, so waiting for the new way would fail.
        target.Position = _east;

        for (var frame = 0; frame < 600 && !follower.HasArrived; frame++)
        {
            var before = follower.Node.Position;
            Host.Step();
            Assert.NotEqual(before, follower.Node.Position);
            Assert.False(_grid.CellAt(follower.Node.Position).IsBlocked);
        }

        // The follower stops 2 short of the target. At speed 4 it covers about 0.07 a frame, so
        // the lower bound leaves room for a few frames of overshoot.
        Assert.InRange(follower.Node.Position.GroundDistance(_east), 1.7f, 2.01f);
        follower.Destination = _west;
        Assert.False(follower.HasArrived);
    }

    [Fact]
    public void AgentsWhoMeetHeadOnPassEachOther()
    {
        PathFollower[] both = [AddWalker(_west, _east), AddWalker(_east, _west)];
        foreach (var follower in both)
            follower.Node.Add(new AvoidanceAgent(0.5f));

        // The 15 between the ends take 3.75 seconds at speed 4; 300 frames are 5 seconds, which
        // leaves little over a second for stepping aside.
        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step();
            Assert.True(both[0].Node.Position.GroundDistance(both[1].Node.Position) > 0.8f);
        }

        Assert.All(both, follower => Assert.True(follower.HasArrived));
    }

    /// <summary>
    /// The wall is one square thick and centred on z = 10, so a length of 4 covers 8 to 12 and a
    /// length of 20 the grid's whole depth. The area is on the node before the node joins the
    /// Stage.
    /// </summary>
    private static Node AddWall(int length, NavCell cell) =>
        Stage.Add(new Node { Position = new(10.5f, 0, 10) }.With(new NavArea(new(1, 1, length)) { Cell = cell }));

    private static PathFollower AddWalker(Vector3 from, Vector3 to) =>
        Stage.Add(new Node { Position = from }).Add(new PathFollower { MaxSpeed = 4, Destination = to });

    /// <summary>
    /// Lets every cell be entered whatever the searcher's mask, but keeps its penalties, so only
    /// the permission differs from a search without a rule.
    /// </summary>
    private sealed class AnyTag : ITraversalRule
    {
        public bool CanEnter(PathSearcher searcher, NavCell cell) => true;

        public int PenaltyOf(PathSearcher searcher, NavCell cell) => searcher.TagPenalties[cell.Tag];
    }

    private sealed class Cut : Component, IPathModifier
    {
        public int Order => 0;

        public void Apply(NavPath path) => path.CutAt(path.End, radius: 13.5f);
    }
}
