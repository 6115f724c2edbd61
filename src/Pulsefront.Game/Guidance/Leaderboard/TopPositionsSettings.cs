namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>How one place looks: its badge, a medal that may cover that, and its prizes.</summary>
public sealed record TopPositionSettings(
    Color Color, Color OutlineColor, Sprite? GiftSprite, Sprite? ChestSprite = null, Sprite? MedalSprite = null);

/// <summary>The looks of the places, from the first on.</summary>
public sealed record TopPositionsSettings(IReadOnlyList<TopPositionSettings> PositionSettings);
