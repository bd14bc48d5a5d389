using System.Globalization;
using Marktide.Shared.Rooms;
using Microsoft.AspNetCore.SignalR;

namespace Marktide.Server.Rooms;

/// <summary>One connection's door to the <see cref="RoomService"/>. Its calls run one at a time, in their order.</summary>
internal sealed class RoomHub(World world) : Hub
{
    private Guest? Guest
    {
        get => Context.Items.TryGetValue(nameof(Guest), out var guest) ? (Guest?)guest : null;
        set => Context.Items[nameof(Guest)] = value;
    }

    [HubMethodName(RoomProtocol.Connect)]
    public IAsyncEnumerable<RoomNotice[]> Connect(string? userId, string? nickName, string? token)
    {
        if (Guest is not null)
            throw new HubException("Already connected.");
        if (world.Authenticate(token) is not { } playerId || userId != playerId.ToString(CultureInfo.InvariantCulture))
            throw new HubException("The token is not this user's.");
        Guest = world.Rooms.Admit(playerId, nickName ?? "") ?? throw new HubException("Too many connections.");
        return Guest.Notices();
    }

    [HubMethodName(RoomProtocol.Run)]
    public void Run(RoomOperation?[] operations) =>
        world.Rooms.Run(Guest ?? throw new HubException("Not connected."), operations);

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Guest is { } guest)
            world.Rooms.Drop(guest);
        return Task.CompletedTask;
    }
}
