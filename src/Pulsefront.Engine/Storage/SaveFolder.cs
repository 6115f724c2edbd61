using Microsoft.Data.Sqlite;
using Serilog;

namespace Pulsefront.Engine.Storage;

/// <summary>The save and its backup in a folder that this game alone holds; recovers from damage to either.</summary>
internal sealed class SaveFolder : IDisposable
{
    private readonly FileStream _lock;
    private readonly SaveFile _save;
    private readonly SaveFile _backup;
    private readonly ILogger _log;

    // Backups are made from this, never from the file, so that damage cannot spread to them.
    private readonly Entries _contents;

    public SaveFolder(string folder, ILogger log)
    {
        _log = log;
        _save = new SaveFile(Path.Combine(folder, "save.db"));
        _backup = new SaveFile(Path.Combine(folder, "save.backup.db"));
        try
        {
            Directory.CreateDirectory(folder);

            // The system releases the lock however the process ends, so the file is never stale.
            _lock = File.Open(Path.Combine(folder, "save.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            (_contents, Recovery) = Recover();
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            _lock?.Dispose();
            throw new SaveFolderException(
                IsHeldByAnother(error)
                    ? $"The game is already running with the data folder {folder}."
                    : $"Cannot write to the data folder {folder}: {error.Message}",
                error);
        }
    }

    /// <summary>What had to be done to open the save, if anything.</summary>
    public StoreNotice? Recovery { get; }

    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException or SqliteException;

    public Entries CopyContents() => new(_contents);

    public void Write(Entries changes)
    {
        _contents.Apply(changes);
        if (_save.TryUpdate(changes))
        {
            return;
        }
        SetAside(_save);
        _save.Replace(_contents);
    }

    public void BackUp() => _backup.Replace(_contents);

    public void Dispose() => _lock.Dispose();

    // The sharing violation of Windows, and "would block" on Linux and macOS.
    private static bool IsHeldByAnother(Exception error) =>
        error is IOException { HResult: unchecked((int)0x80070020) or 11 or 35 };

    private (Entries, StoreNotice?) Recover()
    {
        var isFirstRun = !_save.Exists && !_backup.Exists;
        if (ReadOrSetAside(_save) is { } saved)
        {
            _save.ProveWritable();
            return (saved, null);
        }

        var restored = ReadOrSetAside(_backup);
        _save.Replace(restored ?? []);
        return restored is null ? ([], isFirstRun ? null : StoreNotice.StartedAnew) : (restored, StoreNotice.RestoredFromBackup);
    }

    private Entries? ReadOrSetAside(SaveFile file)
    {
        if (file.Exists && file.Read() is { } entries)
        {
            return entries;
        }
        SetAside(file);
        return null;
    }

    private void SetAside(SaveFile file)
    {
        if (file.Exists)
        {
            _log.Warning("A damaged save was set aside as {Path}", file.SetAside());
        }
    }
}
