using Fusora.Game.Player;
using Fusora.Sdk;
using Fusora.Sdk.Ads;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Game.Shell;

/// <summary>What every button does that pays for something with a rewarded video.</summary>
public static class VideoOffer
{
    /// <summary>
    /// Plays a video and runs one of the actions after it. With none ready it tells the player, runs neither and
    /// returns false. Missions that count videos are the caller's to advance.
    /// </summary>
    /// <param name="placement">Given when the showing is to be reported.</param>
    public static bool OfferVideo(
        this Component caller, Action onGranted, VideoPlacement? placement = null, Action? onFailed = null)
    {
        if (!caller.IsRewardVideoAvailable())
        {
            caller.RefreshRewardVideo();
            ApplicationManager.Instance.AlertNoAdsAvailable();
            return false;
        }

        if (placement != null)
        {
            GameSensorsHelper.TrackVideo(placement.Label);
            GameSdkHelper.StatisticsFor103(FUSORA_DISPLAY_REWARD, "", $"{placement.Number}", $"{PlayerData.Level}");
        }

        // What a video pays is written at once, as every grant is.
        caller.ExecuteRewardAds(() =>
        {
            onGranted();
            Preferences.Flush();
        }, onFailed);
        return true;
    }
}
