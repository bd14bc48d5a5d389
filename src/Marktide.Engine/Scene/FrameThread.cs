using System.Collections.Concurrent;

namespace Marktide.Engine.Scene;

/// <summary>Hands results from other threads to the frame loop.</summary>
public static class FrameThread
{
    private static readonly ConcurrentQueue<Action> _queue = new();
    private static int _outstanding;

    /// <summary>Whether work begun with <see cref="BeginWork"/> is still under way.</summary>
    public static bool IsWaiting => Volatile.Read(ref _outstanding) > 0;

    /// <summary>When set, background jobs wait here for the host, which runs them one by one to make a run repeatable.</summary>
    public static ConcurrentQueue<Func<Task<Action?>>>? HeldJobs { get; set; }

    /// <summary>Runs an action early in the next frame, after pending starts. Callable from any thread.</summary>
    public static void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Marks work on another thread, to be disposed once its result is posted. A headless run waits for it.</summary>
    public static IDisposable BeginWork()
    {
        Interlocked.Increment(ref _outstanding);
        return new Work();
    }

    /// <summary>Runs a job on another thread, then posts the action that it returns. The job reports its own failures.</summary>
    public static void RunInBackground(Func<Task<Action?>> job)
    {
        if (HeldJobs is { } held)
        {
            held.Enqueue(job);
            return;
        }
        var work = BeginWork();
        Task.Run(async () =>
        {
            using (work)
            {
                if (await job() is { } deliver)
                    Post(deliver);
            }
        });
    }

    internal static void Drain()
    {
        // What a delivery posts waits for the next frame.
        for (var due = _queue.Count; due > 0 && _queue.TryDequeue(out var action); due--)
        {
            Log.Guard(action);
            Lifecycle.RunPendingStarts();
        }
    }

    internal static void Clear() => _queue.Clear();

    private sealed class Work : IDisposable
    {
        private int _ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _ended, 1) == 0)
                Interlocked.Decrement(ref _outstanding);
        }
    }
}
