using Fusora.Lab.Driver;
using Fusora.Platform.Ads;
using Fusora.Sdk.Ads;

namespace Fusora.Lab.Outside;

/// <summary>What a player does about a rewarded video.</summary>
public static class VideoWords
{
    extension(TestGame game)
    {
        public bool IsVideoReady => game.Run(() => GameAdsController.Instance.IsRewardedVideoValid());

        /// <summary>Plays on until a video is ready, about a second after the launch.</summary>
        public void AwaitVideo() => game.WaitUntil(() => game.IsVideoReady);

        /// <summary>Sits through the ad that the game has just started, until its outcome has run.</summary>
        public void WatchVideo()
        {
            var adBreak = game.Find(nameof(AdBreak));
            game.WaitUntil(() => !adBreak.IsAlive);
        }

        /// <summary>Skips the ad that the game has just started, and plays on until its outcome has run.</summary>
        public void SkipVideo()
        {
            game.Click($"{nameof(AdBreak)}/Skip");
            game.WatchVideo();
        }
    }
}
