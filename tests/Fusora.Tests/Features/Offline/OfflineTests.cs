/*
 * Checks what a player is paid for time away: how much is offered, that it is paid once, and which
 * boosts and boxes count. Tests start a saved game through the shared Start helper, let time pass
 * with LeaveFor (minimised) or Restart (closed or killed), answer OfflineDialog, then compare
 * coins, texts and statistics. Expected amounts come from BaseProfit, at 70 percent and for two
 * hours at most. An offer that was still open when the game ended is paid at the next start
 * without the dialog.
 */
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Lab.Driver;
using Fusora.Sdk;
using Fusora.Tests.Features.Boosts;
using static Fusora.Tests.Features.Boosts.BoostPlay;

namespace Fusora.Tests.Features.Offline;

public class OfflineTests
{
    /// <summary>
    /// Comes to 5040 times BaseProfit. The "+1260K" expected below corresponds to a BaseProfit of
    /// 250 a second.
    /// </summary>
    const double TwoHoursPay = 0.7 * 7200 * BaseProfit;

    /// <summary>
    /// Far beyond the two paid hours, so a few seconds more or less cannot change the expected pay.
    /// </summary>
    static readonly TimeSpan Night = TimeSpan.FromHours(10);

    /// <summary>
    /// 150 s at 70 percent of 250 a second is 26,250 coins, shown as 26K. The pattern also allows
    /// 27K, because a restart adds its title screen seconds.
    /// </summary>
    [Theory]
    [InlineData("minimised")]
    [InlineData("closed")]
    [InlineData("killed")]
    public void Seventy_percent_of_the_time_away_is_offered_however_the_player_left(string how)
    {
        using var game = Start();
        var away = TimeSpan.FromSeconds(150);
        game.Wait(30);

        if (how == "minimised")
            game.LeaveFor(away);
        else
            game.Restart(away, kill: how == "killed");

        // The seconds of the title screen count as time away.
        Assert.Matches(@"^\+2[67]K$", game.Text("OfflineDialog/Revenue"));
        game.Click("OfflineDialog/Collect");
        // Collecting brings boxes as well as coins: 150 s away gives two, which are told from
        // other boxes by entrance "3".
        Assert.Equal(2, game.Statistics("fusora_box_appear").Count(record => record.Entrance == "3"));
    }

    [Fact]
    public void Nothing_is_offered_for_a_short_absence_or_an_empty_track()
    {
        using var game = Start();
        game.LeaveFor(TimeSpan.FromSeconds(118));
        // The two absences total 236 s, more than the 150 s that earn an offer above, so this also
        // shows that short absences are not added up.
        game.LeaveFor(TimeSpan.FromSeconds(118));
        Assert.False(game.IsShowing("OfflineDialog"));

        // The saved online time lies well in the past, so only the lack of an earning car can hold
        // the offer back.
        using var empty = TestGame.Start(save => save.Set(PlayerData.KeyTimeOnline, TimeAt(-5000)));
        Assert.False(empty.IsShowing("OfflineDialog"));
    }

    /// <summary>
    /// Tripling uses up the five diamonds, while the other two choices leave them. The statistics
    /// ratio is "2" for the video only; the tripled offer reports "1" like the plain one.
    /// </summary>
    [Theory]
    [InlineData("Collect", 1, "1", "5")]
    [InlineData("Video", 2, "2", "5")]
    [InlineData("Diamonds", 3, "1", "0")]
    public void Two_hours_at_most_are_paid_plain_doubled_or_tripled(
        string button, int factor, string ratio, string diamonds)
    {
        using var game = Start(save => save.Set(PlayerData.KeyDiamonds, 5));
        game.LeaveFor(Night);

        if (button == "Video")
            game.PayByVideo("OfflineDialog");
        else
            game.Click("OfflineDialog/" + button);

        game.AssertPaid(factor * TwoHoursPay);
        Assert.Equal(diamonds, game.Text("Hud/Diamonds"));
        Assert.Equal(ratio, Assert.Single(game.Statistics("fusora_idle_collect")).Object);
        // Ten hours bring enough boxes to leave no cell free.
        Assert.False(game.Run(() => GameManager.Instance.IsFreeIndexGrid()));
    }

    [Fact]
    public void The_doubled_and_tripled_offers_read_as_coins_like_the_plain_one()
    {
        using var game = Start();
        game.LeaveFor(Night);

        string[] amounts = ["Revenue", "Doubled", "Tripled"];
        // 0.7 * 7200 * 250 is 1,260,000, then twice and three times that. Only the plain amount
        // carries a plus sign.
        Assert.Equal(["+1260K", "2520K", "3780K"], amounts.Select(name => game.Text("OfflineDialog/" + name)));
    }

