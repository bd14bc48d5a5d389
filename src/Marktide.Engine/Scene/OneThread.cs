/*
 * Queued tasks pass through a blocking collection to one worker thread, which runs them one at a
 * time.
 */
using System.Collections.Concurrent;

namespace Marktide.Engine.Scene;

/// <summary>Runs tasks in the order they come, on one background thread that it starts with the first.</summary>
internal sealed class OneThread(string name) : TaskScheduler
{
    private readonly BlockingCollection<Task> _waiting = [];
    private readonly Lock _starting = new();
    private Thread? _thread;

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task)
    {
        _waiting.Add(task);
        lock (_starting)
        {
            if (_thread is not null)
                return;
            _thread = new Thread(Work) { IsBackground = true, Name = name };
            _thread.Start();
        }
    }

    /// <summary>
    /// Lets a task on the worker wait for another of this scheduler without deadlock. One run here
    /// while still queued is refused by TryExecuteTask when the loop in Work reaches it.
    /// </summary>
    protected override bool TryExecuteTaskInline(Task task, bool wasQueued) =>
        Thread.CurrentThread == _thread && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => _waiting.ToArray();

    private void Work()
    {
        foreach (var task in _waiting.GetConsumingEnumerable())
            TryExecuteTask(task);
    }
}
