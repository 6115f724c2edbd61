using System.Globalization;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services;

namespace Pulsefront.Game.Items.Bonuses;

/// <summary>What an equipped item adds to the economy. It grows with the item's level.</summary>
public abstract class ItemBonusBase
{
    public required string DesriptionKey { get; init; }
    public string ValueTextFormat { get; init; } = "+{0}%";
    public float ValueMultiplierForDisplay { get; init; } = 100;
    public required float StartValue { get; init; }
    public float UpgradeStep { get; init; } = 0.1f;

    public string Description => Marquill.Localisation.GetLocalisedString(DesriptionKey);

    public virtual float GetValueAtLevel(int level) => StartValue + UpgradeStep * level;

    /// <summary>Rounded, or the steps' residue would show 10 as 9.999999.</summary>
    public string GetDisplayValue(int level) => string.Format(
        CultureInfo.InvariantCulture, ValueTextFormat,
        MathF.Round(GetValueAtLevel(level) * ValueMultiplierForDisplay, 3).ToText());

    public void Activate(int currentLevel, int tier)
    {
        ItemBonusesController.Instance.AddBonusValue(this, GetValueAtLevel(currentLevel));
        OnActivateHandler(currentLevel, tier);
    }

    public void Deactivate(int currentLevel, int tier)
    {
        ItemBonusesController.Instance.RemoveBonusValue(this, GetValueAtLevel(currentLevel));
        OnDeactivateHandler(currentLevel, tier);
    }

    protected virtual void OnActivateHandler(int currentLevel, int tier) { }

    protected virtual void OnDeactivateHandler(int currentLevel, int tier) { }
}

/// <summary>Multiplies what a pulse pays by 1 plus the sum.</summary>
public sealed class ItemParticleIncomePerPulseBonus : ItemBonusBase;

/// <summary>Multiplies the pulse speed by 1 plus the sum.</summary>
public sealed class ItemParticlePulseSpeedBonus : ItemBonusBase;

/// <summary>Adds the sum to a particle's base income and speed once for each level of its connection boost.</summary>
public sealed class ItemConnectionBoostIncreaseBonus : ItemBonusBase;
