/*
 * Turns the command-line arguments into an immutable record of settings, or into null when they
 * make no sense. Parse starts from the defaults and folds the arguments over them two at a time;
 * With checks each pair of name and value and returns a changed copy. Once a pair is refused the
 * result stays null, and a later pair overrides an earlier one of the same name.
 */
using System.Globalization;
using Marktide.Client;

namespace Marktide;

/// <summary>The command line.</summary>
internal sealed record Options(string DataFolder, Uri? Server, (int Width, int Height) Size, bool WantsHelp)
{
    public const string Usage = """
        Usage: Marktide [--data DIR] [--server URL] [--size WxH] [--help]
          --data DIR    preferences, log and the local server's database
                        (default: Marktide in the application-data folder)
          --server URL  play on that server and start none
                        (https, or http to a loopback or private address)
          --size WxH    the size of the window (default: 1280x720)
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// could be empty and the data folder relative.
    /// </summary>
    private static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Marktide"
        );

    /// <summary>Null when an option is unknown or its value makes no sense.</summary>
    public static Options? Parse(string[] args) =>
        args.Contains("--help")
            ? Parse([])! with
            {
                // Help wins wherever it stands, and the other arguments go unchecked. Parse([])
                // has no pairs to fold, so it returns the defaults and not null.
                WantsHelp = true,
            }
            : args.Chunk(2)
                .Aggregate(
                    new Options(DefaultFolder, null, (1280, 720), false),
                    (Options? options, string[] pair) => options?.With(pair)
                );

    /// <summary>
    /// A last name without its value arrives as an array of one, which fits no pattern here and
    /// gives null.
    /// </summary>
    private Options? With(string[] option) =>
        option switch
        {
            ["--data", not "" and var folder] => this with { DataFolder = folder },
            ["--server", var url]
                when Uri.TryCreate(url, UriKind.Absolute, out var server) && ServerAddress.IsAllowed(server) =>
                this with
                {
                    Server = server,
                },
            ["--size", var size]
                when size.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height] => this with
            {
                Size = (width, height),
            },
            // The client reads this one for itself.
            ["-isLogEnabled", _] => this,
            _ => null,
        };

    /// <summary>
    /// Gives 0 for anything but plain digits up to 16384, which the --size pattern then refuses:
    /// 1280x720 becomes [1280, 720], while 1280x, -5x720 and 1x2x3 give null.
    /// </summary>
    private static int Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side <= 16384 ? side : 0;
}
