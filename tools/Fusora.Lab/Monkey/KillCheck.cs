using System.Globalization;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>
/// Kills a game, notes what its save must hold, starts it again and compares what the save restores. Everything must
/// be equal, except that the coins may be short by the laps of the last second, which the game writes exactly only
/// once a second, and the boosts by the time that their countdowns did not see.
/// </summary>
public static class KillCheck
{
    /// <summary>The boost countdowns tick once a second, and their anchors are saved to the second.</summary>
    const int TimerSlack = 3;

    /// <summary>Far below a coin of any balance, and far above the rounding of the money arithmetic.</summary>
    const double Rounding = 1e-9;

    /// <param name="game">A game in the main scene.</param>
    /// <param name="away">How long the game stays dead.</param>
    /// <param name="clockJumps">How far the system clock was set forward since the game started.</param>
    /// <returns>Each difference, with what was noted and what was restored.</returns>
    public static (string Fault, string Detail)[] Restart(TestGame game, TimeSpan away, TimeSpan clockJumps)
    {
        // Boosts count down in game time, which stands still while the game is paused, as for a video.
        var frames = game.Runtime.Clock;
        var unseen = away + clockJumps + TimeSpan.FromSeconds(frames.RealElapsed - frames.Elapsed);
        var (kept, lapIncome) = game.Kill(KeptValue.AfterKill);
        game.Host.Clock.Advance(away);
        game.Open();
        var loaded = game.Run(() => KeptValue.Loaded(kept.Board));
        game.ReachMainScene();
        return [.. Differences(kept, loaded, lapIncome, unseen.TotalSeconds)];
    }

    public static IEnumerable<(string Fault, string Detail)> Differences(
        SaveNote kept, SaveNote loaded, double lapIncome, double secondsUnseen)
    {
        double coinSlack = Math.Abs(kept.Coins) * Rounding;
        if (loaded.Coins > kept.Coins + coinSlack || loaded.Coins < kept.Coins - lapIncome - coinSlack)
            yield return Difference("coins", kept.Coins, loaded.Coins, $", laps of a second {Number(lapIncome)}");
        if (!IsSame(kept.SecondCurrency, loaded.SecondCurrency))
            yield return Difference("second currency", kept.SecondCurrency, loaded.SecondCurrency);
        if (!IsSame(kept.Fuel, loaded.Fuel))
            yield return Difference("fuel", kept.Fuel, loaded.Fuel);
        if (kept.Diamonds != loaded.Diamonds)
            yield return Difference("diamonds", kept.Diamonds, loaded.Diamonds);

        foreach (var (slot, restored) in kept.Board.Zip(loaded.Board).Where(pair => pair.First != pair.Second))
            yield return ("A kill changes a slot of the board", $"({slot.X}, {slot.Y}) held {slot}, the save {restored}");
        if (!kept.BoxQueue.SequenceEqual(loaded.BoxQueue))
            yield return ("A kill changes the box queue",
                $"[{string.Join(", ", kept.BoxQueue)}] held, [{string.Join(", ", loaded.BoxQueue)}] saved");

        for (int i = 0; i < SaveNote.BoostNames.Length; i++)
        {
            int left = kept.BoostSeconds[i], restored = loaded.BoostSeconds[i];
            if (restored > left + TimerSlack || restored < left - secondsUnseen - TimerSlack)
                yield return Difference($"{SaveNote.BoostNames[i]} seconds", left, restored, $" after {Number(secondsUnseen)} s unseen");
        }

        if (kept.FreeSpins != loaded.FreeSpins)
            yield return Difference("free prize spins", kept.FreeSpins, loaded.FreeSpins);
        if (kept.VideoSpins != loaded.VideoSpins)
            yield return Difference("video prize spins", kept.VideoSpins, loaded.VideoSpins);
    }

    static bool IsSame(double kept, double loaded) => Math.Abs(kept - loaded) <= Math.Abs(kept) * Rounding;

    static (string, string) Difference(string what, double kept, double loaded, string more = "") =>
        ($"A kill changes the {what}", $"{Number(kept)} held, {Number(loaded)} saved{more}");

    static string Number(double value) => value.ToString("G10", CultureInfo.InvariantCulture);
}
