/*
 * Steers the lottery of a cash game from a test. Open starts the game with activities that are all
 * given one prize list; Win fills that list with a nearly certain prize and Miss empties it, so
 * either is called before the play it should decide. CollectPrize measures a prize by the balances
 * before and after, in the same form that Worth reads from its label.
 */
using System.Globalization;
using Fusora.Lab.Driver;
using Fusora.Services.Rewards;

namespace Fusora.Tests.Rewards.Lottery;

/// <summary>The real service, with a test choosing how the next plays of the two games end.</summary>
sealed class RiggedService
{
    public const string CollectButton = "RewardPanel/Collect";
    public const string Retry = "ErrorPanel/Retry", Cancel = "ErrorPanel/Cancel";

    static readonly string[] PaidPlays = ["wheel1x_ad", "wheel2x", "wheel3x", "wheel5x", "slot_ad"];

    readonly List<Prize> prizes = [];

    public FlakyNetwork Network { get; } = new();

    public static IReadOnlyList<Prize> StandardPrizes(string activity) => PrizePlan.Standard.Find(activity)!.Prizes;

    /// <summary>What a prize label promises, as in "$0.20" or "500".</summary>
    public static (decimal Cash, decimal Tokens) Worth(string label, int times = 1)
    {
        decimal amount = decimal.Parse(label.TrimStart('$'), CultureInfo.InvariantCulture) * times;
        return label.StartsWith('$') ? (amount, 0) : (0, amount);
    }

    /// <summary>Collects the prize on show, and gives what the balances gained.</summary>
    public static (decimal Cash, decimal Tokens) CollectPrize(TestGame game)
    {
        var before = game.Balances();
        game.Answer(CollectButton);
        if (game.IsShowing("AdBreak"))
            game.WatchVideo();
        var after = game.Balances();
        // Turning each float into a decimal first rounds off its binary tail, so 0.3 less 0.1 is
        // exactly 0.2.
        return ((decimal)after.Cash - (decimal)before.Cash, (decimal)(after.Tokens - before.Tokens));
    }

    public TestGame Open(string tab, int freePlays = 99) => CashGame.Start(Network,
    [
        new("wheel1x", freePlays, prizes, MissWeight: 1),
        new("slot", freePlays, prizes, MissWeight: 1),
        .. PaidPlays.Select(name => new LotteryActivity(name, DailyLimit: 99, prizes, MissWeight: 1)),
    ]).OpenCashGame(tab);

    public void Win(Prize prize)
    {
        prizes.Clear();
        // With the miss weight of 1 the total is exactly int.MaxValue, the most an int sum can
        // hold.
        prizes.Add(prize with { Weight = int.MaxValue - 1 });
    }

    public void Miss() => prizes.Clear();
}
