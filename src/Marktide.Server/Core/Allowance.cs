namespace Marktide.Server.Core;

/// <summary>
/// A bound on what one client may spend per second: it may run ahead by a burst, then keeps to the rate. Not safe
/// across threads; each holder keeps it under its own lock.
/// </summary>
internal sealed class Allowance(double perSecond, double burst)
{
    private readonly double _burst = burst;
    private double _left = burst;
    private DateTimeOffset _last = DateTimeOffset.MinValue;

    public bool TryTake(double amount, DateTimeOffset now)
    {
        if (_last != DateTimeOffset.MinValue)
            _left = Math.Min(_burst, _left + Math.Max(0, (now - _last).TotalSeconds) * perSecond);
        _last = now;
        if (_left < amount)
            return false;
        _left -= amount;
        return true;
    }
}
