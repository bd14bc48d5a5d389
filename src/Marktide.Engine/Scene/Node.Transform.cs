namespace Marktide.Engine.Scene;

// y is up. In the world the ground is the x-z plane; under a screen canvas, world units are the window's pixels,
// counted from its bottom left corner.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Matrix4x4 _toWorld;
    private bool _isTransformStale = true;

    /// <summary>For an interface node, its pivot's place from its parent's pivot. Setting it changes the box's offset.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            BoxIfAny?.Settle();
            return PlacedPosition;
        }
        set
        {
            if (IsPlacedByLayout)
            {
                Box.Settle();
                Box.Offset = value.AsVector2() - Box.Home;
                return;
            }
            _localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector3.One;

    /// <summary>The local rotation about z, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Rotations.Euler(0, 0, value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Above is { } above ? above.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Above is { } above ? Quaternion.Inverse(above.Rotation) * value : value;
    }

    /// <summary>The product of the local scales of this node and its ancestors, signs included.</summary>
    public Vector3 WorldScale
    {
        get => Above is { } above ? above.WorldScale * LocalScale : LocalScale;
        set => LocalScale = Above is { } above ? Divide(value, above.WorldScale) : value;
    }

    public Matrix4x4 ToWorld
    {
        get
        {
            BoxIfAny?.Settle();
            return SettledToWorld;
        }
    }

    internal ref readonly Matrix4x4 SettledToWorld
    {
        get
        {
            if (_isTransformStale)
            {
                _toWorld = Matrix4x4.CreateScale(LocalScale);
                if (!LocalRotation.IsIdentity)
                    _toWorld *= Matrix4x4.CreateFromQuaternion(LocalRotation);
                _toWorld.Translation = PlacedPosition;
                if (Above is { } above)
                    _toWorld *= above.SettledToWorld;
                _isTransformStale = false;
            }
            return ref _toWorld;
        }
    }

    /// <summary>A screen canvas covers the window wherever in the tree it hangs.</summary>
    private Node? Above => Canvas is { IsInWorld: false } ? null : Parent;

    private bool IsPlacedByLayout => BoxIfAny is not null && Canvas is null;
    private Vector3 PlacedPosition => IsPlacedByLayout ? new(Box.Home + Box.Offset, 0) : _localPosition;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 ToWorldVector(Vector3 local) => Vector3.TransformNormal(local, ToWorld);

    /// <summary>Undoes the transforms one by one, since a zero scale leaves the matrix without an inverse.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var inParent = (Above?.ToLocal(world) ?? world) - LocalPosition;
        return Divide(Vector3.Transform(inParent, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    internal void InvalidateTransform()
    {
        if (_isTransformStale)
            return;
        _isTransformStale = true;
        foreach (var child in ChildList)
            child.InvalidateTransform();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? a.X : a.X / b.X, b.Y == 0 ? a.Y : a.Y / b.Y, b.Z == 0 ? a.Z : a.Z / b.Z);
}
