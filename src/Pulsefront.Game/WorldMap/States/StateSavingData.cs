/*
 * Holds a state's saved values, each in a wrapper object of its own that is made along with the
 * data. The properties have no setter, so a wrapper can't be swapped for another, and a reference
 * to one stays good.
 */
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>A state's progress, and the counters that its analytics report.</summary>
public sealed class StateSavingData : SavableData
{
    public BoolSave IsUnlocked { get; } = new();
    public BoolSave WasFullyInfected { get; } = new();
    public IntSave StateNumber { get; } = new();
    public IntSave UsingTimer { get; } = new();
    public IntSave ConnectionsCount { get; } = new();
    public IntSave LabPointsGainedCount { get; } = new();
    public BigIntegerSave CoinsGainedCount { get; } = new();
    public IntSave UsingAttemptsCount { get; } = new();
    public BoolSave IsCurrentlyUsing { get; } = new();
    public BoolSave ChosenNextState { get; } = new();
}
