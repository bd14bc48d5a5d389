using System.Collections.Concurrent;

namespace Marktide.Harness;

/// <summary>What the world must know of one client's networking, in types that every load context shares.</summary>
/// <param name="Jobs">Requests and socket operations, in the order in which the client asked for them.</param>
/// <param name="Post">Queues an action for the client's next frame.</param>
/// <param name="IsWaiting">Whether any other work is under way on another thread.</param>
/// <param name="PushTotals">The open push sockets, and the events that have passed through them.</param>
/// <param name="RoomTotals">
/// The open connections to the room service, the notices that they have received and the batches that they have sent.
/// </param>
/// <param name="RoomOpenings">The connections to the room service that are still opening.</param>
public sealed record ClientNetwork(
    ConcurrentQueue<Func<Task<Action?>>> Jobs,
    Action<Action> Post,
    Func<bool> IsWaiting,
    Func<(int Sockets, int Received, int Emitted)> PushTotals,
    Func<(int Connections, int Notices, int Batches)> RoomTotals,
    Func<int> RoomOpenings
);
