using Fusora.Rewards.Lottery;
using static System.FormattableString;

namespace Fusora.Rewards.Slots;

/// <summary>Which symbols stand for which prize, and the draw of the reels that a prize leaves free.</summary>
public sealed class SlotMachineTable
{
    public const string Sheet = "WindfallConfiguration_SlotMachine_Response";

    /// <summary>In a pattern, a reel that may show any symbol.</summary>
    public const int Free = -1;

    /// <summary>The symbol that is only ever seen when it wins.</summary>
    public const int Jackpot = 6;

    readonly int symbols;

    /// <param name="symbols">How many the reels have; they are numbered from 1.</param>
    /// <exception cref="StartupException">A value is missing, or the reels cannot show a pattern.</exception>
    public SlotMachineTable(SheetRow[] rows, int symbols)
    {
        this.symbols = symbols;
        RewardResultToSpinResultXSL =
        [
            .. from row in rows
               let money = row.Text("MoneyType")
               where money != "none"
               select new RewardResultToSpinResultXSLItem(
                   money == "token" ? LotteryRewardType.Token : LotteryRewardType.Cash,
                   (float)row.Rounded("RangeMin"),
                   (float)row.Rounded("RangeMax"),
                   [.. row.Cases("Case1_Result", "Case2_Result").Select(ParsePattern)]),
        ];
    }

    public RewardResultToSpinResultXSLItem[] RewardResultToSpinResultXSL { get; }

    /// <summary>The number of a symbol written like "tier03", or <see cref="Free"/> when the reels lack it.</summary>
    public int tier0XToIndex(string tier) =>
        Enumerable.Range(1, symbols).FirstOrDefault(number => tier == Invariant($"tier{number:00}"), Free);

    /// <summary>Symbols that are never three of a kind.</summary>
    public int[] DrawMiss() => GenerateSpinConfig([Free, Free, Free], Jackpot, exclusionLimit: 1);

    /// <summary>Symbols that stand for a prize of US dollars or tokens; null when no row covers it.</summary>
    public int[]? DrawWin(LotteryRewardType type, float worth) =>
        RewardResultToSpinResultXSL.FirstOrDefault(row => row.Covers(type, worth))?.SpinResults is { } patterns
            ? GenerateSpinConfig(patterns[Rng.Range(0, patterns.Length)], Jackpot, SlotMachine.Reels)
            : null;

    /// <summary>One line a row, for a developer.</summary>
    public string PrintRewardResultToSpinResultXSL() => string.Join('\n',
        from row in RewardResultToSpinResultXSL
        let patterns = string.Join(" / ", row.SpinResults.Select(pattern => string.Join(' ', pattern)))
        select Invariant($"{row.RewardType} {row.LowerLimit}..{row.UpperLimit}: {patterns}"));

    /// <param name="exclusionLimit">How many of the first symbols are kept off the free reels after them.</param>
    int[] GenerateSpinConfig(int[] pattern, int excludedSymbol, int exclusionLimit)
    {
        List<int> allowed = [.. Enumerable.Range(1, symbols).Where(symbol => symbol != excludedSymbol)];
        int[] reels = [.. pattern];
        for (int i = 0; i < reels.Length; i++)
        {
            if (reels[i] == Free)
                reels[i] = allowed[Rng.Range(0, allowed.Count)];
            if (exclusionLimit > 0 && allowed.Remove(reels[i]))
                exclusionLimit--;
        }
        return reels;
    }

    /// <summary>"tier03X2" is symbol 3 on two reels.</summary>
    int[] ParsePattern(string text) =>
        text.Replace(" ", "").Split('X') is [var tier, [>= '0' and <= '3' and var count]]
        && tier0XToIndex(tier) is not Free and var symbol
            ? [.. Enumerable.Range(0, SlotMachine.Reels).Select(reel => reel < count - '0' ? symbol : Free)]
            : throw SheetRow.Malformed(Sheet, $"The reels cannot show \"{text}\".");
}
