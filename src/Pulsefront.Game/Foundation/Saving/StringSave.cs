/*
 * Passes a text through unchanged both ways, as value and stored form share one type.
 */
namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A saved text.</summary>
public sealed class StringSave(string? saveName = null, string defaultValue = "")
    : BaseSaveData<string, string>(saveName, defaultValue)
{
    protected override string ToSaveType(string value) => value;

    protected override string ToValueType(string stored) => stored;
}
