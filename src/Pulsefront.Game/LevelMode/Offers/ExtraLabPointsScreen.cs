using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Regions;
using Pulsefront.Game.LevelMode.Results;

namespace Pulsefront.Game.LevelMode.Offers;

/// <summary>Offers lab points early in a level, more with every level won and none on the first.</summary>
public sealed class ExtraLabPointsScreen : ScreenRV
{
    private int _levelNumber;

    public required Label TxtAward { get; init; }
    public string AwardFormat { get; init; } = "+{0}";
    public required FlyMoneyAnimator FlyMoneyAnimator { get; init; }
    public required Node MoneyTarget { get; init; }
    public required float LabPointsIncreaseAmount { get; init; }
    public required int StartAmount { get; init; }

    /// <summary>Seconds after the purchase that calls for it.</summary>
    public float ShowDelay { get; init; } = 2;

    /// <summary>Seconds after the player has let go of the screen.</summary>
    public float SecondShowDelay { get; init; } = 2;

    public int Award => (int)(LabPointsIncreaseAmount * StartAmount * _levelNumber);

    public void InitOnLevel(int levelNumber)
    {
        _levelNumber = levelNumber;
        TxtAward.Text = string.Format(AwardFormat, Award);
    }

    public void Show(CountryRegion region)
    {
        if (IsCanShow && _levelNumber > 0)
        {
            Offer(Pay, null, null, region);
        }
    }

    private void Pay()
    {
        var award = Award;
        FlyMoneyAnimator.PlayAnimation(award, MoneyTarget, seconds => LabPointsController.s_Instance.AddMoney(award, seconds));
    }
}
