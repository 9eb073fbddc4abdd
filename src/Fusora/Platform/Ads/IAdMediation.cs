namespace Fusora.Platform.Ads;

/// <summary>The library that supplies ads. A unit is loaded, shown once, and must then be loaded again.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }

    void Initialize(string sdkKey, IAdListener listener);

    void Load(AdFormat format, string unit);

    bool IsReady(string unit);

    void Show(AdFormat format, string unit);

    /// <summary>Makes a hidden banner at the bottom centre, which fills itself.</summary>
    void CreateBanner(string unit);

    void SetBannerVisible(string unit, bool visible);

    /// <summary>Tells a developer what the library has loaded.</summary>
    void ShowDebugger();
}
