using System.Net;

namespace Fusora.Tests.Services;

public sealed class RewardChannelTests : IDisposable
{
    private readonly Backend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_user_is_unknown_until_synced_and_is_then_known_by_the_device_under_any_uid()
    {
        var first = new RewardCaller(backend);
        await first.AgreeOnKey();
        Assert.Equal(10006, (await first.Get("user")).Code);

        var (code, user) = await first.Post("user/sync");
        Assert.Equal(10000, code);
        Assert.Equal("""{"currency":"$","country":"CN","asset":{"4":"0.00","5":"0"}}""", user.ToJsonString());
        var currency = (await first.Get("currency")).Data;
        Assert.Equal("""{"currency":"$","dollar_currency_rate":1,"scale":1}""", currency.ToJsonString());

        var second = new RewardCaller(backend);
        await second.AgreeOnKey();
        Assert.Equal(10009, (await second.Post("user/sync")).Code);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("signature")]
    [InlineData("uid")]
    [InlineData("device")]
    public async Task A_request_with_a_wrong_credential_is_refused(string credential)
    {
        var caller = await RewardCaller.SignIn(backend);
        var victim = await RewardCaller.SignIn(backend, "victim");
        _ = credential switch
        {
            "key" => caller.ApiKey = "guess",
            "signature" => caller.Secret = "guess",
            "uid" => caller.Uid = "guess",
            _ => caller.Did = victim.Did,
        };

        Assert.Equal(HttpStatusCode.Unauthorized, (await caller.Send(HttpMethod.Get, "user")).StatusCode);
        var agreement = await Assert.ThrowsAsync<HttpRequestException>(caller.AgreeOnKey);
        Assert.Equal(HttpStatusCode.Unauthorized, agreement.StatusCode);
    }

    [Fact]
    public async Task An_unsound_public_key_is_refused_and_the_agreed_key_stays()
    {
        var caller = await RewardCaller.SignIn(backend);
        var p = RewardCaller.Prime;
        string[] keys =
        [
            RewardCaller.PublicKey(p, 1),
            RewardCaller.PublicKey(p, p - 1),
            RewardCaller.PublicKey(p, -5),
            RewardCaller.PublicKey(23, 5),
            RewardCaller.PublicKey(p, 5)[..100],
            "not base64!",
        ];

        foreach (var key in keys)
            Assert.Equal((key, HttpStatusCode.BadRequest), (key, (await caller.Offer(key)).StatusCode));
        Assert.Equal(10000, (await caller.Get("user")).Code);
    }

    [Theory]
    [InlineData("lottery", "", null)]
    [InlineData("lottery", "", """{"lottery_ids":[0]}""")]
    [InlineData("lottery", "", """{"lottery_ids":[100000]}""")]
    [InlineData("claim", "", """{"play_id":"1 OR 1"}""")]
    [InlineData("redeem", "[]", null)]
    [InlineData("consume", """{"order_id":"a","price":"1","price_type":6}""", null)]
    public async Task A_malformed_request_is_refused(string path, string payload, string? conditions)
    {
        var caller = await RewardCaller.SignIn(backend);

        var response = await caller.Send(HttpMethod.Post, path, payload, conditions);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }
}
