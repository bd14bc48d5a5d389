/*
 * Computes the points of an ellipse, or a circle when both radii match, and hands them to the
 * WorldLine on the same node. OnCreated draws it once; after that OnFrame compares the public
 * fields with the values last drawn and rebuilds the points when they differ, so callers just set
 * the fields.
 */
namespace Marktide.Client.City;

/// <summary>A ring drawn with a line, such as the reach of a security tower. It redraws itself when its values change.</summary>
public sealed class DrawCircle : Component
{
    public enum Axis
    {
        X,
        Y,
        Z,
    }

    public int segments = 60;
    public float horizRadius = 10;
    public float vertRadius = 10;
    public float offset;
    public Axis axis = Axis.Z;
    public bool checkValuesChanged = true;

    private (int Segments, float Horiz, float Vert, float Offset, Axis Axis) _previous;
    private WorldLine line = null!;

    /// <summary>
    /// Marks the current values as drawn without drawing them, so OnFrame skips that change.
    /// </summary>
    public void UpdateValuesChanged() => _previous = Current;

    protected override void OnCreated()
    {
        // An existing line keeps its own width and colour.
        line = Node.Get<WorldLine>() ?? Node.Add(new WorldLine { Queue = Visual.DecalQueue });
        CreatePoints();
    }

    protected override void OnFrame()
    {
        if (checkValuesChanged && Current != _previous)
            CreatePoints();
    }

    private (int, float, float, float, Axis) Current => (segments, horizRadius, vertRadius, offset, axis);

    private void CreatePoints()
    {
        _previous = Current;
        // With 60 segments there are 61 points, 6 degrees apart, and the last falls on the first.
        // Segments must be above zero, since the angle divides by it.
        line.Points =
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i =>
                {
                    var angle = float.DegreesToRadians(i * 360f / segments);
                    var (sin, cos) = (MathF.Sin(angle), MathF.Cos(angle));
                    return axis switch
                    {
                        Axis.Z => new Vector3(sin * horizRadius, cos * vertRadius, offset),
                        Axis.Y => new Vector3(cos * vertRadius, offset, sin * horizRadius),
                        _ => new Vector3(offset, cos * vertRadius, sin * horizRadius),
                    };
                }),
        ];
    }
}
