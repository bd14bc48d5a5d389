using System.Globalization;

namespace Marktide.Bench.Duel;

/// <param name="Server">Plays on this server, through whatever line leads there, and starts neither a server nor a line.</param>
internal sealed record DuelOptions(int DelayMs = 75, int JitterMs = 20, Uri? Server = null)
{
    public const string USAGE = "Usage: duel [--delay-ms D] [--jitter-ms J] [--server URL]";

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
                default:
                    return null;
            }
        }
        return options;
    }
}
