using System.Globalization;

namespace Marktide.Bench.Duel;

/// <param name="Server">Plays on this server, through whatever line leads there, and starts neither a server nor a line.</param>
/// <param name="DropAt">Seconds into the battle at which the line drops, every connection reset.</param>
/// <param name="DropFor">Seconds for which the line stays down; none when 0.</param>
internal sealed record DuelOptions(
    int DelayMs = 75,
    int JitterMs = 20,
    Uri? Server = null,
    double DropAt = 0,
    double DropFor = 0
)
{
    public const string USAGE = "Usage: duel [--delay-ms D] [--jitter-ms J] [--server URL | --drop-at S --drop-for S]";

    public static DuelOptions? Parse(IReadOnlyList<string> args)
    {
        var options = new DuelOptions();
        foreach (var pair in args.Chunk(2))
        {
            switch (pair)
            {
                case ["--delay-ms", var text]
                    when int.TryParse(text, CultureInfo.InvariantCulture, out var ms) && ms >= 0:
                    options = options with { DelayMs = ms };
                    break;
                case ["--jitter-ms", var text]
                    when int.TryParse(text, CultureInfo.InvariantCulture, out var ms) && ms >= 0:
                    options = options with { JitterMs = ms };
                    break;
                case ["--server", var text] when Uri.TryCreate(text, UriKind.Absolute, out var server):
                    options = options with { Server = server };
                    break;
                case ["--drop-at", var text]
                    when double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0:
                    options = options with { DropAt = seconds };
                    break;
                case ["--drop-for", var text]
                    when double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0:
                    options = options with { DropFor = seconds };
                    break;
                default:
                    return null;
            }
        }
        // The line that drops is the duel's own.
        return options.DropFor > 0 && options.Server is not null ? null : options;
    }
}
