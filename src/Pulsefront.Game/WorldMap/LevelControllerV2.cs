/*
 * Sits between the countries and the rest of the map game. Init wires each country through Hear
 * and only then loads them, so what is restored from a save travels the same events as what
 * happens in play. Hear re-raises the events of all countries as events of this class, so a
 * listener subscribes once. CurrentlyActiveState is the main shared state: player actions move it
 * through SetCurrentlyUsingState, and the upgrade reports read it. Particle and state lists span
 * all Countries, while the last unlocked state and the gold tips come from CurrentCountry alone.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.UpgradePanel;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.Hud;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap;

/// <summary>Drives the map game: restores the countries, announces what happens in them and answers for them.</summary>
public sealed class LevelControllerV2 : Component, IActiveStateSource
{
    private const string NoState = "no_active_state";

    private readonly GameSettingValue<int> _isNeighboursFromOtherCountiesAllowedSetting =
        new(settings => settings.Gameplay_Settings.stateProgression.progressionOption);

    private DotsConnector _dotsConnector = null!;

    public event Action<OrthoCamFocusPosition, float?>? OnFocus;

    /// <summary>Also raised for every state that is restored.</summary>
    public event Action<State>? OnUnlockState;

    public event Action? OnInfectState;
    public event Action<CountryV2, County, bool>? OnFullyInfectCounty;
    public event Action? OnFinishFirstCountry;
    public event Action<VirusDot, bool>? OnUnlockParticle;
    public event Action<StatePart, bool>? OnShowUpgradePanel;
    public event Action? OnParticleUpgrade;
    public event Action? OnParticlePulse;
    public event Action? OnConnection;
    public event Action<bool>? OnCollectStar;
    public event Action<BigInteger>? OnTakeGoldTips;

    public static LevelControllerV2 Instance => Singleton<LevelControllerV2>.Instance;

    public required IReadOnlyList<CountryV2> Countries { get; init; }
    public required PaintSettings Paint { get; init; }
    public required ConnectionsColorSettings StatesConnectionsColorSettings { get; init; }
    public required PlanesLauncher PlanesLauncher { get; init; }
    public required StateChecker StateChecker { get; init; }
    public required CurrentStateNamePanel CurrentStateNamePanel { get; init; }
    public required UpgradeVirusPanel VirusUpgradePopup { get; init; }
    public Vector3 VirusUpgradePopupOffset { get; init; } = new(0, 0.617f, 0.803f);
    public float ZoomOffset { get; init; }

    public CountryV2? CurrentCountry { get; private set; }

    /// <summary>The state whose play period runs: the one in which the player last acted.</summary>
    public State? CurrentlyActiveState { get; private set; }

    /// <summary>
    /// Only the remote option 0 gives true; any other number gives false.
    /// </summary>
    public bool IsNeighboursFromOtherCountiesAllowed => _isNeighboursFromOtherCountiesAllowedSetting.Value == 0;

    (string Name, int UnlockNumber)? IActiveStateSource.ActiveState =>
        CurrentlyActiveState is { } state ? (state.DisplayingName.ToString(), state.UnlockStateNumber) : null;

    /// <summary>
    /// Flattened at the first read and then kept, so particles that a country gained after that
    /// read would be missing.
    /// </summary>
    private IReadOnlyList<VirusDot> Viruses => field ??= [.. Countries.SelectMany(country => country.Viruses)];

    public void Init(DotsConnector dotsConnector)
    {
        Singleton<LevelControllerV2>.ClaimOrDestroy(this);
        _dotsConnector = dotsConnector;
        dotsConnector.OnStartCreateConnection += VirusUpgradePopup.Hide;
        // Passed as a function because nothing is loaded yet; the popup gets the number of bought
        // particles at the moment it asks.
        VirusUpgradePopup.Init(() => Viruses.Count(particle => particle.IsBought));
        var presenter = new UpgradePopupPresenter(VirusUpgradePopup, VirusUpgradePopupOffset, ZoomOffset);
        // All countries are wired here before any is loaded below. Loading raises unlock events,
        // and a country loaded inside this loop could raise them before the others were ready.
        foreach (var country in Countries)
        {
            country.Init(Paint);
            presenter.Serve(country.Events);
            Hear(country);
        }

        StateChecker.Init();
        StateChecker.OnUpdateCurrentLookingState += LookingStateHandler;
        Countries.ForEach(country => country.LoadData());
        // A state that became active during loading is kept. Otherwise the last unlocked one takes
        // its place, and if there is none the active state stays null.
        SetCurrentlyUsingState(CurrentlyActiveState ?? GetLastUnlockedState());
    }

    public void InitUnlockedStatesForPlaneLauncher() => PlanesLauncher.InitUnlockedStates(GetUnlockedStates());

    /// <summary>
    /// The first country of the list is the one that is played, so Countries must not be empty.
    /// </summary>
    public void StartCountry() => (CurrentCountry = Countries[0]).StartCountry();

    public void SetCurrentlyUsingState(State? usingState)
    {
        // The same state again is ignored, so its play period is neither ended nor restarted. On a
        // real change the old state is told while it is still the current one, and the new state
        // only after the property points to it.
        if (usingState != CurrentlyActiveState)
        {
            CurrentlyActiveState?.SetCurrentlyUsing(false, SelectStateContext.switch_state);
            CurrentlyActiveState = usingState;
            usingState?.SetCurrentlyUsing(true, SelectStateContext.switch_state);
        }
    }

    /// <summary>
    /// Init asks for this before StartCountry has set CurrentCountry, so the first country is
    /// filled in and kept.
    /// </summary>
    public State? GetLastUnlockedState() => (CurrentCountry ??= Countries[0]).GetLastUnlockedState();
    public List<State> GetUnlockedStates() => [.. Countries.SelectMany(country => country.GetUnlockedStates())];
    public List<State> GetNotUnlockedStates() => [.. Countries.SelectMany(country => country.GetNotUnlockedStates())];
    /// <summary>
    /// Searches in the order of Countries, then of each country's particles, and gives null when
    /// nothing matches.
    /// </summary>
    public VirusDot? GetParticleWithCondition(Func<VirusDot, bool> condition) => Viruses.FirstOrDefault(condition);
    public bool IsThereParticleWithCondition(Func<VirusDot, bool> condition) => GetParticleWithCondition(condition) is not null;
    public int GetGoldTipsCount() => CurrentCountry?.GoldTipsOut ?? 0;
    public bool IsPlaneEventStarted() => Countries.Any(country => country.IsPlaneEventStarted());
    public bool IsUpgradePanelsClosed() => !VirusUpgradePopup.IsActive;
    public void HideAllUpgradesPanels() => Countries.ForEach(country => country.HidelAllUpgradePanel());

    /// <summary>
    /// Can be asked only after Init, which supplies the connector.
    /// </summary>
    public bool IsCanConnectParticles(VirusDot particle0, VirusDot particle1) =>
        _dotsConnector.IsCanFinishPathBetweenDots(particle0, particle1);

    /// <summary>
    /// Files the upgrade under the active state's country, whereas lab upgrades go under the fixed
    /// id "global", since they belong to no country.
    /// </summary>
    public void SendCountryUpgradeEvent(string upgradeName, int level, int maxLevel) =>
        SendUpgradeEvent(
            CurrentlyActiveState?.GetCountryName() ?? NoState, CurrencyType.golden_coins, upgradeName, level, maxLevel);

    public void SendLabUpgradeEvent(string upgradeName, int level, int maxLevel) =>
        SendUpgradeEvent("global", CurrencyType.lab_points, upgradeName, level, maxLevel);

    /// <summary>
    /// Must run once per country, as a second run would double each event. The lambdas read this
    /// class's events when they fire, so listeners may subscribe after Init, though they then miss
    /// what was raised during loading.
    /// </summary>
    private void Hear(CountryV2 country)
    {
        country.OnFocus += (position, duration) => OnFocus?.Invoke(position, duration);
        country.OnUnlockState += StateUnlockedHandler;
        country.OnPlayerActionInState += SetCurrentlyUsingState;
        country.OnInfectState += () => OnInfectState?.Invoke();
        // The country is added here, because a listener to all countries could not otherwise tell
        // which one raised the event.
        country.OnFullyInfectCounty += (county, useDelay) => OnFullyInfectCounty?.Invoke(country, county, useDelay);
        country.OnCountryUpgrade += SendCountryUpgradeEvent;
        // Raised for whichever country finishes, whatever its place in Countries.
        country.OnFinishCountry += () => OnFinishFirstCountry?.Invoke();

        var particles = country.Events;
        particles.OnUnlockParticle += (particle, fromSave) => OnUnlockParticle?.Invoke(particle, fromSave);
        particles.OnShowUpgradePanel += (part, correctCamPos, _) => OnShowUpgradePanel?.Invoke(part, correctCamPos);
        particles.OnParticleUpgrade += _ => OnParticleUpgrade?.Invoke();
        particles.OnParticlePulse += () => OnParticlePulse?.Invoke();
        particles.OnConnection += () => OnConnection?.Invoke();
        particles.OnCollectStar += isExtraInfection => OnCollectStar?.Invoke(isExtraInfection);
        particles.OnTakeGoldTips += award => OnTakeGoldTips?.Invoke(award);
    }

    private void StateUnlockedHandler(State state, bool isLoading)
    {
        // Restored states reach the launcher together, through InitUnlockedStatesForPlaneLauncher.
        // Adding them here one by one could launch planes during loading, because AddUnlockedState
        // tries a launch for each new state that was not fully infected.
        if (!isLoading)
        {
            PlanesLauncher.AddUnlockedState(state);
        }

        OnUnlockState?.Invoke(state);
    }

    private void LookingStateHandler(State? state)
    {
        if (IsUpgradePanelsClosed())
        {
            CurrentStateNamePanel.Show(state);
        }
        else
        {
            CurrentStateNamePanel.Hide();
        }
    }

    /// <summary>
    /// Adds the active state to the report, with placeholder names and zeros when there is none.
    /// The last argument marks a finished upgrade: with a maximum of 10, level 9 sends false and
    /// level 10 sends true.
    /// </summary>
    private void SendUpgradeEvent(string objectId, CurrencyType currency, string upgradeName, int level, int maxLevel)
    {
        var state = CurrentlyActiveState;
        AnalyticsEventsV2.Instance.UpgradeEvent(
            state?.StateID ?? NoState, state?.UnlockStateNumber ?? 0, state?.UsingAttemptsCount ?? 0,
            objectId, upgradeName, level, currency.ToString(), starSkull: "",
            state?.ParentCounty.AnalyticsID ?? "no_active_region", level >= maxLevel);
    }
}
