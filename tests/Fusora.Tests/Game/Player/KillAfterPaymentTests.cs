/*
 * Kills the game one frame to one second after a reward or a purchase, reopens it and compares
 * what the player holds with what was held before. Collects and Purchases name the actions, and
 * Cases pairs each with the four delays. Rewards are checked against a computed amount, purchases
 * against a snapshot from Holdings. The last test instead kills a game with running cars and
 * allows it to lose only the lap income that was not yet written.
 */
using Fusora.Core.Money;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;
using static Fusora.Tests.Features.Boosts.BoostPlay;

namespace Fusora.Tests.Game.Player;

/// <summary>A kill in the moments after money changes hands keeps both sides of the deal.</summary>
public sealed class KillAfterPaymentTests
{
    /// <summary>
    /// Two hours, or 7200 seconds, at 70 percent of the base profit. The test stays away for ten
    /// hours, so this also relies on the offer being capped at two.
    /// </summary>
    const double TwoHoursPay = 0.7 * 7200 * BaseProfit;
    /// <summary>
    /// The shortest delay tried: the kill comes one frame, at 60 a second, after the deal.
    /// </summary>
    const double OneFrame = 1 / 60.0;

    public static TheoryData<string, double> Collects() => Cases(["Collect", "Video", "Diamonds", "TimeJump"]);

    public static TheoryData<string, double> Purchases() =>
        Cases(["HudCar", "ShopCar", "GarageCar", "Ability", "Exchange", "TimeJump"]);

    [Theory]
    [MemberData(nameof(Collects))]
    public void A_reward_collected_just_before_a_kill_is_kept_once(string collect, double seconds)
    {
        // The time jump's player has no car, so that nothing but the reward moves the coins.
        using var game = collect == "TimeJump"
            ? TestGame.Start(save => save.Coins(0).Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyDiamonds, 250))
            : Start(save => save.Set(PlayerData.KeyDiamonds, 5));
        double reward;
        if (collect == "TimeJump")
        {
            game.Click("Hud/TimeJump");
            game.Click("OneDay/Buy");
            // The seconds in a day: with no car on the board, the jump pays one coin for each.
            reward = 86400;
        }
        else
        {
            game.LeaveFor(TimeSpan.FromHours(10));
            // Read while the offer is still open, so it holds the coins from before the reward.
            double before = game.Coins();
            if (collect == "Video")
                game.PayByVideo("OfflineDialog");
            else
                game.Click("OfflineDialog/" + collect);
            // A plain collect pays the offer once, the video twice and the diamonds three times.
            reward = before + (collect == "Video" ? 2 : collect == "Diamonds" ? 3 : 1) * TwoHoursPay;
        }
        // Read after the deal, so that diamonds spent on it must stay spent after the restart.
        int diamonds = game.Run(() => PlayerData.Diamonds);

        game.Wait(seconds);
        game.Restart(kill: true);

        Assert.False(game.IsShowing("OfflineDialog"));
        Assert.Equal(diamonds, game.Run(() => PlayerData.Diamonds));
        Assert.Equal($"{diamonds}", game.Text("Hud/Diamonds"));
        // The offer is reckoned in single precision, and the one car's laps may add a second's income.
        Assert.InRange(game.Coins(), reward - 1, reward + 2 * BaseProfit);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_and_its_price_survive_a_kill_together(string purchase, double seconds)
    {
        // Rich enough for every purchase below: 10.5 million coins, 250 diamonds and 12 Coca, with
        // the levels set high enough to open the shops.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyLevelUnlocked, 4)
            .Set(PlayerData.KeyDiamonds, 250).Set(PlayerData.KeyCoca, "12").Coins(10.5, unit: 2));
        switch (purchase)
        {
            case "HudCar":
                game.Click("Dock/Buy");
                break;
            case "ShopCar":
                game.AwaitVideo();
                game.Click("Dock/Shop");
                game.Click("CarShop/Car1/Buy");
                break;
            case "GarageCar":
                game.Click("Features/Garage");
                game.Click("Box/Buy");
                break;
            case "Ability":
                game.Click("Features/Upgrades");
                game.Click("DiscountBuy/Buy");
                game.Click("DiscountUpgradeItems/Buy");
                break;
            case "Exchange":
                // The exchange is opened through its manager, not by a click as the other dialogs
                // are.
                game.Run(() => UIGameManager.Instance.OpenTradeCoca());
                game.Click("ExchangeDialog/Plus");
                game.Click("ExchangeDialog/Exchange");
                break;
            case "TimeJump":
                game.Click("Hud/TimeJump");
                game.Click("OneDay/Buy");
                break;
        }
        // The snapshot is taken after the purchase and before the delay. A restart that brought
        // back the price without the goods, or the goods without the price, would change the text.
        var paid = Holdings(game);

        game.Wait(seconds);
        game.Restart(kill: true);

        Assert.Equal(paid, Holdings(game));
    }

    [Fact]
    public void A_kill_at_any_frame_loses_no_more_coins_than_the_laps_counted_since_the_last_write_at_once()
    {
        // The stretches before the kills grow from 9 to 72 frames, in steps of 9.
        const int Kills = 8, FramesApart = 9;
        using var game = TestGame.Start(save => save.Coins(500, unit: 3)
            .Car(0, 0, level: 12).Car(1, 0, level: 12).Car(2, 0, level: 13).Car(3, 0, level: 14));
        game.Wait(3);

        // Nine frames apart, the kills fall on every part of the second between two exact writes.
        for (int kill = 0; kill < Kills; kill++)
        {
            game.Step(FramesApart * (kill + 1));
            // Both numbers come from the one callback given to Kill, so they describe the same
            // moment. Read separately, a lap could fall between them and spoil the bounds.
            var (held, unwritten) = game.Kill(() => (Coins(), PlayerData.LapIncomeUnsaved));
            game.Open();
            // Read straight after opening and before the main scene is reached, so that new laps
            // cannot hide a loss.
            double restored = game.Run(Coins);
            // The margin is relative because the balance is about 500 billion, where 1e-9 comes to
            // some 500 coins of rounding.
            Assert.InRange(restored, held - unwritten - held * 1e-9, held + held * 1e-9);
            game.ReachMainScene();
        }
    }

    /// <summary>
    /// Joins amount and unit into one number, so that a change of unit does not look like a change
    /// of balance.
    /// </summary>
    static double Coins() => Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit);

    /// <summary>
    /// Crosses each action with four delays: four collects give 16 cases, six purchases give 24.
    /// </summary>
    static TheoryData<string, double> Cases(string[] actions)
    {
        var cases = new TheoryData<string, double>();
        foreach (var action in actions)
        {
            foreach (var seconds in new[] { OneFrame, 0.1, 0.5, 1.0 })
                cases.Add(action, seconds);
        }
        return cases;
    }

    // No car of this player laps the track, so every coin here was paid or spent.
    static string Holdings(TestGame game)
    {
        // Amounts are compared as real values, so the same sum held in another unit counts as
        // equal.
        var money = game.Run(() => (Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit),
            Helper.GetRealValue(PlayerData.Coca, PlayerData.CocaUnit), PlayerData.Diamonds));
        // Read from the save and put in ordinal order, so that two equal states give the same
        // text.
        var upgrades = game.Saved.Keys.Where(key => key.StartsWith("EquipmentUpgrade", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).Select(key => $"{key}={game.Saved.GetInt(key)}");
        return $"{money} cars {string.Join(",", game.Cars)} {string.Join(",", upgrades)}";
    }
}
