/*
 * Pins the bytes of the game socket's packets in both directions. Hex turns a packet into text for
 * comparison, and Read feeds hex back through FromByteArray, which must answer null, not throw,
 * when the bytes hold no whole packet.
 */
namespace Marktide.Client.Tests.Net;

public class PacketTests
{
    /// <summary>
    /// The prefix 19000000 is 25 in little-endian order, the number of bytes that follow. 0000803F
    /// is the float 1 for x, and the closing 01 is isCurveball.
    /// </summary>
    private const string Ball = "19000000" + "0000803F000000000000000000000000000000000000000001";

    [Fact]
    public void PacketsKeepTheirLayout()
    {
        Assert.Equal("0007000000", Hex(new Ping { sequence = 7 }));
        Assert.Equal(
            $"0302000000{Ball}00000000",
            Hex(
                new Snapshot
                {
                    frame = 2,
                    ballState = new() { x = 1, isCurveball = true },
                }
            )
        );
        // A join request is its kind byte, 2, followed by plain JSON in UTF-8.
        Assert.Equal("\u0002{\"user\":null}"u8.ToArray(), new JoinRequest().ToByteArray());
        Assert.Equal(
            5,
            Assert.IsType<JoinRequest>(Read("02" + Convert.ToHexString("""{"user":{"id":5}}"""u8))).user?.id
        );
    }

    [Fact]
    public void ASnapshotArrivesWithEveryPlayerAndNotAtAllWhenCutShort()
    {
        var sent = new Snapshot
        {
            playerStates = [.. Enumerable.Range(1, 6).Select(id => new PlayerState { playerId = id, vy = id })],
        };
        var bytes = sent.ToByteArray();

        // The spare ninth byte lies past the stated length, so a receive buffer may be larger than
        // its packet.
        var received = Assert.IsType<Snapshot>(BaseGameSocketData.FromByteArray([.. bytes, 9], bytes.Length));
        Assert.Equal(
            sent.playerStates.Select(p => (p.playerId, p.vy)),
            received.playerStates.Select(p => (p.playerId, p.vy))
        );
        Assert.All(
            Enumerable.Range(0, bytes.Length),
            length => Assert.Null(BaseGameSocketData.FromByteArray(bytes, length))
        );
        Assert.Null(BaseGameSocketData.FromByteArray(bytes, bytes.Length + 1));
    }

    /// <summary>
    /// Among the cases, FFFFFFFF is a length of -1, FFFFFF7F is 2147483647, and the last row puts 4
    /// where the players start with just four bytes behind it.
    /// </summary>
    [Theory]
    [InlineData("0400000000")]
    [InlineData("010700")]
    [InlineData("027B")]
    [InlineData("0302000000FFFFFFFF")]
    [InlineData("0302000000FFFFFF7F")]
    [InlineData($"0302000000{Ball}FFFFFFFF")]
    [InlineData($"0302000000{Ball}0400000000000000")]
    public void MalformedBytesHoldNoPacket(string hex) => Assert.Null(Read(hex));

    private static string Hex(BaseGameSocketData packet) => Convert.ToHexString(packet.ToByteArray());

    private static BaseGameSocketData? Read(string hex) =>
        BaseGameSocketData.FromByteArray(Convert.FromHexString(hex), hex.Length / 2);
}
