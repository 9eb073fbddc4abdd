namespace Fusora.Lab.Monkey;

/// <summary>
/// What a save must hold of the player's value: the balances as real amounts, the board, the box queue, the seconds
/// left of the timed windows, and the counts of progress, purchases, claims, draws and what is still owed.
/// </summary>
public sealed record SaveNote(
    double Coins,
    double SecondCurrency,
    double Fuel,
    int Diamonds,
    SlotNote[] Board,
    int[] BoxQueue,
    int[] TimerSeconds,
    Count[] Counts)
{
    /// <summary>The day that the daily counts among <see cref="Counts"/> belong to.</summary>
    public string Day { get; init; } = "";

    /// <summary>The day that the prize screen's counts among <see cref="Counts"/> belong to.</summary>
    public string PrizeDay { get; init; } = "";

    /// <summary>The timed windows in the order of <see cref="TimerSeconds"/>.</summary>
    public static readonly string[] TimerNames = ["speed-up", "rocket", "auto-merge", "more cash", "multiplied coins"];
}

/// <summary>
/// A number that the save keeps. One that <paramref name="Lags"/> is progress that the game writes with the next
/// frames it hands to the save, so a kill may restore it as it stood at the last write; any other is a grant, a spend
/// or a draw, which is written at once and must come back exactly.
/// </summary>
public readonly record struct Count(string What, double Value, bool Lags = false);

