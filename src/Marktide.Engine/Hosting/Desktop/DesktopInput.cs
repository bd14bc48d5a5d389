using Marktide.Engine.Interaction;
using SDL;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>Reports the window's mouse, finger and keyboard events to <see cref="Input"/>.</summary>
internal sealed class DesktopInput(GlWindow window)
{
    /// <summary>
    /// As a share of the window's height. A pressed mouse does not move until it has left this zone, so a shaky click is
    /// still a tap, and the first movement is long enough to count as a pull on whatever was pressed.
    /// </summary>
    private const float DeadZone = 0.011f;

    private readonly List<SDL_FingerID> _fingers = [];
    private Vector2? _heldAt;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Click(ToScreen(e.button.x, e.button.y), e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Report(new InputEvent.Wheel(e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                MoveFinger(e.tfinger.fingerID, new Vector2(e.tfinger.x, 1 - e.tfinger.y) * Screen.Size);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                Input.Report(new InputEvent.SecondFinger(null));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Report(new InputEvent.Text(e.text.GetText() ?? ""));
                break;
            // A held Escape would close every dialog and then the game.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when ToKey(e.key.key) is { } key && !(key == Key.Escape && e.key.repeat):
                Input.Report(new InputEvent.KeyPress(key));
                break;
        }
    }

    private void Move(Vector2 point)
    {
        if (_heldAt is { } start && Vector2.Distance(start, point) < DeadZone * Screen.Height)
            return;
        _heldAt = null;
        Input.Report(new InputEvent.Move(point));
    }

    private void Click(Vector2 point, bool isDown)
    {
        Input.Report(new InputEvent.Button(isDown ? point : _heldAt ?? point, isDown));
        _heldAt = isDown ? point : null;
    }

    /// <summary>The first finger already arrives as the mouse.</summary>
    private void MoveFinger(SDL_FingerID finger, Vector2 point)
    {
        if (!_fingers.Contains(finger))
            _fingers.Add(finger);
        if (_fingers.IndexOf(finger) == 1)
            Input.Report(new InputEvent.SecondFinger(point));
    }

    private Vector2 ToScreen(float x, float y) => new(x * window.Density, Screen.Height - y * window.Density);

    private static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
