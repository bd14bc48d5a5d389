/*
 * Checks battlefield rules on a bare stage, with no server or second player. The constructor puts
 * a navigation grid and a spawn board on the stage that the base class provides, and runs a moment
 * of stage time before a test asks the board anything. Board tests call PrepareInstanceNodes
 * first, because its flags decide which cells are open; the camera test leaves the board alone.
 */
using Marktide.Client.Battle;
using Marktide.Client.Tests.Combat.Units;

namespace Marktide.Client.Tests.Battle;

[Collection(nameof(UnitStage))]
public class FieldTests : UnitStage
{
    private readonly BattleSpawnController _board;

    public FieldTests()
    {
        Stage.Add(
            new Node("Graph").With(new NavGrid(-12, 0, 54, 18, c => new NavCell(IsBlocked: !BattleField.IsWalkable(c))))
        );
        var overlay = new GroundMesh();
        _board = Stage.Add(new Node().With(overlay)).Add(new BattleSpawnController { mMeshFilter = overlay });
        Run(0.05f);
    }

    /// <summary>
    /// Coordinates are floored to a cell, then held to columns 0 to 14 and rows 0 to 17: x 22.7
    /// becomes 14, x -3 becomes 0, and z 18.4 becomes 17.
    /// </summary>
    [Theory]
    [InlineData(22.7f, 4.2f, 14, 4)]
    [InlineData(-3, 9, 0, 9)]
    [InlineData(6.9f, 18.4f, 6, 17)]
    public void ATouchIsClampedToTheOwnHalfOfItsRow(float x, float z, float cellX, float cellZ)
    {
        _board.PrepareInstanceNodes(false, false);
        Assert.Equal(new Vector3(cellX, 0, cellZ), _board.GetClampedPosition(new Vector3(x, 0, z)));
    }

    [Fact]
    public void TheMasterDeploysOnItsHalfOnlyAndAFallenLeftTowerOpensTheLowerMiddle()
    {
        _board.PrepareInstanceNodes(false, false);
        Assert.All(Enumerable.Range(0, 18), z => Assert.True(_board.IsSpawnableArea(14, z)));
        Assert.All(Enumerable.Range(0, 18), z => Assert.False(_board.IsSpawnableArea(15, z)));
        Assert.False(_board.IsSpawnableArea(30, 5));

        _board.PrepareInstanceNodes(true, false);
        Assert.True(_board.IsSpawnableArea(19, 8));
        Assert.False(_board.IsSpawnableArea(19, 9));
        Assert.False(_board.IsSpawnableArea(20, 0));
    }

    /// <summary>
    /// Hits come 0.1 s apart, so a new shake starts while the last one still runs. A shaker that
    /// took its current, displaced position as the rest point would drift and fail the final
    /// comparison.
    /// </summary>
    [Fact]
    public void FiveHitsInHalfASecondLeaveTheCameraAtRest()
    {
        var rest = new Vector3(3, 4, 5);
        var shaker = Stage.Add(new Node { LocalPosition = rest }).Add(new CameraShaker());
        for (var hit = 0; hit < 5; hit++)
        {
            shaker.ShakeCamera();
            Run(0.1f);
            Assert.True(shaker.IsShaking);
        }
        Run(0.6f);
        Assert.False(shaker.IsShaking);
        Assert.Equal(rest, shaker.Node.LocalPosition);
    }
}
