namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>A bot, with the score that it reaches at the period's end.</summary>
public sealed record LeaderboardPlayerData(string Name, int MaxScore);

/// <summary>The bots of one period.</summary>
public sealed record LeaderboardPlayerDatas(LeaderboardPlayerData[] PlayerDatas);
