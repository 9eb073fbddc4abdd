namespace Fusora.Platform.Analytics;

/// <summary>The analytics library. Properties come as JSON text, and no call answers.</summary>
public interface IAnalyticsHost
{
    void Init(string serverUrl, bool enableLog);

    void Login(string userId);

    void RegisterSuperProperties(string json);

    void TrackInstallation(string json);

    void Track(string eventName, string json);

    void ProfileSet(string json);

    /// <summary>
    /// Sets profile properties that go out once an installation. The preference flag <paramref name="flagKey"/>,
    /// true until then, turns false once the library has them for good, which may be in a later run.
    /// </summary>
    void ProfileSetOnce(string json, string flagKey);
}
