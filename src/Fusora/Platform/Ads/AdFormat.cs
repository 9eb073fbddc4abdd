namespace Fusora.Platform.Ads;

/// <summary>The kinds of ad unit.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
