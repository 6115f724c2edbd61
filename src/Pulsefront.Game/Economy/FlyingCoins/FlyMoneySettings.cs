namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>The timing of a spray of coins, in seconds.</summary>
public sealed record FlyMoneySettings
{
    /// <summary>The most pieces that one payment flies.</summary>
    public int MaxCountAnimation { get; init; } = 25;

    /// <summary>How long pieces go on appearing.</summary>
    public float AnimationDuration { get; init; } = 0.2f;

    /// <summary>How long a piece scatters.</summary>
    public float StartDuration { get; init; } = 0.2f;

    public float PauseDuration { get; init; } = 0.1f;
    public float FlyDuration { get; init; } = 0.2f;

    /// <summary>A piece's size on arrival, as a share of its first.</summary>
    public float ScaleCoef { get; init; } = 1;

    /// <summary>The farthest that a piece scatters.</summary>
    public float Radius { get; init; } = 100;
}
