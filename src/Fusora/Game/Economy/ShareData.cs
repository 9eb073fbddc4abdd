namespace Fusora.Game.Economy;

/// <summary>The coins that the new-car popup pays for each car level; nothing for a level without a row.</summary>
public sealed class ShareData(ShareData.ShareDataProperty[] rows)
{
    public double GetRewardValue(int level) => Find(level)?.ValueReward ?? 0;

    public int GetRewardUnit(int level) => Find(level)?.UnitReward ?? 0;

    ShareDataProperty? Find(int level) => rows.Find(level, row => row.ItemLevel);

    public sealed record ShareDataProperty(int ItemLevel, double ValueReward, int UnitReward);
}
