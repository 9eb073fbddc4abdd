using System.Text.Json.Nodes;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

/// <summary>What one play won. Without data it is an award of no known type and no amount.</summary>
public sealed class LotteryAward(JsonNode? JSONData)
{
    public AssetType AwardType => (AssetType)JSONData.Int("type");

    /// <summary>False for a play that won nothing, or something that this game cannot show.</summary>
    public bool IsPrize => AwardType is AssetType.Cash or AssetType.Token;

    /// <summary>The amount as the service wrote it.</summary>
    public string Content => JSONData.Text("content");

    public float Amount => ServiceValues.ParseAmount(Content);

    public float Cash => AwardType == AssetType.Cash ? Amount : 0;

    public int Token => AwardType == AssetType.Token ? (int)Amount : 0;
}
