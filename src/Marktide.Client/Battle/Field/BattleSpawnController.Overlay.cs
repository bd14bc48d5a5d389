namespace Marktide.Client.Battle;

// The red overlay over the ground where this player may not deploy, and the strip before the enemy gate. Each shape
// is written in the master's coordinates as vertices and triangles; the other client sees it turned round.
public sealed partial class BattleSpawnController
{
    private static readonly Vector2[] _gateStrip =
    [
        new(31.65f, 5.75f),
        new(31.65f, 12.25f),
        new(30, 12.25f),
        new(30, 5.75f),
    ];
    private static readonly Vector2[] _squareUv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private void DrawRestrictedArea(bool isLeftDestroyed, bool isRightDestroyed)
    {
        switch (isLeftDestroyed, isRightDestroyed)
        {
            case (true, true):
                DrawPlayerHalfRestrictedArea();
                break;
            case (true, false):
                DrawPlayerLeftRestrictedArea();
                break;
            case (false, true):
                DrawPlayerRightRestrictedArea();
                break;
            default:
                DrawPlayerFullRestrictedArea();
                break;
        }
    }

    /// <summary>The enemy's whole half.</summary>
    private void DrawPlayerFullRestrictedArea() =>
        PrepareMesh(
            [new(15, 0), new(15, 18), new(30, 18), new(30, 0), .. _gateStrip],
            [.. _squareUv, .. _squareUv],
            [.. CreateSquareTriangles(0), .. CreateSquareTriangles(4)]
        );

    /// <summary>Both enemy towers down: only the last third is closed.</summary>
    private void DrawPlayerHalfRestrictedArea() =>
        PrepareMesh(
            [new(20, 0), new(20, 18), new(30, 18), new(30, 0), .. _gateStrip],
            [.. _squareUv, .. _squareUv],
            [.. CreateSquareTriangles(0), .. CreateSquareTriangles(4)]
        );

    /// <summary>The left tower down: the left lane of the enemy's middle third opens.</summary>
    private void DrawPlayerLeftRestrictedArea() =>
        PrepareMesh(
            [new(20, 0), new(20, 18), new(30, 18), new(30, 0), new(15, 9), new(15, 18), new(20, 9), .. _gateStrip],
            [.. _squareUv, new(1, 0), new(0, 1), new(1, 1), .. _squareUv],
            [0, 1, 2, 0, 2, 3, 4, 5, 1, 4, 1, 6, 7, 8, 9, 7, 9, 10]
        );

    /// <summary>The right tower down: the right lane of the enemy's middle third opens.</summary>
    private void DrawPlayerRightRestrictedArea() =>
        PrepareMesh(
            [new(20, 0), new(20, 18), new(30, 18), new(30, 0), new(15, 0), new(15, 9), new(20, 9), .. _gateStrip],
            [.. _squareUv, new(1, 0), new(1, 1), new(1, 1), .. _squareUv],
            [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 0, 7, 8, 9, 7, 9, 10]
        );

    /// <summary>The two triangles of the quad whose corners start at vertex <paramref name="start"/>.</summary>
    private static int[] CreateSquareTriangles(int start) => [start, start + 1, start + 2, start, start + 2, start + 3];

    /// <summary>
    /// Turns the shape round for the other client and keeps it as quads: each pair of triangles (a, b, c) and (a, c, d)
    /// is the quad (a, b, c, d), which is drawn without a seam down its diagonal.
    /// </summary>
    private void PrepareMesh(Vector2[] vertices, Vector2[] uv, int[] triangles)
    {
        if (!IsMasterClient)
            (vertices, uv) = ([.. vertices.Select(Flip)], [.. uv.Select(Reversed)]);
        _quads = [];
        for (var i = 0; i + 5 < triangles.Length; i += 6)
        {
            int[] corners = [triangles[i], triangles[i + 1], triangles[i + 2], triangles[i + 5]];
            _quads.Add(([.. corners.Select(index => vertices[index])], [.. corners.Select(index => uv[index])]));
        }
        PrepareMeshColor();
    }

    private static Vector2 Flip(Vector2 corner) => new(NODE_HEIGHT - corner.X, NODE_WIDTH - corner.Y);

    private void PrepareMeshColor()
    {
        mMeshFilter.Clear();
        if (mMeshColor.A <= 0)
            return;
        foreach (var (corners, _) in _quads)
            mMeshFilter.AddPolygon(mMeshColor, corners);
    }
}
