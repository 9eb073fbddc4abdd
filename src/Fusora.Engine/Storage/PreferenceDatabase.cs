using Microsoft.Data.Sqlite;

namespace Fusora.Engine.Storage;

/// <summary>The SQLite file behind the preferences: one table, read once and then changed in transactions.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    // SQLite's result codes. The general one is what a file with somebody else's "prefs" table gives.
    const int GeneralError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    const int BusyTimeoutSeconds = 1;

    static readonly string[] FileSuffixes = ["-wal", "-shm", ""];

    readonly SqliteConnection connection;

    PreferenceDatabase(string path) => connection = new SqliteConnection(new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Pooling = false,
        DefaultTimeout = BusyTimeoutSeconds,
    }.ConnectionString);

    /// <summary>Opens or creates the file. A damaged one is renamed and kept, and an empty one replaces it.</summary>
    public static PreferenceDatabase Open(
        string path, out Dictionary<string, PreferenceValue> values, out string? damagedFile)
    {
        damagedFile = null;
        while (true)
        {
            var database = new PreferenceDatabase(path);
            try
            {
                values = database.Load();
                return database;
            }
            catch (SqliteException error)
            {
                database.Dispose();
                if (damagedFile is not null || error.SqliteErrorCode is not (GeneralError or Corrupt or NotADatabase))
                    throw new IOException($"{path}: {error.Message}", error);
                damagedFile = PutAside(path);
            }
        }
    }

    /// <summary>Applies all the changes or none.</summary>
    /// <returns>Null, or the reason for the failure.</returns>
    public string? TryWrite(Dictionary<string, PreferenceValue> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            using var store = Command("INSERT OR REPLACE INTO prefs(key, value) VALUES ($key, $value)");
            using var delete = Command("DELETE FROM prefs WHERE key = $key");
            foreach (var (key, value) in changes)
            {
                var command = value.IsAbsent ? delete : store;
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", ToColumn(value));
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            return null;
        }
        catch (SqliteException error)
        {
            return error.Message;
        }
    }

    public void Dispose() => connection.Dispose();

    Dictionary<string, PreferenceValue> Load()
    {
        connection.Open();
        using (var check = Command("PRAGMA quick_check"))
        {
            if (check.ExecuteScalar() is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);
        }

        // The empty delete makes a read-only file fail now, not after an evening of unsaved play.
        using var prepare = Command("""
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value);
            DELETE FROM prefs WHERE 0;
            """);
        prepare.ExecuteNonQuery();

        var values = new Dictionary<string, PreferenceValue>();
        using var select = Command("SELECT key, value FROM prefs");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && FromColumn(rows.GetValue(1)) is { IsAbsent: false } value)
                values[key] = value;
        }

        return values;
    }

    SqliteCommand Command(string text)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        return command;
    }

    // SQLite has no NaN; such a value is stored as null and reads as the default after a restart.
    static object ToColumn(PreferenceValue value) => value switch
    {
        { Int: { } number } => number,
        { Float: { } number } when !float.IsNaN(number) => (double)number,
        { Text: { } text } => text,
        _ => DBNull.Value,
    };

    static PreferenceValue FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => new(Int: (int)number),
        double number => new(Float: (float)number),
        string text => new(Text: text),
        _ => default,
    };

    static string PutAside(string path)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix, overwrite: true);
        return target;
    }
}
