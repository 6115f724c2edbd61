/*
 * Presents a level's reward and pays out what the player settles for. Show hands the wheel two
 * callbacks, one for the multiplied and one for the plain reward. Both end in Pay, which claims
 * the points, starts that choice's coins and hides the screen.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.LevelMode.Currencies;
using Pulsefront.Game.LevelMode.Stars;

namespace Pulsefront.Game.LevelMode.Results;

/// <summary>The result of a level, with its stars and the wheel. It closes when the DNA is taken.</summary>
public sealed class EndLevelScreen : PanelBase
{
    public required Label EarnedMoneyText { get; init; }
    public string EarnedMoneyTextFormat { get; init; } = "{0}";
    public required WheelMultiplierChose WheelMultiplier { get; init; }
    public FlyMoneyAnimator? ApplyFlyMoneyAnim { get; init; }
    public FlyMoneyAnimator? DenyFlyMoneyAnim { get; init; }
    public required Node FlyMoneyTarget { get; init; }
    public required FinishStarsController StarsController { get; init; }

    /// <summary>Dresses the screen for a win or a loss.</summary>
    public Action<bool>? OnResult { get; init; }

    /// <param name="isFirstLevel">Makes the multiplier free.</param>
    public void Show(int earnedMoneyCount, bool isFirstLevel, bool success)
    {
        EarnedMoneyText.Text = string.Format(EarnedMoneyTextFormat, earnedMoneyCount);
        WheelMultiplier.Setup(
            earnedMoneyCount, points => Pay(points, ApplyFlyMoneyAnim), points => Pay(points, DenyFlyMoneyAnim),
            isFirstLevel, success);
        // Must follow Setup, which stores the amount and the free flag that LeastOffer is worked
        // out from. For 100 points and a smallest sector of 2, the promise is 200 when the
        // multiplier is free and 100 otherwise.
        DNAPointsController.Instance.PromiseReward(WheelMultiplier.LeastOffer);
        Show();
        OnResult?.Invoke(success);
        StarsController.PlayStarsAnimation(success);
    }

    public void SetActiveStars(bool isActive) => StarsController.SetActive(isActive);

    private void Pay(int points, FlyMoneyAnimator? coins)
    {
        DNAPointsController.Instance.ClaimReward(points);
        coins?.PlayAnimation(points, FlyMoneyTarget);
        Hide();
    }
}
