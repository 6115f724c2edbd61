using System.Text.Json.Serialization;

namespace Pulsefront.Game.Foundation.DataFiles;

/// <summary>The content of a data file. A file can name only the types listed here.</summary>
[JsonDerivedType(typeof(SettingData), nameof(SettingData))]
[JsonDerivedType(typeof(GlobalGameData), nameof(GlobalGameData))]
public abstract record BaseGameData
{
    // A screen that edits a file may listen for its save button; nothing here raises it.
#pragma warning disable CS0067
    public event Action? OnSaveClick;
#pragma warning restore CS0067
}
