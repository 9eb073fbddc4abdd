using Fusora.Core.Singletons;

namespace Fusora.Sdk.Purchases;

/// <summary>Purchasing. The game has no store, so nothing can be bought and no price is known.</summary>
public sealed class IapManager : Singleton<IapManager>
{
    const string UnknownPrice = "????";
    const float NominalPrice = 0.1f;

    public void InitializePurchasing() { }

    public void BuyProductWithID(IapEnums.IapId id) { }

    public void BuyNonConsumable() { }

    public void BuyProductID(string productId) { }

    public void RestorePurchases() { }

    public string ReturnThePrice(IapEnums.IapId id) => UnknownPrice;

    public float ReturnFloatPrice(IapEnums.IapId id) => NominalPrice;
}
