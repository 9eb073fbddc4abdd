/*
 * Defines the shop's products and their names; GetName indexes by enum number, so both orders must
 * match: RemoveAdsPack is 3 and gives "remove_ads_pack".
 */
namespace Fusora.Sdk.Purchases;

/// <summary>The products of the diamond shop.</summary>
public static class IapEnums
{
    static readonly string[] IapName =
        ["small_diamonds_packs", "medium_diamonds_packs", "big_diamonds_pack", "remove_ads_pack", "free_pack"];

    public enum IapId
    {
        SmallDiamondsPack,
        MediumDiamondsPack,
        BigDiamondsPack,
        RemoveAdsPack,
        FreePack,
    }

    public enum TypeIap
    {
        Consumable,
        NonConsumable,
        FreeAds,
    }

    public static string GetName(IapId id) => IapName[(int)id];
}
