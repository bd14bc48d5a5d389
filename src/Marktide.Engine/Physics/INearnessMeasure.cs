namespace Marktide.Engine.Physics;

/// <summary>What a search for the nearest thing on a <see cref="PointGrid{T}"/> asks of each thing that it meets.</summary>
public interface INearnessMeasure<in T>
{
    /// <summary>
    /// How far the thing is from the search's centre, no less than its distance there on the ground; or infinity for
    /// a thing that is not wanted.
    /// </summary>
    float Measure(T item, Vector3 place);
}
