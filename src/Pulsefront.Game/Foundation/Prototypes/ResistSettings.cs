namespace Pulsefront.Game.Foundation.Prototypes;

/// <summary>Holds the label of a quarantine resistance.</summary>
public class QuarantineResistSetting : Component
{
    public required Label Quarantine { get; init; }
}

/// <summary>Holds the labels of all three resistances.</summary>
public abstract class ClimateResistSetting : QuarantineResistSetting
{
    public required Label Cold { get; init; }
    public required Label Hot { get; init; }
}

/// <inheritdoc/>
public sealed class ColdResistSetting : ClimateResistSetting;

/// <inheritdoc/>
public sealed class HotResistSetting : ClimateResistSetting;
