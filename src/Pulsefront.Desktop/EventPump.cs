using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Hands the window's events to the world, in virtual pixels.</summary>
internal sealed class EventPump(GameWindow window, World world)
{
    // A finger keeps its slot while it is down; the slots follow the mouse's touch number.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    private InputState Input => world.Input;

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private static Key? Translate(SDL_KeyboardEvent keystroke) => keystroke.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !keystroke.repeat => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE when !keystroke.repeat => Key.Escape,
        SDL_Keycode.SDLK_SPACE when !keystroke.repeat => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.PressKey(Key.RightMouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Array.Clear(_fingers);
                Input.CancelTouches();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(next.key) is { } key:
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.Type(text);
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent finger)
    {
        var isNew = finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        var slot = Array.IndexOf(_fingers, isNew ? null : finger.fingerID);
        if (slot < 0)
        {
            return;
        }
        var viewport = window.Viewport;
        var position = viewport.ToVirtual(finger.x * viewport.Width, finger.y * viewport.Height);
        var id = InputState.Mouse + 1 + slot;
        if (isNew)
        {
            _fingers[slot] = finger.fingerID;
            Input.Press(position, id);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_UP)
        {
            _fingers[slot] = null;
            Input.Release(position, id);
        }
        else
        {
            Input.Move(position, id);
        }
    }

    private Vector2 MouseAt(float x, float y) => window.Viewport.ToVirtual(x * window.PixelDensity, y * window.PixelDensity);
}
