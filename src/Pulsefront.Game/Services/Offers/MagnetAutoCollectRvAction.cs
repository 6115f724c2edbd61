/*
 * Empties the tips into one promised sum, waits for the magnet's animation and then pays. The
 * animation flag is up from the use until the first coin lands, and the base class's CanShowButton
 * refuses a new button for that time.
 */
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Services.Offers;

/// <summary>The magnet: takes every gold tip of the country at once, and pays their sum.</summary>
public sealed class MagnetAutoCollectRvAction : AutoCollectRvAction<AutoCollectAppearingRvButton>
{
    private const int RewardOption = 0;

    public bool UseMagnitAnimation { get; init; } = true;
    public float FlyMoneyAnimationDelay { get; init; } = 3;
    public required MagnitGoldTips Magnit { get; init; }

    protected override bool CanShowButton() => CurrentRewardOption == RewardOption && base.CanShowButton();

    protected override void OnPlayActionHandler()
    {
        base.OnPlayActionHandler();
        PostponeButton();
        AppearingRvButton.Hide();
        Show();
        SetAnimationPlayingStatus(true);

        // The tips are taken before the sum is promised: awards of 3 and 4 promise 7.
        var reward = PlayersMoney.Instance.Promise(CurrencyType.golden_coins, TakeAllTips());
        if (UseMagnitAnimation)
        {
            Magnit.PlayAnimation();
        }

        Tween.After(UseMagnitAnimation ? FlyMoneyAnimationDelay : 0, () => Pay(reward)).TiedTo(this);
    }

    private BigInteger TakeAllTips()
    {
        var sum = BigInteger.Zero;
        // Without a current country the loop is empty and the sum is 0.
        foreach (var dot in LevelControllerV2.Instance.CurrentCountry?.Viruses ?? [])
        {
            dot.GoldTips.Take(withAnimation: dot.IsVisible, out var award, UseMagnitAnimation, null, playAudio: false);
            sum += award;
        }

        return sum;
    }

    private void Pay(PendingReward reward)
    {
        // Set before the payment, so that the callback has the last word; a zero sum drops the
        // flag without waiting for it.
        SetAnimationPlayingStatus(reward.Amount > 0);
        PlayFlyMoneyAnimation(reward, () => SetAnimationPlayingStatus(false));
        Hide();
    }
}
