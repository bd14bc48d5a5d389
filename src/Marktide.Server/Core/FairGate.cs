namespace Marktide.Server.Core;

/// <summary>
/// A lock that is taken in the order in which it was asked for, so that a burst of work from one side cannot keep
/// another waiting behind it time after time. Re-entering it on the thread that holds it is for the caller to avoid.
/// </summary>
internal sealed class FairGate
{
    // Monitor's waiting needs a plain object, not a Lock.
    private readonly object _sync = new();
    private long _nextTicket;
    private long _serving;
    private int _holder;

    public bool IsHeldByCurrentThread => Volatile.Read(ref _holder) == Environment.CurrentManagedThreadId;

    public Scope Enter()
    {
        lock (_sync)
        {
            var ticket = _nextTicket++;
            while (ticket != _serving)
                Monitor.Wait(_sync);
        }
        Volatile.Write(ref _holder, Environment.CurrentManagedThreadId);
        return new Scope(this);
    }

    private void Exit()
    {
        Volatile.Write(ref _holder, 0);
        lock (_sync)
        {
            _serving++;
            Monitor.PulseAll(_sync);
        }
    }

    public readonly struct Scope(FairGate gate) : IDisposable
    {
        public void Dispose() => gate.Exit();
    }
}
