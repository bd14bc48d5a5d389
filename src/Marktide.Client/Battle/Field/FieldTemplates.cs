namespace Marktide.Client.Battle;

internal static class FieldTemplates
{
    public const string GRID = "3d/Battle/Graph";

    /// <summary>Squares of one unit over the field and both yards; the yards are open only along the lanes.</summary>
    public static Node Graph() =>
        new Node("Graph").With(
            new NavGrid(-12, 0, 54, 18, centre => new NavCell(IsBlocked: !BattleField.IsWalkable(centre)))
        );

    public static Node SpawnController()
    {
        var overlay = new GroundMesh();
        return new Node("BattleSpawnController")
            .With(new Node("Overlay").With(overlay))
            .With(new BattleSpawnController { mMeshFilter = overlay });
    }
}
