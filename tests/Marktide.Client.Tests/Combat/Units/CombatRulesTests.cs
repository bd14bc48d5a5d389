/*
 * Checks the rules that fights share: damage in percent, who may strike whom, the points around a
 * building, and how a ground heading turns into one of eight facings. Ground headings run from the
 * x axis towards z, while screen angles run clockwise from straight up, so the helpers at the end
 * convert between them. The camera tests compute the expected screen angle from the camera's
 * rotation and compare it with the facing that the client picks.
 */
using static Marktide.Client.Combat.Common.Direction;
using static Marktide.Client.Combat.SingleItemAttackType;

namespace Marktide.Client.Tests.Combat.Units;

public class CombatRulesTests
{
    /// <summary>
    /// 150 of 200 left is 25 percent damage. Health below zero stops at 100, and a maximum of 0
    /// gives 0 instead of a division by zero. 71 of 100 guards the rounding: 0.29 * 100 in doubles
    /// is just under 29 and would be cut to 28.
    /// </summary>
    [Theory]
    [InlineData(150, 200, 25)]
    [InlineData(-30, 200, 100)]
    [InlineData(47, 100, 53)]
    [InlineData(71, 100, 29)]
    [InlineData(0, 0, 0)]
    public void DamageIsCountedInExactWholePercent(int health, int maxHealth, int percent) =>
        Assert.Equal(percent, new FakeUnit { Health = health, MaxHealth = maxHealth }.GetDamageTakenPercent());

    [Fact]
    public void AttackersPreyOnBuildingsAndEveryDefenceOnAttackers()
    {
        var sides = Enum.GetValues<SingleItemAttackType>();
        // Tries each hunter against each prey in enum order, and the expected list is in that
        // order too. The comparison is exact, so a pair that is newly allowed fails the test as
        // surely as a missing one.
        var hunts =
            from hunter in sides
            from prey in sides
            where new FakeUnit { Side = hunter }.IsEnemyAndAttackableTarget(new FakeUnit { Side = prey })
            select (hunter, prey);

        Assert.Equal(
            [(ATTACKER, BUILDING), (DEFENDER, ATTACKER), (TOWER, ATTACKER), (SECURITY_CAMERA, ATTACKER)],
            hunts
        );
        Assert.False(new FakeUnit().IsEnemyAndAttackableTarget(null));
    }

    [Fact]
    public void EdgePointsRunLeftBottomRightTop()
    {
        var shop = new FakeUnit
        {
            tr = new() { LocalPosition = new(10, 0, 20), LocalScale = new(2) },
        };

        // The 20 points come as four edges of five, of which the first and last are compared. The
        // building starts at (10, 20) with size 2, and the margin of 1 widens it on all sides: x
        // from 10 - 1 = 9 to 10 + 2 + 1 = 13, z from 19 to 23.
        var edges = shop.GetEdgePoints(null, 1).Chunk(5).Select(edge => (edge[0].X, edge[0].Z, edge[4].X, edge[4].Z));

        Assert.Equal([(9, 19, 9, 23), (9, 19, 13, 19), (13, 19, 13, 23), (9, 23, 13, 23)], edges);
    }

    public static TheoryData<float> Headings() => [.. Enumerable.Range(0, 72).Select(step => step * 5f)];

    // The map's and the battle's cameras look down at 45 degrees from 45 degrees round; the second battle camera is
    // rolled half round, and that client shows each facing mirrored.
    [Theory]
    [MemberData(nameof(Headings))]
    public void AUnitFacesTheWayThatTheCameraShowsItHeading(float heading)
    {
        foreach (var (roll, isMasterClient) in new[] { (0f, true), (180f, false) })
        {
            var rotation = Rotations.Euler(45, 45, roll);
            var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
            var way = new Vector3(
                MathF.Cos(float.DegreesToRadians(heading)),
                0,
                MathF.Sin(float.DegreesToRadians(heading))
            );
            // Laying the ground direction on the camera's right and up axes gives its way on
            // screen. The camera's tilt shortens the upward part, so heading 0 shows at about 55
            // degrees, not 45.
            var shown = ClockwiseFromUp(new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, up)));

            var facing = CommonDirectionExtensions.GetDirectionByRange(heading).GetMirrorDirection(isMasterClient);

