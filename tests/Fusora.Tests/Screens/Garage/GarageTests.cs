/*
 * Covers the garage and the ability upgrades next to it: prices in coins, diamonds and fuel, what
 * reaches the buy button, the profit line and the dots on the feature buttons. Open saves best
 * level 4, lets the test change that save and enters the garage on the page of level 1; ability
 * and dot tests start their game themselves. A purchase in the garage reaches the buy button when
 * the garage closes, so those tests leave it before they look.
 */
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.Garage;

public sealed class GarageTests
{
    [Fact]
    public void The_two_best_levels_cost_diamonds_and_never_reach_the_buy_button()
    {
        using var game = Open(save => save.Coins(9000, unit: 1).Set(PlayerData.KeyDiamonds, 100));
        // The garage opens on page 1 and Previous does nothing there, so Next leads to page 2.
        game.Click("CarView/Previous");
        game.Click("CarView/Next");
        Assert.Equal("2/30", game.Text("CarView/Page"));
        game.Click("Box/Buy");
        Assert.Equal("100", game.Text("Hud/Diamonds/Amount"));

        // With best level 4, levels 3 and 4 are the two that cost diamonds. The price is read from
        // the button, so the test holds for whatever it is.
        game.Click("CarView/Next");
        string coins = game.Text("Hud/Coins/Amount");
        int diamonds = int.Parse(game.Text("Box/Buy/Amount"), provider: null);
        game.Click("Box/Buy");
        Assert.Equal($"{100 - diamonds}", game.Text("Hud/Diamonds/Amount"));
        Assert.Equal(coins, game.Text("Hud/Coins/Amount"));

        game.Click("CarView/Next");
        // Page 5 lies beyond the best level: the name is hidden and no purchase is possible.
        game.Click("CarView/Next");
        Assert.Equal("????", game.Text("CarView/Name"));
        Assert.All(game.FindAll("CarView/Buy"), button => Assert.False(button.Require<Button>().Interactable));

        game.Click("CarView/Close");
        // Level 2 was the last one bought for coins. Level 3, bought later for diamonds, is parked
        // and saved but does not replace it.
        Assert.Equal("2", game.Run(() => UIGameManager.Instance.item_level_buy.Text));
        Assert.Equal([2, 3], SavedLevels(game));
    }

    [Fact]
    public void A_visit_without_a_purchase_leaves_the_best_value_on_the_buy_button()
    {
        using var game = Open(save => save.Coins(9000, unit: 1).Set(PlayerData.KeyLevelUnlocked, 15));
        string best = game.Run(() => $"{UIGameManager.Instance.GetTargetCar()}");
        game.Click("CarView/Close");
        Assert.Equal(best, game.Run(() => UIGameManager.Instance.item_level_buy.Text));

        game.Click("Features/Garage");
        game.Click("Box/Buy");
        game.Click("CarView/Close");
        // A level bought for coins takes over the buy button after that visit. The next visit
        // without a purchase gives it back to the best value.
        Assert.Equal("1", game.Run(() => UIGameManager.Instance.item_level_buy.Text));

        game.Click("Features/Garage");
        game.Click("CarView/Close");
        Assert.Equal(best, game.Run(() => UIGameManager.Instance.item_level_buy.Text));
    }

    [Fact]
    public void The_buy_button_knows_of_a_box_bought_here_when_another_dialog_closes_the_garage()
    {
        using var game = Open(save => save.Coins(20, unit: 1));
        game.Click("Box/Buy");
        // Opening the settings closes the garage without its own close button, and the purchase
        // must reach the buy button on this path too.
        game.Run(() => UIGameManager.Instance.OpenSettings());
        game.Click("SettingsDialog/Close");
        game.Click("Dock/Buy");

        // 20000 - 7500 - 8025 = 4475. A buy button that did not know of the first box would charge
        // 7500 again and leave 5000.
        Assert.Equal("4475", game.Text("Hud/Coins/Amount"));
        Assert.Equal(2, game.Saved.GetInt("ShopBuyTimeItem-0", 0));
    }

