using System.Diagnostics;

namespace Pulsefront.Desktop;

/// <summary>
/// Gives back the memory that the game has let go, at moments when a pause makes no frame late that a player sees: after a
/// scene has loaded, when the player turns away from the window or hides it, and in the rest after a frame.
/// </summary>
internal sealed class MemoryUpkeep
{
    /// <summary>A player who flicks between windows should not pay for a whole collection each time.</summary>
    public static readonly TimeSpan LeastInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The runtime takes a bound on its youngest generation from the environment only, and without one lets it grow to a
    /// share of the processor's cache: on a machine with a large one, tens of megabytes of a resting game's litter before it
    /// first collects, all of it resident. Collecting this much takes up to three milliseconds, since little in it lives.
    /// </summary>
    public const long YoungBytes = 1 << 20;

    /// <summary>
    /// glibc's heaps hand back only the free pages at their ends. At rest, sprites' rasters are made and dropped, and code is
    /// compiled again for speed, amid live memory; two and a half minutes after the start, ten megabytes or more of free
    /// pages lie there. Handing them back takes about a millisecond.
    /// </summary>
    public static readonly TimeSpan NativeInterval = TimeSpan.FromSeconds(10);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastWhole;
    private TimeSpan _lastNative;
    private Attention _attention = Attention.InUse;
    private (long Allocated, int Collections) _sinceCollection;

    public enum Collection
    {
        None,

        /// <summary>Only the native heap gives back its free pages.</summary>
        Native,
        Young,

        /// <summary>Of the native heap too.</summary>
        Whole,
    }

    private enum Attention
    {
        Hidden,
        Unfocused,
        InUse,
    }

    /// <summary>
    /// After the frame is drawn, in the wait for the next one, which takes up a young collection; the software window's
    /// picture is shown only as that one begins, so a whole collection here holds it back.
    /// </summary>
    public void AfterFrame(bool hasChangedScene, bool hasFocus, bool isVisible)
    {
        var due = Due(hasChangedScene, hasFocus, isVisible, _clock.Elapsed, (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0)));
        if (due == Collection.Whole)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
        else if (due == Collection.Young)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
        else if (due == Collection.Native)
        {
            NativeHeap.GiveBack();
        }
    }

    /// <summary>
    /// Which collection to make now; one that is due counts as made. A young one comes before the native heap's, which waits
    /// for the next frame.
    /// </summary>
    /// <param name="hasFocus">
    /// Once the window loses the focus, frames come a dozen times a second, and once it is hidden not at all, so a whole
    /// collection of some tens of milliseconds goes unseen.
    /// </param>
    /// <param name="heap">Bytes allocated so far, and the number of collections made, by the runtime too.</param>
    internal Collection Due(bool hasChangedScene, bool hasFocus, bool isVisible, TimeSpan now, (long Allocated, int Collections) heap)
    {
        var attention = !isVisible ? Attention.Hidden : hasFocus ? Attention.InUse : Attention.Unfocused;
        var hasTurnedAway = attention < _attention && now - _lastWhole >= LeastInterval;
        _attention = attention;
        if (heap.Collections != _sinceCollection.Collections)
        {
            _sinceCollection = heap;
        }
        var due = hasChangedScene || hasTurnedAway ? Collection.Whole
            : heap.Allocated - _sinceCollection.Allocated >= YoungBytes ? Collection.Young
            : now - _lastNative >= NativeInterval ? Collection.Native
            : Collection.None;
        if (due is Collection.Young or Collection.Whole)
        {
            _sinceCollection = heap;
        }
        if (due == Collection.Whole)
        {
            _lastWhole = now;
        }
        if (due is Collection.Native or Collection.Whole)
        {
            _lastNative = now;
        }
        return due;
    }
}
