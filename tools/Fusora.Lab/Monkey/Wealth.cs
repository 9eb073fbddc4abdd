namespace Fusora.Lab.Monkey;

/// <summary>What the monkey watches for a payout, a spend, a merge or a draw, after which it may kill the game.</summary>
/// <param name="LapIncome">The laps that the game has counted since it last wrote the coins at once.</param>
/// <param name="Board">The levels on the board, slot by slot.</param>
/// <param name="Spins">The spins and turns of the prize and lucky wheels.</param>
/// <param name="Windows">The seconds left of the boosts and of the multiplied coins.</param>
public sealed record Wealth(
    double Coins, double SecondCurrency, int Diamonds, bool IsRewardInTheAir, double LapIncome,
    int[] Board, int[] BoxQueue, int[] Spins, int[] Windows)
{
    /// <summary>A window's seconds may show one more than before as its countdown crosses a whole second.</summary>
    const int TickSlack = 1;

    /// <summary>
    /// A reward in the air, a spend, coins that did not come from laps, a merge, a box that joined or left the queue,
    /// a spin, or seconds added to a timed window. Laps only ever add coins, and they are counted, so a fall is a
    /// purchase and a rise beyond them a grant; across the once-a-second write the count starts again, and the rise
    /// is not judged.
    /// </summary>
    public bool IsPayoutAfter(Wealth before) =>
        IsRewardInTheAir || IsSpendAfter(before) || Diamonds != before.Diamonds || SecondCurrency != before.SecondCurrency
        || IsGrantBeyondLaps(before) || Board.Count(level => level >= 0) < before.Board.Count(level => level >= 0)
        || !BoxQueue.SequenceEqual(before.BoxQueue) || !Spins.SequenceEqual(before.Spins) || IsWindowGrantAfter(before);

    /// <summary>
    /// A balance that fell, or coins that rose by less than the laps counted meanwhile: a price paid, perhaps together
    /// with laps in the same action. A write at once starts the count of the laps again, and the rise is not judged.
    /// </summary>
    public bool IsSpendAfter(Wealth before) =>
        Coins < before.Coins || Diamonds < before.Diamonds || SecondCurrency < before.SecondCurrency
        || LapIncome >= before.LapIncome && Coins - before.Coins < (LapIncome - before.LapIncome) * (1 - 1e-9) - Coins * 1e-12;

    /// <summary>Seconds added to a boost or to the multiplied coins: windows only ever run down by themselves.</summary>
    public bool IsWindowGrantAfter(Wealth before) =>
        Windows.Zip(before.Windows).Any(pair => pair.First > pair.Second + TickSlack);

    bool IsGrantBeyondLaps(Wealth before) =>
        LapIncome >= before.LapIncome && Coins - before.Coins > (LapIncome - before.LapIncome) * (1 + 1e-9) + Coins * 1e-12;
}
