namespace Pulsefront.Engine.Input;

/// <summary>
/// Queues what the host reports and deals it out frame by frame, so that no press or release is lost or merged.
/// </summary>
public sealed class InputState
{
    /// <summary>The mouse is also touch 0.</summary>
    public const int Mouse = 0;

    private readonly Queue<Touch> _queue = new();
    private readonly Queue<(Key? Key, string Text)> _keyQueue = new();
    private readonly List<Touch> _all = [];
    private readonly List<Touch> _polled = [];
    private readonly List<(Key? Key, string Text)> _keystrokes = [];
    private float _queuedWheel;

    /// <summary>The first touch, or else where the mouse hovers.</summary>
    public Vector2 Position { get; private set; } = Screen.Centre;

    /// <summary>A mouse is over the window, so that what it rests on can answer with a hover look and a cursor.</summary>
    public bool HasMouse { get; set; }

    /// <summary>The touches that the game may poll.</summary>
    public IReadOnlyList<Touch> Touches => _polled;

    internal IReadOnlyList<Touch> AllTouches => _all;
    internal IReadOnlyList<(Key? Key, string Text)> Keystrokes => _keystrokes;
    internal PinchGesture Pinch { get; } = new();
    internal float Wheel { get; private set; }

    internal bool IsReservedForControls
    {
        get;
        set
        {
            if (value && !field)
            {
                CancelTouches();
            }
            field = value;
        }
    }

    /// <summary>A press on the bars beside the picture only moves the pointer: no window could block it there.</summary>
    public void Press(Vector2 position, int id = Mouse) =>
        _queue.Enqueue(new Touch(id, position, Screen.Bounds.Contains(position) ? TouchPhase.Began : TouchPhase.Moved));

    public void Move(Vector2 position, int id = Mouse) => _queue.Enqueue(new Touch(id, position, TouchPhase.Moved));

    public void Release(Vector2 position, int id = Mouse) => _queue.Enqueue(new Touch(id, position, TouchPhase.Ended));

    /// <summary>Ends every touch without a release.</summary>
    public void CancelTouches() => _queue.Enqueue(new Touch(Mouse, default, TouchPhase.Cancelled));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => _queuedWheel += notches;

    public void PressKey(Key key) => _keyQueue.Enqueue((key, ""));

    public void Type(string text) => _keyQueue.Enqueue((null, text));

    public bool WasPressed(Key key) => _keystrokes.Contains((key, ""));

    internal void BeginFrame()
    {
        _all.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < _all.Count; i++)
        {
            _all[i] = _all[i] with { Phase = TouchPhase.Stationary };
        }
        while (_queue.TryPeek(out var next) && TryApply(next))
        {
            _queue.Dequeue();
        }
        Position = _all.Count > 0 ? _all[0].Position : Position;
        _polled.Clear();
        _polled.AddRange(_all);
        _polled.RemoveAll(static touch => touch.IsReserved);

        _keystrokes.Clear();
        while (_keyQueue.TryDequeue(out var keystroke))
        {
            _keystrokes.Add(keystroke);
        }
        (Wheel, _queuedWheel) = (Screen.Bounds.Contains(Position) ? _queuedWheel : 0, 0);
    }

    /// <summary>False when the change must wait, because its touch has already changed in another way in this frame.</summary>
    private bool TryApply(Touch change)
    {
        if (change.Phase == TouchPhase.Cancelled)
        {
            return TryCancelAll();
        }
        var index = IndexOf(change.Id);
        if (index < 0)
        {
            Position = change.Position;
            if (change.Phase == TouchPhase.Began)
            {
                _all.Add(change with { IsReserved = IsReservedForControls });
            }
            return true;
        }
        var touch = _all[index];
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, change.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
        {
            return false;
        }
        var phase = change.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved;
        _all[index] = touch with { Position = change.Position, Phase = phase };
        return true;
    }

    private bool TryCancelAll()
    {
        if (_all.Exists(static touch => touch.Phase is TouchPhase.Began or TouchPhase.Ended))
        {
            return false;
        }
        for (var i = 0; i < _all.Count; i++)
        {
            _all[i] = _all[i] with { Phase = TouchPhase.Cancelled };
        }
        return true;
    }

    private int IndexOf(int id)
    {
        var index = _all.Count - 1;
        while (index >= 0 && _all[index].Id != id)
        {
            index--;
        }
        return index;
    }
}
