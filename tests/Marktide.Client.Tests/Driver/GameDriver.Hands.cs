/*
 * Plays the part of the player's hands: taps, drags, the wheel and keys. The gestures go through
 * Send, which reports one input event and plays a frame, so the game handles each event before the
 * next arrives. Taps on a view first go through Reach, which waits for a point where a press would
 * get to it. A press must be followed by Release, which lifts the pointer wherever it then is.
 */
namespace Marktide.Client.Tests.Driver;

public sealed partial class GameDriver
{
    /// <summary>Waits until a view of the path stands still and nothing covers it, scrolling to it if need be, and taps it.</summary>
    public void Tap(string path) => TapAt(Reach(() => Views(path), path));

    /// <summary>Taps one of several views of a path, counted in tree order.</summary>
    public void Tap(string path, int index) => Tap(View(path, index));

    public void Tap(Node view) => TapAt(Reach(view));

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps where a point of the world shows.</summary>
    public void TapWorld(Vector3 point) => TapAt(Camera.Main!.WorldToScreen(point));

    public void Hold(string path, float seconds)
    {
        Press(Reach(() => Views(path), path));
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        MovePointer(to, frames);
        Release();
    }

    public void Press(Vector2 point) => Send(new InputEvent.Button(point, IsDown: true));

    public void MovePointer(Vector2 to, int frames = 1)
    {
        // The start is read once, before the moves change it. Four frames give 0.25, 0.5, 0.75 and
        // 1 of the way, so the last move ends exactly on the target.
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
    }

    public void Release()
    {
        Send(new InputEvent.Button(Input.PointerPosition, IsDown: false));
        // One more frame follows the one in Send, so that what the release set off can take
        // effect.
        Frame();
    }

    public void Wheel(float notches) => Send(new InputEvent.Wheel(notches));

    public void Type(string text) => Send(new InputEvent.Text(text));

    public void PressKey(Key key) => Send(new InputEvent.KeyPress(key));

    public void Escape() => PressKey(Key.Escape);

    /// <summary>Minimises the window for a while.</summary>
    public void Minimise(float seconds)
    {
        Host.SetMinimised(true);
        Wait(seconds, GameClock.LongestFrame);
        Host.SetMinimised(false);
        Frame();
    }

    /// <summary>The screen point at which a press reaches a view, once it does.</summary>
    public Vector2 Reach(Node view) => Reach(() => [view], view.ToString());

    private Vector2 Reach(Func<List<Node>> candidates, string name)
    {
        Vector2? point = null;
        var isReached = Eventually(
            () =>
            {
                // The candidates are looked up afresh each time, since views may come and go while
                // waiting.
                var (before, views) = (point, candidates());
                if (!views.Any(IsReachable))
                    views.ForEach(ScrollTo);
                point = views.FirstOrDefault(IsReachable)?.Box.ScreenCenter;
                // Two looks in a row must agree to within a pixel, so a moving view is not tapped.
                // A missing point becomes NaN, which makes the comparison false, so the first look
                // never succeeds.
                return Vector2.Distance(point ?? Vector2.NaN, before ?? Vector2.NaN) < 1;
            },
            Patience
        );
        if (isReached)
            return point!.Value;
        var hits = candidates().Select(view => $"{view} (there: {Canvas.HitTest(view.Box.ScreenCenter)})");
        throw new InvalidOperationException($"{name} cannot be tapped. Showing: {string.Join(", ", hits)}");
    }

    /// <summary>
    /// What lies at the view's centre must share its canvas, and be the view, something below it,
    /// or something with the same pointer handler. A handler on the canvas itself does not count,
    /// as it would be shared by views that have nothing else in common.
    /// </summary>
    private static bool IsReachable(Node view) =>
        view.IsActiveInTree
        && Canvas.HitTest(view.Box.ScreenCenter) is { } hit
        && hit.GetInParents<Canvas>() == view.GetInParents<Canvas>()
        && (
            hit.IsUnder(view)
            || (
                Pointer.HandlerOf(hit) is { } handler
                && handler == Pointer.HandlerOf(view)
                && handler.Get<Canvas>() is null
            )
        );

    private static void ScrollTo(Node view)
    {
        // The climb stops at the nearest canvas and scrolls each scroll view on the way, so nested
        // ones all bring the view in.
        for (var node = view; node is not null && node.Get<Canvas>() is null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { } scroll)
                scroll.Position = scroll.PositionOf(view);
        }
    }

    private void Send(InputEvent input)
    {
        Input.Report(input);
        Frame();
    }
}
