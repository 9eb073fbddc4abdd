using Fusora.Core.Settings;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Ads;

namespace Fusora.Sdk.Ads;

/// <summary>Starts the ad layer with this game's units, and decides when an ad may be shown.</summary>
public sealed class GameAdsController : AdsControllerInGame
{
    const float StartDelay = 1;
    const int FirstLevelWithAds = 4;

    /// <summary>Set when the first scene loads.</summary>
    public static GameAdsController Instance { get; private set; } = null!;

    static AdsManager Ads => AdsManager.Instance;

    static bool HasBoughtNoAds => Prefs.Instance.GetBool(KeyDefine.NO_ADS_FLAG);

    public void InitADs()
    {
        Ads.Init(AdsID.AdmobAppID);
        Ads.InitIAD(AdsID.AdmobInterstitialID);
        Ads.InitRAD(AdsID.AdmobRewardVideoID);
        if (GameConfig.windfall_reward)
            WindfallAdsManager.Instance.Init(AdsID.AdmobInterstitialID, AdsID.AdmobRewardVideoID);
    }

    public bool IsRewardedVideoValid() => Ads.IsRADValid(AdsID.AdmobRewardVideoID);

    /// <summary>With no video ready, neither action ever runs.</summary>
    public void HandleRewardAD(Action? onAdsFinish, Action? onAdsFail = null)
    {
        if (!IsRewardedVideoValid())
            return;

        // The pause that the video causes is not the player leaving.
        ApplicationManager.Instance?.resetTime = false;
        Ads.ShowRAD(AdsID.AdmobRewardVideoID, () => EndVideo(onAdsFinish), () => EndVideo(onAdsFail));
    }

    public bool CanShowAd() => PlayerData.Level >= FirstLevelWithAds && !HasBoughtNoAds;

    public void OnGameFinish(Action? onAdsFinish)
    {
        if (CanShowAd())
            HandleAd(onAdsFinish);
        else
            onAdsFinish?.Invoke();
    }

    public override bool IsStaticAdValid() => false;

    public override void ShowStaticAd()
    {
    }

    public override bool IsDynamicAdValid() => Ads.IsIADValid(AdsID.AdmobInterstitialID);

    public override void ShowDynamicAd(Action? onAdsFinish) =>
        Ads.ShowIAD(AdsID.AdmobInterstitialID, onAdsFinish, onAdsFinish);

    /// <summary>Whether this build is for the distribution channel that has an ad rule of its own.</summary>
    public bool IsSpecialChannel() => false;

    public void ShowSpecialChannelAd(Action? onAdsFinish)
    {
        if (IsDynamicAdValid())
            ShowDynamicAd(onAdsFinish);
        else
            onAdsFinish?.Invoke();
    }

    public void StartBanner()
    {
        if (Ads.IsBADValid() && !Ads.BADVisiable && !HasBoughtNoAds)
            Ads.SetBADVisiable(true);
    }

    public void StopBanner() => Ads.SetBADVisiable(false);

    /// <summary>Shows the banner as soon as one has been filled.</summary>
    public void ShowBanner() => StartRoutine(AwaitBanner());

    public void HideBanner()
    {
        StopAllRoutines();
        StopBanner();
    }

    protected override void OnCreate()
    {
        Object.OutlivesScene = true;
        Instance = this;

        // Not one of this component's routines, which hiding the banner stops.
        Routine.Start(InitLater());
    }

    static void EndVideo(Action? outcome)
    {
        // A video that failed to display never paused the game, so no resume comes to set the flag again.
        if (!App.IsPaused)
            ApplicationManager.Instance?.resetTime = true;
        outcome?.Invoke();
    }

    IEnumerator InitLater()
    {
        yield return Wait.Seconds(StartDelay);
        InitADs();
    }

    IEnumerator AwaitBanner()
    {
        var step = Wait.Seconds(Time.FixedDeltaTime);
        while (!Ads.BADVisiable && !HasBoughtNoAds)
        {
            StartBanner();
            yield return step;
        }
    }
}
