namespace Marktide.Engine.World;

/// <summary>A camera's view at one moment. <paramref name="Right"/> and <paramref name="Up"/> are scaled to pixels.</summary>
public readonly record struct Projection(
    Vector3 Origin,
    Vector3 Right,
    Vector3 Up,
    float PixelsPerUnit,
    Vector3 SortAxis
)
{
    public Vector2 ToScreen(Vector3 point) => Along(point - Origin) + Screen.Size / 2;

    /// <summary>From a plane, given by a point and two axes in the world, to screen points.</summary>
    public Matrix3x2 Project(Vector3 origin, Vector3 xAxis, Vector3 yAxis) =>
        Matrix3x2.Create(Along(xAxis), Along(yAxis), ToScreen(origin));

    /// <summary>From a node's own x and y to screen points.</summary>
    public Matrix3x2 Project(in Matrix4x4 toWorld) =>
        Project(toWorld.Translation, toWorld.X.AsVector3(), toWorld.Y.AsVector3());

    /// <summary>From a node's own x and z to screen points.</summary>
    public Matrix3x2 ProjectFlat(in Matrix4x4 toWorld) =>
        Project(toWorld.Translation, toWorld.X.AsVector3(), toWorld.Z.AsVector3());

    private Vector2 Along(Vector3 vector) => new(Vector3.Dot(vector, Right), Vector3.Dot(vector, Up));
}
