/*
 * Trades lab points for an amount of gold that is fixed each time the card is enabled. Enabled
 * asks the award calculator for the amount, stores it and prints it; Buy then pays that stored
 * amount, even if the player's progress has moved on since.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>Sells gold for lab points; how much follows the player's progress.</summary>
public sealed class GoldShopButton : ShopButton
{
    private readonly GameSettingValue<float> _awardMultiplier = new(s => s.rvSettings.vipProfessor.defaultMultiplier);
    private readonly GameSettingValue<int> _awardConstant = new(s => s.rvSettings.vipProfessor.minimumOffer);
    private readonly GameSettingValue<int> _multiplierStore = new(s => s.Gameplay_Settings.shopCoinBoost.storeMult);

    public override int Price { get; init; } = 45;
    public required Label TxtAward { get; init; }
    public ShortFloatNumberSettings AwardShortNumberSettings { get; init; } = ShortFloatNumberSettings.TwoDecimals;
    public required LocalisedString FormatAward { get; init; }
    public required FlyMoneyModule FlyMoneyModule { get; init; }
    public float MultiplierUpgrade { get; init; } = 1;

    /// <summary>Set whenever the card comes up, so that what it shows is what it pays.</summary>
    public BigInteger Award { get; private set; }

    protected override void Enabled()
    {
        // The settings are read here and not at the purchase, so a change to them shows up when
        // the card is next enabled.
        Award = AwardCalculator.Instance.GetAwardForProfessor(
            _awardMultiplier.Value, _awardConstant.Value, MultiplierUpgrade, _multiplierStore.Value);
        // Only the label is shortened; Buy pays the full number.
        TxtAward.Text = FormatAward.Format(Award.ToShortNumberName(AwardShortNumberSettings));
    }

    protected override void Buy()
    {
        // Gold is paid only once the lab points have been spent; if that fails, nothing happens.
        if (PlayersMoney.Instance.SpendLabPoints(Price))
        {
            FlyMoneyModule.Pay(CurrencyType.golden_coins, Award);
        }
    }
}
