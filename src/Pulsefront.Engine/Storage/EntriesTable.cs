using System.Globalization;
using Microsoft.Data.Sqlite;
using Serilog;

namespace Pulsefront.Engine.Storage;

/// <summary>The save's one table. A value's SQLite type is its kind; NULL stands for NaN, which SQLite cannot hold.</summary>
internal static class EntriesTable
{
    // Every version has made the table with this very statement, and SQLite keeps it as written.
    private const string Definition = "CREATE TABLE entries(key TEXT PRIMARY KEY NOT NULL, value)";
    private const string KeyIndex = "sqlite_autoindex_entries_1";

    /// <summary>The problems of one file that are written out one by one; the rest are only counted.</summary>
    /// <remarks>Enough to see what is wrong, and few enough that an edited save cannot roll the start of the log away.</remarks>
    public const int ProblemsListed = 20;

    public static void Create(SqliteConnection connection)
    {
        using var create = new SqliteCommand(Definition, connection);
        create.ExecuteNonQuery();
    }

    /// <summary>Whether the file holds the table as the game made it, and nothing else that could act on it.</summary>
    /// <remarks>
    /// Without its key every write would add a row; a key of another type refuses the game's keys; a trigger, a view or
    /// another table could change or hide values behind the game's back. Only the statistics tables that SQLite gathers are
    /// harmless; anything else may carry their name, as an edited schema can name a trigger so.
    /// </remarks>
    public static bool HasItsShape(SqliteConnection connection)
    {
        using var objects = new SqliteCommand("SELECT type, name, sql FROM sqlite_schema WHERE NOT (type = 'table' AND name IN ('sqlite_stat1', 'sqlite_stat2', 'sqlite_stat3', 'sqlite_stat4')) ORDER BY name", connection);
        using var rows = objects.ExecuteReader();
        List<(string, string, object)> schema = [];
        while (rows.Read())
        {
            schema.Add((rows.GetString(0), rows.GetString(1), rows.GetValue(2)));
        }
        return schema is [("table", "entries", Definition), ("index", KeyIndex, DBNull)];
    }

    /// <summary>The entries of a known type, the first others named in the log; null when not one row can be read.</summary>
    public static Entries? Read(SqliteConnection connection, ILogger log)
    {
        using var select = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var rows = select.ExecuteReader();
        var entries = new Entries();
        var (isEmpty, problems) = (true, 0);
        void Report(string problem, params object[] values)
        {
            if (++problems <= ProblemsListed)
            {
                log.Warning(problem, values);
            }
        }

        while (rows.Read())
        {
            isEmpty = false;
            var column = rows.GetValue(1);
            if (rows.GetValue(0) is not string key)
            {
                Report("A saved value whose key is no text is left out");
            }
            else if (FromColumn(column) is { Kind: not StoredKind.None } value)
            {
                entries[key] = value;
                if (column is long && value.Text is { } digits)
                {
                    Report("The value saved under {Key}, {Value}, is a whole number wider than 32 bits, and is read as text", key, digits);
                }
            }
            else
            {
                Report("The value saved under {Key} is of a type that the game does not keep, and is left out", key);
            }
        }
        if (problems > ProblemsListed)
        {
            log.Warning("{Count:N0} more problems of the save are not listed", problems - ProblemsListed);
        }

        return isEmpty || entries.Count > 0 ? entries : null;
    }

    public static void Write(SqliteConnection connection, Entries changes)
    {
        using var transaction = connection.BeginTransaction();
        using var set = new SqliteCommand("INSERT OR REPLACE INTO entries VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection, transaction);
        var keyParameter = delete.Parameters.Add(set.Parameters.AddWithValue("$key", ""));
        var valueParameter = set.Parameters.AddWithValue("$value", DBNull.Value);
        foreach (var (key, value) in changes)
        {
            keyParameter.Value = key;
            valueParameter.Value = ToColumn(value);
            (value.Kind == StoredKind.None ? delete : set).ExecuteNonQuery();
        }

        transaction.Commit();
    }

    // The store's integers have 32 bits. A wider one can only have been written by hand, most likely into one of the big
    // amounts that the game keeps as text, which then reads it whole.
    private static StoredValue FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => new StoredValue((int)number),
        long number => new StoredValue(number.ToString(CultureInfo.InvariantCulture)),
        double number => new StoredValue((float)number),
        string text => new StoredValue(text),
        DBNull => new StoredValue(float.NaN),
        _ => default,
    };

    private static object ToColumn(StoredValue value) => value switch
    {
        { Int: { } number } => (long)number,
        { Float: { } number and not float.NaN } => (double)number,
        { Text: { } text } => text,
        _ => DBNull.Value,
    };
}
