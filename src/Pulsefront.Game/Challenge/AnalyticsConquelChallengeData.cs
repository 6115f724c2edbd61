namespace Pulsefront.Game.Challenge;

/// <summary>Where on the map a challenge was started, kept for the event at its end.</summary>
public readonly record struct AnalyticsConquelChallengeData(
    string StateName, int StateNumber, int ChallengeNumber, string RegionName);
