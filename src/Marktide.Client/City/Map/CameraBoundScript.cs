/*
 * Works out the two opposite corners that limit the map's camera, from a size and the node's
 * placement. Build derives both from the town plan; after that, the corners are recomputed when
 * Bound is set or the node's world matrix changes.
 */
namespace Marktide.Client.City;

/// <summary>The rectangle, in the camera's plane, that the map's camera may show.</summary>
public sealed class CameraBoundScript : Component
{
    public static CameraBoundScript? instance;

    private (float X, float Y, float Width, float Height) _Bound;
    private Matrix4x4 _placedAt;

    /// <summary>
    /// Ground points until a bound of positive size is worked out, then points in the node's own
    /// plane.
    /// </summary>
    public Vector3 CameraClampTopLeftPosition { get; private set; } = TownPlan.ViewTopLeft;
    public Vector3 CameraClampBottomRightPosition { get; private set; } = TownPlan.ViewBottomRight;

    public (float X, float Y, float Width, float Height) Bound
    {
        get => _Bound;
        set
        {
            _Bound = value;
            Recompute();
        }
    }

    /// <summary>The bounds of the city: as wide and as tall as the town plan lets the camera look.</summary>
    public static Node Build()
    {
        var (topLeft, bottomRight) = (TownPlan.ViewTopLeft, TownPlan.ViewBottomRight);
        var node = new Node("CameraBound")
        {
            LocalPosition = (topLeft + bottomRight) / 2,
            LocalRotation = Rotations.Euler(45, 45, 0),
        };
        var bound = node.Add(new CameraBoundScript());
        var half = (topLeft - bottomRight) / 2;
        var (right, up) = (node.ToWorldVector(Vector3.UnitX), node.ToWorldVector(Vector3.UnitY));
        // Half points left and up, hence the minus sign for the width. The result is 104 by 68,
        // the town plan's limits.
        bound._Bound = (0, 0, -2 * Vector3.Dot(half, right), 2 * Vector3.Dot(half, up));
        return node;
    }

    protected override void OnCreated()
    {
        instance = this;
        Recompute();
    }

    protected override void OnFrame()
    {
        if (Node.ToWorld != _placedAt)
            Recompute();
    }

    private void Recompute()
    {
        // Noted before the size check, so an empty bound isn't retried every frame; it keeps the
        // previous corners.
        _placedAt = Node.ToWorld;
        if (_Bound.Width <= 0 || _Bound.Height <= 0)
            return;
        var v = Node.ToWorldVector(new(-_Bound.Width / 2, _Bound.Height / 2, 0));
        (CameraClampTopLeftPosition, CameraClampBottomRightPosition) = (Node.Position + v, Node.Position - v);
    }
}
