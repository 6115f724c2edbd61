using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Offline;

/// <summary>The latest moment that the game has seen, so that a clock turned back and forward again cannot make time away.</summary>
/// <remarks>
/// While the clock is behind it, the moment moves on with the time played. A clock that was set ahead by mistake and then put
/// right stays behind it, though, so once the game has been played for <see cref="Patience"/> with the clock behind, the
/// clock is believed again. Every instance goes on from the same run of the world, so a map loaded again, after a duel or
/// the restart, agrees with the first on the moment.
/// </remarks>
public sealed class LatestMoment
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly DateTimeSave _moment = new("LatestMoment");
    private readonly FloatSave _secondsBehind = new("LatestMomentSecondsBehind");

    /// <summary>The clock, unless it is behind what the game has already seen.</summary>
    public DateTime Now
    {
        get
        {
            var run = Run;
            var (clock, elapsed) = (Time.Now, World.Current.Clock.RealElapsed);
            // A moment saved at the end of the calendar goes no further.
            var played = TimeSpan.FromSeconds(elapsed - run.StartElapsed);
            var seen = run.Start <= DateTime.MaxValue - played ? run.Start + played : DateTime.MaxValue;
            if (clock >= seen)
            {
                run.BehindSince = null;
                return clock;
            }
            run.BehindSince ??= elapsed;
            return run.SecondsBehind(elapsed) >= Patience.TotalSeconds ? clock : seen;
        }
    }

    /// <summary>Saves the moment, for the next run to go on from.</summary>
    public void Note()
    {
        var now = Now;
        _moment.Value = now;
        _secondsBehind.Value = now > Time.Now ? (float)Run.SecondsBehind(World.Current.Clock.RealElapsed) : 0;
    }

    // Each run of the game starts from what the last one saved.
    private Moments Run
    {
        get
        {
            var run = World.Current.Shared<Moments>();
            if (!run.HasBegun)
            {
                var (saved, clock) = (_moment.Value, Time.Now);
                (run.HasBegun, run.StartElapsed) = (true, World.Current.Clock.RealElapsed);
                (run.Start, run.SecondsBehindBefore) = saved > clock ? (saved.Value, TimeBehind(_secondsBehind.Value)) : (clock, 0);
            }
            return run;
        }
    }

    // An edited save may hold anything here; a value that would never reach the patience counts as none.
    private static double TimeBehind(float seconds) => float.IsFinite(seconds) && seconds > 0 ? seconds : 0;

    /// <summary>What one run of the world has seen of the clock.</summary>
    private sealed class Moments
    {
        public bool HasBegun { get; set; }
        public DateTime Start { get; set; }
        public double StartElapsed { get; set; }
        public double SecondsBehindBefore { get; set; }
        public double? BehindSince { get; set; }

        public double SecondsBehind(double elapsed) => SecondsBehindBefore + (elapsed - (BehindSince ?? elapsed));
    }
}
