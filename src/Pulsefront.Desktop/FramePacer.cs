namespace Pulsefront.Desktop;

/// <summary>
/// Keeps the frame rate by sleeping, shows each frame's picture on the beat of that rate, says which frames are drawn, and
/// measures how long each frame really took.
/// </summary>
internal sealed class FramePacer(IFrameClock clock)
{
    private const int BackgroundRate = 12;

    // Behind another window the world goes on at the background rate, but is drawn at a sixth of it: a glance sees the gold
    // and the ticker move, and each picture there is drawn whole, as half a second's change marks most of the window.
    private const int BackgroundPictureRate = 2;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromMilliseconds(1);

    private TimeSpan _frameStart;
    private TimeSpan _due;
    private TimeSpan _pictureStart;
    private Action? _held;

    public FramePacer()
        : this(new FrameClock())
    {
    }

    /// <summary>
    /// Holds a drawn picture until the next frame begins. Shown as soon as drawn, a slow frame after quick ones, as a zoom's
    /// first step, would reach a display that refreshes at the frame rate just after a refresh, and the picture before it
    /// would be seen twice; shown on the beat, one picture comes for each refresh, whether a frame took one millisecond or
    /// fifteen.
    /// </summary>
    public void Hold(Action show) => _held = show;

    /// <summary>
    /// Whether the frame that the last wait began is to be drawn: each one while the window is in use; behind other windows
    /// two a second, and each one that an event began, such as the pointer moving over the window.
    /// </summary>
    public bool IsPictureDue { get; private set; } = true;

    /// <summary>
    /// Sleeps until the next frame is due, shows the held picture, and returns the seconds since the last frame began.
    /// </summary>
    public float WaitForNextFrame(int framesPerSecond, bool isInUse)
    {
        var now = clock.Elapsed;
        var frame = Period(Math.Max(framesPerSecond, BackgroundRate));
        var isWoken = false;
        if (isInUse)
        {
            // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
            _due = _due + frame > now + ShortestSleep ? _due + frame : now + ShortestSleep;
            clock.Sleep(_due - now);
        }
        else
        {
            // Behind other windows a frame is one wait, which ends early when the player comes back; woken so, the frame
            // comes no sooner than one in use would.
            var rest = _frameStart + Period(BackgroundRate) - now;
            isWoken = clock.WaitForEvent(rest > ShortestSleep ? rest : ShortestSleep);
            if (isWoken && _frameStart + frame - clock.Elapsed is { Ticks: > 0 } soon)
            {
                clock.Sleep(soon);
            }
            _due = clock.Elapsed;
        }

        var previousStart = _frameStart;
        _frameStart = clock.Elapsed;
        // The window's waits may end a little early: half a frame of slack keeps it at every sixth frame, not every seventh.
        IsPictureDue = isInUse || isWoken || _frameStart - _pictureStart >= Period(BackgroundPictureRate) - Period(BackgroundRate) / 2;
        if (IsPictureDue)
        {
            _pictureStart = _frameStart;
        }
        var show = _held;
        _held = null;
        show?.Invoke();
        return (float)(_frameStart - previousStart).TotalSeconds;
    }

    private static TimeSpan Period(int framesPerSecond) => TimeSpan.FromSeconds(1.0 / framesPerSecond);
}
