/*
 * Opens the SQLite file that holds the services' data and lets callers change it in whole steps.
 * Open creates the folder and the tables, then hands the open connection to the new instance,
 * which owns it until Dispose. Callers pass a function to Transact, which runs it under a lock and
 * gives it a Transaction to send statements through. Dispose takes the same lock, so it waits for
 * work that another thread has not finished.
 */
using Microsoft.Data.Sqlite;

namespace Fusora.Services.Storage;

/// <summary>"services.db": one connection, used by one transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "services.db";

    // Amounts are whole hundredths, so that sums are exact. An order keeps nothing of the form it came with.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        BEGIN IMMEDIATE;
        CREATE TABLE IF NOT EXISTS records (
            kind INTEGER NOT NULL, number INTEGER NOT NULL, body TEXT NOT NULL,
            PRIMARY KEY (kind, number));
        CREATE TABLE IF NOT EXISTS users (did TEXT PRIMARY KEY, country TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS balances (
            did TEXT NOT NULL, asset INTEGER NOT NULL, amount INTEGER NOT NULL,
            PRIMARY KEY (did, asset));
        CREATE TABLE IF NOT EXISTS plays (
            id INTEGER PRIMARY KEY, did TEXT NOT NULL, activity TEXT NOT NULL,
            asset INTEGER NOT NULL, amount INTEGER NOT NULL, claimed INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS plays_by_activity ON plays (did, activity);
        CREATE TABLE IF NOT EXISTS daily_counts (
            did TEXT NOT NULL, activity TEXT NOT NULL, day INTEGER NOT NULL, count INTEGER NOT NULL,
            PRIMARY KEY (did, activity));
        CREATE TABLE IF NOT EXISTS redeemed (goods INTEGER PRIMARY KEY, count INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS orders (did TEXT NOT NULL, id TEXT NOT NULL, PRIMARY KEY (did, id));
        CREATE TABLE IF NOT EXISTS seen_requests (signature TEXT PRIMARY KEY, stamp INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS seen_requests_by_stamp ON seen_requests (stamp);
        COMMIT;
        """;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    private Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string directory)
    {
        Directory.CreateDirectory(directory);
        var path = Path.Combine(directory, FileName);
        // Without pooling, disposing the connection closes the file rather than keeping its handle
        // for reuse.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            // The statements create only what is missing, so a later start keeps its rows. WAL is
            // switched on ahead of BEGIN because SQLite cannot change into that mode inside a
            // transaction.
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
            return new Database(connection);
        }
        catch (SqliteException error)
        {
            // No Database owns the connection yet, so a failure has to close it here.
            connection.Dispose();
            throw new IOException($"{path} cannot be opened. {error.Message}", error);
        }
    }

    /// <summary>Does the work whole or, if it throws, not at all.</summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            // Work that throws skips Commit, and disposing the transaction then rolls it back.
            // Work must not call Transact itself: the lock admits the same thread again, but the
            // connection refuses a second transaction.
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
