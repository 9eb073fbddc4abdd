/*
 * Plays the car shop through its screen: the kind of each row, what a purchase, a video and a free
 * car do to coins, prices and counters, and where the list opens. Each test gets its own game from
 * Open, which writes the save, then sets the daily counter, then opens the shop, so the rows
 * appear with that state in place. Results are read from labels, from the parked cars and, inside
 * game.Run, from the game's own objects.
 */
using Fusora.Features.Daily;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.CarShop;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.CarShop;

public sealed class CarShopTests
{
    /// <summary>
    /// The string holds the first letter of itemType for levels 1 to 9. With best 10 the video row
    /// is 10 - 3 = 7, and a free car that is due takes row 10 - 4 = 6. Best 5 puts them on rows 2
    /// and 1, while at best 4 row 1 stays N even with a free car due.
    /// </summary>
    [Theory]
    [InlineData(3, false, "NLLLLLLLL")]
    [InlineData(4, true, "NLLLLLLLL")]
    [InlineData(5, true, "FVLLLLLLL")]
    [InlineData(10, false, "NNNNNNVLL")]
    [InlineData(10, true, "NNNNNFVLL")]
    public void A_rows_kind_follows_the_best_car_reached(int best, bool freeCarDue, string kinds)
    {
        using var game = Open(best, freeCarDue);
        Assert.Equal(kinds, game.Run(() => string.Concat(
            Enumerable.Range(1, 9).Select(level => $"{UIShopManager.Instance.GetRow(level).itemType}"[0]))));
    }

    [Fact]
    public void A_purchase_ignores_the_discount_and_raises_the_price_on_the_buy_button_too()
    {
        using var game = Open(best: 3, more: save => save.Coins(9000).Set("EquipmentUpgrade-2", 2));
        // The first click costs the full 7500 (9000 - 7500 = 1500) although the ability is at
        // level 2. The price then rises to 7500 × 1.07 = 8025, so the second click cannot be paid
        // and parks no second car.
        game.Click("CarShop/Car1/Buy");
        game.Click("CarShop/Car1/Buy");

        Assert.Equal([1], game.Cars);
        Assert.Equal("1500", game.Text("Hud/Coins/Amount"));
        Assert.Equal("8025", game.Text("Car1/Buy"));
        // The buy button outside the shop does take the discount off the raised price: 8025 ×
        // 0.9831 is about 7889.
        Assert.Equal("7889", game.Run(() => UIGameManager.Instance.item_price_buy.Text));
        Assert.Equal([("1", "4", "2")], game.Statistics("fusora_car_get"));
    }

    [Fact]
    public void A_video_unlocks_a_level_for_good_and_gives_no_car()
    {
        using var game = Open(best: 5);
        game.Click("Car2/Buy");
        // A skipped video must leave the row locked; only the watched one below turns the caption
        // into a price.
        game.SkipVideo();
        Assert.Equal("Unlock", game.Text("Car2/Buy"));

        game.AwaitVideo();
        game.Click("Car2/Buy");
        game.WatchVideo();
        Assert.Empty(game.Cars);
        string price = game.Text("Car2/Buy");
        Assert.Matches(@"^\d", price);

        game.Restart(kill: true);
        game.Click("Dock/Shop");
        Assert.Equal(price, game.Text("Car2/Buy"));
    }

    [Fact]
    public void The_free_car_restarts_the_count_and_raises_the_price_like_a_paid_one()
    {
        using var game = Open(best: 5, freeCarDue: true);
        game.Click("Car1/Buy");
        game.WatchVideo();

        Assert.Equal([1], game.Cars);
        Assert.Equal("8025", game.Text("Car1/Buy"));
        Assert.InRange(game.Run(() => DailyDataController.Instance.CarBuyCount), 10, 15);
        Assert.Equal(9, game.Run(() => DailyDataController.Instance.FreeCarCount));
    }

    [Fact]
    public void A_full_board_costs_neither_coins_nor_the_free_car()
    {
        using var game = Open(best: 6, freeCarDue: true, save => save.Coins(9000));
        game.Click("Car2/Buy");
        // The board fills up while the video for the free car is still playing, so the reward
        // falls due with no cell left. The paid click on Car1 then meets the same full board.
        game.Run(() =>
        {
            while (GameManager.Instance.IsFreeIndexGrid())
                GameManager.Instance.SetBoxReward(1);
        });
        game.WatchVideo();
        game.Click("Car1/Buy");

        Assert.Equal("No free parking space!", game.Text("Toast"));
        Assert.Equal("9000", game.Text("Hud/Coins/Amount"));
        Assert.True(game.Run(() => DailyDataController.Instance.CanBuyFree()));
    }

    [Fact]
    public void It_opens_with_the_best_value_at_the_top()
    {
        using var game = Open(best: 21);
        game.Wait(1);
        var list = game.Find("CarShop/List");
        Assert.Equal(2805, list.Require<ScrollView>().Offset);
        Assert.Equal(list.Rect.WorldBounds.Max.Y, game.Find("Car12").Rect.WorldBounds.Max.Y, tolerance: 0.01f);
    }

    static TestGame Open(int best, bool freeCarDue = false, Action<TestSave>? more = null)
    {
        var game = TestGame.Start(save =>
        {
            save.Set(PlayerData.KeyLevel, 2).Set(PlayerData.KeyLevelUnlocked, best);
            more?.Invoke(save);
        });
        // Zero makes the free car due. After one is taken the count restarts somewhere from 10 to
        // 15.
        if (freeCarDue)
            game.Run(() => DailyDataController.Instance.CarBuyCount = 0);
        game.AwaitVideo();
        game.Click("Dock/Shop");
        return game;
    }
}
