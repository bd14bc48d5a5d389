/*
 * Posts battle claims that must earn nothing, and sets paid wins beside them so that a zero can be
 * laid to the claim itself. Battles against the computer name rival 0 and are judged by the time
 * gone by and the posted report. Battles between two players run through a shared room, where
 * relayed gate health, leaving and silence settle who won. A test starts the battle, moves the
 * clock with Pass and then claims. An unearned claim is still answered with Ok, so the tests read
 * its token or cup amount.
 */
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Battles;

/// <summary>A client that names itself the winner of battles it did not play, or plays on after its room is gone.</summary>
public class BattleClaimTests : RoomBattleTest
{
    [Fact]
    public async Task AWinOverTheComputerComesOnceABattle()
    {
        // A start costs one stake, so 100 stakes cover the 22 starts below and money never decides
        // the outcome.
        var player = await NewPlayer(p => (p.Profile.Money, p.Profile.Tokens) = (100 * _stake, 0));
        // The report is an honest one, but no time passes between start and finish, so none of the
        // 20 rounds pays.
        for (var i = 0; i < 20; i++)
        {
            await Start(player, 0).Ok();
            Assert.Equal(0, (await Finish(player, player.Id, BattleReports.Honest())).Int("token"));
        }

        // Two starts with 10 seconds between them leave one battle to be paid: the first claim
        // after the wait earns tokens and the second earns 0.
        await Start(player, 0).Ok();
        Pass(10);
        await Start(player, 0).Ok();
        Pass(95);
        Assert.True((await Finish(player, player.Id, BattleReports.Honest())).Int("token") > 0);
        Assert.Equal(0, (await Finish(player, player.Id, BattleReports.Honest())).Int("token"));
    }

    /// <summary>
    /// The columns are the case's name, the seconds that pass before the claim, and the report.
    /// Where 95 seconds pass and the report says 93, the time is plausible and the fault lies
    /// elsewhere. For example, two units set down from second 88 at 3 second steps come at 88 and
    /// 91, which leaves them 5 and 2 seconds to reach a gate before 93.
    /// </summary>
    public static TheoryData<string, int, object?> ComputerClaims =>
        new()
        {
            { "no report after the least time of old", 21, null },
            { "no report at all", 95, null },
            { "an honest report too soon", 21, BattleReports.Honest() },
            { "a gate that fell to nothing", 95, BattleReports.Of([], seconds: 93, rivalGateTaken: 200) },
            { "more seconds than passed", 60, BattleReports.Honest(seconds: 120) },
            {
                "more units than the energy pays",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Skinnies, every: 0.5, count: 40), 93, 200)
            },
            {
                "a card that the player does not hold",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.VoltageWhite, every: 10, count: 9), 93, 200)
            },
            {
                "units set down at the rival's gate",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Skinnies, every: 6, count: 15, x: 30), 93, 200)
            },
            {
                "units that cannot have arrived yet",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Skinnies, every: 3, count: 2, first: 88), 93, 48)
            },
            {
                "equal gates when the clock ran out",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Skinnies, every: 6, count: 15), 93, 40, 40)
            },
            {
                "the clock not yet out and the gate standing",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Skinnies, every: 6, count: 15), 60, 100)
            },
            {
                "a customer sent without a reload",
                95,
                BattleReports.Of(BattleReports.Plays(BattleReports.Customer, every: 1, count: 5), 93, 40)
            },
        };

    /// <summary>The server sees nothing of the play but the report, and a report must describe a battle won.</summary>
    [Theory]
    [MemberData(nameof(ComputerClaims))]
    public async Task AWinOverTheComputerIsPaidOnlyOnAReportOfOne(string name, int seconds, object? report)
    {
        var player = await NewPlayer(p => (p.Profile.Money, p.Profile.Tokens) = (10 * _stake, 0));
        await Start(player, 0).Ok();
        Pass(seconds);
        // The bad claim is answered with Ok and 0 tokens, and the case's name is the failure
        // message, so a failing row can be told apart.
        Assert.True(0 == (await Finish(player, player.Id, report)).Int("token"), name);

        // The same player's honest win is paid.
        await Start(player, 0).Ok();
        Pass(95);
        Assert.True((await Finish(player, player.Id, BattleReports.Honest())).Int("token") > 0, name);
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
        // Thirty seconds is longer than the 20 that suffice for a win elsewhere, so the zero that
        // follows is not for haste. Both sides then send a heartbeat, so neither counts as the
        // silent one.
        Pass(30);
        await Heartbeats(masterRoom, guestRoom);
        Assert.Equal(0, (await Finish(master, master.Id)).Int("cup"));

        (master, guest, masterRoom, guestRoom) = await SeatTwo(master, guest);
        // SeatTwo has set both players back to one stake, and the 30 seconds gone by give the new
        // room a different name.
        await Start(master, guest.Id).Ok();
        await masterRoom.Relay(Gate(masterGate));
        await guestRoom.Relay(Gate(guestGate));
        Pass(30);
        // Now the owner itself reports its gate at 0, which is what makes the guest the winner.
        await masterRoom.Relay(Health(masterGate, 0));
        await Heartbeats(masterRoom, guestRoom);
        // The loser claims first, to show that a false claim does not use up the winner's prize.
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
            // Only the master speaks for these 16 seconds, so the guest's silence is one-sided and
            // counts as walking away.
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
        // Both starts were refused before any stake was taken, so the balances are untouched.
        Assert.Equal((_stake, _stake), (master.Read(p => p.Profile.Money), guest.Read(p => p.Profile.Money)));
    }
}
