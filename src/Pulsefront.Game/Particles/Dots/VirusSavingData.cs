using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Particles.Connections;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>What a particle saves besides its levels.</summary>
public sealed class VirusSavingData : ConnectionDotSavingData
{
    public const int NoSkin = -1;

    public BoolSave HadExtraInfection { get; } = new();

    /// <summary>Still set at load when the game ended in mid-flight: that plane has yet to land.</summary>
    public BoolSave IsPlaneInFlight { get; } = new();

    public BoolSave IsBought { get; } = new();

    /// <summary>The key prefixes of the particles that this one bought a link to, each followed by ";".</summary>
    public StringSave ParticlesConnectedToNames { get; } = new();

    public IntSave VirusSkinNumber { get; } = new(defaultValue: NoSkin);
    public DateTimeSave LastExtraUpgradeDate { get; } = new();

    public override void SetSaveName(string prefix)
    {
        base.SetSaveName(prefix);
        LastExtraUpgradeDate.SetSaveName($"{prefix}_lastExtraUpgradeDate");
    }
}
