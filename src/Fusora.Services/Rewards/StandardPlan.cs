using static Fusora.Services.Rewards.Prize;

namespace Fusora.Services.Rewards;

/// <summary>
/// The numbers of the prize plan. The game paints these amounts on its cards, wheels and reels, so change its tables
/// along with them. Weights, with the miss weight, add up to 100 except under a multiplier.
/// </summary>
internal static class StandardPlan
{
    private const int FreePlays = 10;

    // The game never looks at these limits and would report reaching one as a network error, so they are far off.
    private const int ExtraPlays = 999;
    private const int LuckyWheelWins = 20;
    private const int PrizeScreenWins = 10;

    private const int Stock = 100;

    private static readonly Prize[] Scratch =
    [
        Cash(1.00m, weight: 1), Cash(0.25m, weight: 5), Cash(0.10m, weight: 12), Cash(0.05m, weight: 22),
        Tokens(5000, weight: 5), Tokens(2500, weight: 10), Tokens(1000, weight: 20), Tokens(500, weight: 25),
    ];

    private static readonly Prize[] Wheel =
    [
        Cash(1.00m, weight: 2), Cash(0.20m, weight: 7), Cash(0.05m, weight: 15),
        Tokens(4000, weight: 5), Tokens(2000, weight: 8), Tokens(1000, weight: 12), Tokens(500, weight: 16),
    ];

    /// <summary>The game turns most of these misses into multipliers.</summary>
    private const int WheelMiss = 35;

    /// <summary>A miss wastes the multiplier, so it is rarer.</summary>
    private const int MultipliedWheelMiss = 10;

    private static readonly int[] WheelMultipliers = [2, 3, 5];

    private static readonly Prize[] Slot =
    [
        Cash(2.00m, weight: 1), Cash(0.50m, weight: 3), Cash(0.20m, weight: 6), Cash(0.05m, weight: 14),
        Tokens(3000, weight: 6), Tokens(1000, weight: 12), Tokens(300, weight: 18),
    ];

    private const int SlotMiss = 40;

    private static readonly (int Level, decimal Dollars)[] NewCarChests =
    [
        (5, 0.20m), (7, 0.25m), (9, 0.30m), (11, 0.40m), (13, 0.50m),
        (15, 0.60m), (18, 0.75m), (21, 1.00m), (25, 1.50m), (30, 3.00m),
    ];

    private static readonly int[] Achievements = [15, 16, 17, 18, 19, 20];

    private static readonly (int Tier, decimal Dollars)[] AchievementTiers =
    [
        (1, 0.05m), (2, 0.10m), (3, 0.15m), (4, 0.20m), (5, 0.25m),
        (6, 0.30m), (7, 0.40m), (8, 0.50m), (9, 0.75m), (10, 1.00m),
    ];

    public static PrizePlan Build() => new(
        Activities:
        [
            new("scratch", FreePlays, Scratch),

            new("slot", FreePlays, Slot, SlotMiss),
            new("slot_ad", ExtraPlays, Slot, SlotMiss),

            new("wheel1x", FreePlays, Wheel, WheelMiss),
            new("wheel1x_ad", ExtraPlays, Wheel, WheelMiss),
            .. WheelMultipliers.Select(MultipliedWheel),

            new("lucky_cash", LuckyWheelWins, [Cash(0.15m)]),
            new("lucky_token", LuckyWheelWins, [Tokens(100)]),

            // The prize screen's cash slots. The first is the sign-in calendar's.
            new("game17", PrizeScreenWins, [Cash(1.00m)]),
            new("game18", PrizeScreenWins, [Cash(0.10m)]),
            new("game19", PrizeScreenWins, [Cash(0.25m)]),
            new("game20", PrizeScreenWins, [Tokens(100)]),

            .. from chest in NewCarChests select Once($"newcar{chest.Level}", chest.Dollars),
            .. from chest in NewCarChests select Once($"newcar{chest.Level}_double", chest.Dollars),

            .. from mission in Achievements
               from step in AchievementTiers
               select Once($"achieve{mission}_{step.Tier}", step.Dollars),
            .. from step in AchievementTiers
               select new LotteryActivity($"achieve_double{step.Tier}", Achievements.Length, [Cash(step.Dollars)]),
        ],
        Goods:
        [
            // The free plays of about three days pay for the first.
            new(1, AssetKind.Cash, Price: 5, Dollars: 5, Stock),
            new(2, AssetKind.Cash, Price: 10, Dollars: 10, Stock),
            new(3, AssetKind.Cash, Price: 25, Dollars: 25, Stock),
            new(4, AssetKind.Cash, Price: 50, Dollars: 50, Stock),
            new(5, AssetKind.Token, Price: 150_000, Dollars: 2, Stock),
        ]);

    private static LotteryActivity MultipliedWheel(int factor) =>
        new($"wheel{factor}x", ExtraPlays, [.. Wheel.Select(prize => prize.Times(factor))], MultipliedWheelMiss);

    private static LotteryActivity Once(string name, decimal dollars) =>
        new(name, DailyLimit: 1, [Cash(dollars)]) { PaysOnce = true };
}
