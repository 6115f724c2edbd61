/*
 * Passes an integer through unchanged both ways, as value and stored form share one type.
 */
namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A saved integer.</summary>
public sealed class IntSave(string? saveName = null, int defaultValue = 0)
    : BaseSaveData<int, int>(saveName, defaultValue)
{
    protected override int ToSaveType(int value) => value;

    protected override int ToValueType(int stored) => stored;
}
