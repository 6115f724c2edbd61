using Pulsefront.Game.Foundation;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap;

/// <summary>From that many unlocked states on, that many planes fly, to as many of the newest states.</summary>
public readonly record struct PlaneLaunchSettings(int UnlockedStatesCountToLaunch, int PlanesLaunchCount);

/// <summary>Sends planes to the newest of the earlier states whenever the player unlocks another.</summary>
public sealed class PlanesLauncher : Component
{
    private List<State> _unlockedStates = [];

    /// <summary>The last rule that holds is used.</summary>
    public required IReadOnlyList<PlaneLaunchSettings> PlanesLaunchSettings { get; init; }

    public float CooldownBetweenPlanesLaunch { get; init; } = 1;

    private IEnumerable<State> Candidates =>
        _unlockedStates.Where(state => state.HaveAtLeastOneUnlockedParticle() && state.HaveParticlesWithoutPlaneEvent());

    public void InitUnlockedStates(IEnumerable<State> unlockedStates) => _unlockedStates = [.. unlockedStates];

    public void AddUnlockedState(State state)
    {
        if (_unlockedStates.Contains(state))
        {
            return;
        }

        _unlockedStates.Add(state);
        if (!state.WasFullyInfected)
        {
            TryToLaunchPlanes();
        }
    }

    public void TryToLaunchPlanes()
    {
        var planes = PlanesLaunchSettings.LastOrDefault(rule => rule.UnlockedStatesCountToLaunch <= _unlockedStates.Count)
            .PlanesLaunchCount;
        for (int pass = 0, launched = 0; pass < planes; pass++)
        {
            var newest = Candidates.OrderByDescending(state => state.UnlockStateNumber).Take(planes).ToList();
            if (newest.Count > 0 && TryLaunchTo(newest.GetRandom(), launched))
            {
                launched++;
            }
        }
    }

    /// <summary>For developers: a plane to every particle that can take one.</summary>
    public void LaunchPlanes()
    {
        var launched = 0;
        for (var states = Candidates.ToList(); states.Count > 0;)
        {
            var state = states.GetRandom();
            if (TryLaunchTo(state, launched))
            {
                launched++;
            }
            else
            {
                states.Remove(state);
            }
        }

        Log.Error($"{launched}");
    }

    private bool TryLaunchTo(State state, int placeInLine)
    {
        var delay = CooldownBetweenPlanesLaunch * placeInLine;
        if (state.PrepareToPlaneEvent(delay) is not { } part)
        {
            return false;
        }

        Tween.After(delay, () => state.StartPlaneEvent(part)).TiedTo(this);
        return true;
    }
}
