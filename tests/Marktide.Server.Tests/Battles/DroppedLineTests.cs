/*
 * Breaks a player's connection during a battle and checks what becomes of the seat, the missed
 * messages and the win. RawRoomGuest stands for the line that can be broken with Break and taken
 * up again with Resume. After a break, Noticed has to run before the clock is moved, because the
 * time allowed for coming back counts from when the service sees the loss. Coming back in time
 * keeps the seat. Staying away, or connecting afresh, gives it up, and a rival who caused the drop
 * by flooding gains no win from it.
 */
using System.Net.WebSockets;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomMessage;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Battles;

/// <summary>Lines that break in the middle of a battle, and rivals who make them break.</summary>
public class DroppedLineTests : RoomBattleTest
{
    [Fact]
    public async Task ALineThatBreaksComesBackToItsSeatAndBattleWithNothingLostOrTwice()
    {
        var (master, guest) = (
            await NewPlayer(p => p.Profile.Money = _stake),
            await NewPlayer(p => p.Profile.Money = _stake)
        );
        await using var masterRoom = await RawRoomGuest.Connect(Server, master);
        var guestRoom = await RawRoomGuest.Connect(Server, guest);
        await masterRoom.Run(new CreateRoom(1, "kept", "battle", 2, []));
        await masterRoom.Next<RoomNotice.RoomJoined>();
        await guestRoom.Run(new JoinRoom(2, "kept"));
        await guestRoom.Next<RoomNotice.RoomJoined>();
        await Start(master, guest.Id).Ok();
        await guestRoom.Run(Beat(1), Beat(2));
        // A relayed message also comes back to its sender, so both sides hear 1 and 2. Reading
        // them here leaves only later beats for the checks below.
        Assert.Equal((1, 2), (await Heard(masterRoom), await Heard(masterRoom)));
        Assert.Equal((1, 2), (await Heard(guestRoom), await Heard(guestRoom)));

        guestRoom.Break();
        await Noticed(connections: 1);
        // Five beats over five seconds fall within the time allowed, so the guest's seat is still
        // held when it resumes.
        for (var code = 10; code < 15; code++)
        {
            Pass(1);
            await masterRoom.Run(Beat(code));
        }
        var (resumed, operations) = await RawRoomGuest.Resume(Server, guest, guestRoom);
        Assert.NotNull(resumed);
        await using var _ = resumed;

        // Two seats' worth of operations were run: the join and the two beats.
        Assert.Equal(3L, operations);
        List<int> heard = [];
        for (var i = 0; i < 5; i++)
            heard.Add(await Heard(resumed));
        Assert.Equal([10, 11, 12, 13, 14], heard);
        // The master should hear its own five beats and then the guest's 20. A message lost or
        // repeated by the resumption would change the list of six.
        await resumed.Run(Beat(20));
        heard.Clear();
        for (var i = 0; i < 6; i++)
            heard.Add(await Heard(masterRoom));
        Assert.Equal([10, 11, 12, 13, 14, 20], heard);
    }

    [Fact]
    public async Task ASideWhoseLineStaysDownPastTheGraceHasLeftAndTheOtherWins()
    {
        var (master, guest) = (
            await NewPlayer(p => p.Profile.Money = _stake),
            await NewPlayer(p => p.Profile.Money = _stake)
        );
        await using var masterRoom = await RoomGuest.Connect(Server, master);
        await masterRoom.Run(new CreateRoom(1, "held", "battle", 2, []));
        var guestRoom = await RawRoomGuest.Connect(Server, guest);
        await guestRoom.Run(new JoinRoom(3, "held"));
        await masterRoom.Next<RoomNotice.PlayerJoined>();
        await Start(master, guest.Id).Ok();
        // Speak takes only RoomGuest, so the raw guest sends the same heartbeat code, 3, by hand.
        // Thirty seconds of play by both sides make the battle long enough to be won.
        for (var second = 0; second < 30; second++)
        {
            await Speak(1, masterRoom);
            await guestRoom.Run(Beat(3));
        }
        guestRoom.Break();
        await Noticed(connections: 1);
        // After 41 seconds the seat is gone: the master is told of the departure, and resuming
        // yields no guest.
        await Speak(41, masterRoom);

        await masterRoom.Next<RoomNotice.PlayerLeft>();
        Assert.Null((await RawRoomGuest.Resume(Server, guest, guestRoom)).Guest);
        Assert.True(await IsPaid(master));
    }

