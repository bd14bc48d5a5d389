namespace Marktide.Client.Battle.Field;

// The red overlay over the ground where this player may not deploy, and the strip before the enemy gate.
public sealed partial class BattleSpawnController
{
    private static readonly Vector2[] sSquareUv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private void DrawRestrictedArea(bool isLeftDestroyed, bool isRightDestroyed)
    {
        var gateStrip = Quad((31.65f, 5.75f), (31.65f, 12.25f), (30, 12.25f), (30, 5.75f));
        mQuads = (isLeftDestroyed, isRightDestroyed) switch
        {
            (true, true) => [Quad((20, 0), (20, 18), (30, 18), (30, 0)), gateStrip],
            (true, false) =>
            [
                Quad((20, 0), (20, 18), (30, 18), (30, 0)),
                Quad((15, 9), (15, 18), (20, 18), (20, 9)),
                gateStrip,
            ],
            (false, true) =>
            [
                Quad((20, 0), (20, 18), (30, 18), (30, 0)),
                Quad((15, 0), (15, 9), (20, 9), (20, 0)),
                gateStrip,
            ],
            _ => [Quad((15, 0), (15, 18), (30, 18), (30, 0)), gateStrip],
        };
        if (!IsMasterClient)
            mQuads = [.. mQuads.Select(q => (q.Corners.Select(Flip).ToArray(), q.Uv.Select(Reversed).ToArray()))];
        PrepareMeshColor();
    }

    private static Vector2 Flip(Vector2 corner) => new(NODE_HEIGHT - corner.X, NODE_WIDTH - corner.Y);

    private static (Vector2[], Vector2[]) Quad(
        (float X, float Z) a,
        (float X, float Z) b,
        (float X, float Z) c,
        (float X, float Z) d
    ) => ([new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), new(d.X, d.Z)], sSquareUv);

    private void PrepareMeshColor()
    {
        mMeshFilter.Clear();
        if (mMeshColor.A <= 0)
            return;
        foreach (var (corners, _) in mQuads)
            mMeshFilter.AddPolygon(mMeshColor, corners);
    }
}
