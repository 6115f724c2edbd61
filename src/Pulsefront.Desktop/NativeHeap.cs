using System.Runtime.InteropServices;

namespace Pulsefront.Desktop;

/// <summary>
/// Keeps glibc's allocator, which the drawing library allocates from, from holding memory that the game has let go. Where
/// the C library is another, or lacks these calls, this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    // Tiles are 256 kB, and a sprite's raster often some tens of kilobytes. Given pages of their own, they go back to the
    // system as soon as they are freed; otherwise the allocator raises this bound after the first one freed, and rasters
    // made and dropped at rest leave its heaps' pages partly used.
    private const int MmapThreshold = 32 << 10;

    // Tiles are rasterised on pool threads, each of which would otherwise get a heap of its own that stays as large as its
    // busiest moment.
    private const int ArenaMax = 2;

    private static bool _isMissing = !OperatingSystem.IsLinux();

    /// <summary>Early, before the thread pool's threads first allocate.</summary>
    public static void Limit() => Try(() =>
    {
        SetOption(MmapThresholdOption, MmapThreshold);
        SetOption(ArenaMaxOption, ArenaMax);
    });

    /// <summary>Hands the free pages inside the allocator's heaps back to the system; about a millisecond.</summary>
    public static void GiveBack() => Try(() => Trim(0));

    private static void Try(Action call)
    {
        if (_isMissing)
        {
            return;
        }
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
