using Marktide.Shared.Rooms;

namespace Marktide.Server.Battles;

/// <summary>
/// Two players seated against each other, and what their room carried of the battle: each gate's health as its own
/// side relayed it, and who walked away. Safe on any thread.
/// </summary>
internal sealed class Match(int first, int second)
{
    // The names that the client gives its gate and the call that reports the gate's health.
    private const string GatePath = BattleRules.GatePath;
    private const string GateHealthCall = BattleRules.GateHealthCall;
    private const int GateHealth = BattleRules.GateHealth;

    // A client names its rival the winner after this long without a word from it; a little less covers the clocks.
    private const int SilenceSeconds = 15;

    private readonly Lock _gate = new();
    private readonly Dictionary<int, int> _gateViews = [];
    private readonly Dictionary<int, int> _gateHealth = new() { [first] = GateHealth, [second] = GateHealth };
    private readonly HashSet<int> _gone = [];
    private readonly Dictionary<int, long> _lastHeard = [];

    public bool IsStarted { get; private set; }

    public bool Seats(int player, int rival) =>
        (player, rival) == (first, second) || (player, rival) == (second, first);

    /// <summary>A match is good for one battle.</summary>
    public bool TryStart(long now)
    {
        lock (_gate)
        {
            if (IsStarted || _gone.Count > 0)
                return false;
            (_lastHeard[first], _lastHeard[second]) = (now, now);
            return IsStarted = true;
        }
    }

    public void Leave(int player)
    {
        lock (_gate)
            _gone.Add(player);
    }

    /// <summary>Only a gate's own side reports its health, so nobody can speak for the other's gate.</summary>
    public void Observe(int sender, RoomMessage message, long now)
    {
        lock (_gate)
        {
            _lastHeard[sender] = now;
            switch (message)
            {
                case RoomMessage.Creation { Path: GatePath, IsRoomObject: false } gate:
                    _gateViews.TryAdd(sender, gate.ViewId);
                    break;
                case RoomMessage.RemoteCall { Name: GateHealthCall, Arguments: [var health, var viewId] }
                    when _gateViews.GetValueOrDefault(sender, -1) == viewId:
                    _gateHealth[sender] = Math.Min(_gateHealth[sender], health);
                    break;
            }
        }
    }

    /// <summary>A win is what the room saw: the rival walked away or fell silent, or the winner's gate stands higher.</summary>
    public bool IsWonBy(int player, int rival, bool hasLastedLongEnough, long now)
    {
        lock (_gate)
        {
            if (_gone.Contains(player))
                return false;
            var isRivalSilent = IsSilent(rival, now) && !IsSilent(player, now);
            return _gone.Contains(rival)
                || isRivalSilent
                || (hasLastedLongEnough && _gateHealth[player] > _gateHealth[rival]);
        }
    }

    private bool IsSilent(int player, long now) => now - _lastHeard.GetValueOrDefault(player, now) >= SilenceSeconds;
}
