/*
 * Keeps the states that were still locked at creation, and on each action unlocks a random one
 * among those that can be unlocked now.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Foundation.AutoPlay;

/// <summary>Unlocks one of the states on offer, at random.</summary>
public sealed class UnlockStatesAction : AutoAction
{
    private List<State> _avaibleStates = [];

    public required LevelControllerV2 LevelController { get; init; }

    public bool IsAutoSelectionEnabled { get; private set; } = true;

    /// <summary>
    /// The switch is checked only here; DoAction itself would still unlock a state while it is off.
    /// </summary>
    public override bool IsReadyForAction => IsAutoSelectionEnabled && _avaibleStates.Exists(IsOnOffer);

    public void SwitchSelectStatesEnabledStatus() => IsAutoSelectionEnabled = !IsAutoSelectionEnabled;

    public override void DoAction()
    {
        // The pattern needs at least one element, so GetRandom never gets an empty list.
        if (_avaibleStates.FindAll(IsOnOffer) is [_, ..] offered)
        {
            var state = offered.GetRandom();
            state.SetUnlocked(isLoadingSaving: false);
            // Drops the state so that later draws do not consider it.
            _avaibleStates.Remove(state);
        }
    }

    public override void Init() { }

    protected override void Created() => _avaibleStates = LevelController.GetNotUnlockedStates();

    private static bool IsOnOffer(State state) => state.IsAbleToUnlock;
}
