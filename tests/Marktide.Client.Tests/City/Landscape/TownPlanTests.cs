/*
 * Checks the town plan's data alone, with no game running: cars must stay on carriageways, and
 * cars and walkers need reachable targets.
 */
namespace Marktide.Client.Tests.City.Landscape;

public class TownPlanTests
{
    [Fact]
    public void CarsStayOnTheRoadWhenTheyJoinFollowOrSkipAlongTheirRoute()
    {
        // The legs cover the way in from outside, the first target to each of the first eleven,
        // then each target to the next and to the one after it.
        var route = TownPlan.CarTargets;
        (Vector3 From, Vector3 To)[] legs =
        [
            (new(90, 0, -12), route[0]),
            .. route.Take(11).Select(target => (route[0], target)),
            .. route.Zip(route.Skip(1)),
            .. route.Zip(route.Skip(2)),
        ];

        // Each leg is sampled at 41 points, both ends included.
        Assert.All(
            legs,
            leg =>
                Assert.All(
                    Enumerable.Range(0, 41).Select(i => Vector3.Lerp(leg.From, leg.To, i / 40f)),
                    point => Assert.Contains(TownPlan.Roads, road => road.Carriageway.Contains(new(point.X, point.Z)))
                )
        );
    }

    [Fact]
    public void EveryTargetCanBeNavigatedTo() =>
        Assert.All(
            TownPlan.CarTargets.Concat(TownPlan.WalkerTargets),
            target => Assert.True(TownPlan.Navigable.Contains(new(target.X, target.Z)))
        );
}
