/*
 * Passes a float through its base class unchanged both ways, as value and stored form share one
 * type.
 */
namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A saved float.</summary>
public sealed class FloatSave(string? saveName = null, float defaultValue = 0)
    : BaseSaveData<float, float>(saveName, defaultValue)
{
    protected override float ToSaveType(float value) => value;

    protected override float ToValueType(float stored) => stored;
}
