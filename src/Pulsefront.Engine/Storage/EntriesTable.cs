using Microsoft.Data.Sqlite;

namespace Pulsefront.Engine.Storage;

/// <summary>The save's one table. A value's SQLite type is its kind; NULL stands for NaN, which SQLite cannot hold.</summary>
internal static class EntriesTable
{
    public static void Create(SqliteConnection connection)
    {
        using var create = new SqliteCommand("CREATE TABLE entries(key TEXT PRIMARY KEY NOT NULL, value)", connection);
        create.ExecuteNonQuery();
    }

    /// <summary>Whether the table has the two columns, keyed by the first. Without its key every write would add a row.</summary>
    public static bool HasItsShape(SqliteConnection connection)
    {
        using var columns = new SqliteCommand("SELECT name, pk FROM pragma_table_info('entries')", connection);
        using var rows = columns.ExecuteReader();
        List<(string, long)> shape = [];
        while (rows.Read())
        {
            shape.Add((rows.GetString(0), rows.GetInt64(1)));
        }
        return shape is [("key", 1), ("value", 0)];
    }

    public static Entries Read(SqliteConnection connection)
    {
        using var select = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var rows = select.ExecuteReader();
        var entries = new Entries();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && FromColumn(rows.GetValue(1)) is { Kind: not StoredKind.None } value)
            {
                entries[key] = value;
            }
        }

        return entries;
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

    private static StoredValue FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => new StoredValue((int)number),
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
