/*
 * Plays the wheel and then the slot machine in one game under a plan that fixes what they pay. The
 * order matters, because the plays on both are counted together towards the ad that follows the
 * third.
 */
using Fusora.Lab.Driver;
using Fusora.Rewards.Ads;
using Fusora.Rewards.Wheel;
using Fusora.Services.Rewards;

namespace Fusora.Lab.Gallery;

/// <summary>The prize wheel and the slot machine, with each face of their spin button.</summary>
sealed class LotteryShots : IShots
{
    public void Take(Album album)
    {
        // wheel1x has no prize and can only miss, while wheel3x and slot have one prize each. The
        // slot's limit of one is used up by its single spin below.
        var plan = PrizePlan.Standard.With(
            new LotteryActivity("wheel1x", DailyLimit: 10, [], MissWeight: 1),
            new LotteryActivity("wheel3x", DailyLimit: 10, [Prize.Cash(0.6m)]),
            new LotteryActivity("slot", DailyLimit: 1, [Prize.Cash(0.5m)]));
        using var game = album.Start(setup: TestGame.CashRewards with { Plan = plan });

        album.Snap(game.OpenCashGame(TestGame.WheelTab), "cash-wheel");
        game.Run(() => Stage.Find<PrizeWheelController>()!.ForceRewardTimes = 3);
        game.Spin();
        game.Click("Tabs/Spin");
        // The picture is timed from the prize sound and not from the click, so the length of the
        // spin does not matter. The slot machine below does the same with its last stop.
        game.WaitUntil(() => game.Sounds.Any(sound => sound.EndsWith("wheel_prize")));
        album.Snap(game, "cash-wheel-multiplied", settle: 0.2);
        game.Answer("RewardPanel/Collect");

        game.Click(TestGame.SlotsTab);
        album.Snap(game, "cash-slots");
        game.Click("Tabs/Spin");
        game.WaitUntil(() => game.Sounds.Any(sound => sound.EndsWith("slot_stop3")));
        album.Snap(game, "cash-slots-won", settle: 0.2);
        game.Answer("RewardPanel/Collect");
        // The third play is followed by an ad.
        game.WatchVideo();
        album.Snap(game, "cash-slots-video");
        game.Run(() => WindfallAdsManager.Instance.Init("", ""));
        album.Snap(game, "cash-slots-no-spins");
    }
}
