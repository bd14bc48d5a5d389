using System.Net;

namespace Marktide.Server.Accounts;

/// <summary>
/// How many new accounts each address may open: a few at once and one more every few seconds, which no player who
/// sets up a device or two ever meets. Kept in memory; runs inside the world's transaction.
/// </summary>
internal sealed class NewAccountGate
{
    private const double PerMinute = 10;
    private const double AtOnce = 10;

    // An address that has been quiet for longer than it takes to fill up again is forgotten.
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(AtOnce / PerMinute);

    private readonly Dictionary<IPAddress, (Allowance Allowance, DateTimeOffset Last)> _addresses = [];

    public bool TryAdmit(IPAddress address, DateTimeOffset now)
    {
        if (_addresses.Count > 10_000)
            Forget(now);
        var allowance = _addresses.TryGetValue(address, out var known)
            ? known.Allowance
            : new Allowance(PerMinute / 60, AtOnce);
        _addresses[address] = (allowance, now);
        return allowance.TryTake(1, now);
    }

    private void Forget(DateTimeOffset now)
    {
        foreach (var address in _addresses.Where(entry => now - entry.Value.Last > Memory).Select(e => e.Key).ToList())
            _addresses.Remove(address);
    }
}
