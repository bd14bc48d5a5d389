namespace Marktide.Engine.Scene;

/// <summary>Calls that wait for a moment of game time.</summary>
internal static class Scheduler
{
    private static readonly List<Call> Calls = [];

    public static void Schedule(Node node, Component? owner, float seconds, Action action) =>
        Calls.Add(new Call(node, owner, GameClock.Time + seconds, action));

    public static void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < Calls.Count; i++)
        {
            if (Calls[i].Owner == owner && (action is null || action == Calls[i].Action))
                Calls[i] = Calls[i] with { Action = null };
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (!GameClock.HasReached(call.Time) || call.Node.IsGone)
                continue;
            Calls[i] = call with { Action = null };
            Log.Guard(call.Action);
        }
        Calls.RemoveAll(static call => call.Action is null || call.Node.IsGone);
    }

    private readonly record struct Call(Node Node, Component? Owner, double Time, Action? Action);
}
