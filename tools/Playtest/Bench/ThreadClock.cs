using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest.Bench;

/// <summary>The processor time of the calling thread, which a busy machine disturbs little. Windows has only wall time.</summary>
internal static class ThreadClock
{
    private static readonly int ClockId = OperatingSystem.IsMacOS() ? 16 : 3;

    public static TimeSpan Now => OperatingSystem.IsWindows() || GetTime(ClockId, out var time) != 0
        ? Stopwatch.GetElapsedTime(0)
        : TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);

    public static TimeSpan Time(Action work)
    {
        var start = Now;
        work();
        return Now - start;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    /// <summary>The system's form of a time.</summary>
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
