using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.WorldMap.Countries;

/// <summary>A county's progress.</summary>
public sealed class CountyData : SavableData
{
    /// <summary>The player has selected it.</summary>
    public BoolSave IsUnlocked { get; } = new();

    /// <summary>Its full infection has been announced.</summary>
    public BoolSave WasInfected { get; } = new();
}
