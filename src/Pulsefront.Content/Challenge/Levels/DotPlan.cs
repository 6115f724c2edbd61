using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Content.Challenge.Levels;

/// <summary>A dot as a level starts: its side, its place in world x and z, and its power.</summary>
public sealed record DotPlan(ChallengeTeamName Team, Vector2 Point, int Power);
