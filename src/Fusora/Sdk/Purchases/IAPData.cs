namespace Fusora.Sdk.Purchases;

/// <summary>One product of the diamond shop.</summary>
public sealed record IAPData
{
    public IapEnums.IapId id { get; init; }

    public IapEnums.TypeIap TypeIap { get; init; }

    /// <summary>The store's id of the product.</summary>
    public string IapId { get; init; } = "";

    /// <summary>The amount granted.</summary>
    public int Value { get; init; }

    public string DescriptionSalePercent { get; init; } = "";

    /// <summary>The price shown when there is no store to ask; for the free pack, the key of its word.</summary>
    public string PriceOffline { get; init; } = "";
}
