using Fusora.Rewards.Prizes.Tables;

namespace Fusora.Rewards.Prizes.Model;

/// <summary>A prize. Its <paramref name="amount"/> is a puzzle's goal in pieces, or else a limit on wins.</summary>
public sealed record CProduct(int ID, int nameID, int amount, string colorStr)
{
    public string Name => LanguageCtrl.GetWordByKey(nameID);

    public int GetHasUsedAmount() => PrizeCounter.Wins(ID).Value;

    public int GetUseAmount() => amount - GetHasUsedAmount();

    public bool IsCanUse() => GetUseAmount() > 0;

    public void ConsumeCount() => PrizeCounter.Wins(ID).Add(1);
}
