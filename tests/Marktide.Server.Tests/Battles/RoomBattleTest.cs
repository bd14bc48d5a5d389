using System.Text.Json.Nodes;
using Marktide.Shared.Rooms;
using static Marktide.Shared.Rooms.RoomMessage;
using static Marktide.Shared.Rooms.RoomOperation;

namespace Marktide.Server.Tests.Battles;

/// <summary>Two players seated in a room of the real service, who then say what they like in it.</summary>
public abstract class RoomBattleTest : ServerTest
{
    protected const int MasterGate = 1001;
    protected const int GuestGate = 2001;
    protected const float LeftGateX = -2.36f;
    protected const float RightGateX = 32.38f;
    protected static readonly int _stake = Building.ConfigOf(BuildingType.CENTRAL).levels[0].battleCustomer;

    protected async Task<(TestPlayer, TestPlayer, RoomGuest, RoomGuest)> SeatTwo(
        TestPlayer? master = null,
        TestPlayer? guest = null,
        int seats = 2
    )
    {
        master ??= await NewPlayer(p => p.Profile.Money = _stake);
        guest ??= await NewPlayer(p => p.Profile.Money = _stake);
        master.Edit(p => p.Profile.Money = _stake);
        guest.Edit(p => p.Profile.Money = _stake);
        var masterRoom = await RoomGuest.Connect(Server, master);
        var guestRoom = await RoomGuest.Connect(Server, guest);
        var name = $"room-{master.Id}-{Now}";
        await masterRoom.Run(new CreateRoom(1, name, "battle", seats, []));
        await masterRoom.Next<RoomNotice.RoomJoined>();
        await guestRoom.Run(new JoinRoom(2, name));
        await guestRoom.Next<RoomNotice.RoomJoined>();
        return (master, guest, masterRoom, guestRoom);
    }

    /// <summary>Both name their gates, as the game's client does when the battle begins.</summary>
    protected static async Task Gates(RoomGuest masterRoom, RoomGuest guestRoom)
    {
        await masterRoom.Relay(Gate(MasterGate, LeftGateX));
        await guestRoom.Relay(Gate(GuestGate, RightGateX));
    }

    // As the game's client names its gate and reports the gate's health.
    protected static Creation Gate(int viewId, float x = LeftGateX) =>
        new(viewId, "3d/Battle/AreaGate", [x, 0, 9.23f], [0, 0, 0, 1], false, []);

    protected static RemoteCall Health(int viewId, int health) => new(viewId, "OnAreaHealthChanged", [health, viewId]);

    protected static Task Heartbeats(params RoomGuest[] rooms) =>
        Task.WhenAll(rooms.Select(room => room.Relay(new RaisedEvent(3, []))));

    /// <summary>The time passes a second at a time, with a heartbeat each second from those who speak.</summary>
    protected async Task Speak(int seconds, params RoomGuest[] rooms)
    {
        for (var i = 0; i < seconds; i++)
        {
            Pass(1);
            await Heartbeats(rooms);
        }
    }

    protected static Task<Reply> Start(TestPlayer player, int rivalUserId) =>
        player.Post("battle/start", new { rivalUserId });

    protected static Task<JsonNode> Finish(TestPlayer player, int winner, object? report = null) =>
        player
            .Post(
                "battle/finish",
                new
                {
                    victoryUserId = winner,
                    defeatUserId = 0,
                    report,
                }
            )
            .Ok();

    protected static async Task<bool> IsPaid(TestPlayer player) => (await Finish(player, player.Id)).Int("cup") > 0;
}
