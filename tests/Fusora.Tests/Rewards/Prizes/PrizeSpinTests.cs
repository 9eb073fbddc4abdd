/*
 * Spins the prize wheel as a player would and follows a spin from its start to the grant, the
 * popup, the ticker and the save. Start opens a campaign game on the prize screen, ForcePrizeSlot
 * fixes where the wheel stops, and SpinForPrize and TakePrize play the spin and collect its popup.
 * The cash tests put a FlakyNetwork between game and service, use OnlyDimeCash to leave one payout
 * to draw, and restart or kill the game to see that an owed payout is made just once. Further
 * tests cover the player's name, which the ticker shows beside the prize.
 */
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Prizes;
using Fusora.Rewards.Client;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;

namespace Fusora.Tests.Rewards.Prizes;

public sealed class PrizeSpinTests
{
    /// <summary>
    /// The index of the coins on the wheel, counted from 0. The cash tests put cash in this place.
    /// </summary>
    const int CoinSlot = 4;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_spin_and_six_video_spins_fill_the_puzzles_and_midnight_brings_more(bool cash)
    {
        using var game = TestGame.Start(_ => { }, cash ? TestGame.CashRewards : PrizeWords.Campaign);
        Assert.Equal("1", game.Text("Prizes/Count"));
        game.OpenPrizes();
        Assert.Contains("No real goods are sent", game.Text("PrizeScreen/Notice"));
        Assert.Equal("Free", game.Text("Spin/Free"));

        List<string> prizes = [];
        // One free spin and six videos make seven turns: (0, 6) is left after the first and (0, 0)
        // after the last.
        for (int spin = 0; spin < 7; spin++)
        {
            game.SpinForPrize();
            // The luck slot brings a second popup after the first, so prizes are taken until none
            // is on show.
            do
                prizes.Add(game.TakePrize());
            while (game.IsShowing("PrizeWon"));
            Assert.Equal((0, 6 - spin), game.SpinsLeft);
        }

        // The first spin is not left to chance: it gives a part of the phone puzzle.
        Assert.StartsWith("IPhone 11 Pro Puzzle *", prizes[0]);
        // A whole piece ends in " *1" and counts 10 tenths, a tenth of one ends in " *0.1" and
        // counts 1, and coins count 0. A prize of spins would also end in " *1", but the shipped
        // wheel holds none.
        Assert.Equal(
            prizes.Sum(prize => prize.EndsWith(" *1") ? 10 : prize.EndsWith(" *0.1") ? 1 : 0), game.PuzzleTenths);
        Assert.NotEqual("0/10", game.Text("Puzzle14/Amount"));
        Assert.False(game.IsShowing("Prizes/Count"));
        // The countdown runs to midnight with over 13 hours and 50 minutes left, so the 14 hours
        // that pass below cross it.
        Assert.StartsWith("next in: 13:5", game.Text("NoSpin/Countdown"));
        // The second value tells the free spin, "1", from those won by a video, "2".
        Assert.Equal(
            Enumerable.Range(1, 7).Select(spin => ($"{spin}", spin == 1 ? "1" : "2", "")),
            game.Statistics("fusora_pruduct_spin"));

        game.LeaveFor(TimeSpan.FromHours(14));
        game.Wait(1.1);
        Assert.Equal(("Free", "1"), (game.Text("Spin/Free"), game.Text("Prizes/Count")));
    }

    [Fact]
    public void Nothing_can_be_clicked_from_the_start_of_a_spin_until_it_is_used_up()
    {
        using var game = Start();
        game.SpinForPrize();

        while (game.SpinsLeft.Free > 0)
        {
            Assert.DoesNotContain(["Spin", "Heading/Close", "DailyTab"], path => game.CanClick(game.Find(path)));
            if (game.TryFind("PrizeWon/Ok") is { } ok)
                game.Click(TestGame.CenterOf(ok));
            game.Wait(0.1);
        }

        game.TakePrize();
        game.Click("PrizeScreen/Close");
        Assert.False(game.IsShowing("PrizeScreen"));
    }

