/*
 * Forwards analytics calls to the platform's host once Init has fetched it. Each forwarding method
 * goes through Library, which is null before Init or when EnableOnAndroid is off, and the call is
 * then dropped without an error or a queue. Init must therefore come before the first event that
 * matters.
 */
using Fusora.Core.Singletons;
using Fusora.Platform;
using Fusora.Platform.Analytics;

namespace Fusora.Sdk.Analytics;

/// <summary>Hands analytics calls to the platform's library, with their properties as JSON text.</summary>
public sealed class GameSensorsData : MonoSingleTon<GameSensorsData>
{
    IAnalyticsHost? JavaClass;

    public bool EnableOnAndroid { get; private set; } = true;

    public bool EnableOniOS { get; private set; } = true;

    IAnalyticsHost? Library => EnableOnAndroid ? JavaClass : null;

    public override void Init() => Object.Name = nameof(GameSensorsData);

    /// <summary>
    /// The flags are stored first because the overload called last reads EnableOnAndroid to decide
    /// whether to fetch the host. EnableOniOS is only kept for readers.
    /// </summary>
    public void Init(InitConfig config)
    {
        EnableOnAndroid = config.EnableOnAndroid;
        EnableOniOS = config.EnableOniOS;
        Init(config.ServerUrl, config.EnableLog);
    }

    public void Init(string serverUrl, bool enableLog)
    {
        if (!EnableOnAndroid)
            return;

        JavaClass = PlatformServices.Analytics;
        JavaClass.Init(serverUrl, enableLog);
    }

    public void Login(string userId) => Library?.Login(userId);

    public void Track(string eventName, string json) => Library?.Track(eventName, json);

    public void TrackInstallation(string json) => Library?.TrackInstallation(json);

    public void ProfileSet(string json) => Library?.ProfileSet(json);

    public void ProfileSetOnce(string json, string flagKey) => Library?.ProfileSetOnce(json, flagKey);

    public void RegisterSuperProperties(string json) => Library?.RegisterSuperProperties(json);

    public sealed record InitConfig(bool EnableOnAndroid, bool EnableOniOS, string ServerUrl, bool EnableLog);
}
