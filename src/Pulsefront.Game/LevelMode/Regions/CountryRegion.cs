/*
 * Runs one level from StartInfect to a single result. Init comes first, as it hands over the timer
 * and the offers. StartInfect resets the state, prepares the surface and begins a check of the
 * painted share on each frame; StartTimer sets the clock going, whose end leads to an offer of
 * extra time or to LevelFail. Win and loss both pass through TryDecide, which admits only the
 * first and halts clock, offers and growth. Close then ends the level before the matching callback
 * is told.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Cameras;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>One timed level: won when its surface is painted, lost when the time runs out. It has one result.</summary>
public sealed class CountryRegion : SavableBase<CountryRegionSavingData>, IInteractible
{
    /// <summary>
    /// Emptied only when a level starts. Destroyed particles stay in it, so WasVirus remains true
    /// after they are gone, while InfectingParticles leaves them out.
    /// </summary>
    private readonly List<DragableVirus> _infectingParticles = [];
    private Timer _levelTimer = null!;
    private LevelOffers _offers = null!;
    private FinishHandler? _onFinishAction;
    private FailHandler? _onFailAction;
    private Tween? _infectingSequence;
    /// <summary>
    /// Set while the clock is held by a freeze of its own, which a resume of the game must not
    /// undo.
    /// </summary>
    private bool _timerIsFreezed;

    /// <summary>Hears of a won level.</summary>
    public delegate void FinishHandler(CountryRegionInformation region, float spentTime);

    /// <summary>Hears of a lost level, and of how much of it was infected.</summary>
    public delegate void FailHandler(CountryRegionInformation region, float spentTime, float infectedShare);

    public event Action? OnActivateRvArea;

    public required CountryRegionVisualModule Visual { get; init; }
    public required CountryRegionInformation Information { get; init; }
    public required VirtualCamera Camera { get; init; }

    /// <summary>The painted share that wins.</summary>
    public required float FullyColoredPercent { get; init; }

    /// <summary>Seconds, before the trees add theirs.</summary>
    public float FullTime { get; set; } = 20;

    public int ActiveSafeZonesCount { get; set; }
    public float ParticleScale { get; init; } = 1;
    public bool ShowNotEffectiveParticles { get; init; } = true;
    public bool IsTutorialRegion { get; init; }
    public bool AutoStartInfectOnBoot { get; init; }

    public override string SaveKeyPrefix => Information.RegionName;
    public Interaction Interaction { get; } = Interaction.Always();
    public Vector3 PosForHint => GetFreePosInRegion();
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;

    public bool IsCurrentlyInfecting { get; private set; }

    /// <summary>False only from the start of a level until it is won or lost. The driver hears of a win a little later.</summary>
    public bool IsDecided { get; private set; } = true;

    public bool GameIsPaused { get; private set; }
    public bool IsActivateRvArea { get; private set; }
    public bool IsEndTutorual { get; private set; }
    public bool TimerStarted { get; private set; }
    public bool WasVirus => _infectingParticles.Count > 0;
    public bool IsFinished => Data.regionIsFinished == 1;
    /// <summary>
    /// Holds until the first win, which sets playedNotFirstTime.
    /// </summary>
    public bool IsTutorial => IsTutorialRegion && Data.playedNotFirstTime != 1;
    public bool StartedPlaying => Data.startedPlaying == 1;
    public bool IsFullyInfected => Visual.StateIsFullyColored;
    public float InfectedAreaPercent => Visual.InfectedTerritoryPercent;
    public float TimeLeft => _levelTimer.GetCurrentTime();
    public IEnumerable<DragableVirus> InfectingParticles => _infectingParticles.Where(static particle => particle.Exists());
    public RegionSnapshot Snapshot => new(this, Data);

    internal VirusAreasCleaner AreasCleaner { get; } = new();

    private float SpentTime => FullTime - TimeLeft;

    public void Init(Timer levelTimer, LevelOffers offers)
    {
        (_levelTimer, _offers) = (levelTimer, offers);
        // Each call adds a handler, so Init should run once for a region, or the event would be
        // passed on repeatedly.
        Visual.OnActivateRvArea += () =>
        {
            IsActivateRvArea = IsEndTutorual = true;
            OnActivateRvArea?.Invoke();
        };
    }

    public void SetActive() => Visual.SetDefaultViusal(IsFinished, inactive: false);

    public void SetInactive() => Visual.SetDefaultViusal(IsFinished, inactive: true);

    public void Hide() => Visual.RemoveVisual();

    public void MarkAsNext(bool isNext) => Visual.MarkAsNext(isNext);

    public void SetAsUnfinished() => Data.regionIsFinished = 0;

    public void SetAsNotPlayed() => Data.startedPlaying = 0;

    /// <summary>
    /// The setting comes in milliseconds and is kept in seconds: 90000 becomes 90.
    /// </summary>
    public void LoadGameSettings(float milliseconds, int activeSafeZonesCount) =>
        (FullTime, ActiveSafeZonesCount) = (milliseconds / 1000, activeSafeZonesCount);

    public void StartInfect(FinishHandler onFinish, FailHandler onFail, float finishDelay)
    {
        (_onFinishAction, _onFailAction) = (onFinish, onFail);
        // Clearing IsDecided opens the level for a new result; until then PauseGame and TryDecide
        // refuse.
        IsActivateRvArea = IsDecided = GameIsPaused = _timerIsFreezed = false;
        (IsCurrentlyInfecting, IsEndTutorual) = (true, !IsTutorial);
        _infectingParticles.Clear();
        AreasCleaner.Init();
        // A check left from an earlier start would go on with its old finish delay.
        _infectingSequence?.Kill();
        _infectingSequence = Tween.EveryFrame(() => CheckToWin(finishDelay)).TiedTo(this);
        _levelTimer.SetClimatVisual(Information.RegionClimat);
        var surface = Visual.SetPaintableVisual(this, ActiveSafeZonesCount, FullyColoredPercent);
        Camera.IsEnabled = true;
        if (IsTutorialRegion)
        {
            surface.LockSafeZones();
            surface.DisableRVArea();
        }
        // Progress is loaded after the list has been cleared and the surface set, so that the
        // reset does not wipe what is restored.
        if (StartedPlaying)
        {
            Snapshot.Load();
        }
    }

    public void InitTimer(float additionalTime) => _levelTimer.Init(FullTime + additionalTime);

    public void StartTimer(bool continueTimer, float additionalTime)
    {
        // The first countdown ends in TimeUpHandler, which may still offer more time.
        _levelTimer.StartTimer(FullTime + additionalTime, isAdditional: false, TimeUpHandler, continueTimer);
        TimerStarted = true;
        // The offer gets the capture of all safe zones as its action and CanRemoveQuarantine as
        // the test for when it may appear.
        _offers.Quarantine.TryShow(() => Visual.PaintableVisual?.CaptureAllSafeZones(), null, null, CanRemoveQuarantine, this);
    }

    /// <summary>A resume is refused under an offer or an advert; each of those asks again when it is over.</summary>
    public void PauseGame(bool pause, bool hideTimer)
    {
        // A pause is accepted at any time before the result; only a resume can be held back by an
        // offer or an advert.
        if (IsDecided || (!pause && (_offers.IsAnyActive || Marquill.Ads.IsAdShowing)))
        {
            return;
        }
        // With the clock frozen only the infection follows the pause, so growth can go on while
        // the time stands still.
        if (!_timerIsFreezed)
        {
            _levelTimer.SetPaused(pause, hideTimer, showFreezeIcon: false);
        }
        PauseInfection(pause);
    }

    public void PauseTimer(bool pause, bool rvFreeze, bool showFreezeIcon, bool hideTimer)
    {
        _levelTimer.SetPaused(pause, hideTimer, showFreezeIcon);
        // Only a call with rvFreeze sets or lifts the freeze; others leave the flag as it is.
        _timerIsFreezed = rvFreeze ? pause : _timerIsFreezed;
    }

    public void TakeVirus(DragableVirus particle)
    {
        // A particle may be reported more than once, and a second entry would pass each pause to
        // it twice.
        if (!_infectingParticles.Contains(particle))
        {
            _infectingParticles.Add(particle);
        }
    }

    public void AddArea(VirusArea area) => AreasCleaner.AddArea(area);

    /// <summary>
    /// Asks the particles in turn for a free place near them and stops at the first found. Failing
    /// that it takes the surface's centre, and without a surface the region's own position.
    /// </summary>
    public Vector3 GetFreePosInRegion() =>
        InfectingParticles.Select(static particle => particle.GetAvaiblePosAroundParticle(particle, innerRadius: false))
            .FirstOrDefault(static place => place is not null) ?? Visual.PaintableVisual?.ColliderCenter ?? Node.Position;

    public void LevelFail()
    {
        // Does nothing once the level is decided, so a late timer or a closed offer cannot turn a
        // win into a loss.
        if (TryDecide())
        {
            Close();
            _onFailAction?.Invoke(Information, SpentTime, InfectedAreaPercent);
        }
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void CheckToWin(float finishDelay)
    {
        // The share is tested first because TryDecide already ends the level when it succeeds.
        if (IsFullyInfected && TryDecide())
        {
            // Read now that the clock has stopped, since OnFinish runs only after the delay.
            var spent = SpentTime;
            Visual.PaintableVisual?.FullyColoredHandler();
            Tween.After(finishDelay, () => OnFinish(spent)).TiedTo(this);
        }
    }

    private void OnFinish(float timeSpentOnLevel)
    {
        // The first flag makes the country move on to its next region, the second ends the
        // tutorial for good. A loss sets neither, so the same region stays current.
        Data.regionIsFinished = Data.playedNotFirstTime = 1;
        Close();
        _onFinishAction?.Invoke(Information, timeSpentOnLevel);
    }

    private bool TryDecide()
    {
        if (IsDecided)
        {
            return false;
        }
        // Set before the steps below, so that a LevelFail raised while they run is turned away.
        IsDecided = true;
        _infectingSequence?.Kill();
        _levelTimer.Stop();
        _offers.EndAll();
        // Calls PauseInfection directly, as PauseGame refuses once the level is decided.
        PauseInfection(true);
        return true;
    }

    private void Close()
    {
        TimerStarted = IsCurrentlyInfecting = Camera.IsEnabled = false;
        // The next StartInfect then begins afresh instead of loading a snapshot.
        SetAsNotPlayed();
        AreasCleaner.Stop();
    }

    private void PauseInfection(bool pause)
    {
        GameIsPaused = pause;
        // Works on a copy, because a handler that led to a change in the particle list would break
        // the enumeration.
        foreach (var particle in InfectingParticles.ToArray())
        {
            particle.GamePauseHandler(pause);
        }
        foreach (var area in AreasCleaner.GetRVVirusAreas())
        {
            if (pause)
            {
                // Kept marked as active, so that the area can take up its growth on resume.
                area.StopExpand(keepActive: true);
            }
            else
            {
                area.ResumeExpanding();
            }
        }
    }

    private void TimeUpHandler()
    {
        if (_offers.ExtraTime.IsCanShow)
        {
            // Accepting starts the extra time; the other two outcomes lose the level.
            _offers.ExtraTime.Show(StartExtraTime, LevelFail, LevelFail, this);
        }
        else
        {
            LevelFail();
        }
    }

    /// <summary>
    /// This countdown ends directly in LevelFail, so running out again does not bring up the offer
    /// a second time.
    /// </summary>
    private void StartExtraTime(int seconds) =>
        _levelTimer.StartTimer(seconds, isAdditional: true, LevelFail, continueLevel: false);

    /// <summary>
    /// A share of 0.3 passes once TimePart is 0.3 or less. No other offer may be open, and a safe
    /// zone must be left to capture; comparing with true also rules out a missing surface.
    /// </summary>
    private bool CanRemoveQuarantine(float share) =>
        share >= _levelTimer.TimePart && !_offers.IsAnyActive && Visual.PaintableVisual?.NotCapturedSafeZones.Any() == true;
}
