/*
 * Checks the time jump shop, which sells days of profit for diamonds and pays them in full,
 * without the 70 percent cut of offline pay. Both tests start from a prepared save, buy through
 * the dialog and compare the coins gained.
 */
using Fusora.Features.TimeJump;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;
using static Fusora.Tests.Features.Boosts.BoostPlay;

namespace Fusora.Tests.Features.TimeJump;

public class TimeJumpTests
{
    [Fact]
    public void An_offer_pays_its_days_of_profit_for_as_long_as_the_diamonds_last()
    {
        using var game = Start(save => save.Set(PlayerData.KeyDiamonds, 780));
        game.Click("Hud/TimeJump");
        Assert.All(Enum.GetNames<BoostData.TimeJumpId>(), offer => Assert.True(game.IsShowing(offer + "/Buy")));

        game.Click("SevenDay/Buy");
        game.Click("OneDay/Buy");
        // The first two purchases cost 750 of the 780 diamonds, so this one is refused and only
        // eight days are paid.
        game.Click("OneDay/Buy");

        Assert.Contains("Not enough diamonds!", game.Texts);
        Assert.Equal("30", game.Text("Hud/Diamonds"));
        game.AssertPaid(8 * 86400 * BaseProfit);
    }

    [Fact]
    public void With_no_car_earning_a_day_is_worth_a_coin_a_second()
    {
        using var game = TestGame.Start(save =>
            save.Coins(0).Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyDiamonds, 250));

        game.Click("Hud/TimeJump");
        game.Click("OneDay/Buy");
        game.Wait(1.5);

        // One day is 24 * 3600 = 86,400 seconds, at one coin each.
        Assert.Equal(86400, game.Coins(), precision: 3);
    }
}
