namespace Pulsefront.Game.Economy.Upgrades;

/// <summary>An upgrade that gains a share of its default every few levels. Its value is that gain alone.</summary>
public abstract class LinearUpgrade<T> : UpgradableBase<T> where T : struct
{
    /// <summary>The share of the default that each step adds.</summary>
    public abstract float IncreaseStep { get; }

    public abstract T DefaultValue { get; }

    /// <summary>How many levels make a step.</summary>
    public abstract int StepUpgrade { get; }

    public virtual int Level => CurrentLevel;

    public override T Value => UpgradeCalculator.GetLinearPercentUpgradeValue(DefaultValue, IncreaseStep, Level, StepUpgrade);
}
