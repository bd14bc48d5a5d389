namespace Marktide.Client.City;

/// <summary>Paints shapes into a ground mesh. Triangles are not anti-aliased, so each shape fades out over a thin rim.</summary>
internal sealed class GroundBrush(GroundMesh mesh, float rim)
{
    private const int OVAL_CORNERS = 36;

    public float Rim => rim;

    /// <summary>For shapes too small or too faint to need a rim.</summary>
    public GroundMesh Mesh => mesh;

    public void Fill(Area area, Color color) => Fill(color, Corners(area), Corners(area.Grown(rim)));

    /// <summary>Only the outer <paramref name="width"/> of an area, where a later shape covers the rest.</summary>
    public void Border(Area area, float width, Color color)
    {
        Ring(Corners(area.Grown(-width)), color, Corners(area), color);
        Ring(Corners(area), color, Corners(area.Grown(rim)), color.WithAlpha(0));
    }

    public void Oval(Vector2 centre, Vector2 radii, Color color) =>
        Fill(color, Ellipse(centre, radii), Ellipse(centre, radii + new Vector2(rim)));

    /// <summary>A soft blot that fades from its middle outward.</summary>
    public void Blot(Vector2 centre, float radius, Color color)
    {
        for (var i = 0; i < 8; i++)
        {
            mesh.AddVertex(centre, color);
            mesh.AddVertex(centre + radius * Unit(i / 8f), color.WithAlpha(0));
            mesh.AddVertex(centre + radius * Unit((i + 1) / 8f), color.WithAlpha(0));
        }
    }

    /// <summary>A band shaded from the edge a-b to the edge c-d, with c beside a.</summary>
    public void Band(Vector2 a, Vector2 b, Color first, Vector2 c, Vector2 d, Color second)
    {
        mesh.AddVertex(a, first);
        mesh.AddVertex(b, first);
        mesh.AddVertex(c, second);
        mesh.AddVertex(b, first);
        mesh.AddVertex(d, second);
        mesh.AddVertex(c, second);
    }

    private static Vector2 Unit(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    private static Vector2[] Corners(Area a) => [new(a.X0, a.Z0), new(a.X1, a.Z0), new(a.X1, a.Z1), new(a.X0, a.Z1)];

    private static Vector2[] Ellipse(Vector2 centre, Vector2 radii) =>
        [.. Enumerable.Range(0, OVAL_CORNERS).Select(i => centre + radii * Unit((float)i / OVAL_CORNERS))];

    private void Fill(Color color, Vector2[] inner, Vector2[] outer)
    {
        mesh.AddPolygon(color, inner);
        Ring(inner, color, outer, color.WithAlpha(0));
    }

    private void Ring(Vector2[] inner, Color innerColor, Vector2[] outer, Color outerColor)
    {
        for (var i = 0; i < inner.Length; i++)
        {
            var next = (i + 1) % inner.Length;
            Band(inner[i], inner[next], innerColor, outer[i], outer[next], outerColor);
        }
    }
}
