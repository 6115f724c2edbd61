using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Pulsefront.Engine;

/// <summary>
/// Asks the processor to bring an object into its cache ahead of its use. A walk down the scene's tree waits on memory at each
/// node it meets for the first time in a frame; asking for all of a node's children at once lets those waits overlap.
/// </summary>
internal static unsafe class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>The first lines of an object, from its first field on. Where the processor cannot be asked, nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Lines(object target, int count)
    {
        if (!Sse.IsSupported)
        {
            return;
        }
        // A reference is the address of the object's type, which its fields follow. The address is used at once and never kept,
        // so a collection that moves the object can make it stale but never harmful: a fetch changes nothing but the cache.
        var start = (byte*)Unsafe.As<object, nint>(ref target) + sizeof(nint);
        for (var line = 0; line < count; line++)
        {
            Sse.Prefetch0(start + line * LineBytes);
        }
    }
}
