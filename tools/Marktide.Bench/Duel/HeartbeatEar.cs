using System.Collections.Concurrent;
using System.Diagnostics;
using Marktide.Client;
using Marktide.Client.Battle;

namespace Marktide.Bench.Duel;

/// <summary>Notes when each of the rival's heartbeats arrives, on the clock that both players of the duel share.</summary>
internal sealed class HeartbeatEar(ConcurrentQueue<long> arrivals) : RoomCallbacks
{
    public override void OnNetworkEvent(RoomEvent raised)
    {
        if (
            raised.Code == BattleNetworkManager.HeartBeatEvent
            && raised.Sender.Number != RoomClient.CurrentRoom?.LocalMember.Number
        )
            arrivals.Enqueue(Stopwatch.GetTimestamp());
    }
}
