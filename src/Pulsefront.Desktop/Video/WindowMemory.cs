using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulsefront.Desktop.Video;

/// <summary>
/// Keeps the window's placement in a small file of the data folder: it belongs to this machine's desktop, not to the
/// progress, so it stays when a save is deleted. A file that is missing or damaged counts as none.
/// </summary>
internal sealed class WindowMemory(string dataFolder)
{
    private string Path => System.IO.Path.Combine(dataFolder, "window.json");

    public WindowPlacement? Recall()
    {
        try
        {
            return File.Exists(Path)
                ? JsonSerializer.Deserialize(File.ReadAllText(Path), PlacementJson.Default.WindowPlacement)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether it was written; a window that cannot remember its place is no reason to complain.</summary>
    public bool Keep(WindowPlacement placement)
    {
        try
        {
            var temporary = Path + ".tmp";
            File.WriteAllText(temporary, JsonSerializer.Serialize(placement, PlacementJson.Default.WindowPlacement));
            File.Move(temporary, Path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}

[JsonSerializable(typeof(WindowPlacement))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class PlacementJson : JsonSerializerContext;
