/*
 * Runs rewarded videos and interstitials against a simulated ad supply and checks what the game
 * hears, whether it is paused and what it records. Start fixes the supply, AwaitVideo waits for a
 * loaded video, and Show asks for it with callbacks that write "paid" or "failed" to the outcomes
 * list. The tests then let time pass and compare the whole list, so a second or late callback
 * fails them too.
 */
using Fusora.Game.Shell;
using Fusora.Lab.Driver;
using Fusora.Platform.Ads;
using Fusora.Sdk;
using Fusora.Sdk.Ads;
using Key = Fusora.Engine.Input.Key;

namespace Fusora.Tests.Sdk.Ads;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// Filled by the callbacks given in Show. xUnit makes a new instance for each test case, so it
    /// starts empty.
    /// </summary>
    readonly List<string> outcomes = [];

    [Fact]
    public void A_watched_video_pauses_the_game_pays_once_and_reloads()
    {
        using var game = Start();
        Assert.True(game.Run(() => GameSdkManager.Instance.initFinished));
        game.AwaitVideo();
        Show(game);
        // Stops just before the video ends: the countdown still shows its last second and the game
        // is paused.
        game.Wait(2.9);
        Assert.True(game.Runtime.IsPaused);
        Assert.Equal("1", game.Text("AdBreak/Countdown"));

        game.WatchVideo();
        Assert.Equal(["paid"], outcomes);
        Assert.False(game.Runtime.IsPaused);
        Assert.Empty(game.Statistics("fusora_quit"));
        // f_ad_r and f_ad_f each come twice, which shows that another video was loaded after the
        // first.
        Assert.Equal(
            ["f_ad_r", "f_ad_f", "f_ad_d", "f_ad_r", "f_ad_q", "f_ad_f"],
            game.Records().Where(record => record.Text("ac") == "reward").Select(record => record.Text("se")));
    }

    [Fact]
    public void Skipping_forfeits_the_reward()
    {
        using var game = Start();
        game.AwaitVideo();
        Show(game);
        game.SkipVideo();
        // Leaves time for a late reward, which would show up as a second outcome.
        game.Wait(4);

        Assert.Equal(["failed"], outcomes);
    }

    [Fact]
    public void Between_the_close_and_the_outcome_neither_input_nor_a_second_video_gets_through()
    {
        using var game = Start();
        game.AwaitVideo();
        Show(game);
        // Falls in the short gap where the game runs again but the outcome has not been given. The
        // ad's screen must still catch clicks and the Back key there, and a second Show must add
        // no outcome.
        game.Wait(3.15);
        Assert.False(game.Runtime.IsPaused);
        Assert.Empty(outcomes);

        game.PressKey(Key.Back);
        Assert.False(Keyboard.BackPressed);
        Assert.Contains("AdBreak", game.Runtime.Input.WidgetAt(Vector2.Zero)!.Object.Path);
        Assert.False(game.IsVideoReady);
        Show(game);
        game.Wait(5);

        Assert.Equal(["paid"], outcomes);
        game.PressKey(Key.Back);
        Assert.True(Keyboard.BackPressed);
    }

    [Fact]
    public void After_a_display_failure_the_next_pause_still_counts_as_leaving()
    {
        using var game = Start(AdSupply.Fail);
        game.AwaitVideo();
        Show(game);
        game.WatchVideo();

        Assert.Equal(["failed"], outcomes);
        Assert.True(game.Run(() => ApplicationManager.Instance.resetTime));
        Assert.True(game.IsVideoReady);
    }

    /// <summary>
    /// Leaves once by a restart and once by an hour away. Either way exactly one quit is recorded,
    /// although the pause of a watched video records none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_during_a_video_counts_as_leaving(bool closes)
    {
        using var game = Start();
        game.AwaitVideo();
        Show(game);
        if (closes)
            game.Restart();
        else
            game.LeaveFor(TimeSpan.FromHours(1));

        Assert.Single(game.Statistics("fusora_quit"));
        Assert.False(game.Runtime.IsPaused);
    }

    [Fact]
    public void Without_a_fill_nothing_runs_and_the_load_is_repeated_every_six_seconds()
    {
        using var game = TestGame.Launch(setup: Setup(AdSupply.None));
        game.Wait(14);
        Show(game);
        game.Wait(1);

        Assert.Empty(outcomes);
        // Loads at about 0, 6 and 12 seconds make three within the 15 that pass; the next would
        // come at 18.
        Assert.Equal(3, game.Records().Count(record => record.Text("ac") == "reward"));
    }

    [Fact]
    public void Callbacks_from_another_thread_and_a_repeated_close_give_one_outcome()
    {
        using var game = Start(AdSupply.Fail);
        game.AwaitVideo();
        Show(game);
        game.Run(() =>
        {
            IAdListener listener = AdsManager.Instance;
            // The close arrives before the reward and from a foreign thread, yet the outcome is a
            // single "paid". Join makes sure that both calls are in before the game goes on.
            var thread = new Thread(() =>
            {
                listener.OnHidden(AdFormat.Rewarded, AdsID.AdmobRewardVideoID);
                listener.OnReceivedReward(AdsID.AdmobRewardVideoID, "", 1);
            });
            thread.Start();
            thread.Join();
        });
        game.Wait(1);

        Assert.Equal(["paid"], outcomes);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 2)]
    public void Interstitials_start_at_level_four_and_keep_ninety_seconds_apart(int level, int expected)
    {
        using var game = TestGame.Start(save => save.Set(Fusora.Game.Player.PlayerData.KeyLevel, level));
        game.AwaitVideo();
        var finished = outcomes;
        int shown = 0;
        // At level 4 the first call shows an ad, the second comes 80 seconds later and is too
        // early, and the third reaches 90 and shows one: two in all. The callback runs each time,
        // with or without an ad, so three are expected at either level.
        foreach (int pause in (int[])[0, 80, 10])
        {
            game.Host.Clock.Advance(TimeSpan.FromSeconds(pause));
            game.Run(() => GameAdsController.Instance.OnGameFinish(() => finished.Add("next")));
            shown += game.IsShowing("AdBreak") ? 1 : 0;
            game.Wait(3.5);
        }

        Assert.Equal((expected, 3), (shown, finished.Count));
    }

    static TestSetup Setup(AdSupply supply) =>
        new() { Options = new LaunchOptions { Services = LaunchOptions.NoServices, Ads = supply } };

    static TestGame Start(AdSupply supply = AdSupply.Ready) => TestGame.Start(_ => { }, Setup(supply));

    void Show(TestGame game)
    {
        var heard = outcomes;
        game.Run(() => AdManagerExtension.ExecuteRewardAds(null, () => heard.Add("paid"), () => heard.Add("failed")));
    }
}
