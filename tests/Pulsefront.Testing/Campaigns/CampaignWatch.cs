/*
 * Turns the events of a running game into one record for each infected state. The constructor
 * subscribes to the level and to the virus dots: purchases and state unlocks end the current wait,
 * while an infection closes the state's record and starts the next one. The player has to run its
 * own errands through WhileBusy, or their time would count as waiting. Report can be called at any
 * moment and covers the states closed so far.
 */
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Testing.Campaigns;

/// <summary>Listens to a campaign and takes its figures.</summary>
internal sealed class CampaignWatch
{
    private readonly TestGame _game;
    private readonly TasksController _tasks;
    private readonly double _start;
    private readonly List<StateFigures> _states = [];
    private double _stateStart;
    private double _lastPurchase;
    private double _longestWait;
    private BigInteger? _lowestFigure;

    public CampaignWatch(TestGame game)
    {
        (_game, _tasks) = (game, game.Tasks);
        _start = _stateStart = _lastPurchase = Now;
        game.Level.OnInfectState += CloseState;
        game.Level.OnUnlockState += _ => EndWait();
        foreach (var dot in game.Country.Viruses)
        {
            dot.OnUpgrade += () => NotePurchase(dot);
            dot.OnUnlock += (_, _, _) => NotePurchase(dot);
        }
    }

    public double SecondsInState => Now - _stateStart;

    private double SecondsSincePurchase => Now - _lastPurchase;
    private double Now => _game.World.Clock.Elapsed;

    /// <summary>Time with the tutorial or in a window is not time with nothing to buy.</summary>
    public void WhileBusy(Action errand)
    {
        var waited = SecondsSincePurchase;
        var before = _lastPurchase;
        errand();
        // Without a purchase the wait resumes where it stood: 20 seconds waited before a 30-second
        // errand are still 20 after it. A purchase during the errand has moved the mark, so the
        // wait starts again from zero.
        _lastPurchase = _lastPurchase == before ? Now - waited : Now;
    }

    public CampaignReport Report() => new(
        [.. _states], TimeSpan.FromSeconds(Now - _start), _lowestFigure ?? 0, LabSpending.Of(_game), _tasks.Tasks.Count);

    private void NotePurchase(VirusDot dot)
    {
        EndWait();
        // This query runs only when it is spread into the array below, so link prices are worked
        // out just for a dot at level 0.
        var links = dot.DotsCanConnectTo.Where(other => other.IsConnectionAllowed)
            .Select(other => DotsPath.GetPriceBetweenDots(dot, other));
        BigInteger[] figures = dot.UpgradeModule.CurrentLevel == 0 ? [dot.Price, dot.Income, .. links] : [dot.Price, dot.Income];
        // The first purchase has no earlier minimum, so its own first figure stands in, which
        // cannot be below the minimum of its set.
        _lowestFigure = BigInteger.Min(figures.Min(), _lowestFigure ?? figures[0]);
    }

    private void EndWait() => (_longestWait, _lastPurchase) = (Math.Max(_longestWait, SecondsSincePurchase), Now);

    private void CloseState()
    {
        // Ends the wait still running at the infection, so that it counts for the state being
        // closed and not for the next.
        EndWait();
        var state = _game.NewestState;
        // Sums each active dot's income over its full cycle: 30 gold with a 2-second pulse and a
        // 1-second expansion adds 10 per second.
        var goldPerSecond = _game.Country.Viruses.Where(dot => dot.IsActive)
            .Sum(dot => (double)dot.Income / (dot.PulseRateSpeedToTime() + dot.ExpandDuration));
        _states.Add(new StateFigures(state.StateID, TimeSpan.FromSeconds(Now - _stateStart), TimeSpan.FromSeconds(_longestWait))
        {
            Task = _tasks.Tasks.TakeWhile(task => task.IsRewardTaken).Count(),
            GoldPerSecond = goldPerSecond,
            Doctor = (double)(FlyDoctor.Instance?.GetAward() ?? 0),
            Tip = (double)state.Viruses[0].GoldTips.GetAward(),
        });
        (_stateStart, _longestWait) = (Now, 0);
    }
}
