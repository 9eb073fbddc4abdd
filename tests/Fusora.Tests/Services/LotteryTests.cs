using Fusora.Services.Rewards;

namespace Fusora.Tests.Services;

public sealed class LotteryTests : IDisposable
{
    private readonly Backend backend = new(PrizePlan.Standard.With(
        new LotteryActivity("win", DailyLimit: 2, [Prize.Cash(0.1m)]),
        new LotteryActivity("miss", DailyLimit: 1, [], MissWeight: 1),
        new LotteryActivity("odds", DailyLimit: 200, [Prize.Tokens(1, weight: 3), Prize.Tokens(1000)], MissWeight: 4)));

    public void Dispose() => backend.Dispose();

    [Fact]
    public async Task A_win_is_paid_and_counted_once_however_often_it_is_claimed()
    {
        var player = await RewardCaller.SignIn(backend);

        var (code, play) = await player.Play("win");
        Assert.Equal((10003, """[{"type":4,"content":"0.10"}]"""), (code, play["awards"]!.ToJsonString()));
        Assert.Equal((("0.00", "0"), 0), (await player.Balances(), await player.PlaysToday("win")));

        var claims = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => player.Claim(play)));
        Assert.Equal([10000, 10010, 10010, 10010], claims.Order());
        Assert.Equal((("0.10", "0"), 1), (await player.Balances(), await player.PlaysToday("win")));
    }

    [Fact]
    public async Task Balances_counts_and_an_unclaimed_win_survive_a_restart()
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("lucky_token");
        var dealt = (await player.Play("scratch")).Data;

        backend.Restart();
        player = await RewardCaller.SignIn(backend);

        Assert.Equal((("0.00", "100"), 1), (await player.Balances(), await player.PlaysToday("lucky_token")));
        Assert.Equal(dealt.ToJsonString(), (await player.Play("scratch")).Data.ToJsonString());
    }

    [Fact]
    public async Task Wins_and_misses_use_up_the_day_until_local_midnight()
    {
        var player = await RewardCaller.SignIn(backend);
        await player.Collect("win");
        await player.Collect("win");
        Assert.Equal(10004, (await player.Play("miss")).Code);

        backend.Advance(TimeSpan.FromMinutes(59));
        var (code, data) = await player.Play("win");
        Assert.Equal((10014, null), (code, data["play_id"]));
        Assert.Equal(10014, (await player.Play("miss")).Code);

        backend.Advance(TimeSpan.FromMinutes(1));
        await player.Collect("win");
        Assert.Equal((1, 0), (await player.PlaysToday("win"), await player.PlaysToday("miss")));
        Assert.Equal(("0.30", "0"), await player.Balances());
    }

    [Fact]
    public async Task Only_its_owner_can_claim_a_play()
    {
        var owner = await RewardCaller.SignIn(backend);
        var thief = await RewardCaller.SignIn(backend, "thief");
        var play = (await owner.Play("win")).Data;

        Assert.Equal(10004, await thief.Claim(play));
        Assert.Equal(("0.00", "0"), await thief.Balances());
        Assert.Equal(10000, await owner.Claim(play));
    }

    [Fact]
    public async Task A_new_car_chest_always_opens_but_pays_only_once()
    {
        var player = await RewardCaller.SignIn(backend);

        Assert.Equal(10000, await player.Collect("newcar5"));
        Assert.Equal(10010, await player.Collect("newcar5"));
        backend.Advance(TimeSpan.FromDays(1));
        Assert.Equal(10010, await player.Collect("newcar5"));

        Assert.Equal(("0.20", "0"), await player.Balances());
    }

    [Fact]
    public async Task Outcomes_follow_their_weights()
    {
        var player = await RewardCaller.SignIn(backend);

        for (var i = 0; i < 160; i++)
        {
            if (await player.Play("odds") is (10003, var play))
                await player.Claim(play);
        }

        var (rare, common) = Math.DivRem(int.Parse((await player.Balances()).Tokens), 1000);
        Assert.InRange(common, 48, 72);
        Assert.InRange(rare, 12, 28);
    }

    [Fact]
    public void The_free_plays_of_a_few_days_pay_for_the_smallest_withdrawal()
    {
        var plan = PrizePlan.Standard;
        string[] games = ["scratch", "slot", "wheel1x"];

        var dailyCash = games.Select(plan.Find).Sum(game => game!.DailyLimit
            * game.Prizes.Where(prize => prize.Asset == AssetKind.Cash).Sum(prize => prize.Amount * prize.Weight)
            / (game.MissWeight + game.Prizes.Sum(prize => prize.Weight)));

        var smallest = plan.Goods.Where(goods => goods.Asset == AssetKind.Cash).Min(goods => goods.Price);
        Assert.InRange(smallest / dailyCash, 2, 4);
    }

    [Fact]
    public void Only_the_wheel_and_the_slot_machine_can_lose_and_a_multiplied_wheel_pays_the_multiple()
    {
        var plan = PrizePlan.Standard;
        string[] named = ["scratch", "slot", "slot_ad", "wheel1x", "wheel1x_ad", "wheel2x", "wheel3x", "wheel5x", "game17"];
        Assert.All(named, name => Assert.NotNull(plan.Find(name)));

        // Every other caller takes a miss for a fault of the service.
        Assert.All(
            plan.Activities.Where(activity => activity.MissWeight > 0 || activity.Prizes.Count == 0),
            activity => Assert.Matches(@"^(wheel\dx|slot)(_ad)?$", activity.Name));
        foreach (int factor in (int[])[2, 3, 5])
        {
            Assert.Equal(
                plan.Find("wheel1x")!.Prizes.Select(prize => (prize.Asset, prize.Amount * factor, prize.Weight)),
                plan.Find($"wheel{factor}x")!.Prizes.Select(prize => (prize.Asset, prize.Amount, prize.Weight)));
        }
    }
}
