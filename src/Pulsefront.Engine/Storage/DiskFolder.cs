/*
 * Keeps files under one root folder: each path passes through Resolve, which throws for one that
 * is not a plain chain of names, and writes, appends and moves first create the target's parent
 * folders.
 */
namespace Pulsefront.Engine.Storage;

/// <summary>A data folder on disk.</summary>
public sealed class DiskFolder(string root) : IDataFolder
{
    public bool Exists(string path) => File.Exists(Resolve(path));

    public long Length(string path) => Exists(path) ? new FileInfo(Resolve(path)).Length : 0;

    public byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(Resolve(path)) : null;

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = ResolveForWriting(path);
        var draft = target + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        // The draft is closed and flushed by now, so a write that failed earlier has left the old
        // file whole.
        File.Move(draft, target, overwrite: true);
    }

    public void Append(string path, string text) => File.AppendAllText(ResolveForWriting(path), text);

    public void Move(string from, string to) => File.Move(Resolve(from), ResolveForWriting(to), overwrite: true);

    public void Delete(string path)
    {
        if (Exists(path))
        {
            File.Delete(Resolve(path));
        }
    }

    /// <summary>
    /// Combine would drop the root for a path like "/a", but Checked throws first, since the name
    /// before the slash is empty.
    /// </summary>
    private string Resolve(string path) => Path.GetFullPath(Path.Combine(root, DataPath.Checked(path)));

    private string ResolveForWriting(string path)
    {
        var fullPath = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return fullPath;
    }
}
