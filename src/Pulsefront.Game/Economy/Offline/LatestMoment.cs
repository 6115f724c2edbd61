using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Offline;

/// <summary>The latest moment that the game has seen, so that a clock turned back and forward again cannot make time away.</summary>
/// <remarks>
/// While the clock is behind it, the moment moves on with the time played. A clock that was set ahead by mistake and then put
/// right stays behind it, though, so once the game has been played for <see cref="Patience"/> with the clock behind, the
/// clock is believed again. Every instance reads the same keys, and any two agree on the moment.
/// </remarks>
public sealed class LatestMoment
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly DateTimeSave _moment = new("LatestMoment");
    private readonly FloatSave _secondsBehind = new("LatestMomentSecondsBehind");
    private World? _run;
    private DateTime _start;
    private double _startElapsed;
    private double _secondsBehindBefore;
    private double? _behindSince;

    /// <summary>The clock, unless it is behind what the game has already seen.</summary>
    public DateTime Now
    {
        get
        {
            Begin();
            var (clock, elapsed) = (Time.Now, World.Current.Clock.RealElapsed);
            // A moment saved at the end of the calendar goes no further.
            var played = TimeSpan.FromSeconds(elapsed - _startElapsed);
            var seen = _start <= DateTime.MaxValue - played ? _start + played : DateTime.MaxValue;
            if (clock >= seen)
            {
                _behindSince = null;
                return clock;
            }
            _behindSince ??= elapsed;
            return SecondsBehind(elapsed) >= Patience.TotalSeconds ? clock : seen;
        }
    }

    /// <summary>Saves the moment, for the next run to go on from.</summary>
    public void Note()
    {
        var now = Now;
        _moment.Value = now;
        _secondsBehind.Value = now > Time.Now ? (float)SecondsBehind(World.Current.Clock.RealElapsed) : 0;
    }

    private double SecondsBehind(double elapsed) => _secondsBehindBefore + (elapsed - (_behindSince ?? elapsed));

    // Each run of the game starts from what the last one saved.
    private void Begin()
    {
        if (_run == World.Current)
        {
            return;
        }
        (_run, _startElapsed, _behindSince) = (World.Current, World.Current.Clock.RealElapsed, null);
        var (saved, clock) = (_moment.Value, Time.Now);
        (_start, _secondsBehindBefore) = saved > clock ? (saved.Value, TimeBehind(_secondsBehind.Value)) : (clock, 0);
    }

    // An edited save may hold anything here; a value that would never reach the patience counts as none.
    private static double TimeBehind(float seconds) => float.IsFinite(seconds) && seconds > 0 ? seconds : 0;
}
