using System.Globalization;

namespace Marktide.Bench.Soak;

/// <param name="Rounds">Raids and battles, taken in turns, spread evenly over each seed's game time.</param>
/// <param name="Seed">Plays only this seed, in this process.</param>
/// <param name="DelayMs">When above 0, the battles' traffic goes through a slow line that delays each way this much.</param>
/// <param name="JitterMs">How much the slow line's delay varies, either way.</param>
internal sealed record SoakOptions(
    int Seeds = 20,
    double Hours = 10,
    int Rounds = 20,
    int? Seed = null,
    int DelayMs = 0,
    int JitterMs = 0
)
{
    public const string USAGE =
        "Usage: soak [--seeds N | --seed K] [--hours H] [--rounds R] [--delay-ms D [--jitter-ms J]]";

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
                case "--delay-ms" when value >= 0:
                    options = options with { DelayMs = (int)value };
                    break;
                case "--jitter-ms" when value >= 0:
                    options = options with { JitterMs = (int)value };
                    break;
                default:
                    return null;
            }
        }
        return options;
    }
}