    /// <summary>
    /// A further 60 s is too short to add anything, so one offer is paid. A further 3600 s adds
    /// half of a two-hour offer, giving 1.5, so the two-hour limit holds for one absence and not
    /// for the sum.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(3600, 1.5)]
    public void Leaving_again_with_an_offer_open_loses_neither_offer_and_pays_each_once(int seconds, double offers)
    {
        using var game = Start();
        game.LeaveFor(Night);
        // The expected pay has no tripled part, so this click must leave the offer open and
        // unpaid.
        game.Click("OfflineDialog/Diamonds");

        game.LeaveFor(TimeSpan.FromSeconds(seconds));
        game.Click("OfflineDialog/Collect");

        game.AssertPaid(offers * TwoHoursPay);
        Assert.False(game.Run(() => GameManager.Instance.IsFreeIndexGrid()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_left_open_when_the_game_ends_is_paid_once_at_the_next_start(bool kill)
    {
        using var game = Start();
        game.LeaveFor(Night);

        game.Restart(kill: kill);
        // The first restart pays the open offer; the second would expose a payment made twice.
        game.Restart(kill: kill);

        Assert.False(game.IsShowing("OfflineDialog"));
        game.AssertPaid(TwoHoursPay);
    }

    /// <summary>
    /// extraSeconds is the time a boost counts on top of the plain seconds. A 900 s speed-up in ten
    /// hours pays 7200 + 900 seconds, and one of 7200 s in a one-hour absence pays 3600 + 3600. The
    /// closed and killed rows last at least two hours, so title screen seconds fall beyond the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData("minimised", PlayerData.KeyTimeTotalMoreCash, PlayerData.KeyTimeForMoreCash, 1800, 2, 0)]
    [InlineData("closed", PlayerData.KeyTimeTotalMoreCash, PlayerData.KeyTimeForMoreCash, 1800, 2, 0)]
    [InlineData("killed", PlayerData.KeyTimeTotalMoreCash, PlayerData.KeyTimeForMoreCash, 1800, 2, 0)]
    [InlineData("minimised", PlayerData.KeyTimeTotalSpeedUp, PlayerData.KeyTimeForSpeedUp, 900, 10, 900)]
    [InlineData("minimised", PlayerData.KeyTimeTotalSpeedUp, PlayerData.KeyTimeForSpeedUp, 7200, 1, 3600)]
    [InlineData("killed", PlayerData.KeyTimeTotalRocket, PlayerData.KeyTimeForRocket, 120, 10, 120)]
    public void A_boost_pays_for_time_away_only_while_its_own_timer_ran_meanwhile(
        string how, string total, string anchor, int seconds, int hours, int extraSeconds)
    {
        using var game = Start(save => save.Set(total, seconds).Set(anchor, TimeAt(0)));
        var away = TimeSpan.FromHours(hours);

        if (how == "minimised")
            game.LeaveFor(away);
        else
            game.Restart(away, kill: how == "killed");
        game.Click("OfflineDialog/Collect");

        // More cash stands still while the game is away, so it earns nothing then.
        game.AssertPaid(0.7 * BaseProfit * (Math.Min(away.TotalSeconds, 7200) + extraSeconds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boxes_of_an_offer_left_open_at_a_kill_come_at_the_next_start_or_wait_in_the_queue(bool boardFull)
    {
        using var game = Start();
        // Taken before the absence, since its boxes would fill these cells.
        var free = game.Run(() => GameManager.Instance.FreeCells.ToList());
        game.LeaveFor(Night);

        // Close and Open are used in place of Restart so that the save can be edited in between.
        game.Close(kill: true);
        if (boardFull)
            game.EditSave(save => free.ForEach(cell => save.Car(cell.X, cell.Y, 1)));
        game.Open();
        game.ReachMainScene();

        game.AssertPaid(TwoHoursPay);
        int placed = game.Statistics("fusora_box_appear").Count(record => record.Entrance == "3");
        string queue = game.Saved.GetString("save_box_ids", "{}");
        Assert.Equal(boardFull ? 0 : free.Count, placed);
        // A queued box is written as the id 0, so counting that character counts the boxes.
        Assert.Equal(boardFull ? free.Count : 0, queue.Count(c => c == '0'));
        Assert.False(game.Run(() => GameManager.Instance.IsFreeIndexGrid()));
    }

    /// <summary>
    /// The speed-up lasts 900 s, and the coin window covers its first 120 s. That makes 120 * 10 +
    /// 780 * 2 + 6300 = 9060 paid seconds, and 9060 * 0.7 * 250 is 1,585,500 coins, shown as 1585K.
    /// </summary>
    [Fact]
    public void Boosts_that_ran_out_meanwhile_count_for_their_time_and_an_earlier_video_does_not_hide_the_absence()
    {
        using var game = Start(save => save.Set("first_speed_up", 0));
        game.Click("Hud/SpeedUp");
        game.PayByVideo("SpeedUpDialog");
        game.Run(() => ApplicationManager.Instance.AddMultiRewardCoins(120));

        game.LeaveFor(Night);

        // 120 s of the window on top of the speed-up (x10), 780 s more of the speed-up (x2), and the rest plain.
        Assert.Equal("+1585K", game.Text("OfflineDialog/Revenue"));
        Assert.False(game.IsShowing("SpeedUpDialog"));
    }
}
