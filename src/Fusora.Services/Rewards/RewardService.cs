/*
 * Ties the reward API's routes to operations on the lottery, the shop and the account. A request
 * passes through SecureChannel, which verifies and decrypts it, then ForAnybody, which wraps it
 * with its sender's account and the open transaction in a Call. ForUsers adds a check that the
 * account exists. The operation's Reply goes back through the channel, which encrypts it.
 */
using Fusora.Services.Rewards.Protocol;
using Fusora.Services.Storage;

namespace Fusora.Services.Rewards;

/// <summary>The cash-reward service's endpoints. Each request after the key agreement is one transaction.</summary>
internal sealed class RewardService(ServiceOptions options, Database database)
{
    /// <summary>
    /// The routes have to share this one channel, because Serve finds a session only in the store
    /// where AgreeOnKey put it.
    /// </summary>
    private readonly SecureChannel channel =
        new(options.Keys, options.Clock, new ReplayGuard(database, options.Clock), options.Log);

    public void Map(IEndpointRouteBuilder routes)
    {
        var plan = options.Plan ?? PrizePlan.Standard;
        var lottery = new Lottery(plan.Activities, options.Seed is { } seed ? new Random(seed) : Random.Shared);
        var shop = new Shop(plan.Goods);

        routes.MapPost("/api/v3/secret", channel.AgreeOnKey);
        // Must not go through ForUsers, which would turn away the very users who have yet to
        // register.
        routes.MapPost("/api/v3/user/sync", ForAnybody(Register));
        routes.MapGet("/api/v3/user", ForUsers(call => call.Account.Answer(ResultCode.Success)));
        routes.MapGet("/api/v3/currency", ForAnybody(_ => Currency()));
        routes.MapGet("/api/v3/goods", ForAnybody(shop.List));
        routes.MapGet("/api/v3/lottery", ForUsers(lottery.List));
        routes.MapPost("/api/v3/lottery", ForUsers(lottery.Play));
        routes.MapPost("/api/v3/claim", ForUsers(Lottery.Claim));
        routes.MapPost("/api/v3/redeem", ForUsers(shop.Redeem));
        routes.MapPost("/api/v3/consume", ForUsers(Shop.Consume));
    }

    private RequestDelegate ForAnybody(Func<Call, Reply> operation) => channel.Serve(request =>
    {
        // Read for each request in the clock's local time zone, so a running service moves to the
        // new day at local midnight.
        var today = DateOnly.FromDateTime(options.Clock.GetLocalNow().DateTime);
        return database.Transact(sql => operation(new Call(request, new Account(sql, request.Did, today), sql)));
    });

    private RequestDelegate ForUsers(Func<Call, Reply> operation) =>
        ForAnybody(call => call.Account.Exists ? operation(call) : new(ResultCode.UserNonExist, new JsonObject()));

    private static Reply Register(Call call) => call.Account.Answer(
        call.Account.Register(call.Request.Country) ? ResultCode.Success : ResultCode.UserExistAlready);

    private static Reply Currency() => new(ResultCode.Success, new JsonObject
    {
        ["currency"] = Money.Currency,
        ["dollar_currency_rate"] = 1,
        ["scale"] = 1,
    });
}
