/*
 * Spoils the keys of a well-played save and checks that the game still starts and can be played.
 * For each kind of garbage, the test lists the saved keys with their types and hands them in
 * groups to Fault, which restores the save, spoils the keys, starts the game and runs
 * AssertPlayable. A group that fails is split into single keys to find the culprit. Faults are
 * gathered and reported together at the end, so one bad key does not hide the others.
 */
using System.Diagnostics;
using Fusora.Game.Board;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Tests.Game.Board;
using Xunit.Abstractions;

namespace Fusora.Tests.Game.Startup;

/// <summary>
/// The class fixture is created once and shared by the four cases. Its folder must therefore stay
/// unchanged; each try works on a copy.
/// </summary>
public sealed class GarbageKeyTests(PlayedSave played, ITestOutputHelper output) : IClassFixture<PlayedSave>
{
    /// <summary>Keys whose garbage is tried in one start; a group that fails is tried again key by key.</summary>
    const int KeysAStart = 12;

    /// <summary>Keys that only the board, the missions, the boosts, the investments and the cash games write.</summary>
    static readonly string[] FeatureKeys =
        ["ItemStatic-", "BoxStatic-", "MissionId-", "PlayerTimeSpeedUp", "invest_count_", "luck_spin_count", "windfall_"];

    public enum Garbage { NoNumber, BrokenJson, Huge, Negative }

    [Theory]
    [InlineData(Garbage.NoNumber)]
    [InlineData(Garbage.BrokenJson)]
    [InlineData(Garbage.Huge)]
    [InlineData(Garbage.Negative)]
    public void Garbage_in_any_one_key_of_a_played_save_still_starts_a_playable_game(Garbage garbage)
    {
        var watch = Stopwatch.StartNew();
        // Started only to get a host with a data folder and a clock, then closed; Fault opens it
        // again for each group.
        using var game = TestGame.Launch(setup: PlayedSave.Setup);
        game.Close();
        // Brings the clock to the moment the played save ended, so that its stored times do not
        // lie in the future.
        game.Host.Clock.Advance(played.Ended - game.Host.Clock.Now);
        var keys = SavedKeys();

        // Guards the test itself: if the played save lacked these keys, the run would pass without
        // ever spoiling them.
        Assert.All(FeatureKeys, prefix => Assert.Contains(keys, key => key.Name.StartsWith(prefix, StringComparison.Ordinal)));

        List<string> broken = [];
        foreach (var group in keys.Chunk(KeysAStart))
        {
            if (Fault(game, group, garbage) is not { } groupFault)
                continue;
            int before = broken.Count;
            foreach (var key in group)
            {
                if (Fault(game, [key], garbage) is { } fault)
                    broken.Add($"{key.Name}: {fault}");
            }
            // No key fails alone, so the fault needs several at once. The group is then named by
            // its first and last key.
            if (broken.Count == before)
                broken.Add($"{group[0].Name} to {group[^1].Name} together: {groupFault}");
        }

        output.WriteLine($"{keys.Length} keys in {watch.Elapsed.TotalSeconds:F0} s");
        Assert.True(broken.Count == 0, string.Join("\n", broken));
    }

    (string Name, Type Type)[] SavedKeys()
    {
        // Disposed on return, so the store is closed before the folder is copied.
        using var store = new PreferenceStore(played.Folder);
        return [.. store.Keys.Order(StringComparer.Ordinal).Select(key => (key, TypeOf(store, key)))];
    }

    /// <summary>
    /// Finds the type by asking with defaults. Two different ones are needed for an int: a stored
    /// -1 equals the first default but not the second, while a key of another type returns both.
    /// What is neither int nor float counts as text.
    /// </summary>
    static Type TypeOf(PreferenceStore store, string key) =>
        store.GetInt(key, -1) != -1 || store.GetInt(key, -2) != -2 ? typeof(int)
        : !float.IsNaN(store.GetFloat(key, float.NaN)) ? typeof(float)
        : typeof(string);

    /// <summary>Starts the played game with garbage in some keys; null when it comes up playable.</summary>
    string? Fault(TestGame game, (string Name, Type Type)[] keys, Garbage garbage)
    {
        game.Close();
        // A fresh copy for each try, so garbage from the last one and whatever the game wrote
        // meanwhile cannot carry over.
        PlayedSave.CopyFolder(played.Folder, game.Host.DataFolder);
        game.EditSave(save =>
        {
            foreach (var (name, type) in keys)
                Spoil(save, name, type, garbage);
        });
        try
        {
            game.Open();
            game.ReachMainScene();
            AssertPlayable(game);
            return null;
        }
        catch (Exception error)
        {
            // Failed assertions land here as well as crashes. Only the first line of the message
            // is kept, to give one line per fault.
            return error.GetType().Name + ": " + error.Message.Split('\n')[0];
        }
    }

    static void Spoil(TestSave save, string key, Type type, Garbage garbage)
    {
        // The first two kinds put text in a key of any type. Huge and Negative keep the key's own
        // type, so the cases with a type condition stand before the plain one that takes the text
        // keys.
        switch (garbage)
        {
            case Garbage.NoNumber:
                save.Set(key, "garbage");
                break;
            case Garbage.BrokenJson:
                save.Set(key, "{\"level\": [1, ");
                break;
            case Garbage.Huge when type == typeof(int):
                save.Set(key, int.MaxValue);
                break;
            case Garbage.Huge when type == typeof(float):
                save.Set(key, float.MaxValue);
                break;
            case Garbage.Huge:
                // Beyond the range of a double, so it tests overflow where a number is stored as
                // text.
                save.Set(key, "1e999");
                break;
            case Garbage.Negative when type == typeof(int):
                save.Set(key, int.MinValue);
                break;
            case Garbage.Negative when type == typeof(float):
                save.Set(key, -1e30f);
                break;
            case Garbage.Negative:
                save.Set(key, "-5");
                break;
        }
    }

    /// <summary>Once its dialogs are closed, the board takes a new car and stays consistent.</summary>
    static void AssertPlayable(TestGame game)
    {
        PlayedSave.DismissAll(game);
        Assert.False(game.BoardIsCovered, "A dialog stays in front of the board.");
        game.AssertConsistent();
        double coins = game.Coins();
        Assert.True(double.IsFinite(coins) && coins >= 0, $"The balance is {coins}.");
        // Garbage may leave a playable game with too few coins or a full board. No purchase can be
        // tried then, and the state passes on the checks so far.
        if (!game.Run(() => UIGameManager.Instance.CanBuy() && GameManager.Instance.IsFreeIndexGrid()))
            return;
        int cars = game.Cars.Length;
        game.Click("Hud/Buy");
        game.AssertConsistent();
        // Exactly one car more: the click has to work, and only once.
        Assert.Equal(cars + 1, game.Cars.Length);
    }
}
