/*
 * Checks investments from the click on start to the payment: one at a time, across restarts, with
 * daily limits for those started by video. Projects are started in the dialog, and time passes by
 * closing or minimising the game. The income is fixed when a project starts, so the tests rely on
 * the known profit of BoostPlay.Start. Saved values are also set by hand, to see what a start
 * makes of a time that lies ahead or a text that cannot be read.
 */
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Invest;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Tests.Features.Boosts;
using static Fusora.Tests.Features.Boosts.BoostPlay;

namespace Fusora.Tests.Features.Invest;

public class InvestTests
{
    [Fact]
    public void A_project_runs_alone_also_while_the_game_is_closed_and_pays_what_was_promised_at_its_start()
    {
        using var game = Start();
        game.Click("Hud/Invest");
        game.Click("Project0/Start");
        game.Click("Project2/Start");
        Assert.Contains("Only one investment at a time!", game.Texts);
        Assert.False(game.IsShowing("Project2/Running"));

        // Project0 lasts 300 seconds; the three breaks take 288, so at most 12 are left, and it
        // must end within the 13 allowed below.
        foreach (int seconds in (int[])[100, 100, 88])
            game.Restart(TimeSpan.FromSeconds(seconds));
        Assert.StartsWith("00:", game.Text("Hud/Invest/Countdown"));
        game.WaitUntil(() => game.IsShowing("Hud/Invest/Dot"), seconds: 13);
        game.Run(() =>
        {
            // More cash triples the current profit, yet the payment must keep the old one: 120 *
            // 250 = 30000, where 90000 would fall outside AssertPaid's range. The balance is
            // cleared so that only the payment is measured.
            MoreCashManager.Instance.AddMoreCashTime(1);
            PlayerData.Coins = PlayerData.CoinUnit = 0;
        });

        game.Click("Hud/Invest");
        game.Click("Project0/Collect");

        game.AssertPaid(120 * BaseProfit);
        Assert.False(game.IsShowing("Hud/Invest/Dot"));
        Assert.False(game.IsShowing("InvestDialog"));
    }

    [Theory]
    [InlineData("Project0", false)]
    [InlineData("Project3", true)]
    public void A_start_survives_a_kill_in_the_frame_after_it(string project, bool isVideo)
    {
        using var game = Start();
        game.Click("Hud/Invest");
        if (isVideo)
            game.PayByVideo(project);
        else
            game.Click($"{project}/Start");
        Assert.True(game.IsShowing($"{project}/Running"));

        // The kill follows the start without a wait, so the start itself has to write the save.
        game.Restart(kill: true);
        game.Click("Hud/Invest");
        Assert.True(game.IsShowing($"{project}/Running"));
        Assert.True(game.IsShowing("Hud/Invest/Countdown"));
    }

    [Fact]
    public void A_video_project_can_be_started_so_often_a_day()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 8));
        foreach (string left in (string[])["2 times left", "1 time left"])
        {
            // Collecting closes the dialog, so each round has to open it again.
            game.Click("Hud/Invest");
            Assert.Contains(left, game.Find("Project3").GetAllInChildren<Label>().Select(label => label.Text));
            game.PayByVideo("Project3");
            game.LeaveFor(TimeSpan.FromHours(1));
            game.Click("Project3/Collect");
        }

        game.Click("Hud/Invest");
        Assert.True(game.IsShowing("Project3/UsedUp"));

        game.Restart(TimeSpan.FromDays(1));
        game.Click("Hud/Invest");
        Assert.True(game.IsShowing("Project3/Video"));

        // The daily reset renews the starts of five projects.
        var projects = game.Run(() => EconomyTables.Instance.Investments);
        // More rows than five would leave a video project whose starts are never renewed.
        Assert.InRange(projects.GetSize(), 1, 5);
        var kinds = Enumerable.Range(0, projects.GetSize()).Select(projects.GetProperty).ToLookup(row => row.ItemType);
        Assert.NotEmpty(kinds[InvestItemData.InvestType.Normal]);
        // Assert.All also passes on an empty group, so NotEmpty makes sure that there are projects
        // of both kinds.
        Assert.All(kinds[InvestItemData.InvestType.Video], row => Assert.True(row.VideoCount > 0));
        Assert.NotEmpty(kinds[InvestItemData.InvestType.Video]);
    }

    /// <summary>
    /// Unit 1 is shown as K, with decimals for 12.25 but none for 123.25. A start 9000 seconds
    /// ahead leaves the full five minutes, while an unreadable income or time becomes zero.
    /// </summary>
    [Theory]
    [InlineData(true, "12.25", "12.25K", "00:05:00")]
    [InlineData(true, "123.25", "123K", "00:05:00")]
    [InlineData(false, "plenty", "0K", "00:00:00")]
    public void A_start_that_lies_ahead_adds_no_time_and_damaged_values_take_their_defaults(
        bool readable, string value, string income, string time)
    {
        using var game = Start(save => save
            .Set("is_investing_0", 1).Set("invest_value_0", value).Set("invest_unit_0", 1)
            .Set("invest_last_time_pre0", readable ? TimeAt(9000) : "never"));

        game.Click("Hud/Invest");

        Assert.Equal((income, time), (game.Text("Project0/Income"), game.Text("Project0/Time")));
    }
}
