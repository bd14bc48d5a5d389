/*
 * Carries a client's SignalR calls to the room service. Connect or Resume must come first: each
 * checks the token, stores the guest with its attachment number, and returns the stream of
 * notices. Run passes operations on under that pair, and the end of the connection reports it
 * lost.
 */
using System.Globalization;
using Marktide.Shared.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace Marktide.Server.Rooms;

/// <summary>One connection's door to the <see cref="RoomService"/>. Its calls run one at a time, in their order.</summary>
internal sealed class RoomHub(World world) : Hub
{
    /// <summary>
    /// Kept in the connection's items because SignalR makes a new hub object for each call; null
    /// until Connect or Resume has succeeded.
    /// </summary>
    private (Guest Guest, int Attachment)? Seat
    {
        get => Context.Items.TryGetValue(nameof(Seat), out var seat) ? ((Guest, int)?)seat : null;
        set => Context.Items[nameof(Seat)] = value;
    }

    [HubMethodName(RoomProtocol.Connect)]
    public IAsyncEnumerable<RoomNotice[]> Connect(string? userId, string? nickName, string? token)
    {
        var playerId = Authenticate(userId, token);
        var (guest, attachment) =
            world.Rooms.Admit(playerId, nickName ?? "") ?? throw new HubException("Too many connections.");
        Seat = (guest, attachment);
        return guest.Notices(attachment, first: null);
    }

    [HubMethodName(RoomProtocol.Resume)]
    public IAsyncEnumerable<RoomNotice[]> Resume(string? userId, string? token, string? session, long received)
    {
        var playerId = Authenticate(userId, token);
        var (guest, attachment, operations) =
            world.Rooms.Resume(playerId, session ?? "", received) ?? throw new HubException("The session is over.");
        Seat = (guest, attachment);
        // The count of operations already run opens the stream, so the client can tell which ones
        // to send again.
        return guest.Notices(attachment, new RoomNotice.Resumed(operations));
    }

    [HubMethodName(RoomProtocol.Run)]
    public void Run(RoomOperation?[] operations)
    {
        var (guest, attachment) = Seat ?? throw new HubException("Not connected.");
        world.Rooms.Run(guest, attachment, operations);
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // A connection that never got a seat has nothing to report. The attachment number lets the
        // service ignore one that has since been replaced.
        if (Seat is var (guest, attachment))
            world.Rooms.Lost(guest, attachment);
        return Task.CompletedTask;
    }

    private int Authenticate(string? userId, string? token)
    {
        // A second admission would overwrite the seat, and the first guest's loss would go
        // unreported.
        if (Seat is not null)
            throw new HubException("Already connected.");
        if (world.Authenticate(token) is not { } playerId || userId != playerId.ToString(CultureInfo.InvariantCulture))
            throw new HubException("The token is not this user's.");
        return playerId;
    }
}
