namespace Pulsefront.Game.Foundation.Saving;

/// <summary>A date or none, saved to whole seconds.</summary>
public sealed class DateTimeSave(string? saveName = null, DateTime? defaultValue = null)
    : BaseSaveData<DateTime?, string>(saveName, defaultValue)
{
    protected override string ToSaveType(DateTime? value) => SavedDate.Format(value);

    protected override DateTime? ToValueType(string stored) => SavedDate.Parse(stored);
}
