/*
 * Tests the trade of coins for fuel at 10000 coins for one. Open starts a game with the given
 * coins and shows the dialog; the tests then press its buttons or call CocaManager directly, and
 * compare PlayerData and the labels. EarningManager.SetCoins adds to the coins that are there,
 * which the expected sums rely on.
 */
using Fusora.Core.Money;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Scenes;
using Fusora.Screens.Exchange;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.Exchange;

public sealed class ExchangeTests
{
    [Fact]
    public void Max_can_always_be_exchanged()
    {
        using var game = Open(coins: 0);
        game.Run(() =>
        {
            // The amounts straddle 10000, the price of one fuel in unit 0, and repeat in larger
            // units. Exactly zero coins must remain, because a rounding error in the maximum would
            // leave a remainder or make the exchange too dear.
            foreach (int unit in (int[])[0, 1, 4])
            {
                for (int coins = 9990; coins < 10100; coins++)
                {
                    (PlayerData.Coins, PlayerData.CoinUnit, PlayerData.Coca, PlayerData.CocaUnit) = (coins, unit, 0, 0);
                    // Brings the amount and its unit into the game's normal form, as both were
                    // assigned directly.
                    Helper.FixUnit(ref PlayerData.Coins, ref PlayerData.CoinUnit);
                    CocaManager.Instance.MaxValue();
                    CocaManager.Instance.ExchangeValue();

                    Assert.Equal(0, PlayerData.Coins);
                    double fuel = Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit);
                    Assert.Equal(10000, Helper.GetRealValue(coins, unit) / fuel, tolerance: 1e-6);
                }
            }
        });
    }

    [Fact]
    public void An_amount_is_red_and_refused_until_the_coins_cover_it()
    {
        using var game = Open(coins: 9999);
        var amount = game.Find("ExchangeDialog/Fuel").GetInChildren<Label>()!;
        // Minus at zero stays at zero and is not red.
        game.Click("ExchangeDialog/Minus");
        Assert.Equal(("0", Blue(game)), (amount.Text, amount.Color));

        game.Click("ExchangeDialog/Plus");
        game.Click("ExchangeDialog/Plus");
        game.Click("ExchangeDialog/Exchange");
        Assert.Equal(("2", Red(game)), (amount.Text, amount.Color));
        Assert.Equal("9999", game.Text("Hud/Coins/Amount"));

        // 9999 + 15001 = 25000, which covers two fuel at 20000 and leaves the 5000 expected after
        // the restart. The step lets one frame recolour the amount.
        game.Run(() => EarningManager.Instance.SetCoins(15001, 0));
        game.Step();
        Assert.Equal(Blue(game), amount.Color);
        game.Click("ExchangeDialog/Exchange");
        Assert.Equal("0", amount.Text);

        game.Restart(kill: true);
        Assert.Equal("5000", game.Text("Hud/Coins/Amount"));
        Assert.Equal(2, game.Run(() => PlayerData.Coca));
    }

    [Fact]
    public void Fuel_bought_in_fractions_is_kept_to_the_drop_through_a_kill()
    {
        using var game = Open(coins: 15000);
        game.Click("ExchangeDialog/Max");
        game.Click("ExchangeDialog/Exchange");
        // The first exchange turned 15000 coins into 1.5 fuel and left none, so these 3000 add
        // 0.3, which makes 1.8.
        game.Run(() => EarningManager.Instance.SetCoins(3000, 0));
        game.Click("ExchangeDialog/Max");
        game.Click("ExchangeDialog/Exchange");
        game.Wait(1);

        game.Restart(kill: true);
        Assert.Equal(1.8, game.Run(() => PlayerData.Coca), tolerance: 1e-9);
    }

    static Color Blue(TestGame game) => game.Run(() => Theme.Blue.Color);

    static Color Red(TestGame game) => game.Run(() => Theme.Red.Color);

    static TestGame Open(double coins)
    {
        var game = TestGame.Start(save => save.Coins(coins));
        game.Run(() => UIGameManager.Instance.OpenTradeCoca());
        return game;
    }
}
