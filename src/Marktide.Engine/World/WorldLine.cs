/*
 * Draws a connected line by projecting the node's points to the screen at each painting, so it
 * follows the node and the camera. Fewer than two points draw nothing.
 */
namespace Marktide.Engine.World;

/// <summary>A line through points in the node's own space.</summary>
public sealed class WorldLine : Visual
{
    /// <summary>
    /// Holds screen points; the painter's transform takes them to the device. Kept between
    /// paintings to reuse the array while its length stays the same.
    /// </summary>
    private SkiaSharp.SKPoint[] _onDevice = [];

    public Vector3[] Points { get; set; } = [];
    public bool IsClosed { get; set; }

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    protected override bool Prepare(in Projection view) => Points.Length > 1;

    protected override void Paint(Painter painter, in Projection view)
    {
        Array.Resize(ref _onDevice, Points.Length + (IsClosed ? 1 : 0));
        // A closed line has one slot more, which the remainder wraps to the start: three points
        // give 0, 1, 2, 0.
        for (var i = 0; i < _onDevice.Length; i++)
        {
            var point = view.ToScreen(Node.ToWorldPoint(Points[i % Points.Length]));
            _onDevice[i] = new(point.X, point.Y);
        }
        painter.SetTransform(Screen.ToDevice);
        painter.Canvas.DrawPoints(
            SkiaSharp.SKPointMode.Polygon,
            _onDevice,
            painter.Stroke(Color, Width * view.PixelsPerUnit)
        );
    }
}
