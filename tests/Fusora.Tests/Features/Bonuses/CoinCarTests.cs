/*
 * Plays a whole game through TestGame to check the coin car and the free coins button, which pay
 * through the same reward dialog. The tests start from BonusPlay.Start, mostly with no coins, so
 * AssertPaidCars can read the entire balance as prices of the best car on sale. That balance adds
 * up over a test: a later check includes what the earlier ones saw. AwaitCoinCar has to bring the
 * car before Tap can click it, and AssertPaidCars itself uses up 1.5 seconds, which later timing
 * checks must count.
 */
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Features.Daily;
using Fusora.Game.Board;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.Bonuses;

public class CoinCarTests
{
    const string Dialog = "CoinRewardDialog";

    [Fact]
    public void Five_taps_pay_a_little_and_the_sixth_offers_a_lot_for_a_video()
    {
        using var game = BonusPlay.Start();
        var videos = game.CountMissionVideos();
        game.AwaitCoinCar();

        // Five taps pay 0.1 of a car's price each, which makes the 0.5 below; the sixth opens the
        // dialog and pays nothing yet.
        Tap(game, 6);
        game.AssertPaidCars(0.5);
        Assert.StartsWith("+", game.Text(Dialog + "/Amount"));
        var underDialog = game.CoinCar;
        // While the dialog is open, even a touch handed straight to the manager at the car's
        // position must be refused.
        Assert.False(game.Run(() => CoinCarManager.Instance.PostPositionCoinCar(underDialog)));

        game.Click(Dialog + "/Close");
        // Closing the dialog does not use up the offer: a single further tap opens it again.
        Tap(game, 1);
        game.PayByVideo(Dialog);

        // The video adds 2.5 to the 0.5 from the taps.
        game.AssertPaidCars(3);
        Assert.False(game.IsShowing(Dialog));
        Assert.Single(videos);
        Assert.Equal(
            [.. Enumerable.Repeat(("1", "1", ""), 5), ("2", "1", "")], game.Statistics("fusora_coincar_collect"));
        // The car is due 90 seconds after the payment, of which AssertPaidCars has already spent
        // 1.5. The helper waits until half a second before that and then allows one second.
        game.AssertComesAfter("Coin car", 60 + 30 - 1.5);
        Assert.Equal([("", "1", "8"), ("", "2", "8")], game.Statistics("fusora_coincar_show"));
    }

    [Fact]
    public void Taps_are_remembered_and_with_no_video_the_last_pays_like_the_others()
    {
        using var game = BonusPlay.Start();
        // With the count at 1 no further car follows, so the 95 seconds at the end, longer than
        // the usual gap of 90, must pass without one.
        game.Run(() => DailyDataController.Instance.CoinCarCount = 1);
        game.AwaitCoinCar();
        Tap(game, 5);
        game.Restart();
        game.AwaitCoinCar();

        // Both calls share one step, so the last tap surely comes while the other video is still
        // playing.
        game.Run(() =>
        {
            // While one video plays, no other is ready.
            UIGameManager.Instance.WatchAdsForFreeCoins();
            CoinCarManager.Instance.TouchForReward();
        });
        // The skipped video pays nothing, which leaves six taps of 0.1 as the only income.
        game.SkipVideo();

        game.AssertPaidCars(0.6);
        Assert.Equal(("3", "5", ""), game.Statistics("fusora_coincar_collect")[^1]);
        game.Wait(95);
        Assert.False(game.IsShowing("Coin car"));
    }

    [Fact]
    public void The_first_car_waits_under_a_highlight_and_a_hand_points_at_it_once_a_lap()
    {
        using var game = BonusPlay.Start(save => save.CoinCarTip(due: true));
        game.AwaitCoinCar();
        var start = game.CoinCar;
        game.Wait(2);
        // Until it is tapped the car stands still, so its position must be exactly equal after two
        // seconds.
        Assert.Equal(start, game.CoinCar);
        Assert.InRange(Vector2.Distance(start, TestGame.CenterOf(game.Find("Tutorial/Content"))), 0, 0.1);

        Tap(game, 1);

        game.AssertComesAfter("Coin car hint", 18);
        game.AssertPaidCars(0.1);
        // The check before this let 1.5 seconds pass, so the hand is compared with the car after
        // both have had time to move.
        Assert.InRange(Vector2.Distance(game.CoinCar, game.Find("Coin car hint").Position), 0, 0.1);
        game.WaitUntil(() => !game.IsShowing("Coin car hint"), 5);
        game.Restart();
        game.AwaitCoinCar();
        Assert.False(game.IsShowing("Tutorial/Content"));
    }

    [Fact]
    public void The_free_coins_button_pays_through_the_same_dialog()
    {
        using var game = BonusPlay.Start();

        game.Click("Hud/FreeCoins");
        game.PayByVideo(Dialog);

        game.AssertPaidCars(2.5);
        Assert.False(game.IsShowing(Dialog));
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));
        Assert.Equal([("", "12", "8")], game.Statistics("fusora_display_reward"));
        Assert.Equal(4, game.Run(() => DailyDataController.Instance.FreeCoinCount));
    }

    [Fact]
    public void A_dialog_that_opened_during_the_video_keeps_the_board_locked()
    {
        using var game = BonusPlay.Start();
        game.AwaitVideo();
        game.Click("Hud/FreeCoins");
        game.Click(Dialog + "/Video");

        // The steps of PayByVideo are spelled out here so that this dialog can open between the
        // click on the video button and the end of the video.
        game.Run(() => UIGameManager.Instance.OpenVideoGrid());
        game.WatchVideo();

        game.AssertPaidCars(2.5);
        Assert.False(game.Run(() => GameManager.Instance.CanTouch()));
    }

    /// <summary>
    /// Each delay is shorter than the 1.5 seconds that AssertPaidCars allows for coins to land, so
    /// the kill comes soon after the tap.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(0.7)]
    public void A_tap_on_a_large_balance_survives_a_kill_to_the_coin(double seconds)
    {
        // A tap is worth a small fraction of this balance's unit, below the whole steps of the lap income's saves.
        using var game = BonusPlay.Start(save => save.Coins(500, unit: 3));
        game.AwaitCoinCar();
        double before = game.Coins();

        Tap(game, 1);
        double paid = game.Coins();
        game.Wait(seconds);
        game.Restart(kill: true);

        // The one small car's laps since the last exact write may be lost, and no more.
        Assert.True(paid - before > 1e6, $"the tap paid {paid - before}");
        Assert.InRange(game.Coins(), paid - 1000, paid + 1000);
    }

    /// <summary>
    /// Reads the car's position anew for each click, because the car may have driven on since the
    /// last one.
    /// </summary>
    static void Tap(TestGame game, int times)
    {
        for (int i = 0; i < times; i++)
            game.Click(game.CoinCar);
    }
}
