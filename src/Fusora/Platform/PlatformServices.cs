using Fusora.Platform.Ads;
using Fusora.Platform.Analytics;
using Fusora.Platform.Attribution;
using Fusora.Platform.Phone;

namespace Fusora.Platform;

/// <summary>The outside libraries that the development kit talks to. On a desktop they are stand-ins.</summary>
public static class PlatformServices
{
    /// <summary>Null on a desktop.</summary>
    public static IPhoneHost? Phone { get; set; }

    public static IAdMediation Ads { get; set; } = new DesktopAds(AdSupply.Ready);

    public static IAttributionService Attribution { get; set; } = new DesktopAttribution(fromCampaign: false);

    public static IAnalyticsHost Analytics =>
        Phone is { } phone ? new PhoneAnalytics(phone) : DesktopAnalytics.Instance;

    public static bool IsNetworkReachable { get; private set; }

    public static void Install(LaunchOptions options)
    {
        Ads = new DesktopAds(options.Ads);
        Attribution = new DesktopAttribution(options.Campaign);
        IsNetworkReachable = options.Services != LaunchOptions.NoServices;
    }
}
