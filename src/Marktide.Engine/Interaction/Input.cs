namespace Marktide.Engine.Interaction;

/// <summary>The state of pointer and keyboard in this frame. The left mouse button is also the first touch.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> _pending = [];
    private static readonly List<Touch> _touchList = [];
    private static Vector2? _secondFinger;

    /// <summary>A press that came while an earlier one was still held, taken in the frame after that one is ended.</summary>
    private static InputEvent.Button? _nextPress;

    public static Vector2 PointerPosition { get; private set; } = new(-1);
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>True in the frame of the press.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>True in the frame of the release.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>
    /// True, in place of <see cref="PointerUp"/>, in the frame that ends a press whose own release never came, as when a
    /// window manager took the pointer to resize the window: it ends drags and presses but taps and clicks nothing.
    /// </summary>
    public static bool PointerCanceled { get; private set; }

    /// <summary>Half a unit per notch, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static IReadOnlyList<Touch> Touches => _touchList;
    public static string TypedText { get; private set; } = "";
    public static Key? PressedKey { get; private set; }
    public static bool BackPressed => PressedKey == Key.Escape;

    internal static bool HasPending => _pending.Count > 0;

    public static void Report(InputEvent input) => _pending.Enqueue(input);

    internal static void BeginFrame()
    {
        var before = (First: PointerPosition, Second: _secondFinger);
        (PointerDown, PointerUp, PointerCanceled, Wheel, TypedText, PressedKey) = (false, false, false, 0, "", null);
        if (_nextPress is { } press)
        {
            _nextPress = null;
            Apply(press);
        }
        // One press, release or key a frame, so that even the quickest click is seen as both of its halves.
        while (
            !PointerDown && !PointerUp && !PointerCanceled && PressedKey is null && _pending.TryDequeue(out var input)
        )
            Apply(input);
        PointerDelta = PointerDown ? Vector2.Zero : PointerPosition - before.First;

        _touchList.Clear();
        if (!PointerHeld && !PointerUp && !PointerCanceled)
            return;
        _touchList.Add(
            new(
                PointerPosition,
                PointerUp ? TouchPhase.Ended
                    : PointerCanceled ? TouchPhase.Canceled
                    : Phase(PointerDown ? null : before.First, PointerPosition)
            )
        );
        if (_secondFinger is { } second)
            _touchList.Add(new(second, Phase(before.Second, second)));
    }

    internal static void Clear()
    {
        _pending.Clear();
        (PointerHeld, PointerPosition, _secondFinger, _nextPress) = (false, new(-1), null, null);
    }

    private static TouchPhase Phase(Vector2? before, Vector2 now) =>
        before is null ? TouchPhase.Began
        : before == now ? TouchPhase.Stationary
        : TouchPhase.Moved;

    private static void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                PointerPosition = move.Point;
                break;
            // The release of the held press was lost: it ends where it was, and this press begins in the next frame.
            case InputEvent.Button { IsDown: true } button when PointerHeld:
                (PointerHeld, PointerCanceled, _nextPress) = (false, true, button);
                break;
            case InputEvent.Button button when button.IsDown != PointerHeld:
                (PointerPosition, PointerHeld, PointerDown, PointerUp) = (
                    button.Point,
                    button.IsDown,
                    button.IsDown,
                    !button.IsDown
                );
                break;
            case InputEvent.SecondFinger finger:
                _secondFinger = finger.Point;
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Text text:
                TypedText += text.Characters;
                break;
            case InputEvent.KeyPress press:
                PressedKey = press.Key;
                break;
        }
    }
}
