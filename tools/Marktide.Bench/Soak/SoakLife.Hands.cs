using System.Numerics;
using Marktide.Engine.Drawing;
using Marktide.Engine.Interaction;
using Marktide.Engine.Scene;
using Marktide.Engine.Ui;

namespace Marktide.Bench.Soak;

// The player's hands: everything goes through the engine's input, as a mouse's or a finger's would.
internal sealed partial class SoakLife
{
    protected override void Frame(float seconds = GameClock.FixedStep) => _host.Step(_world.NextFrame(seconds));

    private void Wait(float seconds, float frameLength = GameClock.FixedStep)
    {
        var end = Now + TimeSpan.FromSeconds(seconds - 1e-3);
        while (Now < end)
            Frame(frameLength);
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        Send(new InputEvent.Button(from, IsDown: true));
        for (var i = 1; i <= frames; i++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        Send(new InputEvent.Button(to, IsDown: false));
    }

    private void PressKey(Key key) => Send(new InputEvent.KeyPress(key));

    private Vector2 AnyPoint() => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>Taps a view of this name once the pointer can reach it and it stands still.</summary>
    private bool Tap(string name, float patience = 5)
    {
        Vector2? point = null;
        var isStill = WaitFor(
            () =>
            {
                var before = point;
                point = Reachable()
                    .FirstOrDefault(node => node.Name == name || node.Name == name + "(Clone)")
                    ?.Box.ScreenCenter;
                return point is { } now && before is { } then && Vector2.Distance(now, then) < 1;
            },
            patience
        );
        if (isStill)
            TapAt(point!.Value);
        return isStill;
    }

    /// <summary>Views that take taps and that a tap at their middle would reach, in tree order.</summary>
    private static IEnumerable<Node> Reachable() =>
        Stage
            .Roots.SelectMany(root => root.Subtree())
            .Where(node => node.IsActiveInTree && Pointer.HandlerOf(node) == node && IsReachable(node));

    private static bool IsReachable(Node view) =>
        Canvas.HitTest(view.Box.ScreenCenter) is { } hit
        && hit.GetInParents<Canvas>() == view.GetInParents<Canvas>()
        && (hit.IsUnder(view) || Pointer.HandlerOf(hit) == Pointer.HandlerOf(view));
}
