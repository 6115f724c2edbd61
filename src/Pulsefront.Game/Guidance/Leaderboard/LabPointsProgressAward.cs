using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>One milestone, which pays its lab points a moment after it is first shown as reached.</summary>
public sealed class LabPointsProgressAward : Component
{
    private bool _isAchieved;

    public required int Award { get; init; }
    public required Node CheckObject { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }
    public float DelayAward { get; init; } = 0.5f;

    public void InitOnShow(bool isAchieved, bool isUnpaid, float extraDelay)
    {
        _isAchieved = isAchieved;
        CheckObject.SetActive(isAchieved && !isUnpaid);
        if (isAchieved && isUnpaid)
        {
            var reward = PlayersMoney.Instance.Promise(CurrencyType.lab_points, Award);

            // A new period may have begun by the time the first flask lands.
            Tween.After(DelayAward + extraDelay, () => FlyMoneyModule.Pay(reward, () => CheckObject.SetActive(_isAchieved)))
                .TiedTo(this);
        }
    }
}
