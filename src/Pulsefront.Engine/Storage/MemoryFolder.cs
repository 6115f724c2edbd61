/*
 * Holds each file as a growable byte list in a dictionary, keyed by what DataPath.Checked returns
 * for the path.
 */
using System.Text;

namespace Pulsefront.Engine.Storage;

/// <summary>A data folder that lives in memory, for worlds that must leave no trace.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, List<byte>> _files = [];

    public bool Exists(string path) => Find(path) is not null;

    public long Length(string path) => Find(path)?.Count ?? 0;

    /// <summary>
    /// A copy, so a caller that changes the array leaves the stored file as it was.
    /// </summary>
    public byte[]? ReadBytes(string path) => Find(path)?.ToArray();

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => _files[DataPath.Checked(path)] = [.. bytes];

    public void Append(string path, string text)
    {
        // A missing file is stored as an empty list first, so the text added below lands in the
        // dictionary.
        var file = Find(path) ?? (_files[DataPath.Checked(path)] = []);
        file.AddRange(Encoding.UTF8.GetBytes(text));
    }

    public void Move(string from, string to)
    {
        var destination = DataPath.Checked(to);
        // The source is removed before the destination is set, so a move onto itself keeps the
        // file, and a missing source throws with the destination untouched.
        _files[destination] = _files.Remove(DataPath.Checked(from), out var file)
            ? file
            : throw new FileNotFoundException($"There is no file \"{from}\" to move.", from);
    }

    public void Delete(string path) => _files.Remove(DataPath.Checked(path));

    private List<byte>? Find(string path) => _files.GetValueOrDefault(DataPath.Checked(path));
}
