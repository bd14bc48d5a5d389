/*
 * Stores position and velocity as four floats, 16 bytes in the order x, y, vx, vy. Derived states
 * call the base Write and Read to place this block among their own fields.
 */
namespace Marktide.Client;

/// <summary>A position and a velocity.</summary>
public abstract class MovingState : BaseSerializableData
{
    public float x;
    public float y;
    public float vx;
    public float vy;

    public Vector2 GetPosition() => new(x, y);

    public void SetPosition(Vector2 position) => (x, y) = (position.X, position.Y);

    public Vector2 GetVelocity() => new(vx, vy);

    public void SetVelocity(Vector2 velocity) => (vx, vy) = (velocity.X, velocity.Y);

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(x);
        writer.Write(y);
        writer.Write(vx);
        writer.Write(vy);
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the reads follow the order of Write.
    /// </summary>
    protected override void Read(BinaryReader reader) =>
        (x, y, vx, vy) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
