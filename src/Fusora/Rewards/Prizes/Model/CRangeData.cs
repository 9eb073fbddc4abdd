namespace Fusora.Rewards.Prizes.Model;

/// <summary>The progress of one puzzle and the size of its prizes, all in tenths of a piece.</summary>
public sealed record CRangeData(int ID, int productID, IReadOnlyList<RangeData> datas)
{
    public const int Piece = 10;
    public const int Chip = 1;

    /// <summary>Tenths as the player reads them: "3", "0.1".</summary>
    public static string PiecesText(int tenths) => FormattableString.Invariant($"{(decimal)tenths / Piece}");

    public int GetTotalAmount() => datas[^1].range_max;

    public int GetHasUsedAmount() => PrizeCounter.PuzzleTenths(productID).Value;

    public int GetUseAmount() => GetTotalAmount() - GetHasUsedAmount();

    public bool IsCanUse() => GetUseAmount() > 0;

    /// <returns>The new total.</returns>
    public int ConsumeCount(int amount) => PrizeCounter.PuzzleTenths(productID).Add(amount);

    /// <summary>Draws a piece or a tenth by the odds of the stage reached; 0 once the puzzle is complete.</summary>
    public int GetRewardAmount()
    {
        int collected = GetHasUsedAmount();
        foreach (var range in datas)
        {
            if (range.range_max <= collected)
                continue;

            int index = ProductRewardCtrl.GetRandomIndex([range.range_weighfull, range.range_weighchip]);
            Debug.Log($"GetRewardAmount index {index} productID {productID}");
            return index == 0 ? Piece : Chip;
        }
        return 0;
    }
}
