using System.Text;

namespace Pulsefront.Engine.Storage;

/// <summary>Reads and writes the files of a data folder as UTF-8 text.</summary>
public static class DataFolderText
{
    /// <summary>The file's text, less any byte-order mark an editor put there; null for a missing file.</summary>
    public static string? ReadText(this IDataFolder folder, string path) =>
        folder.ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void WriteText(this IDataFolder folder, string path, string text) =>
        folder.WriteBytes(path, Encoding.UTF8.GetBytes(text));
}
