/*
 * Tests the buy button of the main screen: which level it sells, at what price, and when free
 * coins take its place. Each test starts a game from a small save, and the sums rest on a level 1
 * car that costs 7500 at first and 7% more after each purchase. Prices are read from the button or
 * from UIGameManager, and purchases from the parked cars and the coins left.
 */
using Fusora.Features.Daily;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.Hud;

public sealed class BuyButtonTests
{
    [Fact]
    public void A_purchase_parks_a_car_and_raises_the_price_for_good()
    {
        using var game = TestGame.Start(save => save.Coins(9000));
        game.Click("Dock/Buy");
        Assert.Equal([1], game.Cars);
        Assert.Equal("1500", game.Text("Hud/Coins/Amount"));

        game.Restart(kill: true);
        Assert.Equal("8025", game.Run(() => UIGameManager.Instance.item_price_buy.Text));
    }

    /// <summary>
    /// The best value lies well below the highest level. It also moves with purchases: 60 cars of
    /// level 1 make that level so dear that level 2 wins at the same highest level 8.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(8, 0, 1)]
    [InlineData(8, 60, 2)]
    [InlineData(30, 0, 21)]
    public void It_sells_the_level_that_is_the_best_value(int highest, int firstCarsBought, int expected)
    {
        using var game = TestGame.Start(save => save
            .Set(PlayerData.KeyLevelUnlocked, highest).Set("ShopBuyTimeItem-0", firstCarsBought));
        Assert.Equal(expected, game.Run(() => UIGameManager.Instance.GetTargetCar()));
    }

    [Fact]
    public void The_discount_lowers_the_price_but_not_the_rewards_measured_in_cars()
    {
        using var game = TestGame.Start(save => save.Set("EquipmentUpgrade-2", 2));
        Assert.Equal("7373", game.Text("Buy/Amount"));
        game.Run(() =>
        {
            (double coins, int unit) = (0, 0);
            UIGameManager.Instance.GetCoinsByCarLevel(1, rate: 2.5f, ref coins, ref unit);
            // 2.5 × 7500 = 18750, which is 18.75 in unit 1, the thousands. Measured by the
            // discounted 7373 it would be about 18.43.
            Assert.Equal((18.75, 1), (coins, unit));
        });
    }

    [Fact]
    public void Free_coins_stand_in_for_it_until_a_lap_makes_the_car_affordable()
    {
        // 7000 coins are 500 short of a car, and the parked car earns the rest within the nine
        // seconds.
        using var game = TestGame.Start(save => save.Coins(7000).Car(0, 0, level: 1));
        Assert.True(game.IsShowing("Dock/FreeCoins"));

        game.WaitUntil(() => game.IsShowing("Dock/Buy"), seconds: 9);
        Assert.False(game.IsShowing("Dock/FreeCoins"));
    }

    [Fact]
    public void The_last_free_coins_of_the_day_pay_for_two_and_a_half_cars_and_then_the_button_refuses()
    {
        using var game = TestGame.Start(save => save.Coins(0));
        game.Run(() =>
        {
            // With this last one used up, the buy button stays on screen although the coins are
            // short, and so can refuse.
            DailyDataController.Instance.FreeCoinCount = 1;
            UIGameManager.Instance.WatchAdsForFreeCoins();
        });
        game.WaitUntil(() => game.Text("Hud/Coins/Amount") == "19K");

        // The 19K shown are 18750. Two cars cost 7500 + 8025 = 15525 and leave 3225, too little
        // for the third.
        for (int i = 0; i < 3; i++)
            game.Click("Dock/Buy");
        Assert.Equal([1, 1], game.Cars);
        Assert.Equal("Not enough coins!", game.Text("Toast"));
    }

    [Fact]
    public void A_full_board_costs_nothing()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 10).Coins(5000, unit: 1));
        // Fifteen clicks are enough to fill the board at player level 10, and the coins far exceed
        // their cost, so the next click fails for want of space alone.
        for (int i = 0; i < 15; i++)
            game.Click("Dock/Buy");
        string coins = game.Text("Hud/Coins/Amount");

        game.Click("Dock/Buy");
        Assert.Equal("No free parking space!", game.Text("Toast"));
        Assert.Equal(coins, game.Text("Hud/Coins/Amount"));
    }
}
