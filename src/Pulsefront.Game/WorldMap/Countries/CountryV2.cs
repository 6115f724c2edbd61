/*
 * Runs one country from the first county selection to its completion and links states, counties,
 * HUD and camera by events. Init names the particles, numbers the states and subscribes to them
 * before it initialises the counties; it has to come before LoadData, or events raised while
 * loading would find no handlers. A filled state reports through its county to
 * StateInfectedHandler, while an unlock reaches StateUnlockedHandler directly. Both then turn to
 * Frontier, which reads the same states and counties to decide what may be opened next.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.CountyRewards;
using Pulsefront.Game.WorldMap.Hud;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A country: numbers its states and particles, leads from state to state, and knows when it is finished.</summary>
public sealed class CountryV2(string saveKeyPrefix) : SavableBase<CountryV2SavingData>, IInteractible
{
    /// <summary>
    /// Also set while loading, so after a restart the first unlock still has a state to notify.
    /// Null until some state has reported full infection.
    /// </summary>
    private State? _lastInfectedState;

    public event Action<OrthoCamFocusPosition, float?>? OnFocus;

    /// <summary>Raised before the state has its unlock number. The flag is true while loading.</summary>
    public event Action<State, bool>? OnUnlockState;

    /// <summary>The flag is true when the tutorial has held the event back.</summary>
    public event Action<County, bool>? OnFullyInfectCounty;

    public event Action<State>? OnPlayerActionInState;

    /// <summary>A state became fully infected in play.</summary>
    public event Action? OnInfectState;

    /// <summary>
    /// Not limited to one raise: each check that finds the country complete raises it again,
    /// including the check after loading.
    /// </summary>
    public event Action? OnFinishCountry;

    /// <inheritdoc cref="CountryCanvasController.OnCountryUpgrade"/>
    public event Action<string, int, int>? OnCountryUpgrade;

    /// <summary>In map order, which is part of the saved keys.</summary>
    public required IReadOnlyList<County> Counties { get; init; }

    public required CountryCanvasController CanvasController { get; init; }
    public required FlyDoctorsController FlyDoctorsController { get; init; }
    public Template<CountryInfectionVisualization>? InfectionVisualizationTemplate { get; init; }
    public required InfoPopupsActivator InfoPopupsActivator { get; init; }
    public required OrthoCamFocusPosition FocusCameraPosition { get; init; }
    public required AudioModule FullyInfectStateAudio { get; init; }
    public required AudioModule SelectCountryAudio { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public bool IsCurrentlyPlaying { get; private set; }
    public IReadOnlyList<State> States => field ??= [.. Counties.SelectMany(county => county.States)];
    public IReadOnlyList<VirusDot> Viruses => field ??= [.. States.SelectMany(state => state.Viruses)];

    /// <summary>The gold tips out and not yet taken: counted as they come and go, since the offers ask five times a second.</summary>
    public int GoldTipsOut { get; private set; }

    public ParticleEvents Events => field ??= new(States.SelectMany(state => state.StateParts));

    public override string SaveKeyPrefix => saveKeyPrefix;
    public OrthoCamFocusPosition FocusPos => FocusCameraPosition;
    public bool IsNeighboursFromOtherCountiesAllowed => LevelControllerV2.Instance.IsNeighboursFromOtherCountiesAllowed;

    private Frontier Frontier => field ??= new(this);
    private bool StartedPlaying => Data.StartedPlaying == 1;

    /// <summary>
    /// To be called once. The handlers are added and not removed, so a second call would, for
    /// example, move GoldTipsOut by two for each tip.
    /// </summary>
    public void Init(PaintSettings paint)
    {
        foreach (var (index, particle) in Viruses.Index())
        {
            // The index runs on through the whole country: if the first state has 3 particles, the
            // second state's begin at virus_3.
            particle.SetVirusName($"virus_{index}");
            particle.GoldTips.OnComeOut += () => GoldTipsOut++;
            particle.GoldTips.OnTake += _ => GoldTipsOut--;
        }

        AwardCalculator.Instance.SetGetMaxCurUpgradeCost(() => Viruses.Max(particle => particle.Price));
        foreach (var (index, state) in States.Index())
        {
            // Name and number are set ahead of county.Init below, which runs each state's own
            // Init.
            state.SetCountryName(SaveKeyPrefix);
            state.SetNumber(index);
            state.OnFocus += (position, duration) => OnFocus?.Invoke(position, duration);
            state.OnUnlock += isLoading => StateUnlockedHandler(state, isLoading);
            state.OnPlayerActionInState += () => PlayerActionHandler(state);
            // The unlock number is read when the event fires, not now, because
            // StateUnlockedHandler assigns it only later.
            state.OnInfectPart += _ => CanvasController.TryUnlockLeaderboardButton(state.UnlockStateNumber);
            state.Events.OnUnlockParticle += (_, _) => CanvasController.TryUnlockParticleMarketButton(state.UnlockStateNumber);
        }

        foreach (var county in Counties)
        {
            county.OnSelect += isFirst => OnSelectCounty(county, isFirst);
            county.OnFullyInfectState += StateInfectedHandler;
            county.OnFullyInfectedCounty += useDelay => OnFullyInfectCounty?.Invoke(county, useDelay);
            county.Init(this, paint);
        }

        Events.OnParticleUpgrade += _ => CanvasController.AddPlayerScore();
        CanvasController.Init(SaveKeyPrefix, Viruses, GetInfectedStatesCount);
        CanvasController.OnCountryUpgrade += (name, level, maxLevel) => OnCountryUpgrade?.Invoke(name, level, maxLevel);
        FlyDoctorsController.Init(Viruses, CanvasController.FlyDoctorWindow, States);
        InfoPopupsActivator.Init(Viruses);
    }

    public void LoadData() => Counties.ForEach(county => county.LoadData());

    public override void OnDataLoadedHandler()
    {
        // Before the first selection the counties keep the open choice that County.Init gave them.
        // Afterwards the order matters: DisableSelection ends the choice of all counties and hides
        // their arrows, so the selectable ones must be marked after it.
        if (StartedPlaying)
        {
            Frontier.DisableSelection();
            Frontier.SetNeighbourCountiesAbleToUnlock();
        }

        CheckIfCountryIsFinished();
    }

    public void StartCountry()
    {
        IsCurrentlyPlaying = true;
        CanvasController.TryShowOfflineIncome();
        if (!StartedPlaying)
        {
            OnFocus?.Invoke(FocusCameraPosition, null);
        }
    }

    /// <summary>
    /// Called after loading, after a state fills and after a player action, since either the last
    /// infection or the last upgrade can complete the country.
    /// </summary>
    public void CheckIfCountryIsFinished()
    {
        if (IsCountryFinished())
        {
            OnFinishCountry?.Invoke();
        }
    }

    public bool IsCountryFinished() => States.All(state => state.WasFullyInfected && state.IsAllParticlesUpgradedToMaximum);
    public bool IsPlaneEventStarted() => States.Any(state => state.IsPlaneEventStarted());
    public int GetUnlockedStatesCount() => Counties.Sum(county => county.UnlockedStatesCount);
    public int GetInfectedStatesCount() => Counties.Sum(county => county.InfectedStatesCount);
    public List<County> GetCounties() => [.. Counties];
    public List<State> GetUnlockedStates() => [.. States.Where(state => state.IsUnlocked)];
    public List<State> GetNotUnlockedStates() => [.. States.Where(state => !state.IsUnlocked)];
    public State? GetLastUnlockedState() => GetUnlockedStates().MaxBy(state => state.UnlockStateNumber);
    public VirusDot? GetParticleWithCondition(Func<VirusDot, bool> condition) => Viruses.FirstOrDefault(condition);
    public void HidelAllUpgradePanel() => Counties.ForEach(county => county.HideUpgradePanels());

    private void OnSelectCounty(County selectedCounty, bool isFirst)
    {
        // Reads the saved flag before it is set below, so the states are told of a first game only
        // at the first selection.
        selectedCounty.StartGame(!StartedPlaying);
        Frontier.DisableSelection();
        Data.StartedPlaying = 1;
        Interaction.Report(TutorialActionType.selectCounty);
        Frontier.SetNeighbourStatesAbleToUnlock();
        // County.Select worked this out while the first-selection look was still on.
        // DisableSelection ends that look for all counties, so later selections play the sound.
        if (!isFirst)
        {
            SelectCountryAudio.Play();
        }
    }

    private void StateUnlockedHandler(State state, bool isLoading)
    {
        OnUnlockState?.Invoke(state, isLoading);
        // The count includes this state, and unlock numbers start at 0: for the third state the
        // count is 3, so it gets number 2 and the previous one is number 1. Without a previous
        // state, zeros are passed.
        var count = GetUnlockedStatesCount();

        // States load in map order, so the earlier one may have no particles to ask yet; the saved values then stand.
        var previous = States.FirstOrDefault(other => other.UnlockStateNumber == count - 2 && other.StateParts[0].IsUnlocked);
        state.SetUnlockNumber(count - 1, previous?.MaxIncome ?? 0, previous?.Viruses.Count ?? 0);
        CanvasController.SetRegionNumber(count);

        // Looked up only after SetUnlockNumber, since the search goes by that number. While
        // loading it may be another state than the one that raised the event.
        var newest = GetLastUnlockedState()!;
        AwardCalculator.Instance.SetStatesCount(count, newest.MaxIncomePrevViruses.Value * newest.PrevVirusesCount.Value);
        Frontier.UpdateNeighborStates();
        if (!state.AlreadyChosenNextState)
        {
            _lastInfectedState?.NotificateUnlockingNextState();
        }
    }

    private void StateInfectedHandler(bool isLoading, State state)
    {
        _lastInfectedState = state;
        // Runs while loading too, so that the next states and counties are on offer again after a
        // restart. The rest is for play only; OnDataLoadedHandler makes the finish check after
        // loading.
        Frontier.CheckInfectedStates();
        if (isLoading)
        {
            return;
        }

        FullyInfectStateAudio.Play();
        CanvasController.UpdateInfectedStatesCount();
        OnInfectState?.Invoke();

        // The last part fills some time after the player's last action.
        CheckIfCountryIsFinished();
    }

    private void PlayerActionHandler(State state)
    {
        OnPlayerActionInState?.Invoke(state);
        CheckIfCountryIsFinished();
    }
}
