/*
 * Checks the timed boosts (speed up, rocket, auto merge, more cash and multiplied coins) by their
 * badges, their saved seconds and the profit they give. Each boost saves a number of seconds and
 * an anchor time, and a start takes the time since the anchor off those seconds. The tests set
 * both values with TimeAt, or grant a boost in play, and then let time pass by waiting,
 * minimising, closing or killing the game. BoostPlay.Start supplies one car with a known profit,
 * so a multiplier shows as a multiple of BaseProfit. Ranges in the checks allow for whole seconds
 * on the badge and for the time a start takes.
 */
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Track;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Sdk;
using static Fusora.Tests.Features.Boosts.BoostPlay;

namespace Fusora.Tests.Features.Boosts;

public class TimedBoostTests
{
    /// <summary>
    /// Each row holds a boost's name in the HUD, the key of its remaining seconds and the key of
    /// the anchor they are counted from.
    /// </summary>
    public static TheoryData<string, string, string> Timers => new()
    {
        { "SpeedUp", PlayerData.KeyTimeTotalSpeedUp, PlayerData.KeyTimeForSpeedUp },
        { "Rocket", PlayerData.KeyTimeTotalRocket, PlayerData.KeyTimeForRocket },
        { "AutoMerge", PlayerData.KeyTimeTotalAutoMerge, PlayerData.KeyTimeForAutoMerge },
        { "MoreCash", PlayerData.KeyTimeTotalMoreCash, PlayerData.KeyTimeForMoreCash },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_timer_counts_down_on_its_badge_and_while_the_game_is_closed(
        string button, string total, string anchor)
    {
        // The anchor lies 600 seconds before the launch, so 400 of the 1000 seconds are left, less
        // up to 4 for the start itself.
        using var game = Start(save => save.Set(total, 1000).Set(anchor, TimeAt(-600)));
        int saved = game.Saved.GetInt(total);
        Assert.InRange(saved, 396, 400);

        game.Wait(10);
        Assert.InRange(game.SecondsOn(button), saved - 11, saved - 9);
        // The save follows the countdown, so a start does not lean on a clock that may have been set back meanwhile.
        Assert.InRange(game.Saved.GetInt(total), game.SecondsOn(button), game.SecondsOn(button) + 1);

        // 10 seconds of play and 100 away make 110; the range adds one second for rounding and a
        // few for the second start.
        game.Restart(TimeSpan.FromSeconds(100), kill: true);
        Assert.InRange(game.SecondsOn(button), saved - 115, saved - 109);

        // At most 291 seconds are left by now, so 300 seconds away must end the boost.
        game.Restart(TimeSpan.FromSeconds(300));
        Assert.False(game.IsShowing($"Hud/{button}/Countdown"));
        Assert.Equal(BaseProfit, game.Profit());
    }

    /// <summary>
    /// An anchor 5000 seconds ahead must leave 50 as 50, not turn it into 5050, while an unreadable
    /// anchor drops the stored seconds altogether.
    /// </summary>
    [Theory]
    [InlineData(50, true, 50)]
    [InlineData(0, true, 0)]
    [InlineData(50, false, 0)]
    public void An_anchor_that_lies_ahead_or_is_damaged_adds_no_time(int stored, bool readable, int left)
    {
        using var game = Start(save => save.Set(PlayerData.KeyTimeTotalSpeedUp, stored)
            .Set(PlayerData.KeyTimeForSpeedUp, readable ? TimeAt(5000) : "soon"));

        Assert.Equal(left, game.Saved.GetInt(PlayerData.KeyTimeTotalSpeedUp));
    }

    [Fact]
    public void The_first_speed_up_is_free_and_later_ones_cost_a_video_or_diamonds()
    {
        using var game = Start(save => save.Set(PlayerData.KeyDiamonds, 5));
        var missionVideos = game.CountMissionVideos();

        game.Click("Hud/SpeedUp");
        game.Click("SpeedUpDialog/Free");
        Assert.Equal("15:00", game.Text("SpeedUpDialog/Time"));
        Assert.Equal(2 * BaseProfit, game.Profit());
        Assert.False(game.IsShowing("SpeedUpDialog/Free"));

        // Each step is worth 900 seconds, so free, video and one purchase with diamonds make 2700.
        // A purchase costs 3 of the 5 diamonds, so the second click finds only 2 and must change
        // nothing.
        game.PayByVideo("SpeedUpDialog");
        game.Click("SpeedUpDialog/Diamonds");
        game.Click("SpeedUpDialog/Diamonds");

        Assert.InRange(game.SecondsOn("SpeedUp"), 2690, 2700);
        Assert.Equal("2", game.Text("Hud/Diamonds"));
        Assert.Single(missionVideos);
        // There is one record for each step granted, in order: free, video, diamonds. The click
        // that could not be paid leaves none.
        Assert.Equal(["1", "2", "3"], game.Statistics("fusora_speedup_collect").Select(record => record.Entrance));
    }

    // The step for diamonds is paid with a write at once: the seconds that it bought must be in that write too.
    [Theory]
    [InlineData("SpeedUp", "Free")]
    [InlineData("SpeedUp", "Diamonds")]
    [InlineData("AutoMerge", "Video")]
    [InlineData("MoreCash", "Video")]
    public void A_boost_survives_a_kill_in_the_frame_after_it_was_granted(string boost, string button)
    {
        // The flag decides whether the dialog offers the free step; at 0 the step has to be
        // bought.
        using var game = Start(save => save.Set(PlayerData.KeyDiamonds, 5).Set("first_speed_up", button == "Free" ? 1 : 0));
        game.AwaitVideo();
        game.Click($"Hud/{boost}");
        if (button == "Video")
            game.PayByVideo($"{boost}Dialog");
        else
            game.Click($"{boost}Dialog/{button}");
        // Nothing waits between the grant and the kill, so no later periodic save can hide a grant
        // that was not written.
        int shown = game.SecondsOn(boost);
        string diamonds = game.Text("Hud/Diamonds");

        // A start takes a few seconds to reach the board, and the boost runs meanwhile.
        game.Restart(kill: true);
        Assert.InRange(game.SecondsOn(boost), shown - 6, shown);
        Assert.Equal(diamonds, game.Text("Hud/Diamonds"));
    }

    /// <summary>
    /// A step is 900 seconds and the limit 7200: 6300 fits exactly, while 6301 would end at 7201
    /// and is refused whole instead of being cut to fit.
    /// </summary>
    [Theory]
    [InlineData(6300, 7200)]
    [InlineData(6301, 6301)]
    public void A_speed_up_step_is_only_given_if_it_fits(int before, int after)
    {
        using var game = Start();

        // Adding and reading happen in one step, so the countdown cannot take a second off in
        // between.
        Assert.Equal(after, game.Run(() =>
        {
            SpeedUpManager.Instance.AddSpeedUP(before);
            SpeedUpManager.Instance.FreeSpeedUp();
            return PlayerData.TotalTimeSpeedUp;
        }));
        // AddSpeedUP, unlike the free step, cuts to the limit, and the largest integer must not
        // overflow on the way.
        game.Run(() => SpeedUpManager.Instance.AddSpeedUP(int.MaxValue));
        Assert.Equal("02:00:00", game.Text("Hud/SpeedUp/Countdown"));
    }

    /// <summary>
    /// After 5 seconds only the longer boost is still running, and after 10 neither is. Both orders
    /// are tried because the first to end must not slow the cars for the other.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(8, 3)]
    public void Cars_stay_fast_until_both_the_speed_up_and_the_rocket_have_ended(int speedUp, int rocket)
    {
        using var game = Start();
        game.Run(() =>
        {
            SpeedUpManager.Instance.AddSpeedUP(speedUp);
            RocketManager.Instance.AddTimer(rocket);
        });
        game.Click("RocketDialog/Ok");

        game.Wait(5);
        Assert.True(game.Run(() => GameMovingManager.Instance._IsSpeedUp));
        Assert.Equal(2 * BaseProfit, game.Profit());

        game.Wait(5);
        Assert.False(game.Run(() => GameMovingManager.Instance._IsSpeedUp));
        Assert.Equal(BaseProfit, game.Profit());
    }

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_kill_after_a_minimised_spell_keeps_the_seconds_that_were_shown(string button, string total, string anchor)
    {
        using var game = Start(save => save.Set(total, 500).Set(anchor, TimeAt(0)));
        game.Wait(5);
        game.LeaveFor(TimeSpan.FromSeconds(60));
        // Kept short, so that the kill comes soon after the return from the minimised minute.
        game.Wait(0.5);
        int shown = game.SecondsOn(button);

        game.Restart(kill: true);

        // Less only by the seconds that the start itself takes.
        Assert.InRange(game.SecondsOn(button), shown - 5, shown);
        // A larger saved value would give the minimised seconds back to the player after a kill.
        Assert.True(game.Saved.GetInt(total) <= shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_more_cash_stands_still_while_the_window_is_minimised(bool killedOnReturn)
    {
        using var game = Start();
        game.Run(() =>
        {
            SpeedUpManager.Instance.AddSpeedUP(100);
            RocketManager.Instance.AddTimer(100);
            AutoMergeManager.Instance.AddAutoMerge(100);
            MoreCashManager.Instance.AddMoreCashTime(100);
        });

        game.LeaveFor(TimeSpan.FromSeconds(60));

        // A kill in the frame after the return must not take the minutes away off more cash either.
        if (killedOnReturn)
        {
            // Had the minimised minute been taken off, about 40 seconds would be left instead of
            // nearly 100.
            game.Restart(kill: true);
            Assert.InRange(game.SecondsOn("MoreCash"), 94, 100);
            return;
        }
        // 60 of the 100 seconds are gone; 39 allows for one more tick of the badge.
        Assert.All(["SpeedUp", "Rocket", "AutoMerge"], button => Assert.InRange(game.SecondsOn(button), 39, 40));
        Assert.InRange(game.SecondsOn("MoreCash"), 99, 100);
    }

    [Fact]
    public void Auto_merge_starts_after_a_watched_video_and_cannot_be_bought_while_it_runs()
    {
        // With the car from Start the levels are 1, 1 and 2: the two 1s merge into a 2, and the
        // two 2s into the single 3 awaited below.
        using var game = Start(save => save.Car(1, 0, 1).Car(2, 0, 2).Set(PlayerData.KeyLevelUnlocked, 3));
        game.AwaitVideo();
        game.Click("Hud/AutoMerge");
        game.Click("AutoMergeDialog/Video");
        // A skipped video must not start the boost, so the cars stay unmerged.
        game.SkipVideo();
        Assert.Equal([1, 1, 2], game.Cars);

        game.PayByVideo("AutoMergeDialog");
        game.WaitUntil(() => game.Cars is [3], seconds: 2);
        game.Click("Hud/AutoMerge");

        Assert.False(game.IsShowing("AutoMergeDialog"));
        Assert.InRange(game.SecondsOn("AutoMerge"), 177, 180);
    }

    [Fact]
    public void More_cash_triples_the_profit_for_half_an_hour_at_most_and_shows_again_after_a_restart()
    {
        using var game = Start(save =>
            save.Set(PlayerData.KeyTimeTotalMoreCash, 100).Set(PlayerData.KeyTimeForMoreCash, TimeAt(0)));
        Assert.True(game.Run(() => UIGameManager.Instance.FxMultiCoins.IsPlaying));
        Assert.Equal(3 * BaseProfit, game.Profit());
        var missionVideos = game.CountMissionVideos();

        game.Click("Hud/MoreCash");
        game.PayByVideo("MoreCashDialog");

        // The video's time comes on top of the 100 seconds already running, but the total stops at
        // 1800, and at that limit the video button is switched off.
        Assert.Equal(1800, game.Saved.GetInt(PlayerData.KeyTimeTotalMoreCash));
        Assert.False(game.Find("MoreCashDialog/Video").Require<Button>().Interactable);
        // In contrast to the speed up, a video for more cash does not count towards the missions.
        Assert.Empty(missionVideos);
    }

    [Fact]
    public void Multiplied_coins_last_their_time_across_a_restart_and_a_lapsed_window_does_not_eat_the_next()
    {
        using var game = Start(save => save.Set(PlayerData.KeyTotalTimeMultiRewardCoins, 120)
            .Set(PlayerData.KeyLastTimeMultiRewardCoins, TimeAt(-500)));
        Assert.Equal(BaseProfit, game.Profit());

        // The new 30 seconds must count from now; measured from the old window's start, 500
        // seconds before the launch, they would be over at once.
        game.Run(() => ApplicationManager.Instance.AddMultiRewardCoins(30));
        game.Restart(TimeSpan.FromSeconds(20));
        Assert.Equal(5 * BaseProfit, game.Profit());

        // 20 seconds away and 11 here exceed the 30 granted.
        game.Wait(11);
        Assert.Equal(BaseProfit, game.Profit());
    }
}
