using System.Text.Json;

namespace Pulsefront.Game.Foundation.DataFiles;

/// <summary>Keeps whole data objects as JSON files in the data folder. A file is never left half written.</summary>
public static class GameDataHandler
{
    public static void SaveData(string filePath, BaseGameData? data)
    {
        if (data is null)
        {
            return;
        }
        var bytes = JsonSerializer.SerializeToUtf8Bytes(data);
        World.Current.Files.WriteBytes(filePath, bytes);
        Log.Error($"Saving: {filePath} Stream length: {bytes.Length}");
    }

    /// <summary>None for a missing or empty file; a damaged one throws.</summary>
    public static BaseGameData? LoadData(string filePath)
    {
        if (World.Current.Files.ReadBytes(filePath) is not { } bytes)
        {
            return null;
        }
        Log.Error($"Loading: {filePath} Stream length: {bytes.Length}");
        if (bytes.Length == 0)
        {
            Log.Error($"FileStream is null: {filePath}");
            return null;
        }
        return JsonSerializer.Deserialize<BaseGameData>(bytes);
    }
}
