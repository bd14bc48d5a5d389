namespace Marktide.Server.Core;

/// <summary>
/// One <see cref="Allowance"/> for each key (an account, an address), kept however often its holder reconnects, so that
/// a new connection starts where the last one left off. Safe on any thread. A key that has been quiet long enough to
/// fill up again is forgotten.
/// </summary>
internal sealed class AllowanceBook<TKey>(double perSecond, double burst)
    where TKey : notnull
{
    private const int ForgetAbove = 10_000;

    private readonly Lock _gate = new();
    private readonly Dictionary<TKey, (Allowance Allowance, DateTimeOffset Last)> _allowances = [];
    private readonly TimeSpan _refill = TimeSpan.FromSeconds(burst / perSecond);

    public bool TryTake(TKey key, double amount, DateTimeOffset now)
    {
        lock (_gate)
        {
            if (_allowances.Count > ForgetAbove)
                Forget(now);
            var allowance = _allowances.TryGetValue(key, out var known)
                ? known.Allowance
                : new Allowance(perSecond, burst);
            _allowances[key] = (allowance, now);
            return allowance.TryTake(amount, now);
        }
    }

    private void Forget(DateTimeOffset now)
    {
        foreach (var key in _allowances.Where(entry => now - entry.Value.Last > _refill).Select(e => e.Key).ToList())
            _allowances.Remove(key);
    }
}
