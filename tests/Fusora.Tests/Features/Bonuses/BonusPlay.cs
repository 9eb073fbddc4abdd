using Fusora.Core.Money;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.Bonuses;

/// <summary>Steps that the tests of the bonuses share.</summary>
static class BonusPlay
{
    const int BestCarOnSale = 8;

    /// <summary>A player with no coins, whose one small car earns next to nothing beside a bonus.</summary>
    public static TestGame Start(Action<TestSave>? save = null, TestSetup? setup = null) => TestGame.Start(builder =>
    {
        builder.Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyDiamonds, 0).Coins(0)
            .Car(0, 0, 1).Set(PlayerData.KeyLevelUnlocked, BestCarOnSale + 4);
        save?.Invoke(builder);
    }, setup);

    /// <summary>Lets the flying coins land, then checks the balance in prices of the best car on sale.</summary>
    public static void AssertPaidCars(this TestGame game, double cars)
    {
        game.Wait(1.5);
        double price = game.Run(() =>
        {
            var car = EconomyTables.Instance.Cars.GetDataItemWithLevel(BestCarOnSale);
            return Helper.GetRealValue(car.Prices, car.PricesUnit);
        });
        Assert.Equal(cars, game.Coins() / price, tolerance: 0.02);
    }

    public static void AssertComesAfter(this TestGame game, string bonus, double seconds)
    {
        const double Slack = 0.5;

        game.Wait(seconds - Slack);
        Assert.False(game.IsShowing(bonus));
        game.WaitUntil(() => game.IsShowing(bonus), 2 * Slack);
    }
}
