/*
 * Empties SDL's event queue each time the game loop calls Pump, which it does after its wait and
 * before the world's next frame. Handle sorts the events: pointer and finger events go through the
 * pointer feed, keys and text to the world's input, and placement and fullscreen to the window. A
 * wish to close and a lost picture are only noted in two properties, on which the loop acts once
 * the queue is empty.
 */
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Hands the window's events to the world, keeps the window's own keys, and shows the cursor that it asks for.</summary>
internal sealed class EventPump(GameWindow window, World world)
{
    private readonly PointerFeed _pointers = new(window, world.Input);
    private readonly CursorLook _cursor = new();

    public bool IsCloseRequested { get; private set; }

    /// <summary>Whether the window's contents were lost, as behind another window, since this was last cleared.</summary>
    public bool IsExposed { get; set; }

    private InputState Input => world.Input;

    public unsafe void Pump()
    {
        // One buffer serves the whole loop: SDL overwrites it at each poll, and Handle gets a
        // copy.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
        // Set once, after the last event, so a burst of events changes the cursor at most once.
        _cursor.Show(world.Controls.Cursor);
    }

    /// <summary>F11 and Alt+Enter, as on most desktop games.</summary>
    private static bool TogglesFullscreen(SDL_KeyboardEvent keystroke) => !keystroke.repeat
        && (keystroke.key == SDL_Keycode.SDLK_F11
            || (keystroke.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                && (keystroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    /// <summary>
    /// Gives null for a key that the game does not use. Keys that act once need a fresh press: a
    /// held Enter matches its first arm only while repeat is false, then falls through to null.
    /// Deleting and moving the caret have no such condition, so they go on while the key is held.
    /// </summary>
    private static Key? Translate(SDL_KeyboardEvent keystroke) => keystroke.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !keystroke.repeat => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE when !keystroke.repeat => Key.Escape,
        SDL_Keycode.SDLK_SPACE when !keystroke.repeat => Key.Space,
        // Not with Alt held: Windows reports AltGr as Ctrl+Alt, and AltGr+A types a letter on some keyboards.
        SDL_Keycode.SDLK_A when (keystroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (keystroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0 => Key.SelectAll,
        SDL_Keycode.SDLK_Q when !keystroke.repeat => Key.Q,
        SDL_Keycode.SDLK_W when !keystroke.repeat => Key.W,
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
                // Stays true from here on. The rest of the queue is still handled before the loop
                // sees it.
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Kept until the loop has presented a picture and clears it, so an exposure during
                // a frame that draws nothing is not forgotten.
                IsExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER or SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.HasMouse = next.Type == SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.NotePlacement();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // Motion proves that the mouse is here, even where no enter event came before it.
                Input.HasMouse = true;
                _pointers.MoveMouse(next.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                _pointers.ChangeButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                _pointers.ChangeFinger(next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                _pointers.CancelFingers();
                break;
            // Must stand before the translated keys, as Alt+Enter would otherwise reach the world
            // as Key.Enter. A repeat of it matches neither case, so holding the keys toggles once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when TogglesFullscreen(next.key):
                window.ToggleFullscreen();
                break;
            // Tests and unwraps in one step; a keystroke that translates to null matches no case
            // and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(next.key) is { } key:
                Input.PressKey(key);
                break;
            // Text comes as an event of its own beside the key: while text is being entered,
            // pressing Q gives both Key.Q and the letter.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.Type(text);
                break;
        }
    }
}
