using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Items.Bonuses;

/// <summary>A perk that is one multiplier.</summary>
public abstract class MultiplierPerk : ItemAdditionalPerkBase
{
    public required float Multiplier { get; init; }

    public override float Value => Multiplier;

    public override string GetDescription() => new LocalisedString(DescriptionKey).Format(Multiplier.ToText());
}

/// <summary>Multiplies the base chance that the doctor brings lab points.</summary>
public sealed class LabPointChancePerk : MultiplierPerk
{
    public override bool IsActive => !DoctorGlobalSettings.Instance.UseAlternativeLabPointsRewardSettings;
}

/// <summary>Multiplies the lab points that the laboratory's levels add to the doctor's award.</summary>
public sealed class LabPointMultiplierPerk : MultiplierPerk
{
    public override bool IsActive => DoctorGlobalSettings.Instance.UseAlternativeLabPointsRewardSettings;
}

/// <summary>Multiplies the base chance of a gold tip.</summary>
public sealed class YieldChancePerk : MultiplierPerk;

/// <summary>Multiplies the base size of a gold tip.</summary>
public sealed class YieldIncomePerk : MultiplierPerk;
