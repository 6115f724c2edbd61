using System.Collections.Concurrent;
using System.Diagnostics;
using Serilog;

namespace Pulsefront.Engine.Storage;

/// <summary>The save on disk: a thread of its own writes whole frames, so the game never waits for the disk.</summary>
public sealed class SqliteBackend : ISaveBackend
{
    // A change waits for one rest and, unless it is flushed, for the patience too. The gold of a late map changes in every
    // few frames, and each write costs the disk a few syncs: a crash loses at most two seconds of it.
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(1750);
    private static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(5);

    private readonly ConcurrentQueue<StoreNotice> _notices = [];
    private readonly ManualResetEventSlim _hurry = new();
    private readonly ManualResetEventSlim _closing = new();
    private readonly Entries _pending = [];
    private readonly Entries _unwritten = [];
    private readonly Entries _loaded;
    private readonly SaveFolder _folder;
    private readonly ILogger _log;
    private readonly Thread _writer;
    private long? _lastBackup;
    private bool _isBackupStale;

    /// <exception cref="SaveFolderException">The folder cannot be written, or another game or program holds it.</exception>
    public SqliteBackend(string folder, ILogger log) : this(folder, log, DefaultPatience)
    {
    }

    /// <param name="patience">How long to wait for another program that holds the save.</param>
    public SqliteBackend(string folder, ILogger log, TimeSpan patience)
    {
        _log = log;
        _folder = new SaveFolder(folder, log, patience);
        _loaded = _folder.CopyContents();
        _isBackupStale = _loaded.Count > 0;
        if (_folder.Recovery is { } notice)
        {
            _notices.Enqueue(notice);
        }
        if (_folder.IsFromANewerVersion)
        {
            _log.Warning("The save comes from a newer version of the game");
            _notices.Enqueue(StoreNotice.FromANewerVersion);
        }
        _writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        _writer.Start();
    }

    /// <summary>Whether the last write failed; after closing, whether progress was lost.</summary>
    public bool IsFailing { get; private set; }

    public Entries Load() => new(_loaded);

    public void Commit(Entries changes)
    {
        _loaded.Apply(changes);
        lock (_pending)
        {
            _pending.Merge(changes);
        }
    }

    public void Flush() => _hurry.Set();

    public bool TryTakeNotice(out StoreNotice notice) => _notices.TryDequeue(out notice);

    public void Dispose()
    {
        _closing.Set();
        _hurry.Set();
        _writer.Join();
        _folder.Dispose();
    }

    private void WriteUntilClosed()
    {
        while (!_closing.Wait(Rest))
        {
            _hurry.Wait(Patience);
            _hurry.Reset();
            Write();
            if (_lastBackup is not { } last || Stopwatch.GetElapsedTime(last) >= BackupInterval)
            {
                BackUp();
            }
        }

        Write();
        BackUp();
    }

    private void Write()
    {
        lock (_pending)
        {
            _unwritten.Merge(_pending);
            _pending.Clear();
        }

        if (_unwritten.Count == 0)
        {
            return;
        }
        try
        {
            _isBackupStale = true;
            _folder.Write(_unwritten);
            _unwritten.Clear();
            IsFailing = false;
        }
        catch (Exception error) when (SaveFolder.IsDiskFailure(error))
        {
            if (IsFailing)
            {
                return;
            }
            IsFailing = true;
            _log.Warning(error, "The save could not be written; the changes are kept and will be tried again");
            _notices.Enqueue(error switch
            {
                _ when SaveFolder.IsBusy(error) => StoreNotice.WriteHeld,
                _ when SaveFolder.IsDiskFull(error) => StoreNotice.DiskFull,
                _ => StoreNotice.WriteFailed,
            });
        }
    }

    private void BackUp()
    {
        if (!_isBackupStale)
        {
            return;
        }
        _lastBackup = Stopwatch.GetTimestamp();
        try
        {
            _folder.BackUp();
            _isBackupStale = false;
        }
        catch (Exception error) when (SaveFolder.IsDiskFailure(error))
        {
            _log.Warning(error, "The backup could not be renewed; the former one stays");
        }
    }
}
