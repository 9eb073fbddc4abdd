/*
 * Appends JSON records under a running number per kind and trims the oldest in the same
 * transaction, so Read never sees a half-done Add.
 */
namespace Fusora.Services.Storage;

/// <summary>The newest records of each kind, in the order they arrived.</summary>
internal sealed class RecordStore(Database database, int limit)
{
    public void Add(RecordKind kind, IReadOnlyList<JsonObject> records) => database.Transact(sql =>
    {
        // A kind without records gives 0, so its numbers start at 1.
        var number = sql.Number($"SELECT max(number) FROM records WHERE kind = {kind}");
        foreach (var record in records)
            sql.Execute($"INSERT INTO records VALUES ({kind}, {++number}, {record.ToJsonString()})");
        // With a limit of 3, adding two records after number 5 reaches 7 and deletes up to 4,
        // which leaves 5, 6 and 7.
        return sql.Execute($"DELETE FROM records WHERE kind = {kind} AND number <= {number - limit}");
    });

    public IReadOnlyList<JsonObject> Read(RecordKind kind) => database.Transact(sql => sql.Rows(
        $"SELECT body FROM records WHERE kind = {kind} ORDER BY number",
        row => Json.Parse(row.GetString(0))!.AsObject()));
}
