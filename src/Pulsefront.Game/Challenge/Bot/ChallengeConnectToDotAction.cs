using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Ranges;

namespace Pulsefront.Game.Challenge.Bot;

/// <summary>The bot's one move, a random line: once in answer to each of the player's, and now and then by itself.</summary>
public sealed class ChallengeConnectToDotAction : AutoAction
{
    private readonly List<LastPlayerActionTimer> _playerConnectionsTimers = [];
    private float _currentDelayBetweenConnections;
    private float _timeFromLastConnection;

    public required PlayerChallengeController PlayerController { get; init; }

    /// <summary>Seconds from a line of the player to the answer.</summary>
    public required Interval TimeToWaitAfterPlayerConnectionInterval { get; init; }

    /// <summary>Seconds between two lines while there is nothing to answer.</summary>
    public required Interval InactivePlayerDelayBetweenConnectionsInterval { get; init; }

    public IReadOnlyList<ChallengeConnectionDot> AllDots { get; private set; } = [];

    /// <summary>Asking uses up an answer that is due, so one that falls due while no line is possible is lost.</summary>
    public override bool IsReadyForAction => TakeTurn() && GetAvaibleForConnectionCapturedDots().Count > 0;

    public void Init(IEnumerable<ChallengeConnectionDot> levelDots) => AllDots = [.. levelDots];

    public override void Init()
    {
        RestartIdleDelay();

        // However often the bot is started, it answers each line once.
        PlayerController.OnMakeConnection -= PlayerMakeConnectionHandler;
        PlayerController.OnMakeConnection += PlayerMakeConnectionHandler;
    }

    public override void DoAction()
    {
        if (GetAvaibleForConnectionCapturedDots() is { Count: > 0 } candidates)
        {
            var dot = candidates.GetRandom();
            dot.TryConnectTo(dot.GetAvaibleToConnectDots().GetRandom());
        }

        RestartIdleDelay();
    }

    public int GetTotalPower() => AllDots.PowerOf(ChallengeTeamName.bot);

    public List<ChallengeConnectionDot> GetAvaibleForConnectionCapturedDots() =>
        [.. AllDots.OfTeam(ChallengeTeamName.bot).Where(static dot => dot.GetAvaibleToConnectDots().Count > 0)];

    public void PlayerMakeConnectionHandler() =>
        _playerConnectionsTimers.Add(new LastPlayerActionTimer(TimeToWaitAfterPlayerConnectionInterval.RandomValue));

    protected override void Tick()
    {
        _timeFromLastConnection += Time.Delta;
        _playerConnectionsTimers.ForEach(static timer => timer.IncreaseTimer());
    }

    private bool TakeTurn() => _playerConnectionsTimers.Count == 0
        ? _timeFromLastConnection >= _currentDelayBetweenConnections
        : _playerConnectionsTimers.Find(static timer => timer.IsTimeOut()) is { } due && _playerConnectionsTimers.Remove(due);

    private void RestartIdleDelay()
    {
        _currentDelayBetweenConnections = InactivePlayerDelayBetweenConnectionsInterval.RandomValue;
        _timeFromLastConnection = 0;
    }
}
