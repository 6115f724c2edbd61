/*
 * Turns presses into gestures and watches the dots for the end of the battle. After Init has
 * handed over the dots and the controls are enabled, a press on one of the player's dots starts a
 * ConnectionDrag, and a press elsewhere starts a CutSwipe. A finished drag raises
 * OnMakeConnection, which the bot answers. Each change of a dot's team runs CheckToFinishGame, and
 * the first decisive one goes to Finish, which tells the listeners, files the result and shows the
 * end screen after a delay.
 */
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Challenge.Player;

/// <summary>The player's side of a battle: takes the two gestures, and ends the battle when a side has no dot left.</summary>
public sealed class PlayerChallengeController : Component
{
    private readonly ConnectionDrag _drag;
    private readonly CutSwipe _swipe;
    private bool _hasEnded;

    /// <summary>
    /// Both gestures need this controller, and a field initialiser cannot refer to the instance, so
    /// they are built here.
    /// </summary>
    public PlayerChallengeController() =>
        (_drag, _swipe) = (new ConnectionDrag(this, ConnectionMadeHandler), new CutSwipe(this));

    public event Action? OnMakeConnection;
    public event Action? OnCompleteGame;

    /// <summary>How a battle ended. The names are sent as they stand.</summary>
    public enum CompleteContex
    {
        win,
        fail,
        app_suspend,
    }

    public required Line BuildingConnectionLine { get; init; }
    public Color DefaultConnectionLineColor { get; init; } = Color.White;
    public required Color ConnectionImpossibleLineColor { get; init; }
    public required Line RemoveConnectionsLine { get; init; }

    /// <summary>For how many seconds after its press a swipe cuts.</summary>
    public float ConnectionLineRemoveCheckDuration { get; init; } = 1;

    /// <summary>See <see cref="Extansions.IsVectorsParallel"/>: 30 spares lines crossed at 48 degrees or less.</summary>
    public float MaxAllowedParallelAngle { get; init; } = 30;

    public required ChallengeWinScreen VictoryScreen { get; init; }
    public required PanelBase FailScreen { get; init; }
    public float FinishScreenShowDelay { get; init; } = 1;

    public required AudioModule BuildingConnectionAudio { get; init; }
    public required AudioModule CompleteConnectionAudio { get; init; }
    public required AudioModule CutAudio { get; init; }
    public required AudioModule VictoryAudio { get; init; }
    public required AudioModule FailAudio { get; init; }

    public IReadOnlyList<ChallengeConnectionDot> AllDots { get; private set; } = [];
    /// <summary>
    /// False at first, so presses start no gesture until it is set.
    /// </summary>
    public bool IsControlsEnabled { get; set; }
    public bool IsBuildingConnection => _drag.IsRunning;

    /// <summary>Seconds since the player's last line, or since the scene began.</summary>
    public float TimeFromLastConnection { get; private set; }

    /// <summary>
    /// Meant for one call per battle: each call subscribes again, and the lambdas cannot be taken
    /// off the dots afterwards.
    /// </summary>
    public void Init(IEnumerable<ChallengeConnectionDot> levelDots)
    {
        AllDots = [.. levelDots];
        foreach (var dot in AllDots)
        {
            dot.OnDown += () => TryStartBuilduingConnection(dot);
            dot.OnChangeTeam += CheckToFinishGame;
        }

        BuildingConnectionLine.Node.SetActive(false);
        RemoveConnectionsLine.Node.SetActive(false);
    }

    public void EnableControls(bool enable) => IsControlsEnabled = enable;

    public int GetTotalPower() => AllDots.PowerOf(ChallengeTeamName.player);

    public bool IsThereDotsOfTeam(ChallengeTeamName team) => AllDots.OfTeam(team).Any();

    /// <summary>
    /// True for an empty list, so it holds for every team before Init, whereas IsThereDotsOfTeam is
    /// then false.
    /// </summary>
    public bool IsAllDotsBelongToTeam(ChallengeTeamName team) => AllDots.All(dot => dot.DotTeam == team);

    protected override void Tick()
    {
        // A press on one of the player's dots reaches both this method and the dot's OnDown. If
        // OnDown comes first, IsBuildingConnection keeps the swipe from starting; if this comes
        // first, TryStartBuilduingConnection stops the swipe again. Either order leaves just the
        // drag.
        if (Pointer.Pressed && IsControlsEnabled && !IsBuildingConnection)
        {
            _swipe.TryStartLineCheckRemove();
        }
        else if (Pointer.Released || Pointer.Cancelled)
        {
            _swipe.StopCheckingLinesToRemove();
        }

        TimeFromLastConnection += Time.Delta;
    }

    protected override void ApplicationQuitting()
    {
        // Quitting on the result screen must not file a second report. For an unfinished battle,
        // app_suspend sends the analytics but does not mark the battle as finished, so the map has
        // nothing new to pay.
        if (!_hasEnded)
        {
            ChallengeEndReport.File(CompleteContex.app_suspend);
        }
    }

    private void TryStartBuilduingConnection(ChallengeConnectionDot dot)
    {
        if (IsControlsEnabled && dot.DotTeam == ChallengeTeamName.player)
        {
            _swipe.StopCheckingLinesToRemove();
            _drag.Start(dot);
        }
    }

    private void ConnectionMadeHandler()
    {
        // Reset before the event, so listeners already read 0.
        TimeFromLastConnection = 0;
        OnMakeConnection?.Invoke();
        CompleteConnectionAudio.Play();
    }

    // The dots fight on behind the result, so captures still come in after the end.
    private void CheckToFinishGame()
    {
        if (_hasEnded)
        {
            return;
        }

        // Neutral dots do not count: the player wins with some still on the map. The bot is
        // checked first, so if neither side had a dot it would be a victory.
        if (!IsThereDotsOfTeam(ChallengeTeamName.bot))
        {
            VictoryHandler();
        }
        else if (!IsThereDotsOfTeam(ChallengeTeamName.player))
        {
            FailHandler();
        }
    }

    private void VictoryHandler() => Finish(CompleteContex.win, VictoryScreen, VictoryAudio);

    private void FailHandler() => Finish(CompleteContex.fail, FailScreen, FailAudio);

    private void Finish(CompleteContex result, PanelBase screen, AudioModule sound)
    {
        // Set before anything else, so that a capture or a quit from here on cannot end the battle
        // twice.
        _hasEnded = true;
        // ChallengeSpeedController answers by restoring normal speed, so this happens before the
        // delay for the screen is started.
        OnCompleteGame?.Invoke();
        // Filed at once and not with the screen, so the result is stored even if the player quits
        // during the delay.
        ChallengeEndReport.File(result);
        Tween.After(FinishScreenShowDelay, screen.Show).TiedTo(this);
        sound.Play();
        IsControlsEnabled = false;
    }
}
