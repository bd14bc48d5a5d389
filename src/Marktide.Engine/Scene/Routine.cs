/*
 * Steps iterators along with the game's frames. Start runs a routine up to its first yield at
 * once, and RunAll then resumes those whose wait is over. Stopping only sets IsDone; the entries
 * stay in the shared list until the end of RunAll, so a step may stop routines while the list is
 * being walked.
 */
namespace Marktide.Engine.Scene;

/// <summary>A step-wise routine under way.</summary>
public sealed class Routine
{
    private static readonly List<Routine> _running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private double _resumeTime;
    private long _waitingSinceFrame;

    private Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator()) { IsDone = !owner.Node.IsActiveInTree };
        _running.Add(routine);
        if (!routine.IsDone)
            Log.Guard(routine, static routine => routine.Advance());
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in _running)
            routine.IsDone |= routine._owner == owner;
    }

    internal static void StopInactive()
    {
        foreach (var routine in _running)
            routine.IsDone |= !routine._owner.Node.IsActiveInTree;
    }

    internal static void RunAll()
    {
        // Steps may start routines, which grows the list under this loop, so it goes by index. A
        // newcomer is reached in the same pass but held back by its frame number.
        for (var i = 0; i < _running.Count; i++)
            Log.Guard(_running[i], static routine => routine.ResumeIfDue());
        _running.RemoveAll(static routine => routine.IsDone);
    }

    private void ResumeIfDue()
    {
        IsDone |= _owner.IsGone;
        if (IsDone || _waitingSinceFrame == GameClock.Frame || !GameClock.HasReached(_resumeTime))
            return;
        // A wait without a condition gives null here, which counts as met.
        if (_steps.Current.Condition?.Invoke() != false)
            Advance();
    }

    private void Advance()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            // When MoveNext throws, goesOn is still false, so the routine ends and Log.Guard
            // reports the exception.
            IsDone |= !goesOn;
        }
        _waitingSinceFrame = GameClock.Frame;
        _resumeTime = GameClock.Time + _steps.Current.Duration;
    }
}
