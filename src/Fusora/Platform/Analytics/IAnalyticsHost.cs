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
}
