using Pulsefront.Content;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.LevelMode.Currencies;

namespace Pulsefront.Testing.Monkeys;

/// <summary>Watches a game for what must never be: a negative balance, a nonsense figure, a dead end.</summary>
public sealed class Referee(TestGame game)
{
    private const double LostAfter = 45;
    private const double StuckAfter = 420;

    private readonly Watch _play = new();
    private readonly Watch _income = new();
    private readonly Watch _frontier = new();
    private int _freeMapSightings;

    /// <summary>The game has not moved on for a while, so nothing but the pointer may help it from here.</summary>
    public bool IsLost { get; private set; }

    public void Check(double now)
    {
        CheckBalances();
        var scene = game.World.Scenes.Active.Name;
        var standstill = _play.UnchangedFor(now, scene switch
        {
            GameSetup.MapSceneName => MapProgress(now),
            GameSetup.LevelsSceneName => (game.Levels.CurrentRegion, game.Levels.CurrentRegion?.IsCurrentlyInfecting),
            _ => game.World.Scenes.Active,
        });
        IsLost = standstill > LostAfter;
        Require(standstill < StuckAfter, $"The {scene} scene can no longer be played on.");
    }

    /// <summary>A figure shown as NaN or Infinity is a fault; a text of the save that holds those words, shown as it is, is not.</summary>
    public void CheckLabels()
    {
        string[] saved = [.. game.Store.Keys.Select(key => game.Store.GetString(key)).Where(IsNonsense)];
        var wrong = game.Labels().FirstOrDefault(label => IsNonsense(saved.Aggregate(label.Text, (text, own) => text.Replace(own, ""))));
        Require(wrong is null, $"{wrong?.Node} shows \"{wrong?.Text}\".");
    }

    private static bool IsNonsense(string text) => text.Contains("NaN") || text.Contains("Infinity");

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new GameFailure(complaint);
        }
    }

    private void CheckBalances()
    {
        if (Singleton<PlayersMoney>.OrNull is not null)
        {
            Require(game.Gold >= 0 && game.LabPoints >= 0, "The gold or the lab points are negative.");
        }
        else if (game.World.Scenes.Active.Name == GameSetup.LevelsSceneName)
        {
            Require(game.Dna >= 0 && game.Find<LabPointsController>().MoneyCount >= 0, "The DNA or the lab points are negative.");
        }
    }

    /// <summary>Changes whenever the tutorial moves on, and as long as the map is free to be played on.</summary>
    private object MapProgress(double now)
    {
        var states = game.Country.States;
        var earns = !game.World.IsHalted && game.Country.Viruses.Any(dot => dot.IsActive);
        Require(_income.UnchangedFor(now, earns ? game.Gold : now) < StuckAfter, "The particles earn nothing any more.");

        var isShutIn = states.Any(state => state.IsUnlocked) && states.Any(state => !state.IsUnlocked)
            && states.All(state => state.IsUnlocked ? state.WasFullyInfected : !state.IsAbleToUnlock);
        Require(_frontier.UnchangedFor(now, isShutIn ? 0 : now) < StuckAfter, "All is infected, yet no state is on offer.");

        _freeMapSightings += game.IsMapFree ? 1 : 0;
        return (_freeMapSightings, game.Tutorial.Stages.Count(stage => stage.IsFinished));
    }

    /// <summary>Tells for how long a value has stood still.</summary>
    private sealed class Watch
    {
        private object? _seen;
        private double _since;

        public double UnchangedFor(double now, object value)
        {
            if (!value.Equals(_seen))
            {
                (_seen, _since) = (value, now);
            }
            return now - _since;
        }
    }
}
