namespace Marktide.Client.Combat;

public static class SpriteExtensions
{
    /// <summary>The sprite's rectangle round its pivot as two triangles, in world units.</summary>
    public static (Vector3[] vertices, Vector2[] uv, int[] triangles) GetMesh(this Sprite sprite)
    {
        Vector2[] uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        return (
            Array.ConvertAll(uv, corner => new Vector3((corner - sprite.Pivot) * sprite.WorldSize, 0)),
            uv,
            [0, 2, 1, 2, 3, 1]
        );
    }
}
