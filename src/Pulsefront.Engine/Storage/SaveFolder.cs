using Microsoft.Data.Sqlite;
using Serilog;

namespace Pulsefront.Engine.Storage;

/// <summary>The save, its backup and their older copies in a folder that this game alone holds; recovers from damage to any.</summary>
internal sealed class SaveFolder : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private readonly string _lockPath;
    private readonly FileStream _lock;
    private readonly SaveFile _save;
    private readonly SaveFile _backup;
    private readonly Generations _generations;
    private readonly ILogger _log;

    // Backups are made from this, never from the file, so that damage cannot spread to them.
    private readonly Entries _contents;

    // The version of the save's form that the contents come from, which every file made from them keeps.
    private long _version = SaveFile.Version;

    // The file last opened to be read, which is the one that another program holds when reading stops there.
    private SaveFile? _reading;

    /// <param name="patience">How long to wait for another program that holds the save, such as a database browser.</param>
    public SaveFolder(string folder, ILogger log, TimeSpan patience)
    {
        _log = log;
        _save = new SaveFile(Path.Combine(folder, "save.db"));
        _backup = new SaveFile(Path.Combine(folder, "save.backup.db"));
        _generations = new Generations(folder);
        _lockPath = Path.Combine(folder, "save.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // The system releases the lock however the process ends, so the file is never stale.
            _lock = File.Open(_lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            _save.ClearDraft();
            _backup.ClearDraft();
            (_contents, Recovery) = RecoverPatiently(patience);
            ClearTheWayOfCopies();
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            _lock?.Dispose();
            throw new SaveFolderException(Explain(error, folder), error) { IsHeldByAnother = IsHeldByAnother(error) };
        }
    }

    /// <summary>What had to be done to open the save, if anything.</summary>
    public StoreNotice? Recovery { get; }

    /// <summary>Whether a newer version of the game wrote the save: what only that version knows is kept, but not shown.</summary>
    public bool IsFromANewerVersion => _version > SaveFile.Version;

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
        _save.Replace(_contents, _version);
    }

    public void BackUp() => _backup.Replace(_contents, _version, beforeSwap: () => _generations.Age(_backup, DateTime.UtcNow));

    public void Dispose() => _lock.Dispose();

    // The sharing violation of Windows, and "would block" on Linux and macOS.
    private static bool IsHeldByAnother(Exception error) =>
        error is IOException { HResult: unchecked((int)0x80070020) or 11 or 35 };

    /// <summary>Whether the disk is full, in SQLite's words or the system's: ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL or ENOSPC.</summary>
    public static bool IsDiskFull(Exception error) => error
        is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL }
        or IOException { HResult: unchecked((int)0x80070027) or unchecked((int)0x80070070) or 28 };

    /// <summary>Whether another program holds the save, as a database browser does while it reads.</summary>
    public static bool IsBusy(Exception error) =>
        error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED };

    private string Explain(Exception error, string folder) => error switch
    {
        _ when IsHeldByAnother(error) => $"The game is already running with the data folder {folder}.",
        _ when IsBusy(error) => $"Another program holds the save {(_reading ?? _save).Location}. Close it, then start the game again.",
        EntryInTheWayException { Location: var entry } =>
            $"{entry} is in the way of the save and cannot be moved aside ({error.Message}). Move it out of the data folder, then start the game again.",
        _ when FolderInTheWay() is { } entry =>
            $"{entry} is a folder where the game keeps a file of its own. Move it out of the data folder, then start the game again.",
        _ => $"Cannot write to the data folder {folder}: {error.Message}",
    };

    // The system says only that access is denied, which would send the player to the folder's permissions.
    private string? FolderInTheWay() =>
        _save.Companions.Concat(_backup.Companions).Prepend(_lockPath).FirstOrDefault(Directory.Exists);

    // Another program's transaction ends in a moment; a few tries in a row cover it.
    private (Entries, StoreNotice?) RecoverPatiently(TimeSpan patience)
    {
        var deadline = DateTime.UtcNow + patience;
        while (true)
        {
            try
            {
                return Recover();
            }
            catch (SqliteException error) when (IsBusy(error) && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    private (Entries, StoreNotice?) Recover()
    {
        // Whoever deleted both files asked for a new game; older copies left from the former one age out.
        var isFirstRun = !_save.Exists && !_backup.Exists;
        if (Read(_save) is { } saved)
        {
            _save.ProveWritable(_version);
            return (saved, null);
        }

        if (isFirstRun)
        {
            _save.Replace([], _version);
            return ([], null);
        }

        // Nothing is set aside before the save is rebuilt. A start cut off on the way, by a kill or by another program that
        // holds an older copy, would otherwise leave neither the save nor its backup, and the next start would take that for
        // a new game and let the good older copies age out.
        List<SaveFile> damaged = [];
        foreach (var (copy, notice) in _generations.NewestFirst.Prepend((_backup, StoreNotice.RestoredFromBackup)))
        {
            if (Read(copy) is { } restored)
            {
                Rebuild(restored, damaged);
                return (restored, notice);
            }
            damaged.Add(copy);
        }
        Rebuild([], damaged);
        return ([], StoreNotice.StartedAnew);
    }

    // The damaged save makes way only once its replacement is whole.
    private void Rebuild(Entries entries, List<SaveFile> damaged)
    {
        _save.Replace(entries, _version, beforeSwap: () => SetAside(_save));
        damaged.ForEach(SetAside);
    }

    // Renewing the backup moves files onto these names: a folder under one would stop every renewal for good.
    private void ClearTheWayOfCopies()
    {
        foreach (var copy in _generations.NewestFirst.Select(older => older.File).Prepend(_backup))
        {
            if (copy.Exists && !copy.IsFile)
            {
                SetAside(copy);
            }
        }
    }

    private Entries? Read(SaveFile file)
    {
        _reading = file;
        if (file.Exists && file.Read(_log) is var (entries, version))
        {
            _version = Math.Max(version, SaveFile.Version);
            return entries;
        }
        return null;
    }

    private void SetAside(SaveFile file)
    {
        if (!file.Exists)
        {
            return;
        }
        try
        {
            _log.Warning("A damaged save was set aside as {Path}", file.SetAside());
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            throw new EntryInTheWayException(file.Location, error);
        }
    }

    private sealed class EntryInTheWayException(string location, Exception cause) : IOException(cause.Message, cause)
    {
        public string Location { get; } = location;
    }
}
