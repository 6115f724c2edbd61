namespace Pulsefront.Game.Particles.Dots;

/// <summary>A snapshot of a particle for its upgrade panel and its visual.</summary>
/// <param name="CanUpgrade">Whether the gold covers the price.</param>
/// <param name="CurrentLevel">As the player sees it, counted from 1.</param>
/// <param name="PulseRateTime">In seconds.</param>
/// <param name="UpgradePriodRewardSize">The lab points that the next period pays.</param>
public readonly record struct VirusDisplayParameters(
    bool CanUpgrade,
    BigInteger Price,
    int CurrentLevel,
    int RewardPeriod,
    int CurrentMaxLevel,
    int DefaultMaxLevel,
    float PulseRateTime,
    BigInteger Income,
    float UpgradePriodRewardSize,
    int SpeedPercent)
{
    public int FinishedPeriodsCount => CurrentLevel / RewardPeriod;

    /// <summary>From 0 to below 1.</summary>
    public float PeriodCompletePercent => CurrentLevel % RewardPeriod / (float)RewardPeriod;
}
