/*
 * Carries one frame's ball and players as nested blocks, each preceded by its length in bytes.
 * Write serializes each state separately, and Read cuts the blocks out again and parses them in
 * the same order. A bad length or a short block raises InvalidDataException, which Deserialize in
 * the base class turns into null.
 */
namespace Marktide.Client;

/// <summary>The state of one frame. Two snapshots of the same frame are equal.</summary>
public sealed class Snapshot : BaseGameSocketData
{
    public int frame;
    public BallState ballState = new();
    public List<PlayerState> playerStates = [];

    /// <summary>Local only: it does not travel.</summary>
    public int applyCount;

    public PlayerState? GetPlayerStateById(int playerId) => playerStates.Find(state => state.playerId == playerId);

    public override bool Equals(object? obj) => obj is Snapshot other && other.frame == frame;

    /// <summary>
    /// Keep frame unchanged while a snapshot sits in a hash-based collection, or lookups will miss
    /// it.
    /// </summary>
    public override int GetHashCode() => frame;

    protected override void Write(BinaryWriter writer)
    {
        var players = playerStates.ConvertAll(state => state.Serialize());
        writer.Write(frame);
        WriteBlock(writer, ballState.Serialize());
        // The total leaves out the 4-byte length before each player: two players of 20 bytes give
        // 40, though 48 bytes follow. Read subtracts block lengths on the same basis, so change
        // both together.
        writer.Write(players.Sum(player => player.Length));
        players.ForEach(player => WriteBlock(writer, player));
    }

    protected override void Read(BinaryReader reader)
    {
        frame = reader.ReadInt32();
        ballState = Parse<BallState>(ReadBlock(reader));
        playerStates = [];
        for (var remaining = ReadLength(reader); remaining > 0; )
        {
            var block = ReadBlock(reader);
            // An empty block cannot be parsed and throws, so a length of 0 does not keep the loop
            // running forever.
            playerStates.Add(Parse<PlayerState>(block));
            remaining -= block.Length;
        }
    }

    private static void WriteBlock(BinaryWriter writer, byte[] block)
    {
        writer.Write(block.Length);
        writer.Write(block);
    }

    private static byte[] ReadBlock(BinaryReader reader) => reader.ReadBytes(ReadLength(reader));

    private static int ReadLength(BinaryReader reader)
    {
        var length = reader.ReadInt32();
        // ReadBytes returns a shorter array at the end of the stream instead of failing, so the
        // length is checked against the bytes left.
        return length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? length
            : throw new InvalidDataException("A length points outside the packet.");
    }

    private static T Parse<T>(byte[] block)
        where T : BaseSerializableData, new() =>
        (T?)new T().Deserialize(block) ?? throw new InvalidDataException($"A {typeof(T).Name} is cut short.");
}
