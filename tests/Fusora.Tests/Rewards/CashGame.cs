using Fusora.Lab.Driver;
using Fusora.Rewards.Collect;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Rewards;

/// <summary>Games with the real cash-reward service behind them.</summary>
static class CashGame
{
    /// <summary>An activity that always pays the same.</summary>
    public static LotteryActivity Paying(string name, Prize prize, int dailyLimit = 10) =>
        new(name, dailyLimit, [prize]);

    public static TestGame Start(FlakyNetwork? network = null, params LotteryActivity[] activities) =>
        Start(network, PrizePlan.Standard.With(activities));

    public static TestGame Start(FlakyNetwork? network, PrizePlan plan) =>
        TestGame.Start(_ => { }, TestGame.CashRewards with { Http = network, Plan = plan });

    /// <summary>The balances that the client shows.</summary>
    public static (float Cash, float Tokens) Balances(this TestGame game) =>
        game.Run(() => (WindfallHelper.GetCashAmount(), WindfallHelper.GetTokenAmount()));

    /// <summary>The balances that the service has, as a fresh start of the game finds them.</summary>
    public static (float Cash, float Tokens) TrueBalances(this TestGame game)
    {
        game.Restart();
        return game.AwaitCashClient().Balances();
    }

    /// <summary>Checks an activity as the game's features do, and gives the result's name.</summary>
    public static string Check(this TestGame game, string activity) => game.Await(results => game.Run(() =>
        WindfallMoneyGetHelper.Instance.OnCheckReward(activity, result => results.Add($"{result}"), "1")));

    /// <summary>Collects as the game's features do, and gives the result, type, value and earlier cash.</summary>
    public static string Collect(this TestGame game, string activity) => game.Await(results => game.Run(() =>
        WindfallMoneyGetHelper.Instance.OnCollectReward(activity, (result, type, value, before) =>
            results.Add(FormattableString.Invariant($"{result} {type} {value} {before}")), "1")));

    /// <summary>Starts something that reports later, and plays on until it has.</summary>
    public static string Await(this TestGame game, Action<List<string>> start)
    {
        List<string> results = [];
        start(results);
        game.WaitUntil(() => results.Count > 0);
        return Assert.Single(results);
    }
}
