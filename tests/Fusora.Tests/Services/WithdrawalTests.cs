/*
 * Checks withdrawals and orders end to end: a signed-in player collects prizes and posts forms to
 * the backend, and the tests compare the returned codes, the balances and the stock. The prize
 * plan fixes each prize at 6 in cash or 500 tokens, so balances can be worked out by hand. Redeem
 * posts the form of a withdrawal, while orders are posted straight to "consume".
 */
using System.Text;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Services;

public sealed class WithdrawalTests : IDisposable
{
    private readonly Backend backend = new(new PrizePlan(
        [new LotteryActivity("cash", 9, [Prize.Cash(6)]), new LotteryActivity("tokens", 9, [Prize.Tokens(500)])],
        [new Goods(1, AssetKind.Cash, Price: 5, Dollars: 5, Stock: 1), new(2, AssetKind.Token, 500, 0.5m, 9)]));

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_withdrawal_needs_balance_and_stock_and_uses_up_both()
    {
        var player = await RewardCaller.SignIn(backend);
        Assert.Equal(10019, await Redeem(player, goods: 1, asset: 4));

        await player.Collect("cash");
        await player.Collect("cash");
        await player.Collect("tokens");
        // Goods 1 costs cash (4), so paying with tokens (5) is refused although 500 of them are
        // there. Two lines on, the same code means that the single piece is gone, although 7 in
        // cash is left.
        Assert.Equal(10013, await Redeem(player, goods: 1, asset: 5));
        Assert.Equal(10000, await Redeem(player, goods: 1, asset: 4));
        Assert.Equal(10013, await Redeem(player, goods: 1, asset: 4));
        Assert.Equal(10000, await Redeem(player, goods: 2, asset: 5));

        Assert.Equal(("7.00", "0"), await player.Balances());
        Assert.Equal(
            [
                """{"id":1,"redeem_way":4,"price":5,"reward_content":5,"stock":0}""",
                """{"id":2,"redeem_way":5,"price":500,"reward_content":0.5,"stock":8}""",
            ],
            (await player.Get("goods")).Data.AsArray().Select(goods => goods!.ToJsonString()));
    }

    [Fact]
    public async Task Nothing_of_the_form_is_kept()
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("cash");
        Assert.Equal(10000, await Redeem(player, goods: 1, asset: 4));
        backend.Services.Dispose();

        var kept = string.Concat(Directory.GetFiles(backend.Folder).Select(f => File.ReadAllText(f, Encoding.Latin1)));
        // Finding the player's id proves that the search reaches stored data, without which the
        // next check would mean little. Latin-1 turns each byte into one character, so binary
        // files can be searched for ASCII text.
        Assert.Contains(player.Did, kept);
        Assert.DoesNotContain("Wheeler", kept + string.Concat(backend.Log), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task An_order_is_booked_once_and_a_refused_one_changes_nothing()
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("cash");
        (string Order, string Price, int Code)[] orders =
        [
            ("a", "6.01", 10019), ("a", "1E+25", 10019), ("a", "-1", 10016), ("a", "0.001", 10016), ("a", "NaN", 10016),
            ("a", "0.1", 10000), ("a", "0.1", 10017), ("b", "2", 10000),
        ];

        // The refusals of order "a" come before its booking, so they also show that a refused
        // order does not use up its id.
        foreach (var (order, price, code) in orders)
        {
            var form = $$"""{"order_id":"{{order}}","price":"{{price}}","price_type":4,"goods_id":"x"}""";
            Assert.Equal((price, code), (price, (await player.Post("consume", form)).Code));
        }
        // 6 - 0.1 - 2 = 3.90, so the repeated order "a" took nothing.
        Assert.Equal(("3.90", "0"), await player.Balances());
    }

    private static async Task<int> Redeem(RewardCaller player, int goods, int asset)
    {
        var form = $$"""
            {"goods_id":{{goods}},"cost_type":{{asset}},"nick_name":"Zoë Wheeler","email":"wheeler@example.com",
            "pay_account":"wheeler@example.org","pay_account_type":0}
            """;
        return (await player.Post("redeem", form)).Code;
    }
}
