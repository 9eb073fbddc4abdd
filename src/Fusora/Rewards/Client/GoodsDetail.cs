using System.Text.Json.Nodes;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

/// <summary>One payout that a balance can be redeemed for. Cash goods sort before token goods, each by cost.</summary>
public sealed class GoodsDetail(JsonNode? json) : IComparable
{
    public long id { get; } = json.Long("id");

    public AssetType type { get; } = (AssetType)json.Int("redeem_way");

    /// <summary>In the balance of <see cref="type"/>: local cash or tokens.</summary>
    public float cost { get; } = json.Float("price");

    /// <summary>What the user receives, in US dollars.</summary>
    public float reward { get; } = json.Float("reward_content");

    public int stock { get; } = json.Int("stock");

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        GoodsDetail other => type == other.type ? cost.CompareTo(other.cost) : type.CompareTo(other.type),
        _ => throw new ArgumentException("Object is not a GoodDetail"),
    };

    public override string ToString() =>
        FormattableString.Invariant($"{type} {{ type={type} cost={cost} stock={stock} }}");
}
