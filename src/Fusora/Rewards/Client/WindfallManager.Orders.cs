using System.Text.Json.Nodes;
using Fusora.Sdk;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Client;

// The two orders that spend a balance.
public sealed partial class WindfallManager
{
    const int FirstConsumeId = 10_000_000;

    /// <summary>The goods of a redeem that may have been booked, until the true balances are known again.</summary>
    long? mUnansweredGoodsId;

    /// <summary>Cashes out. <paramref name="next"/> is given the service's answer, which may be a refusal.</summary>
    public void Redeem(JsonObject redeemForm, Action<WindfallResponse>? next)
    {
        long goodsId = redeemForm.Long("goods_id");
        var asset = (AssetType)redeemForm.Int("cost_type");
        float balanceBefore = GetBalance(asset);
        Try(mayBeBooked: mUnansweredGoodsId == goodsId);

        // A redeem has no order number, so only the balance can tell whether an unanswered one was booked. That takes
        // the true balance before every try.
        void Try(bool mayBeBooked) => ConfirmBalances(() =>
        {
            if (mayBeBooked && GetBalance(asset) < balanceBefore)
            {
                next?.Invoke(WindfallResponse.Success);
                return;
            }
            balanceBefore = GetBalance(asset);
            SendRequest(Api + "redeem", post: true, redeemForm.ToCompactText(), OnReply);
        });

        void OnReply(WindfallRequest request)
        {
            if (request.responseFailed)
            {
                (mUnansweredGoodsId, mBalancesInDoubt) = (goodsId, true);
                OnFailed(() => Try(mayBeBooked: true));
                return;
            }
            if (request.responseCode == WindfallResponse.Success)
                UpdateUserAsset(request.responseData);
            next?.Invoke(request.responseCode);
        }
    }

    public void Consume(bool isCash, float consumeCount, string goodsId, Action<WindfallResponse>? callback)
    {
        int number = Preferences.GetInt(Key.PrefWindfallConsumeId, FirstConsumeId) + 1;
        Preferences.SetInt(Key.PrefWindfallConsumeId, number);
        Preferences.Flush();
        Consume(new JsonObject
        {
            ["order_id"] = $"{Preferences.GetString(Key.PrefWindfallFullDid)}#{number.ToText()}",
            ["price"] = isCash ? consumeCount.ToText() : ((int)consumeCount).ToText(),
            ["price_type"] = (int)(isCash ? AssetType.Cash : AssetType.Token),
            ["goods_id"] = goodsId,
            ["goods_type"] = 0,
        }, callback);
    }

    public void Consume(JsonObject consumeOrderForm, Action<WindfallResponse>? callback) =>
        SendRequest(Api + "consume", post: true, consumeOrderForm.ToCompactText(), request =>
        {
            mBalancesInDoubt |= request.responseFailed;
            if (request.responseCode == WindfallResponse.Success)
                UpdateUserAsset(request.responseData);
            callback?.Invoke(request.responseFailed ? WindfallResponse.Failed : request.responseCode);
        });
}
