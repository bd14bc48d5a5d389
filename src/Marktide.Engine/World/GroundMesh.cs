/*
 * Collects corners and their colours in two parallel lists and turns them into a shape only when
 * painted. Any change drops that shape and the tiles drawn from it. Paint tries the tiles if the
 * canvas has a graphics context, and draws the triangles directly if it has none or the tiles
 * decline, as they do on the first painting after a change.
 */
using SkiaSharp;

namespace Marktide.Engine.World;

/// <summary>Coloured triangles in the node's x-z plane, drawn in one go, later ones on top. Points are (x, z).</summary>
public sealed class GroundMesh : Visual
{
    /// <summary>
    /// Multiplies corner colours by the paint's, in the tiles as in direct drawing, so both look
    /// alike.
    /// </summary>
    internal const SKBlendMode Blend = SKBlendMode.Modulate;

    private readonly List<SKPoint> _points = [];
    private readonly List<SKColor> _colors = [];
    private readonly GroundTiles _tiles = new();
    private GroundShape? _shape;

    public GroundMesh() => Queue = GroundQueue;

    public void Clear()
    {
        _points.Clear();
        _colors.Clear();
        DropVertices();
    }

    /// <summary>Adds one corner; every three make a triangle, shaded between their colours.</summary>
    public void AddVertex(Vector2 point, Color color)
    {
        _points.Add(new(point.X, point.Y));
        _colors.Add(color);
        DropVertices();
    }

    /// <summary>Adds a convex polygon.</summary>
    public void AddPolygon(Color color, params ReadOnlySpan<Vector2> corners)
    {
        // A fan around the first corner: four corners give triangles 0, 1, 2 and 0, 2, 3; fewer
        // than three give none.
        for (var i = 2; i < corners.Length; i++)
        {
            AddVertex(corners[0], color);
            AddVertex(corners[i - 1], color);
            AddVertex(corners[i], color);
        }
    }

    public void AddRect(float x, float z, float width, float depth, Color color) =>
        AddPolygon(color, new(x, z), new(x + width, z), new(x + width, z + depth), new(x, z + depth));

    protected override bool Prepare(in Projection view) => _points.Count >= 3;

    protected override void Paint(Painter painter, in Projection view)
    {
        // The shape gets arrays of its own, which a tile's background copy can read while the
        // lists change.
        _shape ??= new GroundShape([.. _points], [.. _colors]);
        var toDevice = view.ProjectFlat(Node.ToWorld) * Screen.ToDevice;
        var paint = painter.Fill(Color);
        if (painter.Canvas.Context is { } gpu && _tiles.TryPaint(painter.Canvas, gpu, toDevice, _shape, paint))
            return;
        painter.SetTransform(toDevice);
        painter.Canvas.DrawVertices(_shape.Vertices, Blend, paint);
    }

    protected override void OnDisposed()
    {
        DropVertices();
        _tiles.Dispose();
    }

    private void DropVertices()
    {
        _shape?.Dispose();
        _shape = null;
        _tiles.Clear();
    }
}
