/*
 * Sells from a fixed catalogue and settles orders whose price the client names, both against an
 * account's balances. Redeem and Consume run in the caller's transaction, make their checks first,
 * then debit and record the sale. Remaining stock is worked out from the catalogue's figure and
 * the count in the redeemed table.
 */
using System.Globalization;
using Fusora.Services.Rewards.Protocol;
using Fusora.Services.Storage;

namespace Fusora.Services.Rewards;

/// <summary>Where balances are spent. It is play money: a withdrawal debits the balance and pays nobody.</summary>
internal sealed class Shop(IReadOnlyList<Goods> catalogue)
{
    public Reply List(Call call) => new(ResultCode.Success, new JsonArray([.. catalogue.Select(goods => new JsonObject
    {
        ["id"] = goods.Id,
        ["redeem_way"] = (int)goods.Asset,
        ["price"] = goods.Price,
        ["reward_content"] = goods.Dollars,
        ["stock"] = InStock(call.Sql, goods),
    })]));

    /// <summary>The name and the addresses on the form are never read, let alone kept.</summary>
    public Reply Redeem(Call call)
    {
        var (request, account, sql) = call;
        var id = request.Payload.RequireInteger("goods_id");
        var asset = RequireAsset(request.Payload, "cost_type");

        // The balance has to match too: goods priced in tokens but requested with cash are
        // answered like an unknown id, as out of stock.
        var goods = catalogue.FirstOrDefault(goods => goods.Id == id && goods.Asset == asset);
        if (goods is null || InStock(sql, goods) == 0)
            return account.Answer(ResultCode.OutOfStock);
        if (!account.TryDebit(asset, goods.Price))
            return account.Answer(ResultCode.AssetNotEnough);

        // The first sale inserts a count of 1 and later ones raise it, which InStock then
        // subtracts.
        sql.Execute($"INSERT INTO redeemed VALUES ({id}, 1) ON CONFLICT DO UPDATE SET count = count + 1");
        return account.Answer(ResultCode.Success);
    }

    public static Reply Consume(Call call)
    {
        var (order, account) = (call.Request.Payload, call.Account);
        var id = order.RequireText("order_id");
        var asset = RequireAsset(order, "price_type");
        var priceText = order.RequireText("price");

        // Comes before the price is looked at, so a repeated order is reported as a duplicate and
        // not debited again.
        if (account.HasOrder(id))
            return account.Answer(ResultCode.ConsumeDuplicate);
        // For cash "1.50" passes, while "0.505", "0" and "-1" fail; for tokens "1.50" fails too.
        if (!decimal.TryParse(priceText, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
            || !Money.IsPayable(asset, price))
            return account.Answer(ResultCode.ConsumeFailed);
        if (!account.TryDebit(asset, price))
            return account.Answer(ResultCode.AssetNotEnough);

        // Recorded only after the debit succeeds, so an order refused for lack of balance can be
        // retried under the same id.
        account.AddOrder(id);
        return account.Answer(ResultCode.Success);
    }

    /// <summary>
    /// The floor matters to Redeem, which tests for exactly 0: with a stock of 100 and 120
    /// redeemed, this gives 0 and not -20.
    /// </summary>
    private static long InStock(Transaction sql, Goods goods) =>
        Math.Max(0, goods.Stock - sql.Number($"SELECT count FROM redeemed WHERE goods = {goods.Id}"));

    private static AssetKind RequireAsset(JsonObject form, string name) => form.RequireInteger(name) switch
    {
        (long)AssetKind.Cash => AssetKind.Cash,
        (long)AssetKind.Token => AssetKind.Token,
        _ => throw RefusedException.Malformed($"\"{name}\" must be cash or tokens"),
    };
}
