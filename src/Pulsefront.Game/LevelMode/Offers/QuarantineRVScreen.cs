using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>Offers all remaining safe zones, once, when the time runs low.</summary>
public sealed class QuarantineRVScreen : ScreenRV
{
    private Routine? _showRoutine;

    /// <summary>The share of the level's time at which it shows.</summary>
    public float PercentToShow { get; init; } = 0.25f;

    public void TryShow(
        Action? onRewardFinish, Action? onRewardError, Action? onInterstitialFinish, Predicate<float> canRemoveQuarantine,
        CountryRegion region)
    {
        _showRoutine?.Stop();
        _showRoutine = IsCanShow ? StartRoutine(WaitAndOffer()) : null;

        IEnumerable<Wait> WaitAndOffer()
        {
            yield return Wait.Until(() => canRemoveQuarantine(PercentToShow));
            Offer(onRewardFinish, onRewardError, onInterstitialFinish, region);
        }
    }

    public override void Withdraw()
    {
        _showRoutine?.Stop();
        base.Withdraw();
    }
}
