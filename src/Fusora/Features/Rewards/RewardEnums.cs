namespace Fusora.Features.Rewards;

/// <summary>What a mission or a slot of the lucky wheel pays.</summary>
public static class RewardEnums
{
    public enum RewardId
    {
        X5RewardCoins = 0,
        Diamonds = 1,
        SpeedUp = 2,
        Box = 3,
        Cash = 4,
        RewardBox = 5,
        Money = 6,
        Token = 7,
    }
}
