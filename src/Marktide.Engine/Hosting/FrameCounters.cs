namespace Marktide.Engine.Hosting;

/// <summary>
/// What the frame under way has done so far, for finding out where a slow frame's time went. The counts start afresh
/// with each step and run on through its painting.
/// </summary>
public static class FrameCounters
{
    private static int _frameThread;

    /// <summary>Pictures baked by the frame itself rather than in the background, and the time they took.</summary>
    public static int Bakes { get; private set; }

    public static double BakeMilliseconds { get; private set; }

    /// <summary>Paths planned, the squares that their searches looked at, and the time they took.</summary>
    public static int PathSearches { get; private set; }

    public static int PathSquares { get; private set; }

    public static double PathMilliseconds { get; private set; }

    /// <summary>Trees of nodes built from templates.</summary>
    public static int Instantiations { get; private set; }

    /// <summary>Nodes destroyed at the end of the frame, each with its subtree.</summary>
    public static int Destructions { get; private set; }

    /// <summary>Boxes laid out, and texts broken into lines and set.</summary>
    public static int BoxesArranged { get; private set; }

    public static int TextsSet { get; private set; }

    /// <summary>
    /// Sprites drawn from pictures of their own rather than from a page: in a window each is a texture of its own,
    /// which the renderer makes and fills in the frame that first draws it.
    /// </summary>
    public static int PicturesAlone { get; private set; }

    /// <summary>Steady parts of the screen drawn from their pictures, and pictures of them taken anew.</summary>
    public static int PicturesDrawn { get; private set; }

    public static int PicturesTaken { get; private set; }

    /// <summary>The time spent drawing the stage, and then handing the drawing to the display.</summary>
    public static double PaintMilliseconds { get; private set; }

    public static double PresentMilliseconds { get; private set; }

    /// <summary>The graphics driver's draw calls that presenting the frame made; none when headless.</summary>
    public static int DrawCalls { get; private set; }

    internal static bool IsFrameThread => Environment.CurrentManagedThreadId == _frameThread;

    internal static void BeginFrame()
    {
        _frameThread = Environment.CurrentManagedThreadId;
        (Bakes, BakeMilliseconds, PathSearches, PathSquares, PathMilliseconds) = (0, 0, 0, 0, 0);
        (PicturesDrawn, PicturesTaken, DrawCalls, PicturesAlone) = (0, 0, 0, 0);
        (Instantiations, Destructions, BoxesArranged, TextsSet, PaintMilliseconds, PresentMilliseconds) = (
            0,
            0,
            0,
            0,
            0,
            0
        );
    }

    internal static void CountPicture(bool isTaken)
    {
        PicturesDrawn++;
        PicturesTaken += isTaken ? 1 : 0;
    }

    internal static void CountAlone() => PicturesAlone++;

    internal static void CountBake(double milliseconds)
    {
        if (!IsFrameThread)
            return;
        Bakes++;
        BakeMilliseconds += milliseconds;
    }

    internal static void CountPathSearch(int squares, double milliseconds) =>
        (PathSearches, PathSquares, PathMilliseconds) = (
            PathSearches + 1,
            PathSquares + squares,
            PathMilliseconds + milliseconds
        );

    internal static void CountInstantiation() => Instantiations++;

    internal static void CountDestruction() => Destructions++;

    internal static void CountArranged() => BoxesArranged++;

    internal static void CountTextSet() => TextsSet++;

    internal static void CountPaint(double milliseconds) => PaintMilliseconds += milliseconds;

    internal static void CountDrawCalls(int count) => DrawCalls += count;

    internal static void CountPresent(double milliseconds) => PresentMilliseconds += milliseconds;
}
