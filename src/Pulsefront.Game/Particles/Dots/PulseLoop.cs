using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>A bought particle's endless beat: the sphere runs down, gold is paid, the infection widens, and again.</summary>
internal sealed class PulseLoop
{
    private readonly VirusDot _dot;
    private readonly Action<BigInteger> _onPulse;

    // Made once: the loop runs for hours on every particle and must not allocate.
    private readonly Action _run;
    private readonly Action _pay;

    public PulseLoop(VirusDot dot, Action<BigInteger> onPulse) => (_dot, _onPulse, _run, _pay) = (dot, onPulse, Run, Pay);

    public float PulseRate { get; set; } = 1;
    public float MaxRadius { get; set; } = 100;
    public BigInteger Income { get; set; } = 1;

    public float PulseTime => _dot.Visual.Sphere.Distance / PulseRate;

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

    public void Run() => _dot.Visual.PlaySphereAnim(PulseTime, _dot.IsMaxUpgradeLevel, _pay);

    private void Pay()
    {
        PlayersMoney.Instance.AddGoldenCoins(Income);
        _dot.Visual.PlayIncomeAnim(_dot.DisplayParameters);
        _onPulse(Income);
        _dot.GoldTips.TryActivate();
        _dot.InfectingStatePart.IncreaseRadius(RadiusStep, _dot.ExpandDuration, MaxRadius, _run);
    }
}
