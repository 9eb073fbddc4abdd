namespace Fusora.Game.Economy;

/// <summary>What reaching each player level pays. Levels past the table pay its last row.</summary>
public sealed class RewardLevelup(RewardLevelup.RewardLevelUpProperty[] rows)
{
    public RewardLevelUpProperty GetReward(int level) => rows.Find(level, row => row.Level) ?? rows[^1];

    public sealed record RewardLevelUpProperty(
        int Level, int diamond_reward, float coins_reward, int coins_unit_reward);
}
