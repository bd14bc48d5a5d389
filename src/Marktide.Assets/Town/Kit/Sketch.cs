namespace Marktide.Assets.Town.Kit;

/// <summary>
/// A drawing in the map camera's projection, in world units. There is no depth test: draw from back (high x + z) to
/// front. The lit left wall of a block faces -x and the shaded right wall faces -z.
/// </summary>
internal sealed class Sketch(Pen pen)
{
    public const float PixelsPerUnit = 64;
    public const float Slant = 0.70711f;

    // Room for the contour line.
    private const float Margin = 4;

    public Pen Pen => pen;

    public static SKPoint Project(Vector3 p) => new(Slant * (p.X - p.Z), -0.5f * (p.X + p.Z) - Slant * p.Y);

    /// <summary>A sprite at true world scale, cut to what was drawn, with its pivot on the drawing's origin.</summary>
    public static Sprite ToSprite(string name, Action<Sketch> draw)
    {
        var picture = Record(draw);
        return Frame(name, picture, picture.CullRect);
    }

    /// <summary>Sprites of one size and pivot, for the frames of an animation.</summary>
    public static Sprite[] ToFrames(string name, int count, Action<Sketch, int> draw)
    {
        var pictures = Enumerable.Range(0, count).Select(frame => Record(s => draw(s, frame))).ToList();
        var bounds = pictures.Select(p => p.CullRect).Aggregate(SKRect.Union);
        return [.. pictures.Select((picture, frame) => Frame($"{name}_{frame}", picture, bounds))];
    }

    /// <summary>Turns the pen to the plane through a point whose x and y axes are the given directions.</summary>
    public void OnPlane(Vector3 origin, Vector3 right, Vector3 down, Action draw)
    {
        var (o, u, v) = (Project(origin), Project(right), Project(down));
        pen.Through(new SKMatrix(u.X, v.X, o.X, u.Y, v.Y, o.Y, 0, 0, 1), draw);
    }

    /// <summary>Turns the pen to a level plane: its x is the world's x and its y the world's z.</summary>
    public void OnLevel(float y, Action draw) => OnPlane(new(0, y, 0), Vector3.UnitX, Vector3.UnitZ, draw);

    /// <summary>Moves the origin to a point. The pen then faces the camera.</summary>
    public void At(Vector3 point, float scale, Action draw) => pen.At(Project(point).X, Project(point).Y, scale, draw);

    public void Left(Block b, Action<Facade> draw) =>
        OnPlane(
            new(b.X0, b.Bottom, b.Z1),
            -Vector3.UnitZ,
            -Vector3.UnitY,
            () => draw(new(pen, b.Z1 - b.Z0, b.Height, 0))
        );

    public void Right(Block b, Action<Facade> draw) =>
        OnPlane(
            new(b.X0, b.Bottom, b.Z0),
            Vector3.UnitX,
            -Vector3.UnitY,
            () => draw(new(pen, b.X1 - b.X0, b.Height, 0.13f))
        );

    public void Sides(Block b, Action<Facade> draw)
    {
        Left(b, draw);
        Right(b, draw);
    }

    public void Line(Vector3 from, Vector3 to, SKColor color, float width)
    {
        var (a, b) = (Project(from), Project(to));
        pen.Line(a.X, a.Y, b.X, b.Y, color, width);
    }

    /// <summary>An outlined line.</summary>
    public void Rod(Vector3 from, Vector3 to, SKColor color, float width = 0.06f)
    {
        Line(from, to, color.Shade(0.68f), width + 1.5f * Pen.Outline);
        Line(from, to, color, width);
    }

    public void Polygon(SKColor color, float edge, params Vector3[] corners) =>
        pen.Shape(Pen.Polygon([.. corners.Select(Project)]), color, edge);

    private static SKPicture Record(Action<Sketch> draw)
    {
        using var recorder = new SKPictureRecorder();
        // With a search tree, the picture's cull rectangle shrinks to what was drawn.
        var canvas = recorder.BeginRecording(new SKRect(-4096, -4096, 4096, 4096), true);
        canvas.Scale(PixelsPerUnit);
        using (var pen = new Pen(canvas))
            draw(new Sketch(pen));
        return recorder.EndRecording();
    }

    private static Sprite Frame(string name, SKPicture picture, SKRect bounds)
    {
        bounds.Inflate(Margin, Margin);
        return new Sprite(
            name,
            new(bounds.Width, bounds.Height),
            canvas => canvas.DrawPicture(picture, -bounds.Left, -bounds.Top)
        )
        {
            PixelsPerUnit = PixelsPerUnit,
            Pivot = new(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height),
        };
    }
}
