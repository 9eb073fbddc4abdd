namespace Fusora.Rewards.Prizes.Model;

// What the player wins. Nothing is drawn that could not be paid.
public sealed partial class ProductRewardCtrl
{
    /// <summary>The grant, the popup and the ticker each ask for a puzzle's prize, and must see one value.</summary>
    readonly Dictionary<int, int> rewardAmountDic = [];

    /// <summary>A position drawn by weight; 0 when nothing has any.</summary>
    public static int GetRandomIndex(IReadOnlyList<int> weights)
    {
        int draw = Rng.Range(0, weights.Sum());
        for (int i = 0, sum = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > draw)
                return i;
        }
        return 0;
    }

    /// <summary>The slot on which the next spin stops.</summary>
    public int GetSpinResultID()
    {
        List<int> excluded = [.. spinWeightList.Select(slot => slot.productID).Where(IsUsedUp)];
        if (GetUsableCount(GetLuckResultList()) <= 1)
            excluded.Add(ProductId.Luck);
        if (!windfallList.Exists(slot => slot.IsCanUse()))
            excluded.Add(ProductId.Cash);
        return GetSpinResultID(excluded);
    }

    public int GetSpinResultID(IReadOnlyCollection<int> removeID) =>
        GetRandomIndex(WeightsWhere(spinWeightList, productID => !removeID.Contains(productID)));

    /// <summary>The first slot of the wheel that shows a product, or -1.</summary>
    public int SlotOf(int productID) => spinWeightList.FindIndex(slot => slot.productID == productID);

    /// <summary>The luck weights, with 0 for a puzzle that is complete or has no slot to stop on.</summary>
    public List<int> GetLuckResultList() =>
        WeightsWhere(luckWeightList, productID => SlotOf(productID) >= 0 && Puzzle(productID).IsCanUse());

    public int GetUsableCount(IEnumerable<int> weights) => weights.Count(weight => weight > 0);

    /// <summary>Two different puzzles.</summary>
    public int[] GetLuckResultID()
    {
        var weights = GetLuckResultList();
        int first = GetRandomIndex(weights);
        weights[first] = 0;
        return [luckWeightList[first].productID, luckWeightList[GetRandomIndex(weights)].productID];
    }

    public int GetGiftResultID() => GetRandomIndex(
        WeightsWhere(giftWeightList, productID => ProductId.IsPuzzle(productID) || CheckProductAmount(productID)));

    /// <summary>The tenths that this spin wins of a puzzle; 0 for any other prize.</summary>
    public int GetProductRewardAmount(int productID)
    {
        if (!ProductId.IsPuzzle(productID))
            return 0;
        if (!rewardAmountDic.TryGetValue(productID, out int amount))
            rewardAmountDic[productID] = amount = Puzzle(productID).GetRewardAmount();
        return amount;
    }

    public void ClearRewardAmount() => rewardAmountDic.Clear();

    /// <summary>A cash slot, drawn by the payouts each has left today, or -1 when none is available.</summary>
    public int GetMoneyIndex()
    {
        var payoutsLeft = windfallList.ConvertAll(slot => slot.IsCanUse() ? slot.GetDayUseAmount() : 0);
        if (GetUsableCount(payoutsLeft) > 0)
            return GetRandomIndex(payoutsLeft);

        Debug.Log("GetMoneyIndex -1");
        return -1;
    }

    static List<int> WeightsWhere(List<CWeight> rows, Func<int, bool> isEligible) =>
        rows.ConvertAll(row => isEligible(row.productID) ? row.weight : 0);

    bool IsUsedUp(int productID)
    {
        var (used, total) = ProductId.IsPuzzle(productID)
            ? (GetUsedGiftAmount(productID), Puzzle(productID).GetTotalAmount())
            : (Product(productID).GetHasUsedAmount(), Product(productID).amount);
        Debug.Log(used >= total ? $"use up {productID}" : $"can use {productID} {used}/{total}");
        return used >= total;
    }
}
