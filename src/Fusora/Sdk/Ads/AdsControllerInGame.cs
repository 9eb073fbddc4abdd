namespace Fusora.Sdk.Ads;

/// <summary>The interstitial rule: at most one ad between rounds every <see cref="cdTime"/> seconds.</summary>
public abstract class AdsControllerInGame : Component
{
    public const long cdTime = 90;

    // Unix seconds.
    static long levelBeginTimeAfterLastAds = -1;
    static long lastAdsShowTime = -1;

    static long Now => GetTimestamp() / TimeSpan.MillisecondsPerSecond;

    /// <summary>Unix milliseconds.</summary>
    public static long GetTimestamp() => App.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public abstract bool IsStaticAdValid();

    public abstract void ShowStaticAd();

    public abstract bool IsDynamicAdValid();

    public abstract void ShowDynamicAd(Action? onAdsFinish);

    public void OnGameBegin()
    {
        if (lastAdsShowTime >= levelBeginTimeAfterLastAds)
            levelBeginTimeAfterLastAds = Now;
    }

    /// <summary>Runs the action after the ad, or at once when none is due or ready.</summary>
    public void HandleAd(Action? onAdsFinish)
    {
        if (Now - levelBeginTimeAfterLastAds >= cdTime && IsDynamicAdValid())
        {
            ShowDynamicAd(onAdsFinish);
            lastAdsShowTime = levelBeginTimeAfterLastAds = Now;
            return;
        }

        onAdsFinish?.Invoke();
        if (IsStaticAdValid())
            ShowStaticAd();
    }
}
