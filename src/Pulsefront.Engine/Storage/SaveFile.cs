using Microsoft.Data.Sqlite;

namespace Pulsefront.Engine.Storage;

/// <summary>One SQLite file of entries. It has no write-ahead log, so the file alone is the whole save.</summary>
internal sealed class SaveFile(string path)
{
    private const string JournalSuffix = "-journal";

    public bool Exists => File.Exists(path);

    /// <summary>All entries of a known type; null when the file is damaged.</summary>
    public Entries? Read()
    {
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            return IsSound(connection) ? EntriesTable.Read(connection) : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>Throws unless a commit would succeed: SQLite opens a read-only file or folder without complaint.</summary>
    public void ProveWritable()
    {
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            Ask(connection, "PRAGMA user_version = 1");
        }
        catch (SqliteException error) when (error.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL)
        {
            // A full disk may pass, so the game starts; its first write tells the player.
        }
    }

    /// <summary>Writes the changes in one transaction; false when the file turns out to be damaged or gone.</summary>
    public bool TryUpdate(Entries changes)
    {
        if (!Exists)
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
    public void Replace(Entries entries)
    {
        var draft = path + ".tmp";
        File.Delete(draft);
        File.Delete(draft + JournalSuffix);
        using (var connection = Open(draft, SqliteOpenMode.ReadWriteCreate))
        {
            EntriesTable.Create(connection);
            EntriesTable.Write(connection, entries);
        }

        // A journal left by the former file would be played back into the new one.
        File.Delete(path + JournalSuffix);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Renames the file to the first free name of the form save.damaged-1.db, and returns that path.</summary>
    public string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        return aside;
    }

    private static SqliteConnection Open(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    // A plain error here is a missing table or column. A busy, full or unreadable disk says nothing about the file.
    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_ERROR or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    // SQLite pads a cut-off last page with zeros, which its own check can miss.
    private bool IsSound(SqliteConnection connection) =>
        Ask(connection, "PRAGMA integrity_check(1)") is "ok"
        && Ask(connection, "PRAGMA page_size") is long pageSize
        && new FileInfo(path).Length % pageSize == 0;

    private static object? Ask(SqliteConnection connection, string question)
    {
        using var command = new SqliteCommand(question, connection);
        return command.ExecuteScalar();
    }
}
