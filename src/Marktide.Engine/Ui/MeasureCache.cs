namespace Marktide.Engine.Ui;

/// <summary>A box's last two measurements. A layout asks for its natural size and for its size at the width it got.</summary>
internal struct MeasureCache
{
    private (float Room, Vector2 Size)? _unbounded;
    private (float Room, Vector2 Size)? _bounded;

    public readonly Vector2? Find(float room) =>
        (float.IsFinite(room) ? _bounded : _unbounded) is { } known && known.Room == room ? known.Size : null;

    public Vector2 Store(float room, Vector2 size)
    {
        (float.IsFinite(room) ? ref _bounded : ref _unbounded) = (room, size);
        return size;
    }
}
