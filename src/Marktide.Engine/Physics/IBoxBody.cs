namespace Marktide.Engine.Physics;

/// <summary>A collider in the shape of a box.</summary>
public interface IBoxBody
{
    Vector3 Size { get; }
}
