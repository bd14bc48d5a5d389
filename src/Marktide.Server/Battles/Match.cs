using Marktide.Shared.Rooms;

namespace Marktide.Server.Battles;

/// <summary>
/// Two players seated against each other, and what their room carried of the battle: each gate's health as its own
/// side relayed it, when each side was heard, and who walked away. Safe on any thread.
/// </summary>
internal sealed class Match(int first, int second)
{
    // The names that the client gives its gate and the call that reports the gate's health.
    private const string GatePath = BattleRules.GatePath;
    private const string GateHealthCall = BattleRules.GateHealthCall;
    private const int GateHealth = BattleRules.GateHealth;

    // A client names its rival the winner after 20 s without a word from it; a little less covers the clocks.
    private const int SilenceSeconds = 15;

    // A client speaks every second, so a longer pause means that it, too, could not be heard.
    private const int LongestPauseSeconds = 4;

    // Half the gate's breadth and depth on the field. A unit that crosses the gate costs it its damage and dies, on the
    // gate's side, within a trip over the line; one that stays inside for longer has met a gate that hides its blows.
    private const float GateHalfWidth = 2.36f;
    private const float GateHalfDepth = 3.25f;
    private const int LongestCrossingSeconds = 2;

    // Nobody plays a battle this long; a match that nobody has claimed by then is over.
    private const int LongestBattleSeconds = 900;

    private readonly Lock _gate = new();
    private readonly Dictionary<int, int> _gateViews = [];
    private readonly Dictionary<int, (float X, float Z)> _gateSpots = [];
    private readonly HashSet<int> _crossedGates = [];
    private readonly Dictionary<(int Owner, int ViewId), long> _insideSince = [];
    private readonly Dictionary<int, int> _gateHealth = new() { [first] = GateHealth, [second] = GateHealth };
    private readonly HashSet<int> _gone = [];
    private readonly HashSet<int> _droppedByService = [];
    private readonly Dictionary<int, long> _lastHeard = [];
    private readonly Dictionary<int, long> _speakingSince = [];
    private readonly HashSet<int> _claimed = [];
    private long _start;
    private bool _isVoid;

    public bool IsStarted { get; private set; }

    public bool Seats(int player, int rival) =>
        (player, rival) == (first, second) || (player, rival) == (second, first);

    /// <summary>Started, and not yet claimed, given up by both, void or too old to be claimed.</summary>
    public bool IsUnderWay(long now)
    {
        lock (_gate)
            return IsStarted
                && !_isVoid
                && _claimed.Count == 0
                && _gone.Count < 2
                && now - _start <= LongestBattleSeconds;
    }

    /// <summary>A match is good for one battle.</summary>
    public bool TryStart(long now)
    {
        lock (_gate)
        {
            if (IsStarted || _gone.Count > 0)
                return false;
            _start = now;
            foreach (var side in new[] { first, second })
                (_lastHeard[side], _speakingSince[side]) = (now, now);
            return IsStarted = true;
        }
    }

    /// <summary>The player left for good: by asking to, or by not coming back in time after the line dropped.</summary>
    public void Leave(int player)
    {
        lock (_gate)
        {
            _droppedByService.Remove(player);
            _gone.Add(player);
        }
    }

    /// <summary>
    /// The service dropped the player for falling behind or for going quiet, which a rival can cause and the player may
    /// not. Until the player is back, neither its silence nor its absence wins the other anything.
    /// </summary>
    public void DroppedByService(int player)
    {
        lock (_gate)
            _droppedByService.Add(player);
    }

    public void CameBack(int player)
    {
        lock (_gate)
            _droppedByService.Remove(player);
    }

    /// <summary>A player whom the service dropped did not come back: nobody won.</summary>
    public void Void()
    {
        lock (_gate)
            _isVoid = true;
    }

    /// <summary>Only a gate's own side reports its health, so nobody can speak for the other's gate.</summary>
    public void Observe(int sender, RoomMessage message, long now)
    {
        lock (_gate)
        {
            if (now - _lastHeard.GetValueOrDefault(sender, now) > LongestPauseSeconds)
                _speakingSince[sender] = now;
            _lastHeard[sender] = now;
            switch (message)
            {
                case RoomMessage.Creation { Path: GatePath, IsRoomObject: false, Position: [var x, _, var z] } gate:
                    if (_gateViews.TryAdd(sender, gate.ViewId))
                        _gateSpots[sender] = (x, z);
                    break;
                case RoomMessage.Creation { Position: [var x, _, var z] } unit:
                    SeeUnit(sender, unit.ViewId, x, z, now);
                    break;
                case RoomMessage.ViewState { Position: [var x, _, var z] } unit:
                    SeeUnit(sender, unit.ViewId, x, z, now);
                    break;
                case RoomMessage.RemoteCall { Name: GateHealthCall, Arguments: [var health, var viewId] }
                    when _gateViews.GetValueOrDefault(sender, -1) == viewId:
                    _gateHealth[sender] = Math.Min(_gateHealth[sender], health);
                    break;
            }
        }
    }

    /// <summary>
    /// Judges a player's claim, which ends the battle for that player. A win is what the room saw, after a battle's least time: the rival's gate fell, the rival walked away or fell
    /// silent while the winner spoke on, or the winner's gate stands higher. A side's gate counts only by its own
    /// reports, so a side that reported no blow to its own gate, while a rival's unit stood inside it for longer than
    /// a crossing takes, has hidden them and has nothing to compare.
    /// </summary>
    public bool Judge(int player, int rival, bool hasLastedLongEnough, long now)
    {
        lock (_gate)
        {
            _claimed.Add(player);
            if (!hasLastedLongEnough || _isVoid || _gone.Contains(player) || _droppedByService.Contains(rival))
                return false;
            var (own, others) = (_gateHealth[player], _gateHealth[rival]);
            return others <= 0
                || _gone.Contains(rival)
                || IsSilentWhileHeard(rival, player, now)
                || ((own < GateHealth || !_crossedGates.Contains(player)) && own > others);
        }
    }

    // Each side relays where its own units are. Times are the service's, so what a dropped line held back and gave at
    // once counts as one moment.
    private void SeeUnit(int owner, int viewId, float x, float z, long now)
    {
        var gate = owner == first ? second : first;
        var isInside =
            _gateSpots.TryGetValue(gate, out var spot)
            && MathF.Abs(x - spot.X) <= GateHalfWidth
            && MathF.Abs(z - spot.Z) <= GateHalfDepth;
        if (!isInside)
            _insideSince.Remove((owner, viewId));
        else if (
            !_insideSince.TryAdd((owner, viewId), now)
            && now - _insideSince[(owner, viewId)] >= LongestCrossingSeconds
        )
            _crossedGates.Add(gate);
    }

    private bool IsSilentWhileHeard(int silent, int speaker, long now)
    {
        var lastWord = _lastHeard.GetValueOrDefault(silent, now);
        return now - lastWord >= SilenceSeconds
            && now - _lastHeard.GetValueOrDefault(speaker, now) <= LongestPauseSeconds
            && _speakingSince.GetValueOrDefault(speaker, now) <= lastWord + LongestPauseSeconds;
    }
}
