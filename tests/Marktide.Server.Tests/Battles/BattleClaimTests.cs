using System.Text.Json.Nodes;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomMessage;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Battles;

/// <summary>A client that names itself the winner of battles it did not play, or plays on after its room is gone.</summary>
public class BattleClaimTests : RoomBattleTest
{
    [Fact]
    public async Task AWinOverTheComputerNeedsTheTimeABattleTakesAndComesOnceABattle()
    {
        var player = await NewPlayer(p => (p.Profile.Money, p.Profile.Tokens) = (100 * Stake, 0));
        for (var i = 0; i < 20; i++)
        {
            await Start(player, 0).Ok();
            Assert.Equal(0, (await Finish(player, player.Id)).Int("token"));
        }

        await Start(player, 0).Ok();
        Pass(10);
        await Start(player, 0).Ok();
        Pass(15);
        Assert.Equal(0, (await Finish(player, player.Id)).Int("token"));

        await Start(player, 0).Ok();
        Pass(60);
        Assert.True((await Finish(player, player.Id)).Int("token") > 0);
    }

    [Fact]
    public async Task ATwoPlayerWinIsWhatTheRoomCarried()
    {
        var (master, guest, masterRoom, guestRoom) = await SeatTwo();
        await Start(master, guest.Id).Ok();
        const int masterGate = 1001,
            guestGate = 2001;
        await masterRoom.Relay(Gate(masterGate));
        await guestRoom.Relay(Gate(guestGate));

        // The guest claims at once, then speaks for the master's gate, which only the master may report.
        Assert.Equal(0, (await Finish(guest, guest.Id)).Int("cup"));
        await guestRoom.Relay(Health(masterGate, 0));
        Pass(30);
        await Heartbeats(masterRoom, guestRoom);
        Assert.Equal(0, (await Finish(master, master.Id)).Int("cup"));

        (master, guest, masterRoom, guestRoom) = await SeatTwo(master, guest);
        await Start(master, guest.Id).Ok();
        await masterRoom.Relay(Gate(masterGate));
        await guestRoom.Relay(Gate(guestGate));
        Pass(30);
        await masterRoom.Relay(Health(masterGate, 0));
        await Heartbeats(masterRoom, guestRoom);
        Assert.Equal(0, (await Finish(master, master.Id)).Int("cup"));
        Assert.True((await Finish(guest, guest.Id)).Int("cup") > 0);
    }

    [Theory]
    [InlineData("leaves the room", true)]
    [InlineData("falls silent", false)]
    public async Task ARivalWhoWalksAwayLeavesTheWinToTheOther(string name, bool leaves)
    {
        var (master, guest, masterRoom, guestRoom) = await SeatTwo();
        await Start(master, guest.Id).Ok();
        await Speak(20, masterRoom, guestRoom);
        if (leaves)
            await guestRoom.Run(new LeaveRoom());
        else
        {
            await Speak(16, masterRoom);
        }

        Assert.Equal(0, (await Finish(guest, guest.Id)).Int("cup"));
        Assert.True((await Finish(master, master.Id)).Int("cup") > 0, name);
    }

    [Fact]
    public async Task APairingEndsWhenEitherLeaves()
    {
        var (master, guest, masterRoom, guestRoom) = await SeatTwo();
        await guestRoom.Run(new LeaveRoom());
        await masterRoom.DisposeAsync();
        await guestRoom.DisposeAsync();

        await Start(guest, master.Id).Refused(ErrorCode.NotFound);
        await Start(master, guest.Id).Refused(ErrorCode.NotFound);
        Assert.Equal((Stake, Stake), (master.Read(p => p.Profile.Money), guest.Read(p => p.Profile.Money)));
    }
}
