using System.Diagnostics;

namespace Pulsefront.Desktop;

/// <summary>
/// Gives back the memory that the game has let go, at moments when a pause makes no frame late that a player sees: after a
/// scene has loaded, and when the player turns away from the window or hides it.
/// </summary>
internal sealed class MemoryUpkeep
{
    // A player who flicks between windows should not pay for a collection each time.
    public static readonly TimeSpan LeastInterval = TimeSpan.FromSeconds(10);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _lastCollection;
    private Attention _attention = Attention.InUse;

    private enum Attention
    {
        Hidden,
        Unfocused,
        InUse,
    }

    public void AfterFrame(bool hasChangedScene, bool hasFocus, bool isVisible)
    {
        if (IsDue(hasChangedScene, hasFocus, isVisible, _clock.Elapsed))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
    }

    /// <summary>Whether to collect now; if so, it counts as done.</summary>
    /// <param name="hasFocus">
    /// At rest the game allocates a little in every frame, which the runtime lets pile up for minutes before it collects.
    /// Once the window loses the focus, frames come a dozen times a second, and once it is hidden not at all, so a
    /// collection of some tens of milliseconds then goes unseen.
    /// </param>
    internal bool IsDue(bool hasChangedScene, bool hasFocus, bool isVisible, TimeSpan now)
    {
        var attention = !isVisible ? Attention.Hidden : hasFocus ? Attention.InUse : Attention.Unfocused;
        var hasTurnedAway = attention < _attention && now - _lastCollection >= LeastInterval;
        _attention = attention;
        if (!hasChangedScene && !hasTurnedAway)
        {
            return false;
        }
        _lastCollection = now;
        return true;
    }
}
