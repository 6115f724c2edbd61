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

    /// <summary>The cache lines that hold an object's first bytes, from its first field on. Off x86, nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Bytes(object target, int count)
    {
        if (!Sse.IsSupported)
        {
            return;
        }
        // A reference points at the word that holds the object's type, and its fields follow. The address is used at once and
        // never kept, so a collection that moves the object can make it stale but never harmful: a fetch changes nothing but
        // what the cache holds.
        var start = (nint)Unsafe.As<object, nint>(ref target) + sizeof(nint);
        for (var line = start & ~(nint)(LineBytes - 1); line < start + count; line += LineBytes)
        {
            Sse.Prefetch0((void*)line);
        }
    }
}
