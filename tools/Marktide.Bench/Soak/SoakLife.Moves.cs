using System.Numerics;
using Marktide.Engine.Interaction;

namespace Marktide.Bench.Soak;

// A restless player: taps anywhere, tries every button, drags the city about, presses keys, puts the game away for a
// while, and sometimes finds the server gone for a moment.
internal sealed partial class SoakLife
{
    private static readonly Key[] _otherKeys =
    [
        Key.Enter,
        Key.Backspace,
        Key.Delete,
        Key.Left,
        Key.Right,
        Key.Home,
        Key.End,
    ];
    private static readonly string[] _typing = ["7", "250", "Marktide", "çğıöşü", " ", "-1", "999999999"];

    private void RandomMove()
    {
        var roll = _random.Next(1000);
        switch (roll)
        {
            case < 300:
                TapAt(AnyPoint());
                break;
            case < 600:
                TapAnyButton();
                break;
            case < 660:
                Drag(AnyPoint(), AnyPoint(), _random.Next(2, 20));
                break;
            case < 680:
                Pinch();
                break;
            case < 760:
                Back();
                break;
            case < 790:
                PressKey(_otherKeys[_random.Next(_otherKeys.Length)]);
                break;
            case < 810:
                Send(new InputEvent.Text(_typing[_random.Next(_typing.Length)]));
                break;
            case < 830:
                Send(new InputEvent.Wheel(_random.Next(-3, 4)));
                break;
            case < 940:
                Wait(0.2f + 4 * _random.NextSingle());
                break;
            case < 975:
                Skip(_random.NextDouble() * _seed.LongestIdleSeconds);
                break;
            case < 995:
                Minimise(_random.NextDouble() * _seed.LongestIdleSeconds);
                break;
            default:
                RestartServer();
                break;
        }
    }

    /// <summary>Two fingers, the second moving while the first holds, as to zoom.</summary>
    private void Pinch()
    {
        var (first, second) = (AnyPoint(), AnyPoint());
        Send(new InputEvent.Button(first, IsDown: true));
        for (var i = 0; i < 8; i++)
            Send(new InputEvent.SecondFinger(Vector2.Lerp(second, first, i / 10f)));
        Send(new InputEvent.SecondFinger(null));
        Send(new InputEvent.Button(first, IsDown: false));
    }

    private void TapAnyButton()
    {
        var buttons = Reachable().ToList();
        if (buttons.Count > 0)
            TapAt(buttons[_random.Next(buttons.Count)].Box.ScreenCenter + new Vector2(_random.Next(-4, 5)));
        else
            TapAt(AnyPoint());
    }

    /// <summary>Escape, except where it would quit the game; that happens only now and then.</summary>
    private void Back()
    {
        if (!WouldQuit() || _random.Next(150) == 0)
            PressKey(Key.Escape);
    }

    /// <summary>The player waits with the game open, long enough for timers to end.</summary>
    private void Skip(double seconds)
    {
        _world.Clock.Advance(TimeSpan.FromSeconds(seconds));
        for (var i = 0; i < 4; i++)
            Frame();
    }

    /// <summary>While minimised the game draws no frame, but the clock and the server go on.</summary>
    private void Minimise(double seconds)
    {
        _host.SetMinimised(true);
        for (var left = seconds; left > 0; left -= 30)
        {
            _world.Clock.Advance(TimeSpan.FromSeconds(Math.Min(left, 30)));
            Frame();
        }
        _host.SetMinimised(false);
        Frame();
        _seed.Count("minimised");
    }

    /// <summary>The server goes away, sometimes for a blink and sometimes long enough for the game to notice.</summary>
    private void RestartServer()
    {
        Server.Stop();
        Wait(_random.Next(3) == 0 ? 0 : 12 * _random.NextSingle());
        Server.Restart();
        Frame();
        _seed.Count("restarts");
    }
}
