using System.Numerics;
using Marktide.Engine.Interaction;
using Marktide.Engine.Scene;
using Marktide.Engine.Ui;

namespace Marktide.Bench.Bot;

// The player's hands, through the engine's input as a mouse's would be.
internal sealed partial class BotBattle
{
    protected override void Frame(float seconds = GameClock.FixedStep) => _host.Step(_world.NextFrame(seconds));

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    private void Wait(float seconds)
    {
        var end = Now + TimeSpan.FromSeconds(seconds);
        while (Now < end)
            Frame();
    }

    /// <summary>Taps a view of this name once a tap at its middle reaches it.</summary>
    private bool Tap(string name, float patience = 10)
    {
        Node? view = null;
        if (!WaitFor(() => (view = Find(name)) is { IsActiveInTree: true } && IsReachable(view), patience))
            return false;
        Frames(30);
        TapAt(view!.Box.ScreenCenter);
        return true;
    }

    /// <summary>Presses a view and lets go of it over a point of the screen, a few frames later.</summary>
    private void DragTo(Node view, Vector2 to)
    {
        var from = view.Box.ScreenCenter;
        Send(new InputEvent.Button(from, IsDown: true));
        for (var i = 1; i <= 8; i++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, i / 8f)));
        Frames(4);
        Send(new InputEvent.Button(to, IsDown: false));
    }

    private static bool IsReachable(Node view) =>
        Canvas.HitTest(view.Box.ScreenCenter) is { } hit
        && (hit.IsUnder(view) || Pointer.HandlerOf(hit) == Pointer.HandlerOf(view));
}
