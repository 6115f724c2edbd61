using System.Diagnostics;

namespace Pulsefront.Desktop;

/// <summary>Keeps the frame rate by sleeping, and measures how long each frame really took.</summary>
internal sealed class FramePacer
{
    private const int BackgroundRate = 12;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one began.</summary>
    public unsafe float WaitForNextFrame(int framesPerSecond, bool isInUse)
    {
        // Counting from the last deadline keeps oversleeping from adding up; a late frame is not made up for.
        var now = _clock.Elapsed;
        var frame = Period(Math.Max(framesPerSecond, BackgroundRate));
        _due = _due + frame > now + ShortestSleep ? _due + frame : now + ShortestSleep;
        SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);

        // The rest of a background frame ends early when the player comes back.
        if (!isInUse)
        {
            SDL_WaitEventTimeout(null, (int)(Period(BackgroundRate) - frame).TotalMilliseconds);
            _due = _clock.Elapsed;
        }

        var previousStart = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previousStart).TotalSeconds;
    }

    private static TimeSpan Period(int framesPerSecond) => TimeSpan.FromSeconds(1.0 / framesPerSecond);
}
