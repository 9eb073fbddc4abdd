/*
 * Checks that the daily counters survive a restart on the same day and are renewed on the next,
 * and when a free car is offered. The games are bare, so the first test calls InitDailyData
 * through Start after each launch, before it reads a counter.
 */
using Fusora.Features.Daily;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Features.Daily;

public class DailyDataControllerTests
{
    [Fact]
    public void Counters_last_through_the_day_and_are_reset_on_the_next()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var daily = Start();
            (daily.FreeCarCount, daily.SpeedUpCount, daily.CarBuyCount) = (1, 4, 3);
            // A missing counter must read as 0 for the rest of the day; only the daily reset
            // brings it to 20.
            Preferences.DeleteKey("balloon_count");
            Preferences.SetInt("invest_count_4", 2);
        });

        game.Restart(away: TimeSpan.FromHours(13));
        game.Run(() =>
        {
            var daily = Start();
            Assert.Equal((1, 4, 3, 0), (daily.FreeCarCount, daily.SpeedUpCount, daily.CarBuyCount, daily.BalloonCount));
        });

        // The 13 hours before stayed within the day, and this one more hour crosses into the next.
        game.Restart(away: TimeSpan.FromHours(1));
        game.Run(() =>
        {
            var daily = Start();
            Assert.Equal((10, 0, 20), (daily.FreeCarCount, daily.SpeedUpCount, daily.BalloonCount));
            // The reset may give different numbers of purchases, so only the range is checked.
            Assert.InRange(daily.CarBuyCount, 10, 15);
            Assert.Equal(0, Preferences.GetInt("invest_count_4"));
        });
    }

    /// <summary>
    /// CarBuyCount holds the purchases still to be made, so the offer needs 0 there and at least 1
    /// in FreeCarCount.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    public void A_free_car_needs_the_purchases_made_and_a_car_left(int purchasesLeft, int carsLeft, bool offered)
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            var daily = new DailyDataController { CarBuyCount = purchasesLeft, FreeCarCount = carsLeft };
            Assert.Equal(offered, daily.CanBuyFree());
        });
    }

    static DailyDataController Start()
    {
        DailyDataController.Instance.InitDailyData();
        return DailyDataController.Instance;
    }
}
