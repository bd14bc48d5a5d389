using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Battles;

/// <summary>Two accounts of one player, or a rival who cheats, farming two-player wins through the real room service.</summary>
public class HostileRivalTests : RoomBattleTest
{
    [Fact]
    public async Task AnAltWhoLeavesAtOnceGivesNoWinUntilABattleCouldHaveBeenPlayed()
    {
        var (main, alt, mainRoom, altRoom) = await SeatTwo();
        await Start(main, alt.Id).Ok();
        await altRoom.Run(new LeaveRoom());
        Assert.False(await IsPaid(main));

        Pass(1);
        (main, alt, mainRoom, altRoom) = await SeatTwo(main, alt);
        await Start(main, alt.Id).Ok();
        await Speak(20, mainRoom, altRoom);
        await altRoom.Run(new LeaveRoom());
        Assert.True(await IsPaid(main));
    }

    [Fact]
    public async Task ALoserWhoLeavesAndRejoinsKeepsTheStartedBattle()
    {
        var (winner, loser, winnerRoom, loserRoom) = await SeatTwo();
        await Start(winner, loser.Id).Ok();
        await Gates(winnerRoom, loserRoom);
        await Speak(30, winnerRoom, loserRoom);
        await loserRoom.Run(new LeaveRoom());
        await loserRoom.Run(new JoinRoom(9, $"room-{winner.Id}-{Now - 30}"));
        await loserRoom.Next<RoomNotice.RoomJoined>();

        // A second start between the two would only be the first one again.
        winner.Edit(p => p.Profile.Money = _stake);
        await Start(winner, loser.Id).Refused(ErrorCode.NotFound);
        Assert.True(await IsPaid(winner));
    }

    [Fact]
    public async Task ASideThatHidesTheBlowsToItsOwnGateCannotWinByComparison()
    {
        var (honest, cheat, honestRoom, cheatRoom) = await SeatTwo();
        await Start(honest, cheat.Id).Ok();
        await Gates(honestRoom, cheatRoom);
        await Speak(30, honestRoom, cheatRoom);
        await honestRoom.Relay(Health(MasterGate, 150));
        // The honest side's unit walks into the cheat's gate, which says nothing of it and lets it stand there.
        await Inside(honestRoom, RightGateX, seconds: 3);
        await Speak(70, honestRoom, cheatRoom);

        Assert.False(await IsPaid(honest));
        Assert.False(await IsPaid(cheat));
    }

    [Fact]
    public async Task AnUntouchedGateWinsByComparisonWhenNoRivalUnitCrossedIt()
    {
        var (master, guest, masterRoom, guestRoom) = await SeatTwo();
        await Start(master, guest.Id).Ok();
        await Gates(masterRoom, guestRoom);
        await Speak(30, masterRoom, guestRoom);
        await guestRoom.Relay(Health(GuestGate, 150));
        await Inside(masterRoom, RightGateX, seconds: 3);
        // The guest's units stop short of the master's gate, or die as they cross it, as the master's client sees.
        await guestRoom.Relay(new RoomMessage.ViewState(88, [LeftGateX + 3, 0, 9], []));
        await Inside(guestRoom, LeftGateX, seconds: 1);
        await Speak(70, masterRoom, guestRoom);

        Assert.False(await IsPaid(guest));
        Assert.True(await IsPaid(master));
    }

    private async Task Inside(RoomGuest owner, float gateX, int seconds)
    {
        for (var second = 0; second <= seconds; second++)
        {
            await owner.Relay(new RoomMessage.ViewState(70 + seconds, [gateX + 1, 0, 9], []));
            Pass(1);
        }
    }

    [Fact]
    public async Task SilenceCountsOnlyAgainstASideThatWasSilentWhileTheOtherSpoke()
    {
        // A shared outage: whoever speaks first after it has kept no more quiet than the other.
        var (first, second, firstRoom, secondRoom) = await SeatTwo();
        await Start(first, second.Id).Ok();
        await Speak(30, firstRoom, secondRoom);
        Pass(16);
        await Speak(1, firstRoom);
        Assert.False(await IsPaid(first));

        // One that kept speaking all along wins over one that fell silent.
        (first, second, firstRoom, secondRoom) = await SeatTwo(first, second);
        await Start(first, second.Id).Ok();
        await Speak(30, firstRoom, secondRoom);
        await Speak(21, firstRoom);
        Assert.False(await IsPaid(second));
        Assert.True(await IsPaid(first));
    }

    [Fact]
    public async Task ARoomOfThreeSeatsPairsNobody()
    {
        var (master, second, masterRoom, secondRoom) = await SeatTwo(seats: 3);
        var third = await NewPlayer(p => p.Profile.Money = _stake);
        await using var thirdRoom = await RoomGuest.Connect(Server, third);
        await thirdRoom.Run(new JoinRoom(3, $"room-{master.Id}-{Now}"));
        await thirdRoom.Next<RoomNotice.RoomJoined>();

        await Start(master, second.Id).Refused(ErrorCode.NotFound);
        await Start(second, master.Id).Refused(ErrorCode.NotFound);
        await Start(master, third.Id).Refused(ErrorCode.NotFound);
        await Speak(25, masterRoom);
        Assert.False(await IsPaid(second));
    }
}