            // Of the eight facings, the unit wears one of the two on either side of the way that it goes on screen.
            Assert.True(
                AngleBetween(shown, CompassAngle(facing)) < 45,
                $"heading {heading} shows at {shown:0} on screen, facing {facing} at {CompassAngle(facing)}"
            );
        }
    }

    [Fact]
    public void AUnitWalkingStraightUpDownLeftOrRightOnScreenFacesThatWay()
    {
        var rotation = Rotations.Euler(45, 45, 0);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        var ways = new[] { (up, TOP), (right, RIGHT), (-up, BOTTOM), (-right, LEFT) };

        // The ground heading that shows as that way on screen: the camera's axis laid on the ground.
        var facings = ways.Select(way =>
            (CommonDirectionExtensions.GetDirectionByRange(HeadingOf(way.Item1)), way.Item2)
        );

        Assert.All(facings, pair => Assert.Equal(pair.Item2, pair.Item1));
    }

    /// <summary>
    /// Atan2 answers from -180 to 180; adding 360 before the remainder brings that into the range
    /// from 0 to 360.
    /// </summary>
    private static float HeadingOf(Vector3 onScreen) =>
        (float.RadiansToDegrees(MathF.Atan2(onScreen.Z, onScreen.X)) + 360) % 360;

    /// <summary>
    /// X goes first into Atan2 so that the angle starts at up and grows clockwise: (1, 0) gives 90.
    /// </summary>
    private static float ClockwiseFromUp(Vector2 onScreen) =>
        (float.RadiansToDegrees(MathF.Atan2(onScreen.X, onScreen.Y)) + 360) % 360;

    // A facing names a way on screen: TOP is straight up, RIGHT is to the right, and the others lie between.
    private static float CompassAngle(Common.Direction facing) =>
        facing switch
        {
            TOP => 0,
            TOP_RIGHT => 45,
            RIGHT => 90,
            BOTTOM_RIGHT => 135,
            BOTTOM => 180,
            BOTTOM_LEFT => 225,
            LEFT => 270,
            _ => 315,
        };

    // The facings' 30-degree windows, which leave gaps between them and none for TOP_RIGHT, and the screen-clockwise map.
    [Theory]
    [InlineData(BOTTOM, 210, 240, 180)]
    [InlineData(RIGHT, 300, 330, 90)]
    [InlineData(TOP_RIGHT, 345, 15, 45)]
    [InlineData(TOP, 30, 60, 0)]
    [InlineData(BOTTOM_LEFT, 165, 195, 225)]
    public void AFacingHasItsWindowAndItsScreenAngle(Common.Direction direction, float start, float end, float onScreen)
    {
        Assert.Equal((start, end), direction.GetStartEnd());
        Assert.Equal(direction, CommonDirectionExtensions.GetDirection(onScreen));
        // Each facing owns 22.5 degrees on either side of its screen angle, so 22 further on is
        // still the same one.
        Assert.Equal(direction, CommonDirectionExtensions.GetDirection((onScreen + 22) % 360));
        // TOP_RIGHT's window wraps past zero, from 345 to 15, and the range check answers false
        // even inside it, as the last assert shows with 0. Callers need another way to arrive at
        // TOP_RIGHT.
        Assert.True(direction.IsRangedDirection(start + 1) || direction == TOP_RIGHT);
        Assert.False(direction.IsRangedDirection(end + 1));
        Assert.Equal((345f, 15f), ((Common.Direction)9).GetStartEnd());
        Assert.False(TOP_RIGHT.IsRangedDirection(0));
    }

    /// <summary>
    /// The first ray points along x and the middle point is the origin. With y upwards, a quarter
    /// turn clockwise ends at (0, -1), hence 90 there and 270 for (0, 1).
    /// </summary>
    [Theory]
    [InlineData(0, -1, 90)]
    [InlineData(0, 1, 270)]
    [InlineData(-1, 0, 180)]
    [InlineData(1, 0, 0)]
    public void AnAngleOfThreePointsRunsClockwise(float cx, float cy, float expected) =>
        Assert.Equal(
            expected,
            Marktide.Client.Ui.Utils.ClockwiseAngleOf3Points(new(1, 0), Vector2.Zero, new(cx, cy)),
            0.01f
        );

    /// <summary>
    /// The first two points coincide, so there is no direction to measure from; the answer is 0 and
    /// not NaN.
    /// </summary>
    [Fact]
    public void AnAngleOfThreePointsWithoutARayIsNought() =>
        Assert.Equal(0, Marktide.Client.Ui.Utils.ClockwiseAngleOf3Points(Vector2.One, Vector2.One, new(3, 5)));

    /// <summary>
    /// The remainder lies between -180 and 180, so the short way round is measured: 350 and 10 are
    /// 20 apart, not 340.
    /// </summary>
    private static float AngleBetween(float a, float b) => MathF.Abs(MathF.IEEERemainder(a - b, 360));
}
