namespace Marktide.Assets.Town.Kit;

/// <summary>Lit, outlined bodies with flat faces, and the shadows that they cast.</summary>
internal static class Solids
{
    // Faint enough that two overlapping shadows stay outside a sprite's solid outline, which takes the taps.
    private static readonly SKColor _shadowColor = Palette.Ink.WithAlpha(56);
    private static readonly Vector3 _view = new(0.5f, -Sketch.Slant, 0.5f);

    public static void Box(this Sketch s, Block b, SKColor color, SKColor? top = null)
    {
        s.Prism(b.Corners(b.Bottom), b.Corners(b.Top), color);
        if (top is { } lid)
            s.Polygon(lid, Pen.Outline, b.Corners(b.Top));
        if (b.Height > 0.3f)
            s.Line(
                new(b.X0, b.Bottom + 0.05f, b.Z0 + 0.05f),
                new(b.X0, b.Top - 0.05f, b.Z0 + 0.05f),
                SKColors.White.WithAlpha(80),
                0.03f
            );
    }

    /// <summary>The convex body between two rings of corners. Each visible side is handed on to be decorated.</summary>
    public static void Prism(
        this Sketch s,
        Vector3[] bottom,
        Vector3[] top,
        SKColor color,
        Action<Vector3[], SKColor>? decorate = null
    )
    {
        var centre = Middle([.. bottom, .. top]);
        for (var i = 0; i < bottom.Length; i++)
        {
            var next = (i + 1) % bottom.Length;
            Vector3[] side = [bottom[i], bottom[next], top[next], top[i]];
            if (s.Face(side, centre, color) is { } lit)
                decorate?.Invoke(side, lit);
        }
        s.Face(bottom, centre, color);
        s.Face(top, centre, color);
    }

    /// <summary>Draws a face of a body and answers its lit colour, unless it is turned away from the camera.</summary>
    public static SKColor? Face(this Sketch s, Vector3[] corners, Vector3 inside, SKColor color)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        if (normal.LengthSquared() < 1e-9f)
            return null;
        normal = Vector3.Normalize(Vector3.Dot(normal, Middle(corners) - inside) < 0 ? -normal : normal);
        if (Vector3.Dot(normal, _view) > -0.01f)
            return null;
        var light =
            0.17f * normal.Y
            + 0.21f * normal.Z
            - 0.3f * Math.Max(normal.X, 0)
            - (normal.Z < -0.1f ? 0.1f * normal.Y : 0);
        var lit = light > 0 ? color.Light(light) : color.Shade(-light);
        var path = Pen.Polygon([.. corners.Select(Sketch.Project)]);
        var sheen = SKShader.CreateLinearGradient(
            new(0, path.Bounds.Top),
            new(0, path.Bounds.Bottom),
            [lit.Light(0.08f), lit.Shade(0.04f)],
            SKShaderTileMode.Clamp
        );
        s.Pen.Shape(path, lit, Pen.Outline, sheen);
        return lit;
    }

    /// <summary>A point of a four-cornered face, by its shares along the first edge and away from it.</summary>
    public static Vector3 Across(this Vector3[] face, float along, float up) =>
        Vector3.Lerp(Vector3.Lerp(face[0], face[1], along), Vector3.Lerp(face[3], face[2], along), up);

    public static Vector3[] Part(this Vector3[] face, float from, float low, float to, float high) =>
        [face.Across(from, low), face.Across(to, low), face.Across(to, high), face.Across(from, high)];

    public static void Shadow(this Sketch s, Block b)
    {
        var reach = Math.Min(0.15f + 0.2f * b.Top, 1.1f);
        var (x, z) = (0.75f * reach, -0.8f * reach);
        s.Shadow(
            new(b.X0 - 0.06f, 0, b.Z1),
            new(b.X0 - 0.06f, 0, b.Z0 - 0.06f),
            new(b.X0 + x, 0, b.Z0 + z),
            new(b.X1 + x, 0, b.Z0 + z),
            new(b.X1 + x, 0, b.Z1 + z),
            new(b.X1, 0, b.Z1)
        );
    }

    public static void Shadow(this Sketch s, params Vector3[] outline) =>
        s.Pen.Blurred(0.05f, () => s.Polygon(_shadowColor, 0, outline));

    public static void Shadow(this Sketch s, float x, float z, float radius) =>
        s.At(new(x, 0, z), radius, () => s.Pen.Blurred(0.09f, () => s.Pen.Oval(0.3f, 0, 1.05f, 0.6f, _shadowColor)));

    private static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;
}
