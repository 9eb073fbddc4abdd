using Fusora.Core.Settings;
using Fusora.Platform.Phone;

namespace Fusora.Platform.Analytics;

/// <summary>The analytics library that comes with the phone's host.</summary>
sealed class PhoneAnalytics(IPhoneHost phone) : IAnalyticsHost
{
    const string ClassName = "com.gamesdk.android.sensorsdata.GameSensorsData";

    public void Init(string serverUrl, bool enableLog) => phone.CallStatic(ClassName, "init", serverUrl, enableLog);

    public void Login(string userId) => phone.CallStatic(ClassName, "login", userId);

    public void RegisterSuperProperties(string json) => phone.CallStatic(ClassName, "registerSuperProperties", json);

    public void TrackInstallation(string json) => phone.CallStatic(ClassName, "trackInstallation", json);

    public void Track(string eventName, string json) => phone.CallStatic(ClassName, "track", eventName, json);

    public void ProfileSet(string json) => phone.CallStatic(ClassName, "profileSet", json);

    /// <summary>The phone's library answers nothing, so what it was handed counts as delivered.</summary>
    public void ProfileSetOnce(string json, string flagKey)
    {
        ProfileSet(json);
        Prefs.Instance.SetBool(flagKey, false);
    }
}
