using System.Globalization;

namespace Fusora.Features.Wheel;

/// <summary>A prize of the wheel, saved from the frame in which its spin starts until it is delivered.</summary>
/// <param name="Table">Which of the wheel's tables the slot is in.</param>
/// <param name="Coins">The coins of a coin slot, fixed as the spin started.</param>
readonly record struct OwedLuckPrize(int Table, int Index, (double Value, int Unit) Coins)
{
    // Prizes follow one another in the saved text; a save of a single prize reads as it always has.
    const char Separator = ';';

    public static string Format(IEnumerable<OwedLuckPrize> prizes) => string.Join(Separator, prizes.Select(prize =>
        FormattableString.Invariant($"{prize.Table} {prize.Index} {prize.Coins.Value:R} {prize.Coins.Unit}")));

    /// <summary>The prizes of a saved text that are readable and name a slot that exists.</summary>
    public static List<OwedLuckPrize> Parse(string saved, Func<int, int, bool> isSlot)
    {
        List<OwedLuckPrize> prizes = [];
        foreach (string record in saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = record.Split(' ');
            var invariant = CultureInfo.InvariantCulture;
            if (parts.Length == 4
                && int.TryParse(parts[0], invariant, out int table)
                && int.TryParse(parts[1], invariant, out int index)
                && double.TryParse(parts[2], invariant, out double value)
                && int.TryParse(parts[3], invariant, out int unit)
                && isSlot(table, index))
                prizes.Add(new(table, index, (value, unit)));
            else
                Debug.LogWarning("An unreadable prize of the lucky wheel was dropped: " + record);
        }
        return prizes;
    }
}
