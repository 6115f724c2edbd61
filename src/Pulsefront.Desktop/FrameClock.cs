using System.Diagnostics;

namespace Pulsefront.Desktop;

/// <summary>The time and the waits that pace the frames; the tests give one that moves only when told.</summary>
internal interface IFrameClock
{
    TimeSpan Elapsed { get; }

    void Sleep(TimeSpan span);

    /// <summary>Waits until the window has an event for the game, or at most this long; says whether one came.</summary>
    bool WaitForEvent(TimeSpan most);
}

/// <summary>The real clock, and SDL's waits.</summary>
internal sealed class FrameClock : IFrameClock
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public TimeSpan Elapsed => _clock.Elapsed;

    public void Sleep(TimeSpan span) => SDL_DelayNS((ulong)span.TotalNanoseconds);

    public unsafe bool WaitForEvent(TimeSpan most) => SDL_WaitEventTimeout(null, (int)most.TotalMilliseconds);
}
