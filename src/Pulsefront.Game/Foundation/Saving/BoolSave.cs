/*
 * Maps a flag to an integer and back for its base class.
 */
namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A flag, saved as 1 or 0.</summary>
public sealed class BoolSave(string? saveName = null, bool defaultValue = false)
    : BaseSaveData<bool, int>(saveName, defaultValue)
{
    protected override int ToSaveType(bool value) => value ? 1 : 0;

    /// <summary>
    /// A stored number other than 1, such as 2, reads as false.
    /// </summary>
    protected override bool ToValueType(int stored) => stored == 1;
}
