using System.Net;

namespace Marktide.Server.Accounts;

/// <summary>
/// How many new accounts each address may open: a few at once and one more every few seconds, which no player who
/// sets up a device or two ever meets. Kept in memory.
/// </summary>
internal sealed class NewAccountGate
{
    private const double PerMinute = 10;
    private const double AtOnce = 10;

    private readonly AllowanceBook<IPAddress> _addresses = new(PerMinute / 60, AtOnce);

    public bool TryAdmit(IPAddress address, DateTimeOffset now) => _addresses.TryTake(address, 1, now);
}
