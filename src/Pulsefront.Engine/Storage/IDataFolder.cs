namespace Pulsefront.Engine.Storage;

/// <summary>The game's own files, under relative paths that cannot leave the folder. Writing creates missing folders.</summary>
public interface IDataFolder
{
    bool Exists(string path);

    /// <summary>The size in bytes; 0 for a missing file.</summary>
    long Length(string path);

    /// <summary>The file's content; null for a missing file.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old content or the new.</summary>
    void WriteBytes(string path, ReadOnlySpan<byte> bytes);

    void Append(string path, string text);

    /// <summary>Renames a file, which must exist, over whatever lies at the destination.</summary>
    void Move(string from, string to);

    /// <summary>Removes the file if there is one.</summary>
    void Delete(string path);
}