    [Fact]
    public void A_profit_upgrade_shows_in_the_profit_line_at_once_and_is_kept()
    {
        using var game = Open(save => save.Coins(9000, unit: 1).Car(0, 0, level: 1));
        string before = game.Text("Hud/Profit");
        game.Click("Upgrade/Buy");

        Assert.NotEqual(before, game.Text("Hud/Profit"));
        // Both lines must agree while the garage is still open, so the profit is recalculated at
        // the purchase and not on closing.
        Assert.Equal(game.Text("CarView/Profit"), game.Text("Hud/Profit"));
        game.Restart(kill: true);
        game.Click("Features/Garage");
        Assert.Equal("Lv. 1", game.Text("Upgrade/Level"));
    }

    [Fact]
    public void An_ability_is_paid_in_its_own_currency_and_lowers_prices_in_the_garage()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 2).Set(PlayerData.KeyLevelUnlocked, 4)
            .Coins(1000, unit: 1).Set(PlayerData.KeyCoca, "12"));
        game.Click("Features/Upgrades");
        Assert.Equal("Cars cost 0% less", game.Text("DiscountBuy/Effect"));
        // The clicks take 900K of the 1000K coins for one ability and 10 of the 12 fuel for the
        // other, so neither touches the other's currency.
        for (int i = 0; i < 3; i++)
        {
            game.Click("DiscountBuy/Buy");
            game.Click("DiscountUpgradeItems/Buy");
        }

        Assert.Equal("Cars cost 1.69% less", game.Text("DiscountBuy/Effect"));
        Assert.Equal("100K", game.Text("Hud/Coins/Amount"));
        Assert.Equal(2, game.Run(() => PlayerData.Coca));

        game.Click("Abilities/Close");
        game.Click("Features/Garage");
        // 7500 × 0.9831 = 7373.25, shown without the fraction.
        Assert.Equal("7373", game.Text("Box/Buy/Amount"));
        Assert.Equal(("-1.69%", "-1.30%"), (game.Text("Box/Tag"), game.Text("Upgrade/Tag")));
    }

    [Theory]
    [InlineData(1, 0, "100K")]
    [InlineData(2, 15, "Max")]
    public void An_ability_cannot_be_bought_too_early_or_past_its_cap(int playerLevel, int bought, string caption)
    {
        // One coin of unit 9 is far more than any price here, so a refusal can only come from the
        // player level in the first case and from the cap of 15 in the second.
        using var game = TestGame.Start(save => save
            .Set(PlayerData.KeyLevel, playerLevel).Set("EquipmentUpgrade-2", bought).Coins(1, unit: 9));
        game.Click("Features/Upgrades");
        game.Click("DiscountBuy/Buy");

        Assert.Equal(caption, game.Text("DiscountBuy/Amount"));
        Assert.Equal($"Lv. {bought}", game.Text("DiscountBuy/Level"));
    }

    [Theory]
    [InlineData("Garage")]
    [InlineData("Upgrades")]
    public void A_dot_shows_once_when_the_coins_reach_the_price(string button)
    {
        using var game = TestGame.Start(save => save.Coins(0));
        Earn(game, 1, unit: 0);
        Assert.False(game.IsShowing($"Features/{button}/Dot"));

        Earn(game, 1, unit: 3);
        Assert.True(game.IsShowing($"Features/{button}/Dot"));

        game.Click($"Features/{button}");
        // The coins are above the price already. The dot marks the moment of reaching it, so
        // earning more does not bring it back once the dialog was opened.
        Earn(game, 1, unit: 3);
        Assert.False(game.IsShowing($"Features/{button}/Dot"));
    }

    static void Earn(TestGame game, double coins, int unit) =>
        game.Run(() => EarningManager.Instance.SetCoins(coins, unit));

    /// <summary>
    /// Reads the saved level of each live cell, drops empty ones, whose level is 0, and sorts, so
    /// the result does not depend on where a car was parked.
    /// </summary>
    static int[] SavedLevels(TestGame game) => game.Run(() => GameManager.Instance.LiveCells()
        .Select(cell => PlayerData.LoadLevelItemStatic(cell.X, cell.Y)).Where(level => level > 0).Order().ToArray());

    static TestGame Open(Action<TestSave> setUp)
    {
        var game = TestGame.Start(save => setUp(save.Set(PlayerData.KeyLevelUnlocked, 4)));
        game.Click("Features/Garage");
        return game;
    }
}
