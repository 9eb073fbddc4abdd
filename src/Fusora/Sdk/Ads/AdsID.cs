using Fusora.Game.Config;

namespace Fusora.Sdk.Ads;

/// <summary>The mediation key and the ad units of this build.</summary>
public static class AdsID
{
    /// <summary>The mediation key. It is a secret, so it comes from the settings file.</summary>
    public static string AdmobAppID => BuildSettings.Text("adsSdkKey");

    /// <summary>Empty: the game has no banner.</summary>
    public static string AdmobBannerID => UseTestUnits ? "7e57000000000001" : "";

    public static string AdmobInterstitialID => UseTestUnits ? "7e57000000000002" : "f05a100000000002";

    public static string AdmobRewardVideoID => UseTestUnits ? "7e57000000000003" : "f05a100000000003";

    static bool UseTestUnits => GameConfig.debug_version && GameConfig.test_AdsID;

    /// <summary>Every store channel uses the same units at present.</summary>
    public static void HandleAdsIDForDiffrentChannel()
    {
    }

    /// <summary>The units reserved for a store-channel build.</summary>
    public static class Xiaomi
    {
        public const string BannerID = "f05a200000000001";
        public const string InterstitialID = "f05a200000000002";
        public const string RewardVideoID = "f05a200000000003";
    }
}
