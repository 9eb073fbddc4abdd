/*
 * Reads and writes one user's rows through the transaction it is given, and keeps no copies, so
 * each read sees the writes made before it. Amounts are stored as whole hundredths and converted
 * by Money on the way in and out. The user must be registered before Answer is called, because it
 * takes the first row of the country query. Committing is left to whoever owns the transaction.
 */
using Fusora.Services.Rewards.Protocol;
using Fusora.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Fusora.Services.Rewards;

/// <summary>One user's balances, plays, daily counts and orders, for the length of a transaction.</summary>
internal sealed class Account(Transaction sql, string did, DateOnly today)
{
    /// <summary>
    /// Relies on Number giving 0 when no row matches, as Balance does for an asset that was never
    /// credited.
    /// </summary>
    public bool Exists => sql.Number($"SELECT 1 FROM users WHERE did = {did}") != 0;

    /// <summary>Returns false when the user was there already.</summary>
    public bool Register(string country) => sql.Execute($"INSERT OR IGNORE INTO users VALUES ({did}, {country})") > 0;

    /// <summary>An answer that carries the user record, as it stands now.</summary>
    public Reply Answer(ResultCode code) => new(code, new JsonObject
    {
        ["currency"] = Money.Currency,
        ["country"] = sql.Rows($"SELECT country FROM users WHERE did = {did}", row => row.GetString(0))[0],
        ["asset"] = new JsonObject(Enum.GetValues<AssetKind>().Select(asset =>
            KeyValuePair.Create<string, JsonNode?>($"{asset:D}", Money.Format(asset, Balance(asset))))),
    });

    public decimal Balance(AssetKind asset) =>
        Money.FromHundredths(sql.Number($"SELECT amount FROM balances WHERE did = {did} AND asset = {asset}"));

    /// <summary>
    /// The first credit creates the row and later ones add to it: 2.50 on top of 1.00 turns 100
    /// into 350. TryDebit passes a negative amount.
    /// </summary>
    public void Credit(AssetKind asset, decimal amount) => sql.Execute($"""
        INSERT INTO balances VALUES ({did}, {asset}, {Money.ToHundredths(amount)})
        ON CONFLICT DO UPDATE SET amount = amount + excluded.amount
        """);

    public bool TryDebit(AssetKind asset, decimal amount)
    {
        // A balance equal to the amount is enough and leaves zero. On false nothing has been
        // written.
        if (Balance(asset) < amount)
            return false;
        Credit(asset, -amount);
        return true;
    }

    /// <summary>Today's number of plays by activity. Activities not played today are left out.</summary>
    public Dictionary<string, int> PlaysToday() => sql.Rows(
        $"SELECT activity, count FROM daily_counts WHERE did = {did} AND day = {today.DayNumber}",
        row => (row.GetString(0), row.GetInt32(1))).ToDictionary();

    /// <summary>
    /// The row holds only the latest day played. A count of 4 from yesterday becomes 1 today, and
    /// the next play makes it 2. SQLite evaluates both assignments against the old row, so the
    /// comparison still sees the old day.
    /// </summary>
    public void CountPlay(string activity) => sql.Execute($"""
        INSERT INTO daily_counts VALUES ({did}, {activity}, {today.DayNumber}, 1)
        ON CONFLICT DO UPDATE SET count = iif(day = excluded.day, count + 1, 1), day = excluded.day
        """);

    /// <summary>
    /// RETURNING hands back the id and the claimed flag that the database filled in, without a
    /// second query.
    /// </summary>
    public Play AddPlay(string activity, Prize prize) => sql.Rows($"""
        INSERT INTO plays (did, activity, asset, amount)
        VALUES ({did}, {activity}, {prize.Asset}, {Money.ToHundredths(prize.Amount)})
        RETURNING id, activity, asset, amount, claimed
        """, ReadPlay)[0];

    /// <summary>
    /// The highest id is the latest play; null means that the user has never played this activity.
    /// </summary>
    public Play? LastPlay(string activity) => sql.Rows($"""
        SELECT id, activity, asset, amount, claimed FROM plays
        WHERE did = {did} AND activity = {activity} ORDER BY id DESC LIMIT 1
        """, ReadPlay).FirstOrDefault();

    /// <summary>Finds only this user's own plays.</summary>
    public Play? FindPlay(long id) => sql.Rows(
        $"SELECT id, activity, asset, amount, claimed FROM plays WHERE did = {did} AND id = {id}",
        ReadPlay).FirstOrDefault();

    /// <summary>
    /// Matches by id alone, without the user, so the play must come from this account's own
    /// methods.
    /// </summary>
    public void MarkClaimed(Play play) => sql.Execute($"UPDATE plays SET claimed = 1 WHERE id = {play.Id}");

    /// <summary>
    /// Looks only among this user's orders, so the same id under another user does not count.
    /// </summary>
    public bool HasOrder(string id) => sql.Number($"SELECT 1 FROM orders WHERE did = {did} AND id = {id}") != 0;

    public void AddOrder(string id) => sql.Execute($"INSERT INTO orders VALUES ({did}, {id})");

    /// <summary>
    /// Reads columns by position, so every query that uses it must list id, activity, asset, amount
    /// and claimed in this order.
    /// </summary>
    private static Play ReadPlay(SqliteDataReader row) => new(
        Id: row.GetInt64(0),
        Activity: row.GetString(1),
        Asset: (AssetKind)row.GetInt32(2),
        Amount: Money.FromHundredths(row.GetInt64(3)),
        Claimed: row.GetBoolean(4));
}
