using System.Globalization;

namespace Marktide.Bench.Soak;

/// <param name="Rounds">Raids and battles, taken in turns, spread evenly over each seed's game time.</param>
/// <param name="Seed">Plays only this seed, in this process.</param>
internal sealed record SoakOptions(int Seeds = 20, double Hours = 10, int Rounds = 20, int? Seed = null)
{
    public const string USAGE = "Usage: soak [--seeds N | --seed K] [--hours H] [--rounds R]";

    public static SoakOptions? Parse(IReadOnlyList<string> args)
    {
        var options = new SoakOptions();
        foreach (var pair in args.Chunk(2))
        {
            if (pair is not [var name, var text] || !double.TryParse(text, CultureInfo.InvariantCulture, out var value))
                return null;
            switch (name)
            {
                case "--seeds" when value >= 1:
                    options = options with { Seeds = (int)value };
                    break;
                case "--hours" when value > 0:
                    options = options with { Hours = value };
                    break;
                case "--seed" when value >= 1:
                    options = options with { Seed = (int)value };
                    break;
                case "--rounds" when value >= 0:
                    options = options with { Rounds = (int)value };
                    break;
                default:
                    return null;
            }
        }
        return options;
    }
}
