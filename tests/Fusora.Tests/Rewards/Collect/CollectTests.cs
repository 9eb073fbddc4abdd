/*
 * Tests how wins are checked, collected, shown in popups and reported in the statistics. Check
 * gets a win and holds it, and Collect claims it; the text from Collect ends with the kind of
 * prize, its amount and the balance before it. FlakyNetwork loses answers to claims, and
 * TrueBalances then tells whether the prize was paid once. The popup tests drive the screen and
 * also watch whether the board can be touched.
 */
using Fusora.Game.Board;
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;
using Fusora.Rewards.Collect;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Rewards.Collect;

public sealed class CollectTests
{
    [Fact]
    public void A_checked_win_is_held_through_further_checks_and_a_lost_claim_and_pays_once()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        Assert.Equal(("Success", "Success"), (game.Check("lucky_cash"), game.Check("lucky_cash")));

        // The service pays this claim though the client never hears of it, so the repeat below
        // must succeed without paying again.
        network.Set("POST claim", Fault.AnswerLost);
        Assert.Equal("Retry 1 0 0", game.Collect("lucky_cash"));
        network.Set("POST claim", Fault.None);
        Assert.Equal("Success 1 0.15 0", game.Collect("lucky_cash"));
        Assert.Equal(1, network.Count("POST lottery"));
        Assert.Equal((0.15f, 0f), game.TrueBalances());
    }

    [Fact]
    public void A_check_after_a_lost_claim_settles_that_claim_and_then_plays_anew()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        Assert.Equal("Success", game.Check("lucky_cash"));
        network.Set("POST claim", Fault.AnswerLost);
        Assert.Equal("Retry 1 0 0", game.Collect("lucky_cash"));

        network.Set("POST claim", Fault.None);
        Assert.Equal("Success", game.Check("lucky_cash"));
        Assert.Equal("Success 1 0.15 0.15", game.Collect("lucky_cash"));
        // Three claims for two plays: the lost one, its repeat during the check, and the one for
        // the new play.
        Assert.Equal((2, 3), (network.Count("POST lottery"), network.Count("POST claim")));
        Assert.Equal((0.3f, 0f), game.TrueBalances());
    }

    [Fact]
    public void A_miss_and_a_client_that_is_not_ready_both_fail()
    {
        using (var offline = TestGame.Start(_ => { }))
            Assert.Equal(("Failed", "Failed 1 0 0"), (offline.Check("slot"), offline.Collect("slot")));

        // With no prizes and only a weight for misses, each play misses.
        using var game = Start(null, new LotteryActivity("slot", 5, [], MissWeight: 1)).AwaitCashClient();
        Assert.Equal(("Failed", "Failed 1 0 0"), (game.Check("slot"), game.Collect("slot")));
        Assert.Equal([("LotteryMiss", "", "1")], game.Statistics("fusora_windfall_error"));
    }

    [Fact]
    public void Each_milestone_is_reported_once()
    {
        using var game = Start(null, Paying("cash", Prize.Cash(60)), Paying("tokens", Prize.Tokens(5_000_000)));
        game.AwaitCashClient();
        foreach (string activity in (string[])["tokens", "cash", "cash", "tokens", "tokens"])
            game.Collect(activity);
        // One win of 60 passes 25 and 50 together, and the next cash win adds nothing. The token
        // record comes last, at the second token win, when 10,000,000 are reached; the third adds
        // none.
        Assert.Equal([("25", "$", "CN"), ("50", "$", "CN"), ("10", "$", "")], game.Statistics("fusora_cashout_target"));
    }

    [Fact]
    public void A_new_car_brings_its_cash_and_the_board_stays_locked_until_both_popups_are_closed()
    {
        using var game = Start().AwaitCashClient();
        game.Run(() => UnlockManager.Instance.UnlockItemLevel(7));
        game.Wait(0.5);
        // Half a second in, the unlock popup cannot be closed yet, as the cash popup is still to
        // come over it.
        Assert.False(game.CanClick(game.Find("Unlock/Close")));

        game.WaitUntil(() => game.IsShowing("CashReward"));
        Assert.Equal("$0.25", game.Text("CashReward/Amount"));
        Assert.True(game.IsShowing("CashReward/PlayMoney"));
        game.Click("CashReward/Close");
        Assert.False(game.Run(() => GameManager.Instance.CanTouch()));
        game.Click("Unlock/Close");
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));
        Assert.Equal([("0.25", "$", "1")], game.Statistics("fusora_windfall_value"));
    }

    [Fact]
    public void A_video_doubles_the_popups_cash_and_a_skipped_one_can_be_tried_again()
    {
        using var game = Start().AwaitCashClient();
        game.AwaitVideo();
        game.Run(() =>
        {
            var popup = UIWindfallManager.Instance;
            (popup._ExtraReward, popup._RewardValue, popup._WindfallId) = (true, 0.3f, "newcar9_double");
            popup.EnableHud();
        });
        Assert.False(game.IsShowing("CashReward/Close"));

        // The skipped video must leave the button working for the second round. Each round first
        // waits for a video to be ready.
        foreach (var watch in (Action[])[game.SkipVideo, game.WatchVideo])
        {
            game.AwaitVideo();
            game.Click("CashReward/Video");
            game.Wait(0.2);
            watch();
        }
        game.Wait(0.2);
        Assert.Equal("$0.6", game.Text("CashReward/Amount"));
        game.WaitUntil(() => !game.IsShowing("CashReward"), seconds: 2);
        // The popup shows the doubled sum, 2 x 0.3 = 0.6, but only the extra 0.3 is paid here,
        // because the test never collected the first half.
        Assert.Equal(0.3f, game.Balances().Cash);
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));
    }
}
