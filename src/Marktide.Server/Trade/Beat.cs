namespace Marktide.Server.Trade;

/// <summary>
/// Sales and production move in beats that fall on whole multiples of their period. The beats are the same however
/// the time is cut up, so an absence ends just as if the player had watched.
/// </summary>
public sealed class Beat
{
    /// <summary>The time of the last beat that has been played, in Unix seconds.</summary>
    public int Last { get; set; }

    /// <summary>Moves on to <paramref name="now"/> and returns how many beats that took.</summary>
    public int CatchUp(int now, int period)
    {
        var beats = now / period - Last / period;
        if (beats <= 0)
            return 0;
        Last = now - now % period;
        return beats;
    }
}
