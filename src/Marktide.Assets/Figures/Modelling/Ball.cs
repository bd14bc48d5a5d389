namespace Marktide.Assets.Figures.Modelling;

/// <summary>
/// An ellipsoid whose surface can be painted: hair, faces and clothes are markings that turn with it. A place on it is
/// given in degrees as (round from the front toward the model's left, up from the equator).
/// </summary>
internal sealed class Ball
{
    private const int CapRows = 40;

    private readonly Joint _sphere;
    private readonly Vector3 _toCamera;
    private readonly Shape _shape;

    public Ball(Joint joint, Vector3 radii, SKColor color)
    {
        _sphere = joint.Then(Matrix4x4.CreateScale(radii));
        Matrix4x4.Invert(_sphere.ToView, out var fromView);
        _toCamera = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, fromView));
        var (across, along) = ScreenAxes(Vector3.UnitY);
        var outline = Outlines.Ellipse(
            _sphere.Position,
            _sphere.ProjectDirection(across),
            _sphere.ProjectDirection(along)
        );
        var roundness = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) * joint.Magnification;
        _shape = joint.Model.Add(new(outline, joint.DepthOf(Vector3.Zero), color) { Roundness = roundness });
    }

    /// <summary>Paints everything within an angle of a place.</summary>
    public Ball Cap(float round, float up, float angle, SKColor color) =>
        Patch(color, (Direction(new(round, up)), angle));

    /// <summary>Paints a ring between two latitudes.</summary>
    public Ball Band(float from, float to, SKColor color) =>
        Patch(color, (Vector3.UnitY, 90 - from), (-Vector3.UnitY, 90 + to));

    public Ball Below(float latitude, SKColor color) => Cap(0, -90, 90 + latitude, color);

    /// <summary>Paints a small oval.</summary>
    public Ball Spot(float round, float up, float width, float height, SKColor color, bool inked = false) =>
        Mark(color, inked, Outlines.Ellipse(round, up, width, height));

    /// <summary>Paints a small polygon.</summary>
    public Ball Mark(SKColor color, bool inked, params Vector2[] places) =>
        Paint(canvas =>
        {
            if (places.Any(IsSeen))
                canvas.FillInked(Array.ConvertAll(places, Project), color, inked ? Shape.LineWidth * 0.6f : 0.001f);
        });

    public Ball Line(SKColor color, float width, params Vector2[] places) =>
        Paint(canvas => canvas.Stroke([.. places.Where(IsSeen).Select(Project)], color, width, closed: false));

    private static Vector3 Direction(Vector2 place)
    {
        var (round, up) = (Outlines.Heading(place.X), Outlines.Heading(place.Y));
        return new(round.Y * up.X, up.Y, round.X * up.X);
    }

    private Ball Patch(SKColor color, params (Vector3 Axis, float Angle)[] caps) =>
        Paint(canvas =>
        {
            // A cap larger than a hemisphere is what the opposite cap leaves over.
            var edges = Array.ConvertAll(
                caps,
                cap => cap.Angle > 90 ? SeenPart(-cap.Axis, 180 - cap.Angle) : SeenPart(cap.Axis, cap.Angle)
            );
            canvas.Save();
            for (var index = 0; index < caps.Length; index++)
                canvas.Clip(edges[index], outside: caps[index].Angle > 90);
            canvas.DrawColor(color, SKBlendMode.SrcOver);
            foreach (var edge in edges)
                canvas.Stroke(edge, color.Shade(0.55f), Shape.LineWidth);
            canvas.Restore();
        });

    /// <summary>The outline of what the camera sees of a cap, found by cutting the sphere into slices along its axis.</summary>
    private Vector2[] SeenPart(Vector3 axis, float angle)
    {
        var (across, along) = ScreenAxes(axis);
        var bearing = MathF.Atan2(Vector3.Dot(axis, across), Vector3.Dot(axis, _toCamera));
        var rim = Outlines.Heading(angle);
        List<Vector2> outline = [];
        for (var row = 0; row <= CapRows; row++)
        {
            var offset = rim.Y * 0.9999f * float.CosPi((float)row / CapRows);
            var radius = MathF.Sqrt(1 - offset * offset);
            var reach = MathF.Acos(Math.Clamp(rim.X / radius, -1, 1));
            if (bearing - reach >= MathF.PI / 2)
                continue;
            outline.Insert(0, OnSlice(bearing - reach));
            outline.Add(OnSlice(bearing + reach));

            // Where the cap runs out of sight its edge is put beyond the ball's own, so that no sliver shows.
            Vector2 OnSlice(float turn) =>
                _sphere.Project(
                    turn < MathF.PI / 2
                        ? across * radius * MathF.Sin(turn) + along * offset
                        : (across * radius + along * offset) * 1.08f
                );
        }
        return [.. outline];
    }

    private (Vector3 Across, Vector3 Along) ScreenAxes(Vector3 toward)
    {
        var along = Vector3.Normalize(Vector3.Cross(_toCamera, toward + new Vector3(1e-3f, 0, 2e-3f)));
        return (Vector3.Cross(along, _toCamera), along);
    }

    private bool IsSeen(Vector2 place) => Vector3.Dot(Direction(place), _toCamera) > 0;

    /// <summary>A place out of sight is put on the ball's edge.</summary>
    private Vector2 Project(Vector2 place)
    {
        var direction = Direction(place);
        var facing = Vector3.Dot(direction, _toCamera);
        return _sphere.Project(facing > 0 ? direction : Vector3.Normalize(direction - _toCamera * facing));
    }

    private Ball Paint(Action<SKCanvas> marking)
    {
        _shape.Markings.Add(marking);
        return this;
    }
}
