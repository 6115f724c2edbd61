using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Visuals;

namespace Pulsefront.Game.Particles.Skins;

/// <summary>A look of the particles with its bonus. A particle keeps the skin that was equipped when it was bought.</summary>
public sealed class VirusSkin : Component
{
    public required VirusVisuals VirusVisuals { get; init; }
    public required VirusSkinParameters Parameters { get; init; }
    public required string SkinNoteLocalizationKey { get; init; }

    /// <summary>Of every locked dot's spot, while this skin is equipped.</summary>
    public required Color LockedSpotColor { get; init; }

    /// <summary>A factor on a particle's default speed and income.</summary>
    public float Bonus { get; init; } = 1;

    // The skin of a new game is given savers with other defaults.
    public BoolSave BoughtData { private get; init; } = new();
    public BoolSave EquippedData { private get; init; } = new();
    public StringSave SkinName { private get; init; } = new();

    public int SkinNumber { get; private set; }
    public bool Bought => BoughtData.Value;
    public bool Equipped => EquippedData.Value;
    public string Name => SkinName.Value;

    public void Init(int skinNumber)
    {
        SkinNumber = skinNumber;
        BoughtData.SetSaveName($"VirusSkinBought{skinNumber}");
        EquippedData.SetSaveName($"VirusSkinEquipped{skinNumber}");
        SkinName.SetSaveName($"VirusSkinName{skinNumber}");
    }

    public void Buy() => BoughtData.Value = true;

    public void Equip() => EquippedData.Value = true;

    public void Unequip() => EquippedData.Value = false;

    public void SetName(string name) => SkinName.Value = name;

    public void ResetData()
    {
        BoughtData.ResetSavingData();
        EquippedData.ResetSavingData();
        SkinName.ResetSavingData();
    }
}
