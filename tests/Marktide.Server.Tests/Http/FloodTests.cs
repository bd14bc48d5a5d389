/*
 * Pushes each kind of client past its allowance: new accounts, push events, open connections,
 * reconnects and room relays. Where a drop is expected, a loop sends more than enough and the test
 * waits for the failure, so the exact limit of events is not fixed here. The tests then check that
 * another player or guest still works, or that the allowance returns once Pass has moved the time
 * on. Several TestPlayers with the same token stand for one account with several connections.
 */
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomMessage;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Http;

/// <summary>Floods cost the client that starts them, and nobody else.</summary>
public class FloodTests : ServerTest
{
    [Fact]
    public async Task AnAddressOpensOnlySoManyNewAccountsAMinute()
    {
        var known = await NewPlayer(connect: false);
        using var stranger = new RestClient(Server.Address);
        // These ten use up the allowance, and the eleventh is refused.
        for (var i = 0; i < 10; i++)
            await stranger.Post("user/login", new { playerId = $"new-{i}" }).Ok();
        await stranger.Post("user/login", new { playerId = "one-too-many" }).Refused(ErrorCode.TooManyNewAccounts);

        // Logging in to an account that already exists is still possible with the allowance used
        // up.
        await stranger.Post("user/login", new { playerId = "new-3" }).Ok();
        await known.LogIn("device-0");
        // Ten accounts a minute means one place every 6 seconds, just enough for the id that was
        // refused before.
        Pass(6);
        await stranger.Post("user/login", new { playerId = "one-too-many" }).Ok();
    }

    [Fact]
    public async Task AFloodOfPushEventsDropsItsOwnConnection()
    {
        var flooder = await NewPlayer();
        var bystander = await NewPlayer();
        // Sending fails at some point within the 200 events because the connection is dropped;
        // which event it is does not matter.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            for (var i = 0; i < 200; i++)
                await flooder.Emit("useEnergy", 1);
        });

        // The account stays readable after the drop, and the flood must not have pushed its energy
        // below zero.
        Assert.True(flooder.Read(p => Marktide.Server.Raids.EnergyFeature.Current(p)) >= 0);
        Assert.DoesNotContain(Server.Connections, connection => connection.PlayerId == flooder.Id);
        await bystander.Emit("unknown", 1);
        Assert.Contains(Server.Connections, connection => connection.PlayerId == bystander.Id);
    }

    [Fact]
    public async Task AnAccountHoldsOnlyAFewConnections()
    {
        var player = await NewPlayer(connect: false);
        List<TestPlayer> sockets = [];
        for (var i = 0; i < 4; i++)
        {
            // The shared token makes each socket count towards the same account.
            sockets.Add(new TestPlayer(Server) { Token = player.Token });
            await sockets[^1].Connect();
        }
        using var fifth = new TestPlayer(Server) { Token = player.Token };
        await Assert.ThrowsAnyAsync<Exception>(fifth.Connect);

        List<RoomGuest> guests = [];
        // Room connections have a bound of their own: four are accepted while the four sockets
        // above are still open.
        for (var i = 0; i < 4; i++)
            guests.Add(await RoomGuest.Connect(Server, player));
        await Assert.ThrowsAnyAsync<Exception>(() => RoomGuest.Connect(Server, player));

        sockets.ForEach(socket => socket.Dispose());
        foreach (var guest in guests)
            await guest.DisposeAsync();
    }

    [Fact]
    public async Task ConnectionsThatComeAtOnceKeepTheBound()
    {
        var player = await NewPlayer(connect: false);
        var sockets = Enumerable.Range(0, 8).Select(_ => new TestPlayer(Server) { Token = player.Token }).ToList();
        // Task.Run lets the eight attempts overlap, so a bound that is checked and only later
        // updated would let too many through.
        var connects = sockets.Select(socket => Task.Run(socket.Connect)).ToList();
        try
        {
            // WhenAll waits for all eight even when some fail. Its exception is expected and
            // swallowed, as the outcome is counted from the tasks themselves.
            await Task.WhenAll(connects);
        }
        catch (Exception) { }

        Assert.Equal(4, connects.Count(connect => connect.IsCompletedSuccessfully));
        // The server must agree with the clients, so a refused attempt may not linger as a
        // connection.
        Assert.Equal(4, Server.Connections.Count(connection => connection.PlayerId == player.Id));
        sockets.ForEach(socket => socket.Dispose());
    }

    /// <summary>The allowances are the account's: a new connection starts where the dropped one left off.</summary>
    [Fact]
    public async Task ReconnectingBuysNoNewAllowance()
    {
        var flooder = await NewPlayer();
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            for (var i = 0; i < 200; i++)
                await flooder.Emit("unknown", 1);
        });
        await flooder.Connect();
        // Five events are enough to be dropped this time, because the first flood left next to
        // nothing of the allowance.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            for (var i = 0; i < 5; i++)
                await flooder.Emit("unknown", 1);
        });

        // Reconnects until one is refused, 20 times at most; the attempt after that must fail as
        // well.
        for (var i = 0; i < 20 && await TryConnect(flooder); i++) { }
        Assert.False(await TryConnect(flooder), "reconnecting again and again is bounded too");
        // A minute brings back enough of both allowances for one connection and one event.
        Pass(60);
        await flooder.Connect();
        await flooder.Emit("unknown", 1);
    }

    /// <summary>
    /// Turns a refused connection into false, so that the caller can loop until it happens.
    /// </summary>
    private static async Task<bool> TryConnect(TestPlayer player)
    {
        try
        {
            await player.Connect();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// The first case sends 80,000 characters in 5000 relays, the second 2,000,000 in only 20, so
    /// one is heavy in number and the other in size.
    /// </summary>
    [Theory]
    [InlineData("many small relays", 5000, 16)]
    [InlineData("a few large relays", 20, 100_000)]
    public async Task AGuestWhoFloodsItsRoomIsDroppedAndItsRivalStays(string name, int relays, int bytes)
    {
        var (flooder, rival) = (await NewPlayer(connect: false), await NewPlayer(connect: false));
        await using var flooding = await RoomGuest.Connect(Server, flooder);
        await using var staying = await RoomGuest.Connect(Server, rival);
        await flooding.Run(new CreateRoom(1, "flood", "battle", 2, []));
        await staying.Run(new JoinRoom(2, "flood"));
        // Waits until the rival is in the room; otherwise the flood could start before there is
        // anyone to relay to.
        await staying.Next<RoomNotice.RoomJoined>();

        var message = new RaisedEvent(7, [new RoomValue.Text(new string('x', bytes))]);
        // Small relays go out 100 to a batch, which makes at most 50 batches; large ones go
        // singly. The loop ends early once the stream is closed.
        var perBatch = bytes > 1000 ? 1 : 100;
        for (var sent = 0; sent < relays && flooding.IsStreaming; sent += perBatch)
            await flooding.Run([.. Enumerable.Repeat(new Relay(message), perBatch)]);

        // Waiting for the rival's notice ensures that the server has removed the flooder before
        // its stream is checked.
        await staying.Next<RoomNotice.PlayerLeft>();
        Assert.False(flooding.IsStreaming, name);
        // The rival sends something of its own after the flood, so its stream is tested in use and
        // not just found open.
        await staying.Run(new SetPlayerProperty("still", new RoomValue.Flag(true)));
        Assert.True(staying.IsStreaming, name);
    }
}
