namespace Marktide.Engine.Physics;

/// <summary>Which of the items near a shape a search of the <see cref="SpatialHash{T}"/> lists.</summary>
internal interface ISpatialFilter<in T>
{
    bool Keeps(T item);
}
