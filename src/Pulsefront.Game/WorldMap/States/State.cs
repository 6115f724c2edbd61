/*
 * Takes one state from locked through neighbour and unlockable to unlocked, and passes each step
 * on to its parts, its visual and its play period. SetCountryName and SetNumber must come before
 * Init, which builds save names from them, wires the events and leaves the state locked. LoadData
 * then replays a saved unlock, and StartGame opens the starting state in a first game. Infection
 * travels the other way: each part reports when it is full, and the state checks all of them
 * before it calls itself full.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.Services.Interstitials;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>The unit that the player unlocks. It is fully infected once all of its parts are.</summary>
public sealed class State : Savable<StateSavingData>
{
    private const int NoNumber = -1;
    private const int MostStates = 1000;

    /// <summary>
    /// A saved number counts as sound from -1 to 999; 1000 is already out of range.
    /// </summary>
    private readonly IntSave _unlockStateNumber =
        new(null, NoNumber) { IsSound = number => number is >= NoNumber and < MostStates };
    private PlayPeriod _playPeriod = null!;
    private string _countryName = "";
    private int _stateNumber;
    /// <summary>
    /// Kept apart from the saved flag because the two can differ: completion clears this one but
    /// restores the saved one, and LoadData clears only the saved one.
    /// </summary>
    private bool _isCurrent;

    /// <summary>Raised before the parts unlock. Here and in the next two events the flag is true while loading.</summary>
    public event Action<bool>? OnUnlock;

    public event Action<bool>? OnFullyInfected;
    public event Action<bool>? OnInfectPart;
    public event Action<OrthoCamFocusPosition, float?>? OnFocus;

    /// <summary>One of its particles was bought or upgraded.</summary>
    public event Action? OnPlayerActionInState;

    /// <summary>Its save name, and its name in analytics.</summary>
    public required string StateID { get; init; }

    public required LocalisedString DisplayingName { get; init; }
    public required StateV2Visual Visual { get; init; }
    public required IReadOnlyList<StatePart> StateParts { get; init; }
    public required AudioModule UnlockAudioModule { get; init; }
    public required UnlockInterstitial UnlockInterstitial { get; init; }
    public required SecondMaxLevelInterstitial SecondMaxLevelInterstitial { get; init; }

    /// <summary>It must be within reach only while the state is able to unlock.</summary>
    public required ColliderRaycastButton UnlockStateButton { get; init; }

    public bool UnlockOnStart { get; init; }
    public List<State> NeighboorStates { get; } = [];

    public County ParentCounty { get; private set; } = null!;
    public bool IsAbleToUnlock { get; private set; }
    public bool IsNeighbour { get; private set; }

    /// <summary>The top income of a particle of the state that was unlocked just before this one.</summary>
    public BigIntegerSave MaxIncomePrevViruses { get; } = new();

    public IntSave PrevVirusesCount { get; } = new();
    public ParticleEvents Events => field ??= new(StateParts);
    public IReadOnlyList<VirusDot> Viruses => field ??= [.. StateParts.Select(part => part.AttachedVirus)];

    public override string SaveKeyPrefix => $"{GetCountryName()}_{StateID}";

    /// <summary>Its place in the order of unlocking, from 0; -1 until it is unlocked.</summary>
    public int UnlockStateNumber => _unlockStateNumber.Value;

    public bool IsUnlocked => Data.IsUnlocked.Value;
    public bool WasFullyInfected => Data.WasFullyInfected.Value;
    public bool IsCurrentlyUsing => Data.IsCurrentlyUsing.Value;
    public bool AlreadyChosenNextState => Data.ChosenNextState.Value;
    public int UsingAttemptsCount => Data.UsingAttemptsCount.Value;
    public bool IsAllParticlesUpgradedToMaximum => StateParts.All(part => part.IsParticleUpgradedToMaximum);
    /// <summary>
    /// Takes the first particle's figure for the whole state, so there must be at least one part.
    /// </summary>
    public BigInteger MaxIncome => Viruses[0].MaxIncome;

    /// <summary>
    /// Leaves out parts that are booked as well as those that had their plane, so no part is booked
    /// twice.
    /// </summary>
    private IEnumerable<StatePart> PartsWithoutPlane =>
        StateParts.Where(part => !part.PreparedToPlaneEvent && !part.HadPlaneEvent);

    public void Init(County parentCounty, PaintSettings paint)
    {
        Visual.Init();
        ParentCounty = parentCounty;
        SetSaveName();
        MaxIncomePrevViruses.SetSaveName($"SumMaxIncomePrevViruses_{SaveKeyPrefix}");
        PrevVirusesCount.SetSaveName($"PrevVirusesCount_{SaveKeyPrefix}");
        // Built from the state's number and not its StateID: number 3 in country X gives
        // NumberState_X_State_3.
        _unlockStateNumber.SetSaveName($"NumberState_{_countryName}_State_{_stateNumber}");
        UnlockStateButton.OnClick += UnlockByPlayer;
        SecondMaxLevelInterstitial.Init();
        UnlockInterstitial.Init();
        foreach (var (index, part) in StateParts.Index())
        {
            // The index goes into the part's save name, so reordering StateParts would hand saved
            // progress to the wrong parts. Init also subscribes the part's own handlers to its
            // particle, which therefore run before the ones added below.
            part.Init(this, index, paint);
            part.OnFullyInfected += PartInfectedHandler;
            part.AttachedVirus.OnUpgrade += () => OnPlayerActionInState?.Invoke();
            part.AttachedVirus.OnMaxUpgrade += ParticleMaxedHandler;
            part.AttachedVirus.OnUnlock += (fromSave, other, price) => ParticleUnlockedHandler(part, fromSave, other, price);
        }

        _playPeriod = new PlayPeriod(this, Data);
        SetLocked();
    }

    public void LoadData()
    {
        if (IsUnlocked)
        {
            SetUnlocked(isLoadingSaving: true);
        }

        if (IsCurrentlyUsing)
        {
            // The newest state becomes the active one now. A flag left here would draw the camera at every later start.
            Data.IsCurrentlyUsing.Value = false;
            FocusState();
        }
    }

    public void StartGame(bool isFirstGame)
    {
        var startsHere = isFirstGame && UnlockOnStart;
        if (startsHere)
        {
            SetUnlocked(isLoadingSaving: false);
            FocusState();
        }

        // Parts do nothing when the flag is false. When it is true, the lines above have already
        // unlocked them, and those whose particle has UnlockOnStart now unlock that too.
        StateParts.ForEach(part => part.StartGame(startsHere));
    }

    public void SetUnlocked(bool isLoadingSaving)
    {
        IsAbleToUnlock = false;
        if (!IsUnlocked)
        {
            // Counted before the flag below is set, and only at the first unlock, so a load keeps
            // the saved number.
            Data.StateNumber.Value = GetUnlockedStatesCount();
        }

        Data.IsUnlocked.Value = true;
        Visual.SetUnlocked();
        // The country looks only at locked states, so what they wore as locked would stay.
        Visual.SetAsForbidden(false);
        OnUnlock?.Invoke(isLoadingSaving);
        // Each part also loads its save in here, so PartInfectedHandler can run in the middle of
        // this loop.
        StateParts.ForEach(part => part.SetUnlocked());
        // A restored state comes back without the sound and the ad.
        if (!isLoadingSaving)
        {
            UnlockAudioModule.Play();
            UnlockInterstitial.ShowInterstitialAd();
        }
    }

    public void SetLocked()
    {
        (IsAbleToUnlock, IsNeighbour) = (false, false);
        Visual.SetLocked();
    }

    public void SetAsNeighbor()
    {
        (IsAbleToUnlock, IsNeighbour) = (false, true);
        Visual.SetNeighborVisual();
    }

    public void SetAbleToUnlock()
    {
        // IsNeighbour stays as it was, unlike in the two methods above, which set both flags.
        IsAbleToUnlock = true;
        Visual.SetAbleToUnlock();
    }

    /// <summary>Only the first call counts, until the restart.</summary>
    public void SetUnlockNumber(int unlockNumber, BigInteger maxIncomePrevViruses, int prevVirusesCount)
    {
        if (UnlockStateNumber == NoNumber)
        {
            _unlockStateNumber.Value = unlockNumber;
            (MaxIncomePrevViruses.Value, PrevVirusesCount.Value) = (maxIncomePrevViruses, prevVirusesCount);
        }
    }

    public void SetCurrentlyUsing(bool isUsing, SelectStateContext context)
    {
        // Sets the live and the saved flag together. The context matters only when the use ends.
        _isCurrent = Data.IsCurrentlyUsing.Value = isUsing;
        if (isUsing)
        {
            _playPeriod.Begin();
        }
        else
        {
            _playPeriod.End(context);
        }
    }

    /// <summary>Books a plane for one of its bought particles that never had one, if there is any.</summary>
    public StatePart? PrepareToPlaneEvent(float startDelay)
    {
        var candidates = PartsWithoutPlane.Where(part => part.AttachedVirus.IsActive).ToList();
        // A random pick among the candidates. With none it yields null, which StartPlaneEvent
        // accepts.
        var chosen = candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
        chosen?.PrepareToPlaneEvent(startDelay);
        return chosen;
    }

    public void StartPlaneEvent(StatePart? part) => part?.StartPlaneEvent();
    /// <summary>
    /// Counts parts whose particle is not bought yet, so PrepareToPlaneEvent can still return null
    /// when this is true.
    /// </summary>
    public bool HaveParticlesWithoutPlaneEvent() => PartsWithoutPlane.Any();
    public bool HaveAtLeastOneUnlockedParticle() => Viruses.Any(particle => particle.IsActive);
    public bool IsPlaneEventStarted() => StateParts.Any(part => part.IsPlaneEventStarted());

    public void SetAsForbidden(bool isForbidden) => Visual.SetAsForbidden(isForbidden);
    public void FocusState(float? duration = null) => OnFocus?.Invoke(Visual.PosForCamera, duration);
    public void HideUpgradePanels() => StateParts.ForEach(part => part.HideUpgradePanel());
    public void NotificateUnlockingNextState() => Data.ChosenNextState.Value = true;
    /// <summary>
    /// Changes the live flag alone: nothing is saved, and no play period begins or ends.
    /// </summary>
    public void SetCurrent(bool isCurrent) => _isCurrent = isCurrent;
    public void SetCountryName(string countryName) => _countryName = countryName;
    public void SetNumber(int stateNumber) => _stateNumber = stateNumber;

    public VirusDot? GetParticleWithCondition(Func<VirusDot, bool> condition) => Viruses.FirstOrDefault(condition);
    /// <summary>
    /// The mean share as a whole percentage. Halves round to the even number: two parts at 1 and
    /// 0.25 average 0.625, so 62.5 becomes 62. Without parts, Average throws.
    /// </summary>
    public int GetAverageInfectionPercent() => (int)MathF.Round(StateParts.Average(part => part.InfectedPercent) * 100);
    public int GetUnlockedStatesCount() => ParentCounty.ParentCountry.GetUnlockedStatesCount();
    public string GetCountryName() => _countryName;

    /// <summary>Also forgets its place in the order, which a second game need not follow.</summary>
    public override void ResetSavingData()
    {
        base.ResetSavingData();
        // These three have save names of their own outside Data, so each is reset by itself.
        _unlockStateNumber.ResetSavingData();
        MaxIncomePrevViruses.ResetSavingData();
        PrevVirusesCount.ResetSavingData();
    }

    protected override void ApplicationFocused(bool hasFocus)
    {
        // Asks the live flag, because a completed state may keep its saved flag although its
        // period has ended and must not be reported again.
        if (!hasFocus && _isCurrent)
        {
            _playPeriod.SendEndEvent(SelectStateContext.app_suspend);
        }
    }

    private void UnlockByPlayer()
    {
        // The button stays subscribed in every phase, so clicks on a state that is locked or
        // already open end here.
        if (IsAbleToUnlock)
        {
            SetUnlocked(isLoadingSaving: false);
        }
    }

    private void ParticleUnlockedHandler(StatePart part, bool fromSave, VirusDot? connectedParticle, BigInteger price)
    {
        // A restored particle is no action of the player and makes no new connection.
        if (fromSave)
        {
            return;
        }

        OnPlayerActionInState?.Invoke();
        // Null for a particle that opens by itself at the start of a game: it counts as an action
        // but sends no connection event.
        if (connectedParticle is not null)
        {
            part.AttachedVirus.SendConnectionEvent(connectedParticle, price);
        }
    }

    private void ParticleMaxedHandler()
    {
        // Exactly two, so a third particle at its top level shows no ad.
        if (StateParts.Count(part => part.IsParticleUpgradedToMaximum) == 2)
        {
            SecondMaxLevelInterstitial.ShowInterstitialAd();
        }
    }

    private void PartInfectedHandler(bool isLoading)
    {
        // A part sets its own flag before it raises the event, so the last one to fill is already
        // counted here.
        if (StateParts.All(part => part.WasFullyInfected))
        {
            // Tested before the flag is set below, so that completion ends the play period only
            // once and never while loading.
            if (!isLoading && !WasFullyInfected)
            {
                SetAsCompleted();
            }

            Data.WasFullyInfected.Value = true;
            // While loading, the parts' saved flags are all set before the first one reports, so a
            // full state of three parts raises this three times. Listeners must bear the repeats.
            OnFullyInfected?.Invoke(isLoading);
        }

        // Follows for each part that reports, whether or not the state is full.
        OnInfectPart?.Invoke(isLoading);
    }

    private void SetAsCompleted()
    {
        // The saved flag stays, so that the camera finds this state at the next start.
        var wasUsing = IsCurrentlyUsing;
        SetCurrentlyUsing(false, SelectStateContext.complete);
        Data.IsCurrentlyUsing.Value = wasUsing;
    }
}
