using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Earnings;
using Fusora.Game.Levels;

namespace Fusora.Features.Offline;

/// <summary>
/// The boosts in time away. Each multiplies only the part of the absence over which its own timer ran down
/// meanwhile. More cash never does: it counts down only in play, and stands still while the game is away; what a
/// restart takes off its timer is the bookkeeping of a boost that was not used, and pays nothing.
/// </summary>
static class OfflineBoosts
{
    /// <summary>How many seconds of base income the paid stretch from <paramref name="since"/> is worth.</summary>
    public static double WorthInSeconds(DateTime since, double seconds)
    {
        var until = since.AddSeconds(seconds);
        var speedUp = SpeedUpManager.Instance?.LastRunUnseen ?? default;
        var rocket = RocketManager.Instance?.LastRunUnseen ?? default;
        var window = MoreCashManager.Instance?.MultiRewardWindow ?? default;

        // Between two neighbouring ends, every boost either runs throughout or not at all.
        var ends = new[] { speedUp, rocket, window }
            .SelectMany(run => new[] { run.From, run.To })
            .Where(end => end > since && end < until)
            .Append(since).Append(until).Order().ToList();

        double worth = 0;
        for (int i = 1; i < ends.Count; i++)
        {
            var middle = ends[i - 1] + (ends[i] - ends[i - 1]) / 2;
            worth += (ends[i] - ends[i - 1]).TotalSeconds * EarningManager.Boosted(
                coinsMultiple: 0,
                windowMultiple: Covers(window, middle) ? GameActionManager.WindowMultiple : 0,
                isSpeedUp: Covers(speedUp, middle) || Covers(rocket, middle));
        }

        return worth;
    }

    static bool Covers((DateTime From, DateTime To) run, DateTime time) => run.From <= time && time < run.To;
}
