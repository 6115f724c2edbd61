using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>The ranking. The player's score is kept; a bot's follows from its final score and the time.</summary>
public sealed class LeaderboardTop : Component
{
    private readonly LeaderboardPlayerDatasSave _bots = new("LeaderboardPlayerDatas");
    private readonly IntSave _playerScore = new("PlayerScore");
    private readonly IntSave _playerScoreStep = new("PlayerScoreStep");
    private readonly BoolSave _hasChanges = new("hasHangesInLeaderboard");
    private List<LeaderboardTopElement> _topElements = [];

    public required Template<LeaderboardTopElement> TopElementTemplate { get; init; }
    public required Node ElementsContainer { get; init; }
    public required LeaderboardNames LeaderboardNames { get; init; }
    public required EnemiesScoreSettings EnemiesScoreSettings { get; init; }
    public required LeaderboardNavigation Navigation { get; init; }
    public string PlayerName { get; init; } = "YOU";

    /// <summary>The bots and the player.</summary>
    public int PlayersCount { get; init; } = 50;

    public int UpgradeScore { get; init; } = 120;

    /// <summary>The score moves once in this many upgrades.</summary>
    public int StepAddScore { get; init; } = 10;

    /// <summary>Whether the score has moved since the rows were filled.</summary>
    public bool HasChanges => _hasChanges.Value;

    public LeaderboardTopElement PlayerElement => _topElements[0];

    public void Init() =>
        _topElements = [.. Enumerable.Range(0, PlayersCount).Select(_ => ElementsContainer.Instantiate(TopElementTemplate))];

    /// <summary>Begins a period, with new bots and no score.</summary>
    public void StartTop()
    {
        (_playerScore.Value, _playerScoreStep.Value, _hasChanges.Value) = (0, 0, false);
        var bots = LeaderboardNames.GetNames(PlayersCount - 1)
            .Select((name, slot) => new LeaderboardPlayerData(name, EnemiesScoreSettings.GetMaxScore(slot)));
        _bots.Value = new([.. bots]);
    }

    /// <summary>Counts one upgrade of a particle.</summary>
    public void AddPlayerScore()
    {
        if (++_playerScoreStep.Value >= StepAddScore)
        {
            _playerScoreStep.Value = 0;
            _playerScore.Value += UpgradeScore * StepAddScore;
            _hasChanges.Value = true;
        }
    }

    /// <summary>Fills and sorts the rows. A row without a saved bot is hidden.</summary>
    public void InitOnShow(float timePercent)
    {
        // With no saved bots at all the rows are not left as blank templates: the player's own row stands alone. Only a
        // window opened before the first period could meet that, and its button stays locked until then.
        var bots = _bots.Value?.PlayerDatas ?? [];
        PlayerElement.Init(PlayerName, _playerScore.Value, isPlayer: true);
        foreach (var (slot, row) in _topElements.Skip(1).Index())
        {
            row.Node.SetActive(slot < bots.Length);
            if (row.Node.IsActive)
            {
                row.Init(bots[slot].Name, (int)(bots[slot].MaxScore * timePercent), isPlayer: false);
            }
        }

        Sort();
        Navigation.Follow(PlayerElement);
        _hasChanges.Value = false;
    }

    // Ties go to the bots, which keep their slot order.
    private void Sort()
    {
        var ranked = _topElements.Where(static row => row.Node.IsActive)
            .OrderByDescending(static row => row.Score).ThenBy(static row => row.IsPlayer);
        foreach (var (place, row) in ranked.Index())
        {
            row.SetPosition(place);
        }
    }
}
