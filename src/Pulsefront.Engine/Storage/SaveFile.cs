using Microsoft.Data.Sqlite;
using Serilog;

namespace Pulsefront.Engine.Storage;

/// <summary>One SQLite file of entries. It has no write-ahead log, so the file alone is the whole save.</summary>
internal sealed class SaveFile(string path)
{
    private const string JournalSuffix = "-journal";
    private const string DraftSuffix = ".tmp";

    // Enough to compare a few damaged files, and little enough that a save damaged at every write cannot fill the disk.
    private const int DamagedCopiesKept = 3;

    /// <summary>The version of the save's form that this build writes, kept in the file's user_version.</summary>
    /// <remarks>The first version wrote 0. A newer version may raise it; an older one must never lower it.</remarks>
    public const long Version = 1;

    public string Location => path;

    /// <summary>When the file, or the file a link leads to, was last written.</summary>
    public DateTime LastWriteUtc => File.GetLastWriteTimeUtc(path);

    /// <summary>Whether anything at all lies under the name: a file, a folder or a link, even one that leads nowhere.</summary>
    public bool Exists => Path.Exists(path);

    /// <summary>Whether a regular file lies under the name, or a link that leads to one.</summary>
    public bool IsFile => PlainFileLength() is not null;

    /// <summary>All entries of a known type, and the version that wrote them; null when the file is damaged or is no file at all.</summary>
    public (Entries Entries, long Version)? Read(ILogger log)
    {
        if (!IsFile)
        {
            return null;
        }
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            return IsSound(connection) && EntriesTable.Read(connection, log) is { } entries
                ? (entries, (long)Ask(connection, "PRAGMA user_version")!)
                : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>Throws unless a commit would succeed: SQLite opens a read-only file or folder without complaint.</summary>
    /// <param name="version">Written back as it is, so that proving costs the file nothing.</param>
    public void ProveWritable(long version)
    {
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            Ask(connection, $"PRAGMA user_version = {version}");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
        {
            // A full disk may pass, so the game starts; its first write tells the player.
        }
    }

    /// <summary>Writes the changes in one transaction; false when the file turns out to be damaged or gone.</summary>
    public bool TryUpdate(Entries changes)
    {
        if (!IsFile)
        {
            return false;
        }
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            EntriesTable.Write(connection, changes);
            return true;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
    }

    /// <summary>Builds the file aside and swaps it in, so that an empty or half-made file always means damage.</summary>
    /// <param name="beforeSwap">Runs once the new file is whole, so that a full disk leaves everything as it was.</param>
    /// <param name="version">The version of the save's form that the entries come from.</param>
    public void Replace(Entries entries, long version, Action? beforeSwap = null)
    {
        var draft = path + DraftSuffix;
        ClearDraft();
        try
        {
            using (var connection = Open(draft, SqliteOpenMode.ReadWriteCreate))
            {
                EntriesTable.Create(connection);
                EntriesTable.Write(connection, entries);
                Ask(connection, $"PRAGMA user_version = {version}");
            }

            beforeSwap?.Invoke();

            // A journal left by the former file would be played back into the new one.
            File.Delete(path + JournalSuffix);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A full disk would otherwise keep a useless draft until the next try.
            ClearDraft();
            throw;
        }
    }

    /// <summary>The files that SQLite and a replacement make beside this one, for a while.</summary>
    public IEnumerable<string> Companions => [path + JournalSuffix, path + DraftSuffix, path + DraftSuffix + JournalSuffix];

    /// <summary>Removes what a replacement cut off by a crash or a full disk left behind.</summary>
    public void ClearDraft()
    {
        File.Delete(path + DraftSuffix);
        File.Delete(path + DraftSuffix + JournalSuffix);
    }

    /// <summary>Renames whatever lies under the name, one past the highest save.damaged-N.db, and returns that path.</summary>
    /// <remarks>Only the newest damaged files are kept. A folder is moved but never removed: it holds what someone put there.</remarks>
    public string SetAside()
    {
        var copies = DamagedCopies();
        var aside = DamagedCopyPath(copies.Count == 0 ? 1 : copies[^1].Number + 1);
        // A link to a folder is moved like a folder, which moves the link alone.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        foreach (var (_, copy) in copies.SkipLast(DamagedCopiesKept - 1))
        {
            if (!IsFolder(copy))
            {
                DeleteFileOrLink(copy);
            }
        }
        return aside;
    }

    /// <summary>Moves this file over another, keeping its time of writing, which tells its age.</summary>
    public void MoveTo(SaveFile other) => File.Move(path, other.Location, overwrite: true);

    private List<(int Number, string Path)> DamagedCopies()
    {
        var folder = Path.GetDirectoryName(path)!;
        var prefix = Path.GetFileNameWithoutExtension(path) + ".damaged-";
        return [.. Directory.EnumerateFileSystemEntries(folder, prefix + "*.db")
            .Select(copy => (Number: int.TryParse(Path.GetFileNameWithoutExtension(copy)[prefix.Length..], out var number) ? number : 0, Path: copy))
            .Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)];
    }

    private string DamagedCopyPath(int number) => Path.ChangeExtension(path, $"damaged-{number}.db");

    // A link to a regular file is used as that file; anything else under the name cannot be a save.
    private long? PlainFileLength()
    {
        try
        {
            var file = new FileInfo(path);
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            return target is { Exists: true } ? target.Length : null;
        }
        catch (IOException)
        {
            // Links that lead round in a circle.
            return null;
        }
    }

    // A folder itself, not a link to one: a link is removed, and what it leads to is left alone.
    private static bool IsFolder(string entry) =>
        Directory.Exists(entry) && File.ResolveLinkTarget(entry, returnFinalTarget: false) is null;

    // A link to a folder, on Windows, is removed as a folder; elsewhere either way removes the link alone.
    private static void DeleteFileOrLink(string entry)
    {
        if (Directory.Exists(entry))
        {
            Directory.Delete(entry);
        }
        else
        {
            File.Delete(entry);
        }
    }

    private static SqliteConnection Open(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    // A plain error here is a missing table or column, and a mismatch or a broken constraint is a table changed under the game,
    // which its own table never raises. A busy, full or unreadable disk says nothing about the file.
    private static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SQLitePCL.raw.SQLITE_ERROR
        or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_MISMATCH or SQLitePCL.raw.SQLITE_CONSTRAINT;

    // SQLite pads a cut-off last page with zeros, which its own check can miss.
    private bool IsSound(SqliteConnection connection) =>
        Ask(connection, "PRAGMA integrity_check(1)") is "ok"
        && Ask(connection, "PRAGMA page_size") is long pageSize
        && PlainFileLength() % pageSize == 0
        && EntriesTable.HasItsShape(connection);

    private static object? Ask(SqliteConnection connection, string question)
    {
        using var command = new SqliteCommand(question, connection);
        return command.ExecuteScalar();
    }
}
