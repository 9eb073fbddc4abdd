/*
 * Plays the wheel and slots games through their screens against a service whose next prize the
 * test decides. Most tests call service.Open, spin, and then take the prize with CollectPrize,
 * which gives cash and tokens, or press the buttons of a dialog with Answer. Faults are set on
 * service.Network before the step that should meet them and lifted before the retry. The tests end
 * by checking the spins left, the balance, or that the button is at rest and can be pressed again.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.Ads;
using Fusora.Rewards.Client;
using Fusora.Rewards.Slots;
using Fusora.Rewards.Wheel;
using Fusora.Scenes;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.FlakyNetwork;
using static Fusora.Tests.Rewards.Lottery.RiggedService;

namespace Fusora.Tests.Rewards.Lottery;

public sealed class LotteryGameTests
{
    const string Play = "POST lottery", Claim = "POST claim";

    readonly RiggedService service = new();

    /// <summary>
    /// The test framework makes a new object for each test case, so no rigging carries over. Unless
    /// a test rigs something else, a play wins 1000 tokens.
    /// </summary>
    public LotteryGameTests() => service.Win(Prize.Tokens(1000));

    [Theory]
    [InlineData(TestGame.WheelTab, "wheel")]
    [InlineData(TestGame.SlotsTab, "slot")]
    public void Free_spins_run_out_and_then_only_a_watched_video_buys_one(string tab, string prefix)
    {
        using var game = service.Open(tab, freePlays: 2);
        for (int left = 2; left > 0; left--)
        {
            game.Spin();
            // The count still includes the spin just made; it goes down when the prize is
            // collected.
            Assert.Equal($"{left}", game.Text("SpinsLeft"));
            Assert.Same(Theme.Green.Button, Face(game));
            CollectPrize(game);
        }
        Assert.True(game.IsShowing("ForVideo") && !game.IsShowing("SpinsLeft"));
        Assert.Same(Theme.Purple.Button, Face(game));

        service.Miss();
        StartVideo(game);
        game.SkipVideo();
        AssertAtRest(game);

        service.Win(Prize.Cash(0.2m));
        StartVideo(game);
        game.WatchVideo();
        game.AwaitSpin();
        Assert.Equal((0.2m, 0), CollectPrize(game));

        Assert.Single(game.Statistics($"lottery_sdk_{prefix}_runout"));
        // Two free spins and the one after the watched video. The skipped video started none, yet
        // its play was answered, as the 10004 among the four responses shows: only that play was
        // rigged to miss.
        Assert.Equal(3, game.Statistics($"lottery_sdk_{prefix}_start").Length);
        Assert.Equal(
            ["10003", "10003", "10004", "10003"],
            game.Statistics($"lottery_sdk_{prefix}_response_lottery").Select(record => record.Tab));
    }

    [Theory]
    [InlineData(TestGame.WheelTab, false)]
    [InlineData(TestGame.WheelTab, true)]
    [InlineData(TestGame.SlotsTab, false)]
    [InlineData(TestGame.SlotsTab, true)]
    public void A_win_that_the_game_ended_mid_turn_is_dealt_again_and_paid_once(string tab, bool kill)
    {
        using var game = service.Open(tab, freePlays: 5);
        game.Click("Tabs/Spin");
        game.WaitUntil(() => game.IsShowing("InputObstacle"));
        game.Wait(0.5);
        // The turn is under way, but its spin is not counted off before the prize is collected.
        Assert.Equal("5", game.Text("SpinsLeft"));

        game.Restart(kill: kill);
        game.OpenCashGame(tab);
        Assert.Equal("5", game.Text("SpinsLeft"));
        // Makes a new play tell itself apart from the old win: 0.2 in cash would mean that the
        // game had played again, while 1000 tokens mean that it dealt the held win.
        service.Win(Prize.Cash(0.2m));
        game.Spin();
        Assert.Equal((0m, 1000m), CollectPrize(game));
        Assert.Equal("4", game.Text("SpinsLeft"));
        Assert.Equal((0f, 1000f), game.TrueBalances());
    }

    [Fact]
    public void With_no_spins_and_no_video_the_button_is_grey_and_asks_for_nothing()
    {
        using var game = service.Open(TestGame.SlotsTab, freePlays: 0);
        game.Run(() => WindfallAdsManager.Instance.Init("", ""));
        // Taken after opening, so that only calls caused by the spin count.
        int plays = service.Network.Count(Play);
        game.Spin();

        Assert.True(game.IsShowing("Spin/Invalid"));
        Assert.Equal(plays, service.Network.Count(Play));
    }

    [Theory]
    [InlineData(TestGame.WheelTab, Play, false)]
    [InlineData(TestGame.SlotsTab, Play, true)]
    [InlineData(TestGame.SlotsTab, Claim, false)]
    [InlineData(TestGame.WheelTab, Claim, true)]
    public void A_call_that_failed_is_retried_and_the_prize_is_paid_once(string tab, string call, bool reachesService)
    {
        using var game = service.Open(tab, freePlays: 5);
        // Down leaves the service untouched, so the retry must do the work. AnswerLost means that
        // the service has already acted, so the retry must not make it act twice.
        service.Network.Set(call, reachesService ? Fault.AnswerLost : Fault.Down);
        game.Spin();
        // A claim is sent only when the prize is collected, so that button comes before the error.
        // When the play itself fails, the prize is collected after the retries.
        if (call == Claim)
            game.Answer(CollectButton);
        // This retry fails as well, since the fault is still set, and must bring the dialog back.
        game.Answer(Retry);
        service.Network.Set(call, Fault.None);
        game.Answer(Retry);
        if (call == Play)
            game.Answer(CollectButton);

        AssertAtRest(game);
        Assert.Equal("4", game.Text("SpinsLeft"));
        Assert.Equal((0, 1000), game.TrueBalances());
    }

    [Fact]
    public void A_slow_answer_keeps_the_button_covered_until_it_comes()
    {
        using var game = service.Open(TestGame.WheelTab);
        service.Network.Set(Play, Fault.Slow);
        // Without this the click would wait for an answer that the gate holds back until further
        // down.
        game.AwaitsNetwork = false;
        game.Click("Tabs/Spin");
        game.Wait(1);
        Assert.False(game.CanClick(game.Find("Tabs/Spin")));

        service.Network.Gate.SetResult();
        game.AwaitsNetwork = true;
        game.AwaitSpin();
        Assert.Equal((0, 1000), CollectPrize(game));
    }

    [Fact]
    public void A_win_that_the_client_still_holds_is_spun_and_paid()
    {
        using var game = service.Open(TestGame.SlotsTab);
        game.Run(() => WindfallManager.Instance.GetLottery("slot", claim: false, null));
        // A play id above zero is the sign that the client holds a win.
        game.WaitUntil(() => game.Run(() => WindfallManager.Instance.GetLotteryPlayId("slot")) > 0);
        int plays = service.Network.Count(Play);
        game.Spin();

        // The prize comes from the held win, so the number of plays must not change.
        Assert.Equal((0, 1000), CollectPrize(game));
        Assert.Equal(plays, service.Network.Count(Play));
    }

    [Fact]
    public void A_refused_claim_cannot_be_retried_into_a_new_play()
    {
        using var game = service.Open(TestGame.WheelTab);
        game.Spin();
        // Makes the refusal final: the service no longer knows the play, and a repeated claim
        // could not succeed.
        game.EditService("DELETE FROM plays");
        game.Answer(CollectButton);

        Assert.False(game.IsShowing(Retry));
        game.Answer(Cancel);
        AssertAtRest(game);
        Assert.Equal((0, 0), game.Balances());
    }

    [Theory]
    [InlineData(TestGame.WheelTab, "wheel1x")]
    [InlineData(TestGame.SlotsTab, "slot")]
    public void A_win_that_no_table_row_shows_is_dropped_and_frees_the_button(string tab, string activity)
    {
        // Set before opening, so that it is the first prize dealt. The games have no row for so
        // small a sum.
        service.Win(Prize.Cash(0.01m));
        using var game = service.Open(tab);
        game.Spin();

        Assert.False(game.IsShowing(Retry));
        game.Answer(Cancel);
        AssertAtRest(game);
        // Zero means that the client let go of the win; if it kept it, each later spin would meet
        // the same prize.
        Assert.Equal(0, game.Run(() => WindfallManager.Instance.GetLotteryPlayId(activity)));
    }

    [Fact]
    public void When_a_lost_answer_used_up_the_last_free_spin_the_game_moves_on_to_videos()
    {
        service.Miss();
        using var game = service.Open(TestGame.SlotsTab, freePlays: 1);
        // A video must be ready, or the button would have nothing to offer once the free spin is
        // gone.
        game.AwaitVideo();
        // The service counts the play although its answer is lost, so the retry finds the only
        // free spin used.
        service.Network.Set(Play, Fault.AnswerLost);
        game.Spin();
        service.Network.Set(Play, Fault.None);
        game.Answer(Retry);
        game.Answer(Cancel);

        Assert.True(game.IsShowing("ForVideo"));
    }

    [Theory]
    [InlineData(TestGame.WheelTab, false)]
    [InlineData(TestGame.SlotsTab, false)]
    [InlineData(TestGame.WheelTab, true)]
    [InlineData(TestGame.SlotsTab, true)]
    public void The_free_spins_come_back_at_midnight_on_an_open_screen_and_on_a_reopened_one(string tab, bool reopens)
    {
        using var game = service.Open(tab, freePlays: 1);
        game.Spin();
        CollectPrize(game);
        Assert.True(game.IsShowing("ForVideo"));

        if (reopens)
            game.Click("Head/back");
        // Fifteen hours in frames of 30 seconds are 1,800 frames; at 60 a second they would be
        // 3,240,000. The short frames come back before the spin, whose movement needs them.
        game.FrameSeconds = 30;
        game.Wait(TimeSpan.FromHours(15).TotalSeconds);
        game.FrameSeconds = 1 / 60.0;
        if (reopens)
            game.OpenCashGame(tab);
        game.Step();

        Assert.Equal("1", game.Text("SpinsLeft"));
        Assert.Same(Theme.Green.Button, Face(game));
        game.Spin();
        Assert.Equal((0, 1000), CollectPrize(game));
        Assert.True(game.IsShowing("ForVideo"));
    }

    /// <summary>The new day's plays come when the service has told them, at the first opening after it answers.</summary>
    [Theory]
    [InlineData(TestGame.WheelTab, TestGame.SlotsTab)]
    [InlineData(TestGame.SlotsTab, TestGame.WheelTab)]
    [InlineData(TestGame.WheelTab, "Head/back")]
    [InlineData(TestGame.SlotsTab, "Head/back")]
    public void Free_spins_held_up_at_midnight_by_the_lottery_list_being_down_come_at_the_next_opening(
        string tab, string away)
    {
        using var game = service.Open(tab, freePlays: 1);
        game.Spin();
        CollectPrize(game);
        // Down only while midnight passes. The list can be reached again before the player leaves,
        // so what remains is whether the next opening shows the new plays.
        service.Network.Set("GET lottery", Fault.Down);
        game.FrameSeconds = 30;
        game.Wait(TimeSpan.FromHours(15).TotalSeconds);
        game.FrameSeconds = 1 / 60.0;
        service.Network.Set("GET lottery", Fault.None);
        game.Wait(60);

        // Leaving by the other game's tab keeps the cash screen open, while the back button closes
        // it. Both ways must bring the new plays.
        if (away == "Head/back")
        {
            game.Click(away);
            game.OpenCashScreen();
        }
        else
        {
            game.Click(away);
            game.Wait(0.3);
        }
        game.Click(tab);
        game.Wait(0.3);

        Assert.Equal("1", game.Text("SpinsLeft"));
        Assert.Same(Theme.Green.Button, Face(game));
        game.Spin();
        Assert.Equal((0, 1000), CollectPrize(game));
    }

    [Theory]
    [InlineData(TestGame.WheelTab)]
    [InlineData(TestGame.SlotsTab)]
    public void A_run_that_signed_in_the_day_before_opens_the_games_with_the_new_days_plays(string tab)
    {
        using var game = service.Open(tab, freePlays: 1);
        game.Spin();
        CollectPrize(game);
        game.Restart();
        // Signs in on the old day without opening a game, so the plays known at midnight are those
        // of the day before.
        game.AwaitCashClient();

        game.FrameSeconds = 30;
        game.Wait(TimeSpan.FromHours(15).TotalSeconds);
        game.FrameSeconds = 1 / 60.0;
        game.OpenCashGame(tab);
        game.Wait(1);

        Assert.Equal("1", game.Text("SpinsLeft"));
        Assert.Same(Theme.Green.Button, Face(game));
    }

    [Fact]
    public void A_press_while_the_screen_fades_out_starts_no_spin()
    {
        using var game = service.Open(TestGame.WheelTab);
        // The place is taken while the button is still there, so that the second click can aim at
        // it during the fade.
        var spin = TestGame.CenterOf(game.Find("Tabs/Spin"));
        game.Click("Head/back");
        game.Click(spin);
        game.Wait(1);

        Assert.False(game.IsShowing("InputObstacle"));
        game.OpenCashScreen();
        AssertAtRest(game);
    }

    [Fact]
    public void A_prize_whose_claim_was_given_up_but_paid_is_in_the_balance_at_the_next_opening()
    {
        using var game = service.Open(TestGame.SlotsTab);
        // The service pays although the player sees a failure and gives up, so only a balance
        // fetched anew can show the 1,000.
        service.Network.Set(Claim, Fault.AnswerLost);
        game.Spin();
        game.Answer(CollectButton);
        game.Answer(Cancel);
        game.Click("Head/back");

        Assert.Equal("1,000", game.OpenCashScreen().Text("token_info"));
    }

    [Fact]
    public void A_wheel_and_a_reel_whose_speed_lands_exactly_on_zero_finish()
    {
        using var game = service.Open(TestGame.SlotsTab);
        List<string> finished = [];
        game.Run(() =>
        {
            // In steps of a second, these speeds are shed in one step that rounds nothing.
            Time.FixedDeltaTime = 1;
            // One step takes 5760 x 1 from a speed of 5760 and leaves exactly zero, never a
            // negative speed. A finish that waited for a speed below zero would not come.
            Stage.Add(new PrizeWheel(new SceneObject("Disc"))
            {
                RotateVelocity = 5760,
                RotateAcceleration = 5760,
                TurntableItemConfigs = [new("1", 0)],
            }).Rotate("1", () => finished.Add("wheel"));

            const float FourStrips = 4 * 7 * 210;
            var reel = Stage.Find<RollLine>()!;
            // Equal values do the same for the reel: 4 x 7 x 210 = 5880, lost in one step.
            reel.SetMovementVar(FourStrips, FourStrips);
            reel.StartRoll(SlotMachineTable.Jackpot - 1, () => finished.Add("reel"));
        });
        game.Wait(4);

        Assert.Equal(["wheel", "reel"], finished);
    }

    static void StartVideo(TestGame game)
    {
        // The click leads to a video only when one is ready, so wait for it first.
        game.AwaitVideo();
        game.Click("Tabs/Spin");
        game.WaitUntil(() => game.IsShowing("AdBreak"));
    }

    /// <summary>A spin that a video pays for looks like every other video offer.</summary>
    static Sprite? Face(TestGame game) => game.Find("Tabs/Spin/Valid/Up").Require<Image>().Sprite;

    static void AssertAtRest(TestGame game)
    {
        game.Step();
        // A button that can be clicked has nothing lying over it, and the missing Down picture
        // shows that it is not left pressed in.
        Assert.True(game.CanClick(game.Find("Tabs/Spin")));
        Assert.False(game.IsShowing("Spin/Down"));
    }
}
