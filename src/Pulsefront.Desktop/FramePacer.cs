namespace Pulsefront.Desktop;

/// <summary>
/// Keeps the frame rate by sleeping, shows each frame's picture on the beat of that rate, and measures how long each frame
/// really took.
/// </summary>
internal sealed class FramePacer(IFrameClock clock)
{
    private const int BackgroundRate = 12;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromMilliseconds(1);

    private TimeSpan _frameStart;
    private TimeSpan _due;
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
    /// Sleeps until the next frame is due, shows the held picture, and returns the seconds since the last frame began.
    /// </summary>
    public float WaitForNextFrame(int framesPerSecond, bool isInUse)
    {
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        var now = clock.Elapsed;
        var frame = Period(Math.Max(framesPerSecond, BackgroundRate));
        _due = _due + frame > now + ShortestSleep ? _due + frame : now + ShortestSleep;
        clock.Sleep(_due - now);

        // The rest of a background frame ends early when the player comes back.
        if (!isInUse)
        {
            clock.WaitForEvent(Period(BackgroundRate) - frame);
            _due = clock.Elapsed;
        }

        var previousStart = _frameStart;
        _frameStart = clock.Elapsed;
        var show = _held;
        _held = null;
        show?.Invoke();
        return (float)(_frameStart - previousStart).TotalSeconds;
    }

    private static TimeSpan Period(int framesPerSecond) => TimeSpan.FromSeconds(1.0 / framesPerSecond);
}
