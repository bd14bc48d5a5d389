/*
 * Sorts a numeric movement speed into a named step and gives that step an English text, which does
 * not pass through the localized terms.
 */
namespace Marktide.Client;

public static class CardMovSpeedHelper
{
    /// <summary>
    /// Works on whole hundredths, as a switch on floats would be fragile. 1.5 becomes 150 and is
    /// FAST; 1.2 becomes 120, matches no step and gives NULL, since there is no rounding to the
    /// nearest.
    /// </summary>
    public static CardMovSpeed GetMoveType(float speed) =>
        (int)(speed * 100) switch
        {
            75 => CardMovSpeed.SLOW,
            100 => CardMovSpeed.MEDIUM,
            150 => CardMovSpeed.FAST,
            200 => CardMovSpeed.VERY_FAST,
            _ => CardMovSpeed.NULL,
        };

    public static string GetSpeedText(this CardMovSpeed speed) =>
        speed switch
        {
            CardMovSpeed.SLOW => "Slow",
            CardMovSpeed.MEDIUM => "Medium",
            CardMovSpeed.FAST => "Fast",
            CardMovSpeed.VERY_FAST => "Very Fast",
            _ => "Unknown",
        };
}
