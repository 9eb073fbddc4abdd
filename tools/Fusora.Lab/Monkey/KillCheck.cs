using System.Globalization;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// Kills a game, notes what its save must hold, starts it again and compares what the save restores. Everything must
/// be equal, except that the coins may be short by the laps that the game has not yet written at once, the timed
/// windows by this kill's time away, the progress that lags by what one of the last writes left, and the board by
/// where its cars and boxes stand, as long as they are the same ones.
/// </summary>
public static class KillCheck
{
    /// <summary>The countdowns tick once a second, and their anchors are saved to the second.</summary>
    const int TimerSlack = 3;

    /// <summary>Far below a coin of any balance, and far above the rounding of the money arithmetic.</summary>
    const double Rounding = 1e-9;

    /// <param name="game">A game in the main scene.</param>
    /// <param name="away">How long the game stays dead.</param>
    /// <param name="unseenJump">How far the clock was set forward since the countdowns last saved their anchors.</param>
    /// <param name="writes">The counts that lag, as the last writes of the save left them, if the game tells.</param>
    /// <returns>Each difference, with what was noted and what was restored.</returns>
    public static (string Fault, string Detail)[] Restart(
        TestGame game, TimeSpan away, TimeSpan unseenJump, IReadOnlyCollection<Count[]> writes)
    {
        var (kept, lapIncome) = game.Kill(KeptValue.AfterKill);
        game.Host.Clock.Advance(away);
        game.Open();
        var loaded = game.Run(() => KeptValue.Loaded(kept));
        game.ReachMainScene();
        return [.. Differences(kept, loaded, lapIncome, (away + unseenJump).TotalSeconds, writes)];
    }

    public static IEnumerable<(string Fault, string Detail)> Differences(
        SaveNote kept, SaveNote loaded, double lapIncome, double secondsAway, IReadOnlyCollection<Count[]> writes)
    {
        double coinSlack = Math.Abs(kept.Coins) * Rounding;
        if (loaded.Coins > kept.Coins + coinSlack || loaded.Coins < kept.Coins - lapIncome - coinSlack)
            yield return Difference("coins", kept.Coins, loaded.Coins, $", laps not yet written {Number(lapIncome)}");
        if (!IsSame(kept.SecondCurrency, loaded.SecondCurrency))
            yield return Difference("second currency", kept.SecondCurrency, loaded.SecondCurrency);
        if (!IsSame(kept.Fuel, loaded.Fuel))
            yield return Difference("fuel", kept.Fuel, loaded.Fuel);
        if (kept.Diamonds != loaded.Diamonds)
            yield return Difference("diamonds", kept.Diamonds, loaded.Diamonds);

        // Where each car and box stands may be as a write left it: a move or a box that opened loses no value.
        int[] levels = Levels(kept.Board), restoredLevels = Levels(loaded.Board);
        if (!levels.SequenceEqual(restoredLevels))
        {
            var changedSlots = kept.Board.Zip(loaded.Board).Where(pair => pair.First != pair.Second)
                .Select(pair => $"({pair.First.X}, {pair.First.Y}) held {pair.First}, the save {pair.Second}");
            yield return ("A kill changes the cars and boxes on the board",
                $"levels [{string.Join(", ", levels)}] held, [{string.Join(", ", restoredLevels)}] saved: {string.Join("; ", changedSlots)}");
        }
        if (!kept.BoxQueue.SequenceEqual(loaded.BoxQueue))
            yield return ("A kill changes the box queue",
                $"[{string.Join(", ", kept.BoxQueue)}] held, [{string.Join(", ", loaded.BoxQueue)}] saved");

        for (int i = 0; i < SaveNote.TimerNames.Length; i++)
        {
            int left = kept.TimerSeconds[i], restored = loaded.TimerSeconds[i];
            if (restored > left + TimerSlack || restored < left - secondsAway - TimerSlack)
                yield return Difference($"{SaveNote.TimerNames[i]} seconds", left, restored, $" after {Number(secondsAway)} s away");
        }

        var restoredCounts = loaded.Counts.ToDictionary(count => count.What, count => count.Value);
        foreach (var count in kept.Counts)
        {
            double restored = restoredCounts.GetValueOrDefault(count.What);
            if (IsSame(count.Value, restored) || count.Lags && writes.Any(write => IsSame(WrittenValue(write, count.What), restored)))
                continue;
            yield return Difference(count.What, count.Value, restored, count.Lags ? " nor at a recent write" : "");
        }
    }

    /// <summary>The levels of the cars and boxes, whichever slot they are on: a box opens into a car of its level.</summary>
    static int[] Levels(SlotNote[] board) => [.. board.Select(slot => slot.Level).Where(level => level >= 0).Order()];

    static double WrittenValue(Count[] write, string what) =>
        write.FirstOrDefault(count => count.What == what, new(what, double.NaN)).Value;

    static bool IsSame(double kept, double loaded) => Math.Abs(kept - loaded) <= Math.Abs(kept) * Rounding;

    static (string, string) Difference(string what, double kept, double loaded, string more = "") =>
        ($"A kill changes the {what}", $"{Number(kept)} held, {Number(loaded)} saved{more}");

    static string Number(double value) => value.ToString("G10", CultureInfo.InvariantCulture);
}
