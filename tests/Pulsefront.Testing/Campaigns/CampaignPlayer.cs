using Pulsefront.Content.Foundation.AutoPlay;
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Foundation.AutoPlay;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Guidance.Tasks;
using Pulsefront.Game.Guidance.Tasks.Kinds;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Services;

namespace Pulsefront.Testing.Campaigns;

/// <summary>
/// Plays a fresh map as a diligent player who watches no videos would: the tutorial, the counties and the windows by pointer,
/// the buying through the auto-player.
/// </summary>
public sealed class CampaignPlayer
{
    private const float SecondsBetweenLooks = 1;
    private const float StuckAfterSeconds = 60 * 60;

    private readonly TestGame _game;
    private readonly string _county;
    private readonly AutoPlayer _autoPlayer;
    private readonly CampaignWatch _watch;
    private readonly Errands _errands;
    private readonly CanvasController _canvas;
    private bool _isBuying;

    public CampaignPlayer(TestGame game, string county = MapStarts.DefaultCounty)
    {
        (_game, _county, _canvas) = (game, county, game.Find<CanvasController>());
        _autoPlayer = game.Level.Node.Instantiate(AutoPlayKit.Player(game.Level, game.Find<DotsConnector>()));
        _autoPlayer.Node.Get<UpgradeVirusesAction>()!.SwitchExtraUpgradesEnabledStatus();
        _watch = new CampaignWatch(game);
        _errands = new Errands(game);
    }

    /// <summary>Long frames play faster; a listener wants the frames of a real window.</summary>
    public float FrameSeconds { get; init; } = 0.1f;

    private bool IsInterrupted => _game.RunningStage is not null || Marquill.Ads.IsAdShowing;

    /// <summary>The auto-player buys whatever is cheap, so a new state would keep it from the planes' levels.</summary>
    private static bool IsAskedForSkulls => TasksController.Instance.GetUncompletedTask() is CollectScullsTask { IsActive: true };

    /// <summary>
    /// Plays until that many states are infected, or for that many seconds, or else to the restart offer. Fails when stuck.
    /// </summary>
    public CampaignReport Play(int? infectedStates = null, double? seconds = null)
    {
        var unlocking = _autoPlayer.Node.Get<UnlockStatesAction>()!;
        var (usualFrame, end) = (_game.FrameSeconds, _game.SecondsPlayed + (seconds ?? double.PositiveInfinity));
        _game.FrameSeconds = FrameSeconds;
        while (!_canvas.RestartGameScreen.IsShown && !(_game.Country.GetInfectedStatesCount() >= infectedStates)
            && _game.SecondsPlayed < end)
        {
            var holdsBack = IsAskedForSkulls || _game.Country.GetUnlockedStatesCount() >= infectedStates;
            if (unlocking.IsAutoSelectionEnabled == holdsBack)
            {
                unlocking.SwitchSelectStatesEnabledStatus();
            }

            TakeTurn();
            if (_watch.SecondsInState > StuckAfterSeconds)
            {
                throw new GameFailure($"Stuck for an hour with {_game.Country.GetInfectedStatesCount()} states infected.");
            }
        }

        SetBuying(false);
        _game.FrameSeconds = usualFrame;
        return _watch.Report();
    }

    /// <summary>Takes the restart that is on offer, and gives the player of the fresh map.</summary>
    public CampaignPlayer StartAgain(string county)
    {
        _game.Settle().Click(_canvas.RestartGameScreen.ConfirmButton);
        _game.RunUntil(() => _canvas.IsDestroyed);
        return new CampaignPlayer(_game.Settle(), county);
    }

    private void TakeTurn()
    {
        if (NextErrand() is { } errand)
        {
            // The last purchase may bring on a stage, so a frame passes before the hand moves.
            var step = _isBuying ? _game.Frame : errand;
            SetBuying(false);
            _watch.WhileBusy(step);
            return;
        }

        SetBuying(_game.HasFinished(TutorialStage.PraiseConnection));
        for (var waited = 0f; waited < SecondsBetweenLooks && !IsInterrupted; waited += FrameSeconds)
        {
            _game.Frame();
        }
    }

    private Action? NextErrand()
    {
        if (Marquill.Ads.IsAdShowing)
        {
            return _game.SitOutInterstitial;
        }

        if (_canvas.RegionInfectionScreen.IsShown)
        {
            return _game.ClickCountyAward;
        }

        return _game.RunningStage is not null ? () => _game.FollowStage(_county) : _errands.Next();
    }

    private void SetBuying(bool isBuying)
    {
        if (isBuying == _isBuying)
        {
            return;
        }

        _isBuying = isBuying;
        if (isBuying)
        {
            _autoPlayer.StartWork();
        }
        else
        {
            _autoPlayer.StopWork(pausedByPlayer: true);
        }
    }
}
