/*
 * Ties each ability to a text key by array position: GetKey indexes the array with the enum's
 * number, and GetId searches it for the way back.
 */
namespace Fusora.Game.Config;

/// <summary>The abilities that equipment upgrades raise.</summary>
public static class EquipmentEnums
{
    public enum AbilityId
    {
        None = 0,
        IncreaseEarnCoins = 1,
        DiscountBuy = 2,
        MultiRewardCoins = 3,
        DiscountUpgradeItems = 4,
        DiscountUpgradeFood = 5,
        IncreaseEarnFood = 6,
    }

    /// <summary>
    /// The order must follow the numbers of AbilityId: DiscountBuy is 2, so "discount_buy" stands
    /// at index 2.
    /// </summary>
    static readonly string[] EquipmentKey =
    [
        "none", "increase_earn_coins", "discount_buy", "multi_reward_coins", "discount_upgrade_items",
        "discount_upgrade_food", "increase_earn_food",
    ];

    public static string GetKey(AbilityId id) => EquipmentKey[(int)id];

    /// <summary>
    /// Counts the "none" entry too, so it gives 7 for six real abilities.
    /// </summary>
    public static int GetLength() => EquipmentKey.Length;

    /// <summary>The ability with that key, or <see cref="AbilityId.None"/>.</summary>
    public static AbilityId GetId(string key) => (AbilityId)Math.Max(Array.IndexOf(EquipmentKey, key), 0);
}
