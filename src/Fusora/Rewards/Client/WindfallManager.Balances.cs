using System.Text.Json.Nodes;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

// The balances, what they are worth, and the goods they buy.
public sealed partial class WindfallManager
{
    string mCountry = INVALID_NUMBER;
    GoodsDetail[] mGoodsDetailArray = [];

    /// <summary>A claim or an order has gone unanswered, and the service may have booked it all the same.</summary>
    bool mBalancesInDoubt;

    /// <summary>The code or symbol of the user's cash; empty until the service has sent it.</summary>
    public string currency { get; private set; } = "";

    /// <summary>The balance in local currency as the service wrote it, or <see cref="INVALID_NUMBER"/>.</summary>
    public string cash { get; private set; } = INVALID_NUMBER;

    public string token { get; private set; } = INVALID_NUMBER;

    /// <summary>Local units for one US dollar.</summary>
    public float dollarToLocal { get; private set; }

    public string country =>
        mCountry == INVALID_NUMBER && mDeviceInfo.Text("country") is not "" and var own ? own : mCountry;

    /// <summary>Cash goods first, each type from the cheapest up.</summary>
    public GoodsDetail[] GetGoodsDetails() => mGoodsDetailArray;

    public float GetBalance(AssetType asset, float ifUnknown = 0) =>
        ServiceValues.ParseAmount(asset == AssetType.Cash ? cash : token, ifUnknown);

    /// <summary>Applies a user record. What it leaves out stays as it is, but an unknown balance becomes 0.</summary>
    public void UpdateUserAsset(JsonNode? data)
    {
        static string Or(string sent, string known) => sent != "" ? sent : known;

        string Balance(AssetType asset, string known) =>
            Or(data.Member("asset").Text(((int)asset).ToText()), known == INVALID_NUMBER ? "0" : known);

        currency = Or(data.Text("currency"), currency);
        mCountry = Or(data.Text("country"), mCountry);
        cash = Balance(AssetType.Cash, cash);
        token = Balance(AssetType.Token, token);
        (mBalancesInDoubt, mUnansweredGoodsId) = (false, null);
        mOnUserAssetUpdateListener?.Invoke();
    }

    /// <summary>Fetches the user if the balances are in doubt, and otherwise goes on at once.</summary>
    public void ConfirmBalances(Action next)
    {
        if (!mBalancesInDoubt)
        {
            next();
            return;
        }
        Query("user", () => ConfirmBalances(next), request =>
        {
            UpdateUserAsset(request.responseData);
            next();
        });
    }

    public void GetCurrency(Action next)
    {
        void Again() => GetCurrency(next);

        Query("currency", Again, request =>
        {
            var data = request.responseData;
            float rate = data.Float("dollar_currency_rate") * data.Float("scale");
            if (rate <= 0)
            {
                OnFailed(Again);
                return;
            }
            currency = data.Text("currency");
            dollarToLocal = rate;
            next();
        });
    }

    public void QueryGoods(Action? next) => Query("goods", () => QueryGoods(next), request =>
    {
        mGoodsDetailArray = [.. request.responseData.Elements().Select(goods => new GoodsDetail(goods)).Order()];
        next?.Invoke();
    });

    /// <summary>The dollar amount, in whole cents, that the service turned into this local amount.</summary>
    public float LocalToDollar(float cash)
    {
        const decimal Cent = 0.01m;

        if (dollarToLocal <= 0)
            return 0;
        var (local, rate) = ((decimal)cash, (decimal)dollarToLocal);
        if (rate >= 1)
            return (float)Math.Round(local / rate, 2, MidpointRounding.AwayFromZero);

        // Several dollar amounts round to the same local cents; this is the largest of them.
        decimal mills = Math.Truncate((local + Cent / 2) / rate * 1000);
        return (float)((Math.Ceiling(mills / 10) - 1) * Cent);
    }
}
