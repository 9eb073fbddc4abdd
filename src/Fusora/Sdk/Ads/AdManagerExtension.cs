namespace Fusora.Sdk.Ads;

/// <summary>The features' way to a rewarded video. The calling component is only there to read well.</summary>
public static class AdManagerExtension
{
    public static bool IsRewardVideoAvailable(this Component? caller) =>
        GameAdsController.Instance.IsRewardedVideoValid();

    /// <summary>
    /// Shows a video, after which exactly one of the actions runs. With no video ready nothing is shown and neither
    /// runs, so test <see cref="IsRewardVideoAvailable"/> first.
    /// </summary>
    public static void ExecuteRewardAds(this Component? caller, Action? onCompleted, Action? onFailed = null) =>
        GameAdsController.Instance.HandleRewardAD(onCompleted, onFailed);

    /// <summary>Nothing to do: the ad layer reloads by itself.</summary>
    public static void RefreshRewardVideo(this Component? caller)
    {
    }

    /// <summary>Nothing to do: the game has no banner unit.</summary>
    public static void ExecuteBanner(this Component? caller)
    {
    }

    public static void DisableBanner(this Component? caller) => GameAdsController.Instance.HideBanner();
}
