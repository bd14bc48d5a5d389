/*
 * Gives its packets a payload of one 4-byte sequence number.
 */
namespace Marktide.Client;

public abstract class SequencedPacket : BaseGameSocketData
{
    public int sequence;

    protected override void Write(BinaryWriter writer) => writer.Write(sequence);

    protected override void Read(BinaryReader reader) => sequence = reader.ReadInt32();
}
