using Microsoft.Data.Sqlite;

namespace Fusora.Services.Storage;

/// <summary>
/// Runs statements in an open transaction. They are interpolated strings whose values become parameters, so nothing
/// a client sends can change the SQL.
/// </summary>
internal sealed class Transaction(SqliteTransaction transaction)
{
    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public long Number(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar() as long? ?? 0;
    }

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
        var command = new SqliteCommand(string.Format(sql.Format, names), transaction.Connection, transaction);
        for (var i = 0; i < names.Length; i++)
            command.Parameters.AddWithValue(names[i], sql.GetArgument(i));
        return command;
    }
}
