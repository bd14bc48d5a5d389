namespace Marktide.Assets.Figures.Modelling;

/// <summary>One solid of a model as the camera sees it. Shapes of greater depth are nearer and painted later.</summary>
internal sealed class Shape(Vector2[] outline, float depth, SKColor color)
{
    public const float LineWidth = 0.04f;

    public Vector2[] Outline => outline;
    public float Depth => depth;

    /// <summary>The radius that the solid is shaded as having; 0 for a flat one.</summary>
    public float Roundness { get; init; }

    /// <summary>Fire and sparks are neither outlined nor part of the silhouette.</summary>
    public bool Glows { get; init; }

    /// <summary>What is painted on the surface, in order.</summary>
    public List<Action<SKCanvas>> Markings { get; } = [];

    public void Paint(SKCanvas canvas)
    {
        if (!Glows)
            canvas.Stroke(outline, Palette.Ink, LineWidth * 1.7f);
        canvas.Fill(outline, color);
        if (Markings.Count == 0 && Roundness == 0)
            return;

        canvas.Save();
        canvas.Clip(outline);
        Markings.ForEach(mark => mark(canvas));
        if (Roundness > 0)
        {
            PaintRim(canvas, new Vector2(-0.2f, -0.24f) * Roundness, Palette.Ink.Fade(0.22f));
            PaintRim(canvas, new Vector2(0.1f, 0.13f) * Roundness, SKColors.White.Fade(0.3f));
        }
        canvas.Restore();
    }

    /// <summary>Tints the crescent that the outline uncovers when it is shifted.</summary>
    private void PaintRim(SKCanvas canvas, Vector2 shift, SKColor tint) =>
        canvas.FillBetween(outline, Array.ConvertAll(outline, point => point + shift), tint);
}
