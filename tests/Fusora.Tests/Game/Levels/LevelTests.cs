/*
 * Plays a running game through level-ups, brought on by added experience or a direct LevelUp call,
 * and checks what the player then sees and owns. Each test starts its own game, changes state
 * inside game.Run and reads the result from the HUD, the popup or PlayerData. The popup pays only
 * when its reward is collected, so the tests close it or take the video and then wait before
 * reading the counters. The last two tests cover the gift gauge and the timed coin multiplier.
 */
using Fusora.Game.Config;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Levels;

public sealed class LevelTests
{
    static GameActionManager Actions => GameActionManager.Instance;

    [Fact]
    public void Experience_gains_one_level_at_a_time_keeps_the_rest_and_unlocks_buttons()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyExp, 3));
        Assert.True(game.IsShowing("Dock/Shop/Lock"));

        // 3 + 40 = 43 experience, and 34 is left after the restart below, so the first level took
        // 9. The rest already exceeds the 22 that level 2 asks for, yet only one level is gained.
        game.Run(() => Actions.SetExp(40));
        Assert.Equal("Lv.2", game.Text("LevelUp/Level"));
        Assert.False(game.IsShowing("Dock/Shop/Lock"));

        // Experience is progress, not a grant: a kill before the save's next commit may take it back whole.
        game.WaitForSave();
        game.Restart(kill: true);
        Assert.Equal(("2", "34/22"), (game.Text("Hud/Level/Number"), game.Text("Hud/Exp")));
    }

    [Fact]
    public void The_top_level_takes_no_experience()
    {
        // A stored level far above the range is cut to _MaxLevel on loading, which puts the player
        // at the top.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, int.MaxValue));
        game.Run(() =>
        {
            Actions.SetExp(1_000_000);
            Assert.Equal((GameConfig._MaxLevel, 0), (PlayerData.Level, PlayerData.Exp));
        });
        Assert.Equal("MAX", game.Text("Hud/Exp"));
    }

    [Fact]
    public void The_popup_waits_for_other_dialogs_and_pays_nothing_when_closed()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() =>
        {
            // The unlock dialog opens first, so the level popup has to queue behind it.
            UnlockManager.Instance.UnlockItemLevel(2);
            Actions.LevelUp();
        });
        game.Wait(1);
        Assert.False(game.IsShowing("LevelUp"));

        game.Click("Unlock/Close");
        game.Wait(0.5);
        game.Click("LevelUp/Close");
        // Leaves time for a reward to land, so the unchanged 100K and 0 show that closing paid
        // nothing.
        game.Wait(3);
        Assert.False(game.IsShowing("LevelUp"));
        Assert.Equal(("100K", "0"), (game.Text("Hud/Coins/Amount"), game.Text("Hud/Diamonds")));
    }

    [Fact]
    public void A_level_gained_under_the_open_popup_leaves_it_closable_and_gets_its_own()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => Actions.LevelUp());
        game.Wait(0.5);
        game.Run(() => Actions.LevelUp());
        // The second level must not rewrite the popup in view; it gets its own once this one is
        // closed.
        Assert.Equal(("Lv.2", "2"), (game.Text("LevelUp/Level"), game.Text("LevelUp/Diamonds")));

        game.Click("LevelUp/Close");
        game.Wait(0.5);
        Assert.Equal(("Lv.3", "3"), (game.Text("LevelUp/Level"), game.Text("LevelUp/Diamonds")));
    }

    [Fact]
    public void A_video_collects_twice_the_reward()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => Actions.LevelUp());
        game.Click("LevelUp/Video");
        game.WaitUntil(() => !game.IsShowing("LevelUp"));
        game.Wait(3);

        game.Restart(kill: true);
        // A new player has 100K coins and no diamonds. The video therefore paid 15K and 4
        // diamonds, twice the 2 that the popup offers for level 2.
        Assert.Equal(("115K", "4"), (game.Text("Hud/Coins/Amount"), game.Text("Hud/Diamonds")));
    }

    [Fact]
    public void With_no_video_ready_the_popup_says_so_and_stays()
    {
        var noAds = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Ads = AdSupply.None } };
        using var game = TestGame.Start(_ => { }, noAds);
        game.Run(() => Actions.LevelUp());
        game.Click("LevelUp/Video");

        Assert.StartsWith("No video", game.Text("Toast"));
        Assert.True(game.IsShowing("LevelUp"));
    }

    [Fact]
    public void A_level_that_frees_a_slot_restarts_the_gift_gauge()
    {
        using var game = TestGame.Start(_ => { });
        // Longer frames get through the long wait for a full gauge in fewer steps.
        game.FrameSeconds = 0.1;
        game.WaitUntil(() => game.IsShowing("Gift/Full"), seconds: 80);

        game.Run(() => Actions.LevelUp());
        game.Step();
        Assert.False(game.IsShowing("Gift/Full"));
    }

    [Fact]
    public void Multiplied_coins_show_in_the_profit_at_once_and_last_two_minutes_at_most()
    {
        using var game = TestGame.Start(save => save.Car(0, 0, level: 1));
        game.Run(() =>
        {
            Actions.SetMultiRewardCoins(100);
            // 100 + 100 seconds would be 200, but the total stops at 120.
            Actions.SetMultiRewardCoins(100);
            Assert.Equal(120, PlayerData.TotalTimeMultiRewardCoins);
        });
        Assert.Equal("1250/sec", game.Text("Hud/Profit"));

        // Taking off the whole 120 seconds ends the multiplier, so the profit falls from 1250 back
        // to 250, a fifth.
        game.Run(() => Actions.SetMultiRewardCoins(-120));
        Assert.Equal("250/sec", game.Text("Hud/Profit"));
    }
}
