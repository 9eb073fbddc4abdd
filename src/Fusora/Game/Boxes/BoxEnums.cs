namespace Fusora.Game.Boxes;

/// <summary>The kinds of gift box: plain, premium, and bought in the car shop.</summary>
public static class BoxEnums
{
    public enum BoxId
    {
        RandomBox = 0,
        RewardBox = 1,
        ShopBox = 2,
    }
}
