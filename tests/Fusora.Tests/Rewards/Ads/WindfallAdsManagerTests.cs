/*
 * Tests when cash-reward plays are followed by an ad break, and what the ads manager does when no
 * ad units are configured. Both tests start a game with cash rewards, wait with AwaitVideo, and
 * then call WindfallAdsManager directly.
 */
using Fusora.Lab.Driver;
using Fusora.Lab.Outside;
using Fusora.Rewards.Ads;
using Fusora.Sdk.Ads;

namespace Fusora.Tests.Rewards.Ads;

public sealed class WindfallAdsManagerTests
{
    [Fact]
    public void Every_third_play_ends_with_an_ad_but_never_one_that_a_video_paid_for()
    {
        using var game = TestGame.Start(_ => { }, TestGame.CashRewards);
        game.AwaitVideo();

        // The spread runs the six plays in order. Plays 3 and 6 end with an ad; play 4, which a
        // video paid for, still counts towards the second one.
        string[] collects =
        [
            .. new[] { false, false, false, true, false, false }.Select(isPlayViaRAD =>
            {
                game.Run(() =>
                {
                    WindfallAdsManager.Instance.OnPlayWindfall(isPlayViaRAD);
                    WindfallAdsManager.Instance.OnCollectWindfallReward();
                });
                if (!game.IsShowing("AdBreak"))
                    return "-";
                game.WatchVideo();
                // The next interstitial must be ready before the next play, or an ad that was due
                // could be missing merely because it hadn't loaded.
                game.WaitUntil(() => game.Run(() => AdsManager.Instance.IsIADValid(AdsID.AdmobInterstitialID)));
                return "ad";
            }),
        ];

        Assert.Equal(["-", "-", "ad", "-", "-", "ad"], collects);
    }

    [Fact]
    public void Without_its_ad_units_it_offers_no_video_and_calls_nothing_back()
    {
        using var game = TestGame.Start(_ => { }, TestGame.CashRewards with { Options = new() { Campaign = true } });
        game.AwaitVideo();
        List<string> heard = [];
        game.Run(() =>
        {
            WindfallAdsManager.Instance.ShowRAD(() => heard.Add("finish"), () => heard.Add("fail"));
            heard.Add($"{WindfallAdsManager.Instance.IsRADValid()}");
        });
        // Leaves time for a late callback: the list must still hold only the validity answer, with
        // neither finish nor fail.
        game.Wait(3);

        Assert.Equal(["False"], heard);
        Assert.False(game.IsShowing("AdBreak"));
    }
}
