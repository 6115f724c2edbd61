/*
 * Runs a level from the choice of its region to its reward. UpdateCurrentCountry picks the region
 * and either starts a tutorial level or raises OnHomeState; StartNextLevel sets the country
 * infecting, and StartGame starts the timer and raises OnLevelStart. The country's callbacks lead
 * to OnFinishLevel, which saves the counter, shows the reward and reports the result. Closing the
 * end screen raises OnLevelEnd and picks the next region, which closes the loop. Both Init
 * overloads have to run before this, the one with the end screen first.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Offers;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Results;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Game.LevelMode.Flow;

/// <summary>The saved progress through the levels.</summary>
public sealed class LevelsControllerData : SavingData
{
    /// <summary>The levels won so far.</summary>
    public int currentLevel { get; set => field = SavedLevel.Bounded(value); }
}

/// <summary>Drives the level mode: chooses the region, starts its level, and turns the result into a reward.</summary>
public sealed class LevelsController : SavableBase<LevelsControllerData>
{
    private const int NoStage = -1;

    private Country? _currentCountry;
    /// <summary>
    /// Replaced through UpdateBoughtParticlesCount during play, cleared when a level starts, and
    /// reported with the level's end.
    /// </summary>
    private ParticlesCounter _boughtParticlesCount;
    private Func<float> _timerAddition = static () => 0;
    private EndLevelScreen? _finishLevelScreen;

    public event Action? OnHomeState;

    /// <summary>Carries the level counter, the region's particle scale and whether the level is continued.</summary>
    public event Action<int, float, bool>? OnLevelStart;

    /// <summary>The end screen has closed; carries the level counter.</summary>
    public event Action<int>? OnLevelEnd;

    public event Action? OnContinueTutorial;

    public static LevelsController Instance => Singleton<LevelsController>.Instance;

    /// <summary>In play order.</summary>
    public required IReadOnlyList<Country> Countries { get; init; }

    public required TutorialController TutorialController { get; init; }
    public required FreezeTimerButton FreezeTimerButton { get; init; }
    public required CanvasControllerOld CanvasController { get; init; }
    public required Template<DragableVirus> VirusTemplate { get; init; }
    public required Template<DragableVirus> BacteriaTemplate { get; init; }
    public required Template<DragableVirus> ParasiteTemplate { get; init; }
    public required Template<VirusArea> DefaultAreaTemplate { get; init; }
    public required int FinishLevelStartReward { get; init; }
    public required int FinishLevelRewardStep { get; init; }

    /// <summary>Seconds between the last stroke of paint and the report of the win.</summary>
    public float FinishDelay { get; init; } = 1;

    public override string SaveKeyPrefix => "levelsController";
    public CountryRegion? CurrentRegion { get; private set; }
    public bool IsPlayingLevel { get; private set; }
    public bool GameIsPaused { get; private set; }
    public int CurrentLevel => Data.currentLevel;
    /// <summary>
    /// True until the first win, however often the game has been launched before.
    /// </summary>
    public bool LaunchedFirstTime => CurrentLevel == 0;
    public int CapturedCountriedCount => Countries.Count(static country => country.IsFinished);
    public int RegionsCount => Countries.Sum(static country => country.CountriesCount);

    private static Marquill.GameCoreAccess.ProgressManagerAccess Progress => Marquill.GameCore.ProgressManager;

    public void Init(EndLevelScreen finishLevelScreen)
    {
        // A duplicate stops here, before it could subscribe to the ads or replace the tutorial's
        // pause callback.
        if (!Singleton<LevelsController>.ClaimOrDestroy(this))
        {
            return;
        }
        _finishLevelScreen = finishLevelScreen;
        TutorialController.PauseLevel = PauseGame;
        AdController.s_OnStartInterstitial.Subscribe(AdStartHandler);
        AdController.s_OnStartReward.Subscribe(AdStartHandler);
        AdController.s_OnCompleteInterstitial.Subscribe(AdEndHandler);
        AdController.s_OnCompleteReward.Subscribe(AdEndHandler);
    }

    public void Init(Timer levelTimer, LevelOffers offers, Func<float> timerAddition)
    {
        _timerAddition = timerAddition;
        foreach (var country in Countries)
        {
            country.Init(levelTimer, offers);
        }
        // Subscribes only if the other Init has stored the screen; with a null screen nothing
        // would lead from a finished level to the next one.
        _finishLevelScreen?.OnHide += () =>
        {
            // Raised before the next region is chosen, so listeners still find the finished
            // level's region in CurrentRegion.
            OnLevelEnd?.Invoke(CurrentLevel);
            UpdateCurrentCountry(startTutorialLevel: false);
        };
    }

    public void UpdateCurrentCountry(bool startTutorialLevel)
    {
        var region = ChooseRegion();
        // A tutorial region that was already begun is not started by itself at boot; it falls
        // through to the home state.
        if (startTutorialLevel && region is { IsTutorial: true, AutoStartInfectOnBoot: true, StartedPlaying: false })
        {
            StartNextLevel(launchedGameFirstTime: true);
        }
        else
        {
            if (LaunchedFirstTime)
            {
                OnContinueTutorial?.Invoke();
            }
            OnHomeState?.Invoke();
        }
        FreezeTimerButton.Init(() => FreezeTimer(true), () => FreezeTimer(false));
    }

    /// <summary>Asks whether to go on with a level that its region's record calls interrupted.</summary>
    public void OfferToContinue()
    {
        if (CurrentRegion is { StartedPlaying: true } region)
        {
            CanvasController.ShowContinueLevelScreen(() => StartNextLevel(launchedGameFirstTime: false), () =>
            {
                region.SetAsNotPlayed();
                OnHomeState?.Invoke();
            });
        }
    }

    public void StartNextLevel(bool launchedGameFirstTime)
    {
        // The launch button can be clicked again while the home screen fades.
        if (IsPlayingLevel || CurrentRegion is not { } region)
        {
            return;
        }
        // Tutorial regions start without the connection check; the others start only if it passes.
        if (region.IsTutorial || Marquill.Core.CheckForConnectionToPlay())
        {
            StartLevel(region, launchedGameFirstTime);
        }
        if (!region.IsTutorial)
        {
            TutorialController.Init(isTutorialLevel: false, useDelayForTutorial: false, levelWasPlayedEarlier: false);
        }
    }

    public void StartGame(bool continueTimer)
    {
        CanvasController.ShowLevelsScreen();
        CurrentRegion!.StartTimer(continueTimer, _timerAddition());
        OnLevelStart?.Invoke(CurrentLevel, CurrentRegion.ParticleScale, CurrentRegion.StartedPlaying);
    }

    /// <summary>A loss pays too, by the share that was painted.</summary>
    public void OnFinishLevel(bool success, float infectionPrecent, float spentTime)
    {
        Marquill.Core.GetUseStats().RecordANewPlay();
        TutorialController.PauseTutorial();
        IsPlayingLevel = false;
        // Built before the counter moves: with 4 levels won, the level just played is level_5,
        // whether it was won or lost.
        var levelId = AnalyticsEvents.LevelId(CurrentLevel + 1);
        Data.currentLevel += success ? 1 : 0;
        // Saved before the end screen appears, so that quitting there keeps the win.
        SavingManager.Instance.SaveData();

        // CurrentLevel already includes a win here, so the first win has a factor of 0 and pays
        // the start reward alone. With a start of 100 and a step of 20, the third win pays 100 +
        // 20 * 2 = 140, and a loss with three levels won and half the land painted pays 140 * 0.5
        // = 70.
        var reward = (int)Math.Round((FinishLevelStartReward + FinishLevelRewardStep * (CurrentLevel - 1)) * infectionPrecent);
        _finishLevelScreen?.Show(reward, isFirstLevel: CurrentLevel == 1, success);
        TapticController.TriggerTaptic(TapticMode.Medium);

        var (virus, bacteria, parasite) = _boughtParticlesCount;
        AnalyticsEvents.Instance.LevelEndEvent(levelId, (int)Math.Round(spentTime), virus, bacteria, parasite, success);
        if (success)
        {
            Progress.CompleteStage(1, NoStage, NoStage, "");
        }
        else
        {
            Progress.FailStage(NoStage, NoStage, "");
        }
    }

    /// <summary>
    /// The tutorial controller reaches this through its PauseLevel delegate and the ads through the
    /// two handlers below; with no region chosen, only the flag changes.
    /// </summary>
    public void PauseGame(bool pause, bool hideTimer)
    {
        GameIsPaused = pause;
        CurrentRegion?.PauseGame(pause, hideTimer);
    }

    public void SetAllCountryRegionsAsUnfinished()
    {
        foreach (var country in Countries)
        {
            country.SetAllRegionsAsUnfinished();
        }
    }

    /// <summary>The template of a kind by the name that its saved records carry.</summary>
    public Template<DragableVirus>? TemplateOf(string kind) => kind switch
    {
        nameof(Virus) => VirusTemplate,
        nameof(Bakteria) => BacteriaTemplate,
        nameof(Parasite) => ParasiteTemplate,
        _ => null,
    };

    public void InitParticle(DragableVirus particle, CountryRegion region) => CanvasController.InitParticle(particle, region);

    public void UpdateBoughtParticlesCount(ParticlesCounter counts) => _boughtParticlesCount = counts;

    /// <summary>
    /// Shows the first unfinished country in play order, hides the others and takes that country's
    /// current region. The result is null if no country is unfinished.
    /// </summary>
    private CountryRegion? ChooseRegion()
    {
        // Flags and counter fall out of step when the set of regions changes under a save.
        if (Countries.All(static country => country.IsFinished) || CurrentLevel % RegionsCount == 0)
        {
            // The counter starts a new cycle too: with 12 regions the test holds at 0, 12 and 24
            // wins. An empty list of countries already passes the first test, so the remainder by
            // zero is not evaluated.
            SetAllCountryRegionsAsUnfinished();
        }
        _currentCountry = Countries.FirstOrDefault(static country => !country.IsFinished);
        foreach (var other in Countries.Where(country => country != _currentCountry))
        {
            other.Hide();
        }
        _currentCountry?.Show();
        // The old region has to lose its mark before CurrentRegion is overwritten, since the
        // reference to it is gone afterwards.
        CurrentRegion?.MarkAsNext(false);
        CurrentRegion = _currentCountry?.CurrentRegion;
        CurrentRegion?.MarkAsNext(true);
        return CurrentRegion;
    }

    private void StartLevel(CountryRegion region, bool launchedGameFirstTime)
    {
        (IsPlayingLevel, GameIsPaused, _boughtParticlesCount) = (true, false, default);
        Progress.StartStage(NoStage, NoStage, "");
        // ChooseRegion sets _currentCountry along with CurrentRegion, so having a region implies
        // having a country. A win is passed on as the full share of 1, a loss with the share that
        // was painted.
        _currentCountry!.StartInfect(
            (_, spent) => OnFinishLevel(true, 1, spent), (_, spent, share) => OnFinishLevel(false, share, spent), FinishDelay);
        CanvasController.HideHomeScreen();
        region.InitTimer(_timerAddition());
        Log.Error($"started tutorial | launchedGameFirstTime: {launchedGameFirstTime}");

        var continueTimer = !launchedGameFirstTime && region.StartedPlaying;
        TutorialController.Init(region.IsTutorial, !launchedGameFirstTime, region.StartedPlaying, () => StartGame(continueTimer));
        // A tutorial level is not started directly here but through the callback given to the
        // tutorial controller above. Other levels start at once, without continuing an earlier
        // timer.
        if (!launchedGameFirstTime && !region.IsTutorial)
        {
            StartGame(continueTimer: false);
        }
    }

    private void FreezeTimer(bool isFrozen) =>
        CurrentRegion?.PauseTimer(isFrozen, rvFreeze: true, showFreezeIcon: isFrozen, hideTimer: false);

    private void AdStartHandler() => PauseGame(true, hideTimer: false);

    private void AdEndHandler() => PauseGame(false, hideTimer: false);
}
