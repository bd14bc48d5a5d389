/*
 * Checks what a finished battle pays, how often, and what a start costs, with reports that are
 * honest throughout, so only the battle's state decides the prize. The first test plays the
 * computer. The other two need the players paired first, either directly through the world's
 * pairings or by seating them in a room with room operations. Start must follow the pairing, and
 * Finish is answered with Ok even when it wins nothing, so the amounts tell the outcome.
 */
using System.Text.Json.Nodes;
using Marktide.Server.Rooms;
using Marktide.Shared.Rooms;
using Marktide.Shared.Rules.Cards;

namespace Marktide.Server.Tests.Battles;

public class BattleRewardTests : ServerTest
{
    private static readonly int _stake = Building.ConfigOf(BuildingType.CENTRAL).levels[0].battleCustomer;

    [Fact]
    public async Task OnlyAWinOfAnOpenBattleIsRewardedAndOnlyOnce()
    {
        // Three stakes pay for exactly three starts, and three safes leave room for just one more.
        var player = await NewPlayer(p =>
        {
            (p.Profile.Money, p.Profile.Tokens) = (3 * _stake, 0);
            p.SetSafes(SafeType.RARE, SafeType.RARE, SafeType.RARE);
        });
        await Start(player, 0).Ok();
        // Reporting a loss closes the battle, so the player's own claim right after it finds
        // nothing left to win.
        Assert.Equal(-1, (await Finish(player, winner: 0)).Int("safeType"));
        Assert.Equal(0, (await Finish(player, player.Id)).Int("token"));

        await Start(player, 0).Ok();
        Pass(95);
        var prize = await Finish(player, player.Id);
        Assert.True(prize.Bool("isEarnedSafe") && prize.Int("token") > 0);
        Assert.Equal(0, (await Finish(player, player.Id)).Int("token"));
        // Tokens began at 0, so the profile must hold the one prize and nothing from the repeated
        // claim.
        Assert.Equal((prize.Int("token"), prize.Int("cup")), player.Read(p => (p.Profile.Tokens, p.Profile.Cups)));

        await Start(player, 0).Ok();
        Pass(95);
        // The safe won before took the last place, so this win brings none. The third stake is
        // spent by now, and a fourth start is refused.
        Assert.False((await Finish(player, player.Id)).Bool("isEarnedSafe"));
        await Start(player, 0).Refused(ErrorCode.NotEnoughMoney);
    }

    [Fact]
    public async Task TwoPlayersPayOnlyWhenSeatedTogetherAndOneWins()
    {
        var master = await NewPlayer(p => p.Profile.Money = _stake);
        var guest = await NewPlayer(p => p.Profile.Money = _stake);
        // This refusal must take no money, because each player holds a single stake and the start
        // after pairing needs it.
        await Start(master, guest.Id).Refused(ErrorCode.NotFound);

        Server.World.Pairings.Pair(guest.Id, master.Id, Now);
        await Start(master, guest.Id).Ok();
        // The master's start charges the guest too, who learns of it by a single push showing a
        // balance of 0.
        Assert.Equal(0, (await guest.Pushes("balanceChanged")).Single().Int("balance"));
        Server.World.Pairings.Leave(master.Id);
        Pass(20);
        Assert.True((await Finish(guest, guest.Id)).Int("cup") > 0);
        Assert.Equal(0, (await Finish(master, master.Id)).Int("cup"));
    }

    [Fact]
    public async Task ABattleEndsWhenBothPlayersHaveLeftItsRoomAndNotWhenOnlyOneHas()
    {
        var master = await NewPlayer(p => p.Profile.Money = 2 * _stake);
        var guest = await NewPlayer(p => p.Profile.Money = 2 * _stake);
        var rooms = Server.World.Rooms;
        var (masterSeat, guestSeat) = (rooms.Admit(master.Id, "master")!.Value, rooms.Admit(guest.Id, "guest")!.Value);

        // A draw: nobody reports, both go, and a claim made afterwards wins nothing.
        SitTogether(masterSeat, guestSeat);
        await Start(master, guest.Id).Ok();
        rooms.Run(masterSeat.Guest, masterSeat.Attachment, [new RoomOperation.LeaveRoom()]);
        rooms.Run(guestSeat.Guest, guestSeat.Attachment, [new RoomOperation.LeaveRoom()]);
        Assert.Equal(0, (await Finish(guest, guest.Id)).Int("cup"));

        // The one who stays when the other goes has won, and says so before going too.
        SitTogether(masterSeat, guestSeat);
        await Start(master, guest.Id).Ok();
        rooms.Run(masterSeat.Guest, masterSeat.Attachment, [new RoomOperation.LeaveRoom()]);
        Pass(20);
        Assert.True((await Finish(guest, guest.Id)).Int("cup") > 0);

        // The first guest opens a room with C0 set to 1, which meets the second guest's filter of
        // 0 to 20, so the random join lands there. It can be called again with the same seats once
        // both guests have left.
        void SitTogether((Guest Guest, int Attachment) first, (Guest Guest, int Attachment) second)
        {
            rooms.Run(
                first.Guest,
                first.Attachment,
                [new RoomOperation.CreateRoom(1, "master", "lobby", 2, new() { ["C0"] = 1 })]
            );
            rooms.Run(
                second.Guest,
                second.Attachment,
                [new RoomOperation.JoinRandomRoom(1, "lobby", "C0 >= 0 AND C0 <= 20", 2)]
            );
            Assert.Equal(first.Guest.Room, second.Guest.Room);
        }
    }

    private static Task<Reply> Start(TestPlayer player, int rivalUserId) =>
        player.Post("battle/start", new { rivalUserId });

    private static Task<JsonNode> Finish(TestPlayer player, int winner) =>
        player
            .Post(
                "battle/finish",
                new
                {
                    victoryUserId = winner,
                    defeatUserId = 0,
                    report = BattleReports.Honest(),
                }
            )
            .Ok();
}
