/*
 * Asks for a rewarded ad once a video is ready, then snaps the opening break 0.3 and 1.8 seconds
 * in.
 */
using Fusora.Sdk.Ads;

namespace Fusora.Lab.Gallery;

sealed class AdBreakShots : IShots
{
    public void Take(Album album)
    {
        using var game = album.Start();
        game.AwaitVideo();
        game.Run(() => GameAdsController.Instance.HandleRewardAD(null));
        album.Snap(game, "ad-break-start", settle: 0.3);
        album.Snap(game, "ad-break", settle: 1.5);
    }
}
