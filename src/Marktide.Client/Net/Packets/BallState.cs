/*
 * Adds spin, rotation and a curve flag to the position and velocity of its base class. Write and
 * Read must keep the same field order, as the bytes carry no names.
 */
namespace Marktide.Client;

public sealed class BallState : MovingState
{
    public float angularVelocity;
    public float rt;
    public bool isCurveball;

    public float GetRotation() => rt;

    public void SetRotation(float rotation) => rt = rotation;

    protected override void Write(BinaryWriter writer)
    {
        // The base writes 16 bytes first, which makes 25 in all.
        base.Write(writer);
        writer.Write(angularVelocity);
        writer.Write(rt);
        writer.Write(isCurveball);
    }

    protected override void Read(BinaryReader reader)
    {
        base.Read(reader);
        (angularVelocity, rt, isCurveball) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadBoolean());
    }
}