    [Fact]
    public async Task AGameThatStartsAfreshGivesUpTheSeatThatItsDroppedLineHeld()
    {
        var (master, guest) = (
            await NewPlayer(p => p.Profile.Money = _stake),
            await NewPlayer(p => p.Profile.Money = _stake)
        );
        await using var masterRoom = await RoomGuest.Connect(Server, master);
        await masterRoom.Run(new CreateRoom(1, "left", "battle", 2, []));
        var guestRoom = await RawRoomGuest.Connect(Server, guest);
        await guestRoom.Run(new JoinRoom(3, "left"));
        await masterRoom.Next<RoomNotice.PlayerJoined>();
        guestRoom.Break();
        await Noticed(connections: 1);

        // The clock has not moved since the break, so it is the new connection, not the passing of
        // time, that frees the old seat.
        await using var restarted = await RawRoomGuest.Connect(Server, guest);
        await masterRoom.Next<RoomNotice.PlayerLeft>();
        Assert.Null((await RawRoomGuest.Resume(Server, guest, guestRoom)).Guest);
    }

    [Fact]
    public async Task ARivalDroppedByTheServiceForFallingBehindAFloodGivesTheFlooderNoWin()
    {
        var (flooder, victim) = (
            await NewPlayer(p => p.Profile.Money = _stake),
            await NewPlayer(p => p.Profile.Money = _stake)
        );
        await using var flooding = await RoomGuest.Connect(Server, flooder);
        await flooding.Run(new CreateRoom(1, "flood", "battle", 2, []));
        await flooding.Next<RoomNotice.RoomJoined>();
        // The victim reads nothing at all from now on, as a line much slower than the flood reads next to nothing.
        var victimRoom = await RawRoomGuest.Connect(Server, victim, read: false);
        await victimRoom.Run(new JoinRoom(2, "flood"));
        await flooding.Next<RoomNotice.PlayerJoined>();
        await Start(flooder, victim.Id).Ok();

        // Sent twice a second for 70 seconds, this comes to 140 messages of 100,000 characters, or
        // 14 million characters that the victim never reads.
        var flood = new Relay(new RaisedEvent(7, [new RoomValue.Text(new string('x', 100_000))]));
        var isVictimHeard = true;
        for (var second = 0; second < 70; second++)
        {
            Pass(1);
            await flooding.Run(flood, flood, new Relay(new RaisedEvent(3, [])));
            // The victim beats until the service drops its connection for falling behind, which may come at any beat.
            try
            {
                if (isVictimHeard)
                    await victimRoom.Run(Beat(3));
            }
            catch (WebSocketException)
            {
                // Once a send has failed the connection is gone, so later rounds skip the victim
                // while the flood goes on.
                isVictimHeard = false;
            }
        }
        // Its line gives out in the end, as the victim's did.
        victimRoom.Break();
        await Noticed(connections: 1);
        // The victim's seat has run out by now and the flooder kept speaking, which would win
        // against a rival who left unprompted.
        await Speak(41, flooding);

        Assert.False(await IsPaid(flooder));
    }

    [Fact]
    public async Task JoiningAndLeavingWithLargePropertiesCostsTheJoinerWhatTheOthersAreSent()
    {
        var (flooder, victim) = (await NewPlayer(connect: false), await NewPlayer(connect: false));
        await using var staying = await RoomGuest.Connect(Server, victim);
        await staying.Run(new CreateRoom(1, "busy", "battle", 2, []));
        await staying.Next<RoomNotice.RoomJoined>();
        await using var flooding = await RoomGuest.Connect(Server, flooder);
        await flooding.Run(new SetPlayerProperty("bio", new RoomValue.Text(new string('y', 15_000))));

        RoomOperation[] visit = [new JoinRoom(2, "busy"), new LeaveRoom()];
        // All 200 visits, 400 operations, go in one call. Let through in full, they would send the
        // 15,000 character property to the other guest 200 times.
        await flooding.Run([.. Enumerable.Range(0, 200).SelectMany(_ => visit)]);
        // The lobby notice marks the end of the count. A visit shows the staying guest a join and
        // a leave, so the notices before the marker are halved to give visits.
        await staying.Run(new JoinLobby("after"));
        var joins = 0;
        while (await staying.Next() is not RoomNotice.LobbyJoined)
            joins++;

        // About what two seconds of the byte allowance pay for, not the two hundred asked.
        Assert.InRange(joins / 2, 1, 40);
    }

    private static Relay Beat(int code) => new(new RaisedEvent(code, []));

    /// <summary>The service has seen the line break, so the grace runs from now.</summary>
    private async Task Noticed(int connections)
    {
        // Polls in real time, 500 tries of 10 milliseconds or about five seconds, and leaves the
        // test's own clock alone. It stops once the count is at or below the number given.
        for (var tries = 0; Server.RoomTotals().Connections > connections; tries++)
        {
            Assert.True(tries < 500, "the service never saw the line break");
            await Task.Delay(10);
        }
    }

    private static async Task<int> Heard(RawRoomGuest room) =>
        ((RaisedEvent)(await room.Next<RoomNotice.Relayed>()).Message).Code;
}
