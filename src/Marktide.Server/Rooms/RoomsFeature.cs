using Marktide.Shared.Rooms;

namespace Marktide.Server.Rooms;

/// <summary>The room service: it seats players and relays their messages, and simulates nothing.</summary>
internal sealed class RoomsFeature : Feature
{
    public override void AddServices(IServiceCollection services) =>
        services
            .AddSignalR(options =>
            {
                options.KeepAliveInterval = RoomProtocol.KeepAliveInterval;
                options.ClientTimeoutInterval = RoomProtocol.ClientTimeout;
                // One batch at a time for each connection, so that a client that sends without waiting keeps its order.
                options.MaximumParallelInvocationsPerClient = 1;
                options.MaximumReceiveMessageSize = 256 * 1024;
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions = RoomProtocol.CreateJsonOptions());

    public override void Map(Routes routes) => routes.Endpoints.MapHub<RoomHub>($"/{RoomProtocol.Path}");
}
