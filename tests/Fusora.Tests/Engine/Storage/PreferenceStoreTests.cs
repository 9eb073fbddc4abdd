/*
 * Tests how PreferenceStore keeps typed values in a SQLite file, and when they get there. Most
 * tests open a store on a temporary folder and look at the file from outside through Query, or
 * reopen it with a second store. Changes gather in memory: EndFrame closes a frame's batch,
 * WriteSoon hurries the background write, and Flush and Dispose write before returning. The tests
 * with a TestGame go through Preferences and read the game's data folder afterwards.
 */
using Fusora.Lab.Driver;
using Microsoft.Data.Sqlite;

namespace Fusora.Tests.Engine.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit creates a new instance per test case, so every case gets its own folder, which Dispose
    /// removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("fusora-").FullName;

    string DatabaseFile => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestartAndOtherTypesReadAsTheDefault()
    {
        using (var first = new PreferenceStore(folder))
        {
            first.SetInt("int", int.MinValue);
            first.SetFloat("whole float", 3);
            first.SetFloat("float", 0.1f);
            first.SetFloat("not a number", float.NaN);
            first.SetString("digits", "12");
            first.SetString("'; DROP TABLE prefs; --", "合并 🚗");
            first.SetInt("deleted", 1);
            first.Flush();
            // Deleted after the flush, so the key is already in the file and its removal has to be
            // written by Dispose.
            first.DeleteKey("deleted");
        }

        using var store = new PreferenceStore(folder);
        Assert.Equal(int.MinValue, store.GetInt("int"));
        // NaN comes back as the default, 7, because SQLite stores NaN as NULL.
        Assert.Equal([3, 0.1f, 7],
            new[] { "whole float", "float", "not a number" }.Select(key => store.GetFloat(key, 7)));
        Assert.Equal("12", store.GetString("digits"));
        Assert.Equal("合并 🚗", store.GetString("'; DROP TABLE prefs; --"));
        Assert.False(store.HasKey("deleted"));
        // A type mismatch is not converted: neither the text "12" nor the float 3 reads as an int,
        // and an int does not read as a float.
        Assert.Equal((7, 7), (store.GetInt("digits", 7), store.GetInt("whole float", 7)));
        Assert.Equal((7f, "none"), (store.GetFloat("int", 7), store.GetString("int", "none")));
    }

    [Fact]
    public void DeletingEverythingSparesWhatIsWrittenAfterwards()
    {
        using var store = new PreferenceStore(folder);
        store.SetInt("old", 1);
        store.SetInt("renewed", 1);
        store.Flush();

        store.DeleteAll();
        // Sets the value the key had before. Were it compared with the old 1 and skipped as
        // unchanged, the deletion would take the key along.
        store.SetInt("renewed", 1);
        store.Flush();

        Assert.Equal("renewed", Query("SELECT group_concat(key) FROM prefs"));
    }

    [Fact]
    public void AFrameReachesTheFileByItselfButNeverHalfOfOne()
    {
        using var store = new PreferenceStore(folder);
        store.SetInt("coins", 100);
        store.SetInt("cars", 0);
        store.EndFrame();
        // Belongs to a frame that has not ended, so the write requested next must leave it out and
        // store coins as 100.
        store.SetInt("coins", 0);
        store.WriteSoon();

        Assert.True(SpinWait.SpinUntil(() => Saved("cars") != null, Patience));
        Assert.Equal(100L, Saved("coins"));

        // No WriteSoon this time: ending the frame is enough for cars = 1 and the held-back coins
        // = 0 to reach the file together.
        store.SetInt("cars", 1);
        store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => Saved("cars") is 1L, Patience));
        Assert.Equal(0L, Saved("coins"));
    }

    [Fact]
    public void AFailedWriteIsTriedAgainAndLosesNothing()
    {
        using var store = new PreferenceStore(folder);
        // The trigger makes every insert fail with a known message, which imitates a full disk
        // without filling one.
        Query("CREATE TRIGGER full BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        store.SetInt("level", 2);
        store.SetInt("coins", 1);
        Assert.False(store.Flush());
        Assert.Contains("disk full", store.WriteError);
        store.SetInt("coins", 5);
        Assert.False(store.Flush());

        Query("DROP TRIGGER full");

        // No further Flush is called, so the store has to retry by itself. "level" was set only
        // before the first failure and must still arrive, and coins must arrive as 5, not 1.
        Assert.True(SpinWait.SpinUntil(() => store.WriteError == null, Patience));
        Assert.Equal([2L, 5L], [Saved("level"), Saved("coins")]);
    }

    [Fact]
    public void PausingWritesAtOnce()
    {
        using var game = TestGame.Bare();
        Preferences.SetInt("coins", 9);
        game.Runtime.SetPaused(true);

        using var reader = new PreferenceStore(game.Host.DataFolder);
        Assert.Equal(9, reader.GetInt("coins"));
    }

    [Fact]
    public void AKillKeepsWhatWasWrittenAtOnceOrBeforeTheLastGatherAndDropsTheRest()
    {
        using var game = TestGame.Bare();
        int commits = 0;
        game.SaveWritten += () => commits++;
        Preferences.SetInt("older than the gather", 1);
        game.Step();
        // Waits one frame longer than the gather time, so the first value is committed with no
        // flush. That is commit one.
        game.Wait(PreferenceStore.GatherTime.TotalSeconds + game.FrameSeconds);
        int afterGather = commits;

        Preferences.SetInt("lagging", 1);
        game.Step();
        Preferences.SetInt("lagging too", 1);
        Preferences.SetInt("written at once", 1);
        // Commit two takes everything pending, including both lagging values, not just the one set
        // right before it.
        Preferences.Flush();
        game.Step();
        Preferences.SetInt("in the last gather", 1);
        // Two frames are meant to be shorter than the gather time, so this value is still in
        // memory when the kill comes.
        game.Step(2);
        // Even a flush and an orderly quit from inside the killed game must leave the file and the
        // commit count untouched.
        game.Kill(() =>
        {
            Preferences.SetInt("after the kill", 1);
            Preferences.Flush();
            GameRuntime.Current.Quit();
            return 0;
        });

        using var reader = new PreferenceStore(game.Host.DataFolder);
        Assert.Equal((1, 2), (afterGather, commits));
        Assert.Equal(["lagging", "lagging too", "older than the gather", "written at once"], reader.Keys.Order());
    }

    /// <summary>
    /// From 0 the whole file is garbage. From 4096 the SQLite header at the front survives, so the
    /// file still looks like a database and the damage lies further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedFileIsKeptAndANewGameStarts(int garbageFrom)
    {
        using (var first = new PreferenceStore(folder))
            first.SetInt("coins", 1);
        byte[] damaged = File.ReadAllBytes(DatabaseFile);
        damaged.AsSpan(garbageFrom).Fill(0x55);
        File.WriteAllBytes(DatabaseFile, damaged);
        // Occupies a name that a damaged file could be moved to. The store has to choose another
        // and leave this one as it is.
        File.WriteAllText(DatabaseFile + ".damaged-1", "from an earlier mishap");

        using var store = new PreferenceStore(folder);
        store.SetInt("cars", 2);

        Assert.True(store.Flush());
        Assert.Equal(["cars"], store.Keys);
        Assert.Equal(damaged, File.ReadAllBytes(store.DamagedFile!));
        Assert.Equal("from an earlier mishap", File.ReadAllText(DatabaseFile + ".damaged-1"));
    }

    [Fact]
    public void RowsOfNoKnownTypeAreSkippedWithoutCondemningTheFile()
    {
        new PreferenceStore(folder).Dispose();
        // Unusable in turn are a blob, a NULL value, 2 to the power of 40, which exceeds an int,
        // and a NULL key. Only "good" may load, and the file must not count as damaged.
        Query("INSERT INTO prefs VALUES ('blob', x'00'), ('null', NULL), ('huge', 1 << 40), (NULL, 1), ('good', 4)");

        using var store = new PreferenceStore(folder);

        Assert.Null(store.DamagedFile);
        Assert.Equal(["good"], store.Keys);
    }

    object? Saved(string key) => Query($"SELECT value FROM prefs WHERE key = '{key}'");

    /// <summary>
    /// Uses its own connection without pooling, so the file is released at once and the folder can
    /// be deleted. The result is the first column of the first row, or null without a row, and
    /// SQLite integers arrive as long.
    /// </summary>
    object? Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
