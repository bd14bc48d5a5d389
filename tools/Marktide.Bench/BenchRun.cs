using System.Diagnostics;
using Marktide.Assets;
using Marktide.Engine.Content;
using Marktide.Engine.Hosting;
using Marktide.Engine.Hosting.Desktop;
using Marktide.Engine.Ui;

namespace Marktide.Bench;

/// <summary>One window, at 1280 x 720 and without frame pacing, in which the cases run one after another.</summary>
internal sealed partial class BenchRun : IDisposable
{
    public const int FRAMES = 600;
    public static readonly string[] Cases =
    [
        "floor",
        "city",
        "raid",
        "battle",
        "dialogs",
        "startup",
        "server",
        "server-growth",
    ];

    private readonly string _folder = Directory.CreateTempSubdirectory("marktide-bench-").FullName;
    private readonly DesktopHost _host;
    private double? _floorMedian;

    /// <summary>
    /// With MARKTIDE_BENCH_PICTURES=alternate, steady parts of the screen are drawn from their pictures in every other
    /// run of <see cref="PICTURE_TURN"/> frames only, and each case tells the median frame of both kinds: what the
    /// pictures save, within one run. Runs of frames rather than single ones, since a frame's presenting may still
    /// be finishing the one before.
    /// </summary>
    private const int PICTURE_TURN = 20;

    private readonly bool _alternatesPictures =
        Environment.GetEnvironmentVariable("MARKTIDE_BENCH_PICTURES") == "alternate";
    private FrameTimes _withPictures = new();
    private FrameTimes _withoutPictures = new();
    private FrameTimes _presentingWithPictures = new();
    private FrameTimes _presentingWithoutPictures = new();
    private int _framesTimed;
    private long _picturesDrawn;
    private long _picturesTaken;

    public BenchRun()
    {
        // A measured first start has its server start while the window opens, as the game's does.
        if (IsStartupChild)
            _startingServer = Task.Run(StartFirstServer);
        // As in the game, the catalogue is made while the window opens. The city's sounds are synthesised behind
        // the splash screen in the game; here the floor would be drawn meanwhile. A measured first start goes on as
        // the game's does.
        var assets = Task.Run(() =>
        {
            var catalogue = new AssetCatalogue();
            var warming = catalogue.WarmUp();
            if (!IsStartupChild)
                warming.Wait();
            return (IResourceSource)catalogue;
        });
        _host = new DesktopHost("Marktide bench", (1280, 720), assets, _folder);
    }

    public void Play(string name)
    {
        switch (name)
        {
            case "floor":
                Floor();
                break;
            case "city":
                City();
                break;
            case "raid":
                Raid();
                break;
            case "battle":
                Battle();
                break;
            case "dialogs":
                Dialogs();
                break;
            case "startup":
                Startup();
                break;
            case "server":
                Server();
                break;
            case "server-growth":
                ServerGrowth();
                break;
        }
    }

    public void Dispose()
    {
        _server?.Dispose();
        if (_startingServer is { IsCompletedSuccessfully: true } started)
            started.Result.Dispose();
        _host.Dispose();
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException) { }
    }

    private double FloorMedian => _floorMedian ?? Floor(print: false);

    /// <summary>
    /// The floor drawn again right before a case's measured frames, once its set-up is done, and right after them
    /// (<see cref="FloorAfter"/>). Other work on the machine comes and goes over a run, so a floor drawn minutes
    /// earlier could have met a quieter or a busier machine than the case does, and the ratio would tell of that
    /// rather than of the game; the median of both halves is not swayed by a burst that meets only one.
    /// </summary>
    /// <remarks>
    /// The floor's frames are painted without a step, so the young garbage of its text is left for the case's first
    /// frame to collect; and when a case's loading has used up the budget of the oldest generation, that collection
    /// is taken up into a full one, which would be counted against the case. It is collected with the floor instead.
    /// </remarks>
    private FrameTimes FloorBefore()
    {
        var floor = new FrameTimes();
        Floor(print: false, floor);
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return floor;
    }

    /// <summary>The median of the floor's frames before and after a case's measured frames.</summary>
    private double FloorAfter(string name, FrameTimes before)
    {
        Floor(print: false, before);
        Print($"{name}.floor_ms", before.Median);
        Console.Error.WriteLine(
            FormattableString.Invariant(
                $"{name}: steady parts drawn from pictures {_picturesDrawn / (double)Math.Max(1, _framesTimed):0.00} a frame, pictures taken {_picturesTaken}"
            )
        );
        if (_alternatesPictures)
        {
            Print($"{name}.with_pictures_ms", _withPictures.Median);
            Print($"{name}.without_pictures_ms", _withoutPictures.Median);
            Print($"{name}.with_pictures_present_ms", _presentingWithPictures.Median);
            Print($"{name}.without_pictures_present_ms", _presentingWithoutPictures.Median);
            (_withPictures, _withoutPictures) = (new(), new());
            (_presentingWithPictures, _presentingWithoutPictures) = (new(), new());
        }
        (_framesTimed, _picturesDrawn, _picturesTaken) = (0, 0, 0);
        return before.Median;
    }

    private static void Print(string figure, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{figure}: {Math.Round(value, 3)}"));

    private static double Milliseconds(long since) => Stopwatch.GetElapsedTime(since).TotalMilliseconds;

    /// <summary>One measured frame: the game's step alone, then the whole frame with its painting, both from its start.</summary>
    private void TimeFrame(FrameProfile profile, FrameTimes logic, FrameTimes frames)
    {
        var withPictures = !_alternatesPictures || _framesTimed / PICTURE_TURN % 2 == 0;
        SteadyPicture.IsUsed = withPictures;
        profile.Begin();
        var start = Stopwatch.GetTimestamp();
        _host.Step(STEP);
        logic.Add(Milliseconds(start));
        _host.Paint();
        frames.Add(Milliseconds(start));
        profile.End(Milliseconds(start));
        if (_alternatesPictures)
        {
            (withPictures ? _withPictures : _withoutPictures).Add(Milliseconds(start));
            (withPictures ? _presentingWithPictures : _presentingWithoutPictures).Add(
                FrameCounters.PresentMilliseconds
            );
        }
        (_framesTimed, _picturesDrawn, _picturesTaken) = (
            _framesTimed + 1,
            _picturesDrawn + FrameCounters.PicturesDrawn,
            _picturesTaken + FrameCounters.PicturesTaken
        );
        SteadyPicture.IsUsed = true;
    }
}