    [Fact]
    public void The_luck_slot_pays_two_puzzles_for_one_spin()
    {
        using var game = Start();
        game.ForcePrizeSlot(0);
        game.SpinForPrize();

        string first = game.TakePrize();
        // The spin is gone by the first popup and the count does not move with the second, so the
        // pair costs one spin.
        Assert.Equal((0, 6), game.SpinsLeft);
        string second = game.TakePrize();

        // The amounts are cut off before comparing, since a whole piece and a tenth of the same
        // puzzle would otherwise pass as different prizes.
        Assert.NotEqual(first.Split(" *")[0], second.Split(" *")[0]);
        Assert.Equal(2, game.Statistics("fusora_product_puzzle").Length);
        Assert.Equal((0, 6), game.SpinsLeft);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void A_spin_is_used_in_the_frame_of_its_grant_so_closing_during_the_popup_gives_no_prize_for_free(
        int slot, bool kill)
    {
        using var game = Start();
        game.ForcePrizeSlot(slot);
        game.SpinForPrize();
        game.WaitUntil(() => game.IsShowing("PrizeWon"));

        Assert.Equal((0, 6), game.SpinsLeft);
        Assert.True(game.IsShowing("PrizeScreen/Spin/Video") && !game.IsShowing("PrizeScreen/Spin/Free"));
        Assert.Equal("1", game.Run(() => $"{ProductRewardCtrl.sInstance.GetSpinCount()}"));
        int tenths = game.PuzzleTenths;
        // For the luck slot both puzzles are on record while the first popup is still up, so
        // closing the game there cannot lose the second.
        Assert.Equal(slot == 0 ? 2 : 1, game.Statistics("fusora_product_puzzle").Length);

        game.Restart(kill: kill);
        // Equal tenths before and after the restart show that no grant was lost and none was made
        // twice.
        Assert.Equal((0, 6, tenths), (game.SpinsLeft.Free, game.SpinsLeft.Video, game.PuzzleTenths));
        game.OpenPrizes();
        Assert.True(game.IsShowing("PrizeScreen/Spin/Video"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(0, true)]
    [InlineData(CoinSlot, true)]
    public void A_spin_and_its_prize_are_saved_as_the_wheel_starts_so_ending_the_game_mid_turn_takes_nothing_back(
        int slot, bool kill)
    {
        using var game = Start(save => save.Car(0, 0, level: 1).Coins(0));
        // Slot 2 needs no forcing, because a first spin gives the phone puzzle by itself; the
        // check of PhonePuzzle below confirms it.
        if (slot != 2)
            game.ForcePrizeSlot(slot);
        game.SpinForPrize();
        game.Wait(1);
        Assert.True(game.Run(() => ProductRewardCtrl.sInstance.isSpining));
        Assert.Equal((0, 6), game.SpinsLeft);
        // The fallback of 1 makes a missing key fail too, so the zero must really have been saved.
        Assert.Equal(0, game.Saved.GetInt("First_Spin", 1));
        double coinsBefore = game.Run(Coins);

        game.Restart(kill: kill);
        // The wheel was still turning when the game ended. Nothing is clicked here, so a prize
        // found below was granted from the save.
        game.Wait(1);
        Assert.Equal((0, 6), game.SpinsLeft);
        Assert.Equal(0, game.Saved.GetInt("First_Spin", 1));
        int puzzles = game.Statistics("fusora_product_puzzle").Length;
        Assert.Equal(slot switch { 0 => 2, CoinSlot => 0, _ => 1 }, puzzles);
        // The coin prize is worth 0.7 * 1800 = 1260 seconds of profit, far more than the car earns
        // during the short waits.
        if (slot == CoinSlot)
            Assert.True(game.Run(Coins) > coinsBefore + 1000);
        else
            Assert.True(game.PuzzleTenths > 0);
        if (slot == 2)
            Assert.True(game.Run(() => ProductRewardCtrl.sInstance.GetUsedGiftAmount(ProductId.PhonePuzzle)) > 0);

        // A second restart must change nothing: the saved prize is emptied once granted, or each
        // start would pay it again.
        int tenths = game.PuzzleTenths;
        game.Restart(kill: kill);
        Assert.Equal((0, 6, tenths), (game.SpinsLeft.Free, game.SpinsLeft.Video, game.PuzzleTenths));
        Assert.Equal("", game.Saved.GetString("product_spin_prize", ""));
    }

    [Fact]
    public void A_video_spin_that_wins_a_spin_uses_up_the_video_spin()
    {
        using var game = TestGame.Start(_ => { }, PrizeWords.Campaign);
        game.Run(() =>
        {
            // Without a free spin the wheel runs on a video, and the prize adds a free one: 0 + 1
            // free and 6 - 1 videos. Using up the spin just won would leave (0, 6) instead.
            PrizeCounter.FreeSpins.Set(0);
            ProductRewardCtrl.sInstance.spinWeightList[1] = new CWeight(ProductId.OneSpin, 1);
        });
        game.OpenPrizes().ForcePrizeSlot(1);
        game.SpinForPrize();
        Assert.Equal("Spins *1", game.TakePrize());
        Assert.Equal((1, 5), game.SpinsLeft);
        Assert.Equal("Free", game.Text("Spin/Free"));
    }

    [Fact]
    public void The_coin_prize_is_the_offline_reward_for_half_an_hour()
    {
        using var game = Start(save => save.Car(0, 0, level: 1).Coins(0));
        game.ForcePrizeSlot(CoinSlot);
        game.SpinForPrize();
        double before = 0;
        // The second condition is there for its assignment: coins are not below zero, so it does
        // not end the wait. Once the popup shows it is skipped, and before keeps the balance from
        // the last look ahead of the grant.
        game.WaitUntil(() => game.IsShowing("PrizeWon") || (before = game.Run(Coins)) < 0);

        double expected = game.Run(() => 0.7 * 1800 * EarningManager.Instance.ProfitPerSec);
        // One percent of 1260 seconds is about 12 seconds of profit, which leaves room for what
        // the car earns between the two readings.
        Assert.Equal(expected, game.Run(Coins) - before, tolerance: expected / 100);
        Assert.Contains("Coins ", game.TakePrize());
    }

    [Fact]
    public void A_skipped_or_missing_video_costs_nothing_and_leaves_the_screen_usable()
    {
        using var game = Start();
        game.SpinForPrize();
        game.TakePrize();
        // The free spin is spent, so this click starts a video, and skipping it must leave all
        // six.
        game.Click("PrizeScreen/Spin");
        game.SkipVideo();
        game.Click("PrizeScreen/Close");
        Assert.Equal((0, 6), game.SpinsLeft);

        // A copy of the campaign setup without ads: the click finds no video and ends in the
        // network error panel.
        var noAds = PrizeWords.Campaign with { Options = PrizeWords.Campaign.Options with { Ads = AdSupply.None } };
        using var offline = TestGame.Start(_ => { }, noAds);
        offline.Run(() => PrizeCounter.FreeSpins.Set(0));
        offline.OpenPrizes().Click("PrizeScreen/Spin");
        offline.Click("NetErrorPanel/OK");
        offline.Click("PrizeScreen/Close");
        Assert.Equal((0, 6), offline.SpinsLeft);
    }

    [Fact]
    public void A_cash_slot_is_paid_and_told_by_its_kind_and_a_payout_that_never_went_out_is_made_at_the_next_start()
    {
        var network = new FlakyNetwork();
        using var game = CashGame.Start(network).AwaitCashClient();
        OnlyDimeCash(game);

        SpinWhileThePayoutIsDown(game, network);
        // The spin is used although the payout failed, but the ticker stays empty, as the win has
        // not been paid.
        Assert.Equal((0, 6), game.SpinsLeft);
        Assert.Equal("", TickerLines(game));

        network.Set("POST lottery", FlakyNetwork.Fault.None);
        game.Restart();
        // The owed ten cents arrive without a click once the cash client is ready again.
        game.AwaitCashClient().WaitUntil(() => game.Balances().Cash > 0);
        Assert.Equal((0.1f, 0), game.Balances());
        OnlyDimeCash(game);
        game.SpinForPrize();
        Assert.Equal("$0.10", game.TakePrize());
        Assert.Contains("> $0.10<", TickerLines(game));

        // The fourth slot gets its payouts back and the second one's three are used up, so the
        // next draw moves from $0.10 to the 100 points.
        game.Run(() => PrizeCounter.PayoutsToday(4).Set(0));
        game.Run(() => PrizeCounter.PayoutsToday(2).Set(3));
        game.SpinForPrize();
        Assert.Equal("100 points", game.TakePrize());
        Assert.Contains(">100 points<", TickerLines(game));
        Assert.Equal((0, 4), game.SpinsLeft);
        Assert.Equal((0.2f, 100), game.Balances());
        // One entry is for the late payout and one for the direct one; the points add none here.
        Assert.Equal([("0.1", "$", "7"), ("0.1", "$", "7")], game.Statistics("fusora_windfall_value"));
        Assert.Equal((0.2f, 100), game.TrueBalances());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_cash_claim_without_an_answer_uses_its_spin_and_is_sent_again_until_the_service_says_it_paid(
        bool inFlight, bool kill)
    {
        var network = new FlakyNetwork();
        // In flight, the claim is still unanswered when the game is killed. Otherwise its answer
        // is lost, and the player has an error panel to close before the prize.
        var fault = inFlight ? FlakyNetwork.Fault.Slow : FlakyNetwork.Fault.AnswerLost;
        using var game = CashGame.Start(network).AwaitCashClient();
        OnlyDimeCash(game);
        network.Set("POST claim", fault);
        game.SpinForPrize();
        if (inFlight)
        {
            game.WaitUntil(() => network.Count("POST claim") == 1);
        }
        else
        {
            game.AwaitPrize();
            game.Click("NetErrorPanel/OK");
            game.TakePrize();
        }
        Assert.Equal((0, 6), game.SpinsLeft);

        network.Set("POST claim", FlakyNetwork.Fault.None);
        if (kill)
        {
            game.Restart(kill: true);
            game.AwaitCashClient().WaitUntil(() => network.Count("POST claim") >= 2);
            // One more second gives a needless third claim time to go out, which the count below
            // would show.
            game.Wait(1);
        }
        else
        {
            game.SpinForPrize();
            Assert.Equal("$0.10", game.TakePrize());
        }

        Assert.Equal((0, kill ? 6 : 5), game.SpinsLeft);
        // After a kill the single win is claimed twice and paid once, $0.10. Without a kill a
        // second spin adds its own $0.10, and the claims are the first, its repeat and the second
        // one's: 3.
        Assert.Equal(kill ? 0.1f : 0.2f, game.TrueBalances().Cash);
        Assert.Equal(kill ? 2 : 3, network.Count("POST claim"));
        Assert.Equal((0, kill ? 6 : 5), game.SpinsLeft);
        Assert.False(game.Run(() => WindfallManager.Instance.IsClaimUnanswered("game18")));
    }

    [Theory]
    [InlineData("paid", 0.2f)]
    [InlineData("refused", 0.1f)]
    [InlineData("unsent", 0.2f)]
    public void Two_payouts_of_one_cash_slot_are_settled_each_by_its_own_claim(string second, float paid)
    {
        var network = new FlakyNetwork();
        using var game = CashGame.Start(network).AwaitCashClient();
        OnlyDimeCash(game);
        SpinWhileThePayoutIsDown(game, network);
        Assert.Equal(1, OwedPayouts(game));

        if (second == "refused")
        {
            // The service deals the play, and has forgotten it when its claim comes.
            network.Set("POST lottery", FlakyNetwork.Fault.Slow);
            // The game must go on playing while the answer is held back, so it stops waiting for
            // the network until the gate has been opened.
            game.AwaitsNetwork = false;
            game.SpinForPrize();
            game.WaitUntil(() => game.IsShowing("PrizeWon"));
            // SleepAFrame returns true, so its negation does not end the wait; it only lets real
            // time pass between frames.
            game.WaitUntil(() => network.AnswersHeld == 1 || !SleepAFrame(), seconds: 5);
            game.EditService("DELETE FROM plays");
            network.Gate.SetResult();
            game.AwaitsNetwork = true;
        }
        else
        {
            network.Set("POST lottery", second == "paid" ? FlakyNetwork.Fault.None : FlakyNetwork.Fault.Down);
            game.SpinForPrize();
        }
        game.AwaitPrize();
        if (second != "paid")
            game.Click("NetErrorPanel/OK");
        game.TakePrize();
        // The first payout is still owed in each case. The second joins it only when unsent,
        // because a paid or a refused one is settled and drops out.
        Assert.Equal(second == "unsent" ? 2 : 1, OwedPayouts(game));
        Assert.Equal((0, 5), game.SpinsLeft);

        network.Set("POST lottery", FlakyNetwork.Fault.None);
        game.Restart(kill: true);
        game.AwaitCashClient().WaitUntil(() => OwedPayouts(game) == 0);
        // With both paid the balance is $0.20. A refused second claim adds nothing, which leaves
        // the first $0.10.
        Assert.Equal(paid, game.TrueBalances().Cash);
        Assert.Equal((0, 5), game.SpinsLeft);
    }

    /// <summary>A spin whose cash payout gets no answer, and the prize taken past the network error.</summary>
    static void SpinWhileThePayoutIsDown(TestGame game, FlakyNetwork network)
    {
        network.Set("POST lottery", FlakyNetwork.Fault.Down);
        game.SpinForPrize();
        game.AwaitPrize();
        game.Click("NetErrorPanel/OK");
        game.TakePrize();
    }

    static int OwedPayouts(TestGame game) => game.Run(() => ProductRewardCtrl.sInstance.SpinPrize.Payouts.Count);

    /// <summary>Gives the services real time to act while the game, which does not wait for them, plays a frame.</summary>
    static bool SleepAFrame()
    {
        Thread.Sleep(10);
        return true;
    }

    /// <summary>Puts a cash slot on the coin slot, which the next spins stop on, with only the $0.10 slot to pay.</summary>
    static void OnlyDimeCash(TestGame game)
    {
        game.Run(() => ProductRewardCtrl.sInstance.spinWeightList[CoinSlot] = new CWeight(ProductId.Cash, 1));
        // Three payouts are the fourth slot's limit for a day, so it drops out of the draw and the
        // second slot, at $0.10, remains.
        game.Run(() => PrizeCounter.PayoutsToday(4).Set(3));
        game.OpenPrizes().ForcePrizeSlot(CoinSlot);
    }

    [Fact]
    public void The_ticker_shows_each_name_twice_and_a_real_win_after_it_ran_dry()
    {
        using var game = TestGame.Start(_ => { }, PrizeWords.Campaign);
        game.Run(() =>
        {
            ProductRewardCtrl.sInstance.nameList.AddRange(["Ann", "Bo"]);
            // So large a weight makes it all but certain that the lines made up for the listed
            // names show this prize.
            ProductRewardCtrl.sInstance.spinWeightList[1] = new CWeight(ProductId.OneSpin, 100_000);
        });
        game.OpenPrizes().Wait(1);

        List<string> lines = [];
        for (int i = 0; i < 4; i++, game.Wait(3))
            lines.Add(ShownLine(game).Text);
        // The names are sorted because only their number matters here, not the order in which the
        // ticker shows them.
        Assert.Equal(
            ["Ann", "Ann", "Bo", "Bo"], lines.Select(line => line.Split(" successfully redeemed ")[0]).Order());
        Assert.All(lines, line => Assert.EndsWith(">Spins *1</color>", line));

        game.SpinForPrize();
        string prize = game.TakePrize();
        Assert.Matches(@"^user\d+ successfully redeemed ", ShownLine(game).Text);
        Assert.EndsWith($">{prize}</color>", ShownLine(game).Text);
    }

    [Fact]
    public void A_typed_name_is_kept_and_drawn_as_typed()
    {
        const string Name = "<color=#ff0000>x";

        // The saved "<" is completed by typing the rest, which gives a name that a label could
        // take for a colour tag.
        using var game = Start(save => save.Set("product_user_name", "<"));
        game.Click("PrizeScreen/Name");
        game.Type(Name[1..]);
        game.Click("NameDialog/Save");
        game.Restart();
        game.OpenPrizes().SpinForPrize();
        game.TakePrize();

        Assert.Equal(Name, game.Text("PrizeScreen/Name"));
        // Bounds exist for a character that is drawn, so the letters inside the tag must appear as
        // text and not be consumed as markup.
        foreach (var label in (Label[])[game.Find("PrizeScreen/Name").GetInChildren<Label>()!, ShownLine(game)])
            Assert.NotNull(label.BoundsOfCharacter(label.Text.IndexOf("ff0000")));
    }

    /// <summary>
    /// Some of these characters look empty but are not white space to string.Trim, such as U+200B
    /// and U+2800, so a plain trim would keep them. A space inside a name stays, as in "Ann Lee".
    /// </summary>
    [Theory]
    [InlineData("   ", "Old")]
    [InlineData("\u00a0 \u00a0", "Old")]
    [InlineData("  Ann Lee ", "Ann Lee")]
    [InlineData("\u200B\u2800\u3164", "Old")]
    [InlineData("\u115F\u1160\uFFA0\u00AD\u200C\u200D\u2060\uFEFF\u202F", "Old")]
    [InlineData("\u200BBob\u2800 ", "Bob")]
    public void A_name_is_saved_trimmed_and_one_of_spaces_only_keeps_the_old(string typed, string kept)
    {
        using var game = Start(save => save.Set("product_user_name", "Old"));
        game.Click("PrizeScreen/Name");
        // The field opens with the old name in it, and its three letters are removed before
        // typing.
        for (int i = 0; i < "Old".Length; i++)
            game.PressKey(Key.Backspace);
        game.Type(typed);
        game.Click("NameDialog/Save");
        game.SpinForPrize();
        game.TakePrize();

        Assert.Equal(kept, game.Text("PrizeScreen/Name"));
        Assert.StartsWith(kept + " successfully redeemed ", ShownLine(game).Text);
        game.Restart();
        Assert.Equal(kept, game.Run(() => ProductRewardCtrl.sInstance.GetUserName()));
    }

    /// <summary>
    /// Here the blank name comes from the save, with no older one to fall back on, so a new name is
    /// made up.
    /// </summary>
    [Theory]
    [InlineData("  ")]
    [InlineData("\u200B\u200B")]
    [InlineData("\u3164\u2800")]
    public void A_saved_name_of_spaces_only_is_made_up_anew(string saved)
    {
        using var game = Start(save => save.Set("product_user_name", saved));
        Assert.Matches(@"^user\d+$", game.Text("PrizeScreen/Name"));
    }

    /// <summary>
    /// 3599 seconds is the last value without hours; one more adds the third pair of digits.
    /// </summary>
    [Theory]
    [InlineData(61, "01:01")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    public void A_countdown_shows_hours_only_when_it_has_any(int seconds, string text) =>
        Assert.Equal(text, ProductRewardPanel.GetLeftTimeStr(seconds));

    static TestGame Start(Action<TestSave>? save = null) =>
        TestGame.Start(save ?? (_ => { }), PrizeWords.Campaign).OpenPrizes();

    /// <summary>
    /// The balance is kept as a number and a power of 1000: 5 with unit 2 is 5,000,000.
    /// </summary>
    static double Coins() => PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit);

    /// <summary>
    /// A line can stand in either label, so both are read; an empty result means that neither holds
    /// one.
    /// </summary>
    static string TickerLines(TestGame game) => game.Text("Ticker/Head") + game.Text("Ticker/Tail");

    /// <summary>
    /// Of the ticker's two labels, the one with the higher alpha is the line a player sees.
    /// </summary>
    static Label ShownLine(TestGame game) =>
        game.Labels.Where(label => label.Object.Name is "Head" or "Tail").MaxBy(line => line.Alpha)!;
}
