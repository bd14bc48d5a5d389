/*
 * Puts a player id before the base's position and velocity, 20 bytes in all.
 */
namespace Marktide.Client;

public sealed class PlayerState : MovingState
{
    public int playerId;

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(playerId);
        base.Write(writer);
    }

    protected override void Read(BinaryReader reader)
    {
        playerId = reader.ReadInt32();
        base.Read(reader);
    }
}
