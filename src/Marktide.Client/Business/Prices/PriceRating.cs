using Marktide.Assets;
using Marktide.Client.Ui;

namespace Marktide.Client.Business;

/// <summary>How the price stepper moves, and how it rates a price against the best offer on the market.</summary>
public static class PriceRating
{
    /// <summary>Wider limits step faster.</summary>
    public static int GetSpeed(int width) =>
        width switch
        {
            < 100 => 1,
            < 500 => 5,
            < 1000 => 10,
            < 5000 => 50,
            < 10000 => 100,
            _ => 200,
        };

    /// <summary>How well a price sells, 1 at 1.1 times the state's price and falling as the price rises.</summary>
    public static double GetSaleIndex(double price, double governmentPrice)
    {
        var x = 1.8 * governmentPrice;
        return (x - price + x / 20) / (x - 1.1 * governmentPrice + x / 20);
    }

    /// <summary>The colour of a price that is <paramref name="behind"/> index points worse than the best offer.</summary>
    public static Color GetStepperColor(double behind) =>
        UIUtils.HexToColor(
            behind <= 0.05 ? Palette.SCORE_GOOD
            : behind <= 0.25 ? Palette.SCORE_MIDDLING
            : Palette.SCORE_BAD
        );
}
