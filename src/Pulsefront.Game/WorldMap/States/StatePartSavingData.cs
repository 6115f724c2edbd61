using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>A state part's progress. No paint is saved: its look is rebuilt from these.</summary>
public sealed class StatePartSavingData : SavableData
{
    public BoolSave WasFullyInfected { get; } = new();
    public BoolSave PreparedToExtraInfection { get; } = new();
    public FloatSave StartExtraInfectionDelay { get; } = new();
    public BoolSave HadExtraInfection { get; } = new();
    public FloatSave CurrentRadius { get; } = new();
    public BoolSave IsUnlocked { get; } = new();
}
