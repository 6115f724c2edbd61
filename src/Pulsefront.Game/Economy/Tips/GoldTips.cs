using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.FlyBonuses;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Economy.Tips;

/// <summary>The sack of gold that a particle's pulse may throw out. It waits beside the particle until it is taken.</summary>
public sealed class GoldTips : FlyBonus
{
    private readonly CalculateChanceInstruction _calculateChanceInstruction = new();
    private bool _isAllowActivate;
    private BigInteger _award;

    public event Action? OnComeOut;
    public event Action<BigInteger>? OnTake;

    public required Node Start { get; init; }
    public required Node End { get; init; }
    public Label? TxtIncome { get; init; }
    public ShortFloatNumberSettings IncomeShortNumberSettings { get; init; } = ShortFloatNumberSettings.OneDecimal;
    public string IncomeFormat { get; init; } = "{0}";
    public required VaultYieldUpgrade VaultYieldUpgrade { get; init; }
    public required VaultPiggyUpgrade VaultPiggyUpgrade { get; init; }
    public required GoldTipsFlyMoneyModule FlyMoneyModule { get; init; }
    public required MagnitFlyMoneyModule FlyMoneyModuleMagnit { get; init; }
    public required GoldTipsParameters GoldTipsParameters { get; init; }
    public AudioModule? TakeAudio { get; init; }

    /// <summary>Out, and not taken yet. A tip that waits for the magnet is still seen, but no longer active.</summary>
    public bool IsActive { get; private set; }

    public float AwardMultiplicator => VaultPiggyUpgrade.Value;
    public override Vector3 StartPoint => Start.Position;
    public override Vector3 EndPoint => End.Position;

    public void AllowActivate()
    {
        if (_isAllowActivate)
        {
            return;
        }

        _isAllowActivate = true;
        Init();
        _calculateChanceInstruction.SetChance(VaultYieldUpgrade.Value);
        VaultYieldUpgrade.OnUpgrade += _calculateChanceInstruction.SetChance;
    }

    public void TryActivate()
    {
        // No sack comes out during a stage, where it would clutter the spotlight; no chance is spent on it either.
        if (Node.IsActive || !_isAllowActivate || VaultYieldUpgrade.CurrentLevel == 0 || TutorialController.IsGuiding
            || !_calculateChanceInstruction.IsSuccess())
        {
            return;
        }

        IsActive = true;
        OnComeOut?.Invoke();
        Activate();
        _award = GetAward();
        TxtIncome?.Text = string.Format(IncomeFormat, _award.ToShortNumberName(IncomeShortNumberSettings));
    }

    public BigInteger GetAward() =>
        AwardCalculator.Instance.GetAwardByBuyProgression(GoldTipsParameters).Mult(AwardMultiplicator, RoundType.Less);

    /// <summary>Takes the tip for the player, who is paid as its first coin lands.</summary>
    public void Collect()
    {
        if (IsActive)
        {
            var reward = PlayersMoney.Instance.Promise(CurrencyType.golden_coins, _award);
            Take(withAnimation: true, out _, useMagnitAnimation: false, reward.Pay, playAudio: true);
        }
    }

    /// <summary>Credits nothing: that is up to the caller. A tip that is not active gives 0.</summary>
    public void Take(
        bool withAnimation, out BigInteger award, bool useMagnitAnimation, Action? onEndFlyFirstMoney, bool playAudio)
    {
        if (!IsActive)
        {
            award = 0;
            return;
        }

        IsActive = false;
        award = _award;
        OnTake?.Invoke(award);
        if (withAnimation)
        {
            var coins = useMagnitAnimation ? FlyMoneyModuleMagnit : FlyMoneyModule;
            coins.PlayAnimation(award, Node.Position, Deactivate, onEndFlyFirstMoney);
        }
        else
        {
            Deactivate();
        }

        if (playAudio)
        {
            TakeAudio?.Play();
        }
    }

    protected override void OnClickHandler() => Collect();

    protected override void Attached() => Deactivate();
}
