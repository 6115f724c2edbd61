using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop;

/// <summary>Turns the mouse and real fingers into the world's touches, in virtual pixels.</summary>
internal sealed class PointerFeed(GameWindow window, InputState input)
{
    // Under an X11 window manager a very short click is reported twice. No finger presses again this soon.
    private const ulong EchoNanoseconds = 25_000_000;

    // A finger keeps its slot while it is down; the slots follow the mouse's touch number.
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];
    private ulong _lastRelease;

    public void MoveMouse(SDL_MouseMotionEvent motion) => input.Move(MouseAt(motion.x, motion.y));

    public void ChangeButton(SDL_MouseButtonEvent button)
    {
        var isPress = button.down && (button.clicks == 1 || button.timestamp - _lastRelease > EchoNanoseconds);
        if (isPress && button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            input.Press(MouseAt(button.x, button.y));
        }
        else if (isPress && button.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            input.PressKey(Key.RightMouse);
        }
        else if (!button.down && button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            input.Release(MouseAt(button.x, button.y));
        }
        _lastRelease = button.down ? _lastRelease : button.timestamp;
    }

    public void CancelFingers()
    {
        Array.Clear(_fingers);
        input.CancelTouches();
    }

    public void ChangeFinger(SDL_TouchFingerEvent finger)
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
            input.Press(position, id);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_UP)
        {
            _fingers[slot] = null;
            input.Release(position, id);
        }
        else
        {
            input.Move(position, id);
        }
    }

    private Vector2 MouseAt(float x, float y) => window.Viewport.ToVirtual(x * window.PixelDensity, y * window.PixelDensity);
}
