/*
 * Plays through the balloon bonus, and partly the coin car, in a running game started by
 * BonusPlay. The usual path is to await a balloon with a chosen gift, click it, then watch or skip
 * the video, and check the reported statistics, the payout and what is on screen. State inside the
 * game is read and changed through game.Run. Waits follow the game's clock, so the delays checked
 * here are part of the tested behaviour.
 */
using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Daily;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Guides;
using Fusora.Screens.Hud;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.Bonuses;

public class BalloonTests
{
    /// <summary>
    /// The cases sit on the borders: 20 is the first draw for premium boxes, 60 the first for the
    /// rocket and 80 the first for coins.
    /// </summary>
    [Theory]
    [InlineData(19, BalloonGift.PlainBoxes)]
    [InlineData(20, BalloonGift.PremiumBoxes)]
    [InlineData(59, BalloonGift.PremiumBoxes)]
    [InlineData(60, BalloonGift.Rocket)]
    [InlineData(80, BalloonGift.Coins)]
    [InlineData(99, BalloonGift.Coins)]
    public void The_draw_follows_the_weights(int draw, BalloonGift gift) =>
        Assert.Equal(gift, BalloonManager.GetBoxType(draw));

    [Fact]
    public void The_bonuses_begin_on_reaching_level_four()
    {
        using var game = BonusPlay.Start(save => save.Set(PlayerData.KeyLevel, 3));
        // Longer than both delays checked below, 10 and 20 seconds, so the level is what holds the
        // bonuses back.
        game.Wait(35);
        Assert.Empty(game.Statistics("fusora_balloon_show"));
        Assert.Empty(game.Statistics("fusora_coincar_show"));

        game.Run(() => GameActionManager.Instance.LevelUp());

        game.AssertComesAfter("Balloon", 10);
        game.AssertComesAfter("Coin car", 20);
        Assert.Equal([("", "1", "4")], game.Statistics("fusora_balloon_show"));
    }

    [Fact]
    public void No_bonus_comes_while_there_is_no_video()
    {
        var noAds = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Ads = AdSupply.None } };
        using var game = BonusPlay.Start(setup: noAds);

        game.Wait(60);

        Assert.Empty(game.Statistics("fusora_balloon_show"));
        Assert.Empty(game.Statistics("fusora_coincar_show"));
    }

    [Theory]
    [InlineData(BalloonGift.PlainBoxes, "1", "[0,0,0]")]
    [InlineData(BalloonGift.PremiumBoxes, "2", "[1]")]
    public void Boxes_that_do_not_fit_are_queued(BalloonGift gift, string reportedAs, string queue)
    {
        using var game = BonusPlay.Start();
        game.AwaitBalloon(gift);
        game.Run(() =>
        {
            // The gauge would take the one slot that is left free.
            UIGameManager.Instance.Enabled = false;
            var board = GameManager.Instance;
            int free = board.LiveCells().Count(cell => board.GetNodeInGrid(cell) == null);
            // Fills the board down to a single free slot. One box of the gift lands there and is
            // reported once; the others go to the saved queue, three of type 0 for the plain gift
            // and one of type 1 for the premium gift.
            for (; free > 1; free--)
                board.SetItemReward(1);
        });

        game.Click(game.Balloon);
        game.WatchVideo();

        Assert.Equal([(reportedAs, "4", "")], game.Statistics("fusora_box_appear").Where(box => box.Entrance == "4"));
        Assert.Contains(queue, game.Run(() => Preferences.GetString(KeyDefine.SAVE_BOX_IDS, "")));
        game.AssertConsistent();
    }

    [Fact]
    public void Coins_and_the_rocket_are_paid_until_the_days_balloons_are_used_up()
    {
        using var game = BonusPlay.Start();
        // Allows two balloons for the day, which the coins and the rocket below use up.
        game.Run(() => DailyDataController.Instance.BalloonCount = 2);
        var videos = game.CountMissionVideos();

        game.AwaitBalloon(BalloonGift.Coins);
        game.Click(game.Balloon);
        game.WatchVideo();
        game.AssertPaidCars(3);
        Assert.Equal([("4", "1", "8")], game.Statistics("fusora_balloon_collect"));
        Assert.Equal([("", "5", "8")], game.Statistics("fusora_display_reward"));

        game.AwaitBalloon(BalloonGift.Rocket);
        game.Click(game.Balloon);
        game.WatchVideo();
        // The rocket grants 120 seconds, and a little of that may have run off before it is read.
        Assert.InRange(game.Run(() => PlayerData.TotalTimeRocket), 119, 120);
        Assert.Equal(2, videos.Count);

        game.Restart();
        // A balloon is due after 10 seconds, so 12 are enough to tell. The used-up allowance
        // survives a restart on the same day and is renewed by one a day later.
        game.Wait(12);
        Assert.False(game.IsShowing("Balloon"));
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(12);
        Assert.True(game.IsShowing("Balloon"));
    }

    [Fact]
    public void After_a_skipped_video_it_flies_on_and_the_next_comes_sooner_just_once()
    {
        using var game = BonusPlay.Start();
        game.AwaitBalloon(BalloonGift.Coins);

        game.Click(game.Balloon);
        game.SkipVideo();

        Assert.Empty(game.Statistics("fusora_balloon_collect"));
        // Counted from the moment the balloon has left the screen. The first gap is 50 + 10 = 60
        // seconds, the next is back to 80 + 10 = 90, so the shorter pause applies once.
        foreach (int pause in new[] { 50, 80 })
        {
            game.WaitUntil(() => !game.IsShowing("Balloon"));
            game.AssertComesAfter("Balloon", pause + 10);
        }
    }

    [Fact]
    public void A_guide_points_at_the_balloon_until_it_is_tapped()
    {
        using var game = BonusPlay.Start();
        game.Run(() =>
        {
            PointGuideManager._Instance.TestInterval(11);
            PointGuideManager._Instance.CheckInterval();
        });
        game.AwaitBalloon(BalloonGift.Coins);
        // The hand has to be at the balloon's current place, within one unit, and has to vanish
        // with the tap.
        Assert.InRange(Vector2.Distance(game.Find("BalloonGuideItem/Hand").Position, game.Balloon), 0, 1);

        game.Click(game.Balloon);

        Assert.False(game.IsShowing("BalloonGuideItem/Hand"));
    }
}
