using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>
/// A bought particle's endless beat: the sphere runs down, gold is paid, the infection widens, and again. It keeps the speed,
/// reach and income that the upgrades last announced, so that a pulse works nothing out.
/// </summary>
internal sealed class PulseLoop
{
    private readonly VirusDot _dot;
    private readonly float _maxRadiusMultiplier;
    private readonly Action<BigInteger> _onPulse;
    private bool _isListening;

    // Made once, so that a pulse allocates nothing.
    private readonly Action _run;
    private readonly Action _pay;

    public PulseLoop(VirusDot dot, float maxRadiusMultiplier, Action<BigInteger> onPulse) =>
        (_dot, _maxRadiusMultiplier, _onPulse, _run, _pay) = (dot, maxRadiusMultiplier, onPulse, Run, Pay);

    public float PulseRate { get; set; } = 1;
    public float MaxRadius { get; private set; } = 100;
    public BigInteger Income { get; set; } = 1;

    public float PulseTime => _dot.Visual.GetSphereAnimDistance() / PulseRate;

    /// <summary>Long strides while the circle is small, the plain step near its edge.</summary>
    private float RadiusStep
    {
        get
        {
            var part = _dot.InfectingStatePart;
            var boost = part.IsFullyInfected ? 1 : _dot.ExpandMultiplier * (1 - part.CurrentRadius / MaxRadius);
            return _dot.MinExpandStep * MathF.Max(1, boost);
        }
    }

    /// <summary>Reads the three values now, and keeps them fresh from now on.</summary>
    public void ReadUpgrades()
    {
        PulseRate = _dot.UpgradeModule.Speed;
        SetMaxRadius(_dot.UpgradeModule.MaxRadius * _maxRadiusMultiplier);
        FollowBoosters();
        if (!_isListening)
        {
            _isListening = true;
            Listen();
        }
    }

    public void SetMaxRadius(float maxRadius)
    {
        MaxRadius = maxRadius;
        if (_dot.IsMaxUpgradeLevel)
        {
            _dot.Visual.Rings.ClearMaxRadiusVisual();
        }
        else
        {
            _dot.Visual.Rings.UpdateMaxRadiusVisual(maxRadius);
        }
    }

    public void Run() => _dot.Visual.PlaySphereAnim(PulseTime, _dot.IsMaxUpgradeLevel, _pay);

    private void Listen()
    {
        var module = _dot.UpgradeModule;
        module.OnUpgradeSpeed += speed => PulseRate = speed;
        module.OnUpgradeMaxRadius += radius => SetMaxRadius(radius * _maxRadiusMultiplier);
        module.OnUpgradeIncome += income =>
        {
            Income = income;
            _dot.ShowLevel(playAnim: true);
        };
        var boosters = BoosterController.Instance;
        boosters.OnActivateBooster += FollowBoosters;
        boosters.OnDeactivateBooster += FollowBoosters;
        boosters.OnChangeBoostValue += FollowBoosters;
    }

    private void FollowBoosters()
    {
        Income = _dot.UpgradeModule.Income;
        _dot.Visual.Effects.SetActiveBoostPS(_dot.IsActive && BoosterController.Instance.GetBoostValue() > 1);
    }

    private void Pay()
    {
        PlayersMoney.Instance.AddGoldenCoins(Income);
        // An unseen pulse needs none of the figures that its popup would show.
        if (_dot.Visual.ShowsPulse)
        {
            _dot.Visual.PlayIncomeAnim(_dot.DisplayParameters);
        }
        else
        {
            _dot.Visual.RestFromPulse();
        }
        _onPulse(Income);
        _dot.GoldTips.TryActivate();
        _dot.InfectingStatePart.IncreaseRadius(RadiusStep, _dot.ExpandDuration, MaxRadius, _run);
    }
}
