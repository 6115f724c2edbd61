using System.Text.Json.Serialization;

namespace Pulsefront.Game.Foundation.DataFiles;

/// <summary>The content of a data file. A file can name only the types listed here.</summary>
[JsonDerivedType(typeof(SettingData), nameof(SettingData))]
[JsonDerivedType(typeof(GlobalGameData), nameof(GlobalGameData))]
public abstract record BaseGameData;
