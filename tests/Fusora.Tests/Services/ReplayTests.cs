using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Services;

/// <summary>A request is good once, and only near the time it was made.</summary>
public sealed class ReplayTests : IDisposable
{
    private const int Refused = 9999;

    private const string Form = """
        {"goods_id":1,"cost_type":4,"nick_name":"A B","email":"a@example.com","pay_account":"a@example.org",
        "pay_account_type":0}
        """;

    private readonly Backend backend = new(new PrizePlan(
        [new LotteryActivity("cash", 9, [Prize.Cash(6)])],
        [new Goods(1, AssetKind.Cash, Price: 5, Dollars: 5, Stock: 9)]));

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_redeem_sent_three_times_debits_once()
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("cash");
        await player.Collect("cash");
        var redeem = player.Prepare(HttpMethod.Post, "redeem", Form);

        List<int> codes = [];
        for (var i = 0; i < 3; i++)
            codes.Add((await player.Read(backend.Http.SendAsync(redeem()))).Code);

        Assert.Equal([10000, Refused, Refused], codes);
        Assert.Equal(("7.00", "0"), await player.Balances());
        Assert.Equal(8, (int)(await player.Get("goods")).Data[0]!["stock"]!);
    }

    /// <summary>Session keys die with the service, so the one request that needs none shows what it remembers.</summary>
    [Fact]
    public async Task A_replay_is_refused_after_a_restart_on_the_same_data()
    {
        var player = new RewardCaller(backend);
        var agreement = player.OfferOwnKey();
        Assert.Equal(10000, await CodeInTheClear(backend.Http.SendAsync(agreement())));

        backend.Restart();

        Assert.Equal(Refused, await CodeInTheClear(backend.Http.SendAsync(agreement())));
        await player.AgreeOnKey();
        Assert.Equal(10000, (await player.Post("user/sync")).Code);
    }

    [Theory]
    [InlineData(-24 * 60, Refused)]
    [InlineData(-6, Refused)]
    [InlineData(6, Refused)]
    [InlineData(-4, 10000)]
    [InlineData(4, 10000)]
    public async Task Only_a_stamp_within_minutes_of_the_service_clock_is_taken(int minutes, int code)
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("cash");

        player.Timestamp = StampIn(minutes);
        var (answer, data) = await player.Post("redeem", Form);
        player.Timestamp = null;

        Assert.Equal(code, answer);
        Assert.Equal(code == Refused ? "6.00" : "1.00", (await player.Balances()).Cash);
        Assert.Equal(code == Refused ? "{}" : """{"currency":"$","country":"CN","asset":{"4":"1.00","5":"0"}}""",
            data.ToJsonString());
    }

    [Theory]
    [InlineData("0")]
    [InlineData("abc")]
    public async Task A_stamp_that_is_no_time_is_refused(string stamp)
    {
        var player = await RewardCaller.SignIn(backend);

        player.Timestamp = stamp;
        Assert.Equal(Refused, (await player.Get("user")).Code);
        Assert.Equal(Refused, await CodeInTheClear(player.Offer(RewardCaller.PublicKey(RewardCaller.Prime, 5))));
    }

    [Fact]
    public async Task A_refusal_carries_the_service_time_for_a_client_whose_clock_is_off()
    {
        var player = new RewardCaller(backend) { Timestamp = StampIn(-5 * 60) };

        var answer = await player.Offer(RewardCaller.PublicKey(RewardCaller.Prime, 5));
        var envelope = JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;

        Assert.Equal(
            (Refused, backend.Now.ToUnixTimeMilliseconds()), ((int)envelope["code"]!, (long)envelope["timestamp"]!));
    }

    [Fact]
    public async Task A_session_past_its_expire_time_is_refused_like_an_unknown_one()
    {
        var stranger = new RewardCaller(backend);
        await stranger.AgreeOnKey();
        stranger.Uid += "_unknown";
        var unknown = await stranger.Send(HttpMethod.Get, "user");
        var player = new RewardCaller(backend);
        var expiry = DateTimeOffset.FromUnixTimeMilliseconds((long)(await player.AgreeOnKey())["expire_time"]!);
        await player.Post("user/sync");

        backend.Advance(expiry - backend.Now - TimeSpan.FromSeconds(1));
        Assert.Equal(10000, (await player.Get("user")).Code);

        backend.Advance(TimeSpan.FromSeconds(1));
        var expired = await player.Send(HttpMethod.Get, "user");
        Assert.Equal(
            (unknown.StatusCode, await unknown.Content.ReadAsStringAsync()),
            (expired.StatusCode, await expired.Content.ReadAsStringAsync()));
        Assert.Equal(HttpStatusCode.Unauthorized, expired.StatusCode);

        await player.AgreeOnKey();
        Assert.Equal(10000, (await player.Get("user")).Code);
    }

    private string StampIn(int minutes) =>
        (backend.Now + TimeSpan.FromMinutes(minutes)).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    private static async Task<int> CodeInTheClear(Task<HttpResponseMessage> sent)
    {
        var body = await (await sent).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return (int)JsonNode.Parse(body)!["code"]!;
    }
}
