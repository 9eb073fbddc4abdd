namespace Fusora.Lab.Monkey;

/// <summary>
/// What a save must hold of the player's value: the balances as real amounts, the board, the box queue, the boosts'
/// seconds left and the prize spins.
/// </summary>
public sealed record SaveNote(
    double Coins,
    double SecondCurrency,
    double Fuel,
    int Diamonds,
    SlotNote[] Board,
    int[] BoxQueue,
    int[] BoostSeconds,
    int FreeSpins,
    int VideoSpins)
{
    /// <summary>The boosts in the order of <see cref="BoostSeconds"/>.</summary>
    public static readonly string[] BoostNames = ["speed-up", "rocket", "auto-merge", "more cash"];
}
