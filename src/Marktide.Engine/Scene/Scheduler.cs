/*
 * Keeps delayed calls in one list, from which RunDue runs those whose game time has come. A
 * cancelled or spent call only loses its Action and is removed after the loop, so indexes hold
 * while callbacks schedule or cancel.
 */
namespace Marktide.Engine.Scene;

/// <summary>Calls that wait for a moment of game time.</summary>
internal static class Scheduler
{
    private static readonly List<Call> _calls = [];

    public static void Schedule(Node node, Component? owner, float seconds, Action action) =>
        _calls.Add(new Call(node, owner, GameClock.Time + seconds, action));

    public static void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Owner == owner && (action is null || action == _calls[i].Action))
                _calls[i] = _calls[i] with { Action = null };
        }
    }

    public static void RunDue()
    {
        // With the count fixed beforehand, a call scheduled by a callback waits for the next
        // RunDue, even with zero delay.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!GameClock.HasReached(call.Time) || call.Node.IsGone)
                continue;
            _calls[i] = call with { Action = null };
            Log.Guard(call.Action);
        }
        _calls.RemoveAll(static call => call.Action is null || call.Node.IsGone);
    }

    private readonly record struct Call(Node Node, Component? Owner, double Time, Action? Action);
}
