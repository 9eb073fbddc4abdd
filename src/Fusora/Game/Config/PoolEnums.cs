/*
 * Turns each pool kind into a string key, the decimal form of its enum number, so FxMerge becomes
 * "26". The keys are built once, and GetPoolKey only indexes the finished array.
 */
namespace Fusora.Game.Config;

/// <summary>The kinds of pooled scene object.</summary>
public static class PoolEnums
{
    public enum PoolId
    {
        None = 0,
        BaseItemMoving = 1,
        BaseItemGrid = 2,
        BaseItemBox = 3,
        FxRaiseGold = 4,
        FxExplode_Firework = 5,
        FxSunshine = 6,
        FxItem_Diamond = 7,
        FxStarExp = 8,
        FxItem_Coins = 9,
        FxUIDisplaySpeedUp = 10,
        Mission_Layout = 11,
        Reward_Layout = 12,
        FxTapUpgrade = 13,
        InteractEquipmentView = 14,
        FxUIRaiseGold = 15,
        FxTapBox = 16,
        FxTapDiamonds = 17,
        InteractBoostView = 18,
        FxTapCoins = 19,
        FxTapFlower = 20,
        FxLevelUp = 21,
        FxTapButton = 22,
        FxLevelUpItem = 23,
        ShopItem = 24,
        FxFirework = 25,
        FxMerge = 26,
        FxCoinGet = 27,
        FxSmoke = 28,
        FxCarGet = 29,
        FxCarNew = 30,
        FxWFX_Coins = 31,
        FxWFX_Money = 32,
        FxWFX_Explode_Coins = 33,
        FxWFX_Explode_Money = 34,
    }

    /// <summary>
    /// GetValues returns the members in ascending numeric order, so position equals number only
    /// while the ids run from 0 without gaps or duplicates. Skipping a number would shift the later
    /// keys and put the last id outside the array.
    /// </summary>
    static readonly string[] PoolKey = [.. Enum.GetValues<PoolId>().Select(id => id.ToString("D"))];

    public static string GetPoolKey(PoolId id) => PoolKey[(int)id];
}
