/*
 * Drives the scratch card tab through the cash screen as a player would, and checks what the
 * labels, dialogs and balances show. Most tests start a game, sometimes on a rigged lottery plan,
 * then rub a card, wait for its panel and collect the prize. The midnight tests share three
 * helpers that must run in order: deal the only card of the day, let the night pass, then play the
 * new day's card. The network tests switch faults on and off around a request to see that a card
 * is neither lost nor paid twice. Two tests skip the play and call the erasing grid and the
 * dealing code directly.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Scratch;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Rewards.Scratch;

/// <summary>
/// Each test starts its own game and disposes of it, so clocks, balances and dealt cards do not
/// carry over.
/// </summary>
public sealed class ScratchcardTests
{
    const string ScratchTab = "Dock/scratch_card";

    [Fact]
    public void Each_card_pays_what_it_shows_until_the_days_cards_are_gone_and_tomorrow_brings_more()
    {
        // Two prizes of different kinds let the totals below tell how often each was won.
        var plan = new LotteryActivity("scratch", DailyLimit: 6, [Prize.Cash(0.25m), Prize.Tokens(2500)]);
        using var game = Start(null, plan).OpenCashScreen();
        List<string> prizes = [];
        for (int left = 6; left > 0; left--)
        {
            game.WaitUntil(() => game.IsShowing("Goal"));
            // The counter includes the card on the table, so it reads 6 on the first card and 1 on
            // the last.
            Assert.Equal((left.ToString(), 3), (game.Text("CardsLeft/Count"), game.FindAll("Cell/Match").Count()));
            prizes.Add(game.Text("Goal/Prize"));
            game.Scratch();
            game.WaitUntil(() => game.IsShowing("RewardPanel"));
            Assert.Equal(prizes[^1], game.Text("RewardPanel/Amount").Trim());
            game.CollectPrize();

            // Every third card is followed by an ad.
            Assert.Equal(left % 3 == 1, game.IsShowing("AdBreak"));
            // The next card can only be rubbed once the ad has gone, so the loop waits here on the
            // cards that have one.
            game.WaitUntil(() => !game.IsShowing("AdBreak"));
        }

        int cashWins = prizes.Count(prize => prize == "$ 0.25");
        // Six cards of one kind would leave the other prize untested, so both must have come up.
        Assert.InRange(cashWins, 1, 5);
        // Whole dollars are shown without decimals: 4 wins read "$ 1", while 3 read "$ 0.75".
        Assert.Equal($"$ {cashWins * 0.25:0.00}".Replace(".00", ""), game.Text("cash_info"));
        Assert.Equal($"{(6 - cashWins) * 2500:N0}", game.Text("token_info"));
        Assert.True(game.IsShowing("NoneLeft"));
        game.Scratch();
        // A second gives a wrongly opened panel time to appear before its absence is checked.
        game.Wait(1);
        Assert.False(game.IsShowing("RewardPanel"));

        game.Click("Head/back");
        // The screen is closed first, so this covers the new day being found on opening; the
        // midnight tests cover a screen that stays open.
        game.Host.Clock.Advance(TimeSpan.FromDays(1));
        game.OpenCashScreen().WaitUntil(() => game.IsShowing("Goal"));
    }

    [Fact]
    public void A_day_out_of_cards_ends_at_midnight_on_a_screen_left_open()
    {
        using var game = OutOfCards(network: null);
        PassTheNight(game);
        PlayTheNewDaysCard(game);
    }

    /// <summary>The day's card is dealt whichever tab showed at midnight, and once the lottery list has been read.</summary>
    [Theory]
    [InlineData(TestGame.WheelTab, false)]
    [InlineData(ScratchTab, true)]
    public void A_day_out_of_cards_ends_at_midnight_behind_another_tab_and_after_a_failed_lottery_list(
        string showing, bool listDown)
    {
        var network = new FlakyNetwork();
        using var game = OutOfCards(network);
        game.Click(showing);
        game.Wait(0.3);
        if (listDown)
            network.Set("GET lottery", Fault.Down);

        PassTheNight(game);
        // The list comes back only after midnight has passed, so the game has to recover from
        // having missed it. The minute that follows leaves room for another reading.
        network.Set("GET lottery", Fault.None);
        game.Wait(60);
        // The scratch tab has to be left before it can be opened afresh.
        if (showing == ScratchTab)
            game.Click(TestGame.WheelTab);
        game.Click(ScratchTab);
        PlayTheNewDaysCard(game);
    }

    /// <summary>A screen that has dealt the one card of the day.</summary>
    static TestGame OutOfCards(FlakyNetwork? network)
    {
        // One card a day with one possible prize makes both the end of the day and the balance
        // certain.
        var game = Start(network, Paying("scratch", Prize.Tokens(100), dailyLimit: 1)).OpenCashScreen();
        game.Scratch();
        game.CollectPrize();
        game.WaitUntil(() => game.IsShowing("NoneLeft"));
        return game;
    }

    static void PassTheNight(TestGame game)
    {
        // Frames of 30 seconds take the 15 hours in 1,800 steps, where 60 a second would need over
        // three million. The usual rate is restored afterwards because the animations that follow
        // rely on short frames.
        game.FrameSeconds = 30;
        game.Wait(TimeSpan.FromHours(15).TotalSeconds);
        game.FrameSeconds = 1 / 60.0;
    }

    static void PlayTheNewDaysCard(TestGame game)
    {
        game.WaitUntil(() => game.IsShowing("Goal"));
        Assert.Equal("1", game.Text("CardsLeft/Count"));
        Assert.False(game.IsShowing("NoneLeft"));
        game.Scratch();
        game.CollectPrize();
        // 100 tokens from the card in OutOfCards and 100 from this one, so the helper only fits a
        // game that began there.
        Assert.Equal("200", game.Text("token_info"));
    }

    [Fact]
    public void Rubbing_uncovers_only_what_the_pointer_has_passed()
    {
        using var game = Start().OpenCashScreen();
        var centre = TestGame.CenterOf(game.Find("Cover"));
        var (rubbed, spared) = (centre + new Vector2(-2, 3.2f), centre + new Vector2(-2, -3.2f));
        var before = (Rubbed: game.ColorAt(rubbed), Spared: game.ColorAt(spared));

        // A single step carries the pointer 7 units, from 2 before the sampled point to 5 past it.
        // The point is uncovered only if the whole path is rubbed, not just its two ends.
        game.Drag(rubbed - Vector2.UnitX * 2, rubbed + Vector2.UnitX * 5, steps: 1);
        game.Wait(1);
        Assert.NotEqual(before.Rubbed, game.ColorAt(rubbed));
        Assert.Equal(before.Spared, game.ColorAt(spared));
        Assert.False(game.IsShowing("RewardPanel"));
    }

    [Theory]
    [InlineData(660, 700, true)]
    [InlineData(900, 600, false)]
    [InlineData(620, 620, false)]
    public void A_cover_is_erased_by_more_than_half_and_in_every_region(float width, float height, bool isErased)
    {
        var grid = new VisitGrid(new Rect(0, 0, 900, 900));
        // The visit begins 100 outside the grid and ends at width by height inside it. 660 by 700
        // covers about 57% and passes; 620 by 620 covers about 47% and fails. 900 by 600 covers
        // two thirds, yet leaves a band 300 deep untouched, so it fails too.
        grid.Visit(new Rect(-100, -100, width + 100, height + 100));
        Assert.Equal(isErased, grid.IsErased());
    }

    [Fact]
    public void A_lost_claim_can_be_cancelled_or_retried_and_pays_once()
    {
        var network = new FlakyNetwork();
        using var game = Start(network, Paying("scratch", Prize.Cash(1))).OpenCashScreen();
        network.Set("POST claim", Fault.AnswerLost);
        game.Scratch();
        game.Click("ErrorPanel/Cancel");
        game.Scratch();
        game.WaitUntil(() => game.IsShowing("ErrorPanel"));
        network.Set("POST claim", Fault.None);
        game.Click("ErrorPanel/Retry");
        game.CollectPrize();
        // The same prize was claimed again after a cancel and after a retry, yet the service has
        // paid its 1 dollar once.
        Assert.Equal((1f, 0f), game.TrueBalances());
    }

    [Fact]
    public void A_slow_deal_waits_behind_the_loading_dialog_and_a_cancelled_one_is_made_at_the_first_touch()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).AwaitCashClient();
        network.Set("POST lottery", Fault.Slow);
        // The deal is held until the gate opens, so the driver must stop waiting for the network
        // or it could not reach the dialog.
        game.AwaitsNetwork = false;
        game.Click("CashRewards");
        game.Wait(14);
        Assert.False(game.CanClick(game.Find("Cover")));
        game.Click("ErrorPanel/Cancel");

        game.AwaitsNetwork = true;
        network.Gate.SetResult();
        // A tenth of the cover is too little to finish a card, but enough of a touch to ask for
        // the deal that was cancelled.
        game.Scratch(share: 0.1f);
        game.WaitUntil(() => game.IsShowing("Goal") && !game.IsShowing("LoadingDialog"));
    }

    [Fact]
    public void A_claim_that_fails_behind_another_failure_leaves_the_card_to_be_scratched_again()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).OpenCashScreen();
        game.Scratch();
        game.Run(() => WindfallUI.Instance.Hide());
        game.WaitUntil(() => !game.IsShowing("Windfall"));

        // With both requests held, the claim fails while the dialog for the goods is already up.
        // One Cancel then has to leave the card playable.
        network.Set("GET goods", Fault.Slow);
        network.Set("POST claim", Fault.Slow);
        game.AwaitsNetwork = false;
        game.Click("CashRewards");
        game.Wait(17);
        game.Click("ErrorPanel/Cancel");
        game.AwaitsNetwork = true;
        network.Gate.SetResult();

        game.Scratch();
        game.WaitUntil(() => game.IsShowing("RewardPanel"));
    }

    [Fact]
    public void A_refused_claim_is_a_failure_and_deals_a_new_card()
    {
        using var game = Start().OpenCashScreen();
        // Without its record of the play the service answers with a refusal. Repeating the claim
        // would not help, hence no Retry below.
        game.EditService("DELETE FROM plays");
        game.Scratch();
        game.WaitUntil(() => game.IsShowing("ErrorPanel"));
        Assert.False(game.IsShowing("RewardPanel") || game.IsShowing("ErrorPanel/Retry"));
        game.Click("ErrorPanel/Cancel");
        game.Scratch();
        game.WaitUntil(() => game.IsShowing("RewardPanel"));
    }

    [Fact]
    public void No_theme_returns_within_ten_cards_and_only_the_target_appears_three_times()
    {
        using var game = TestGame.Bare();
        game.Run(() =>
        {
            int count = ScratchThemes.Load().Length;
            int[] themes = [.. Enumerable.Range(0, 60).Select(_ => Scratchcard.RandomThemeIndex(count))];
            for (int card = 0; card < 49; card++)
            {
                // Eleven cards in a row must all differ, which is the same as no theme returning
                // within the next ten.
                Assert.Distinct(themes[card..(card + 11)]);
                var icons = Scratchcard.DealIcons(target: 4, matchIconCount: 3, withExtraCoins: true);
                // Other icons may appear twice at most, since a third would look like a second
                // win.
                Assert.Equal([KeyValuePair.Create(4, 3)], icons.CountBy(icon => icon).Where(seen => seen.Value > 2));
                Assert.Equal((9, 1), (icons.Count, icons.Count(icon => icon == Scratchcard.ExtraCoinCell)));
            }
            // Three themes cannot keep eleven cards apart, and the index is then 0.
            Assert.Equal(0, Scratchcard.RandomThemeIndex(themeCount: 3));
        });
    }
}
