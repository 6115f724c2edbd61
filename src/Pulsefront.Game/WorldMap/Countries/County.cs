using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A group of states that the player opens by selecting it on the map.</summary>
public sealed class County : Savable<CountyData>, IInteractible
{
    private bool _invokeInfectedCountyEventAfterTutorial;
    private Routine? _lateAllowance;

    /// <summary>The flag is true for the first selection of a game.</summary>
    public event Action<bool>? OnSelect;

    /// <summary>Raised once a game. The flag is true when the tutorial has held the event back.</summary>
    public event Action<bool>? OnFullyInfectedCounty;

    /// <summary>The flag is true while loading.</summary>
    public event Action<bool, State>? OnFullyInfectState;

    /// <summary>Its own save name.</summary>
    public required string AnalyticsID { get; init; }

    public required IReadOnlyList<State> States { get; init; }
    public required CountyVisual Visual { get; init; }
    public required CountyVisualizationName VisualizationName { get; init; }
    public bool UseForTutorial { get; init; }
    public List<NeigbourCounty> NeighbourCounties { get; } = [];

    public Interaction Interaction { get; } = Interaction.UnlessNothing(initially: TutorialActionType.nothing);
    public CountryV2 ParentCountry { get; private set; } = null!;
    public ParticleEvents Events => field ??= new(States.SelectMany(state => state.StateParts));
    public IReadOnlyList<VirusDot> Viruses => field ??= [.. States.SelectMany(state => state.Viruses)];

    public override string SaveKeyPrefix => $"{ParentCountry.SaveKeyPrefix}_{AnalyticsID}";
    public bool IsUnlocked => Data.IsUnlocked.Value;
    public bool IsFullyInfected => States.All(state => state.WasFullyInfected);
    public int UnlockedStatesCount => States.Count(state => state.IsUnlocked);
    public int InfectedStatesCount => States.Count(state => state.WasFullyInfected);

    public void Init(CountryV2 parentCountry, PaintSettings paint)
    {
        ParentCountry = parentCountry;
        SetSaveName();
        Visual.EnableFirstSelectionVisual(Select);
        foreach (var state in States)
        {
            state.OnFullyInfected += isLoading => StateInfectedHandler(isLoading, state);
            state.Init(this, paint);
        }
    }

    public void LoadData() => States.ForEach(state => state.LoadData());
    public void StartGame(bool isFirstGame) => States.ForEach(state => state.StartGame(isFirstGame));
    public void HideUpgradePanels() => States.ForEach(state => state.HideUpgradePanels());

    public void Select()
    {
        if (Interaction.CanAct)
        {
            Data.IsUnlocked.Value = true;
            OnSelect?.Invoke(!Visual.FirstSelectionVisualDisabled);
        }
    }

    public void SetUnlocked()
    {
        Visual.SetUnlocked();
        ShowArrows(false);
    }

    public void SetLocked()
    {
        Visual.SetLocked();
        ShowArrows(false);
    }

    public void SetAbleToSelect()
    {
        Visual.SetAbleToSelect();
        ShowArrows(true);
    }

    /// <summary>Takes effect a frame later, so that the click which ended a stage does not also select the county.</summary>
    public void AllowAction(TutorialActionType actionType)
    {
        _lateAllowance?.Stop();
        if (Node.IsActiveInHierarchy)
        {
            _lateAllowance = StartRoutine(AllowNextFrame(actionType));
        }
        else
        {
            Interaction.Allowed = actionType;
        }

        if (_invokeInfectedCountyEventAfterTutorial)
        {
            AnnounceInfection(useDelay: true);
        }
    }

    public void DisallowAction()
    {
        _lateAllowance?.Stop();
        Interaction.Allowed = TutorialActionType.nothing;
    }

    private IEnumerable<Wait> AllowNextFrame(TutorialActionType actionType)
    {
        yield return Wait.Frame;
        Interaction.Allowed = actionType;

        // The county may have filled in the very frame between.
        if (_invokeInfectedCountyEventAfterTutorial)
        {
            AnnounceInfection(useDelay: true);
        }
    }

    private void StateInfectedHandler(bool isLoading, State state)
    {
        OnFullyInfectState?.Invoke(isLoading, state);
        if (!IsFullyInfected || Data.WasInfected.Value)
        {
            return;
        }

        _invokeInfectedCountyEventAfterTutorial = true;
        if (Interaction.CanAct)
        {
            AnnounceInfection(useDelay: false);
        }
    }

    // The flag is saved only now: an event that was still waiting when the game ended comes at the next start.
    private void AnnounceInfection(bool useDelay)
    {
        (_invokeInfectedCountyEventAfterTutorial, Data.WasInfected.Value) = (false, true);
        OnFullyInfectedCounty?.Invoke(useDelay);
    }

    private void ShowArrows(bool isShown)
    {
        foreach (var (neighbour, arrow) in NeighbourCounties)
        {
            arrow.SafeSetActive(isShown && neighbour.IsFullyInfected);
        }
    }
}
