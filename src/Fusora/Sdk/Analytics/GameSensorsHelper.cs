using Fusora.Core.Settings;
using Fusora.Game.Config;
using Fusora.Sdk.Ads;

namespace Fusora.Sdk.Analytics;

/// <summary>The game's way into event analytics. With the build flag off, nothing is sent or stored.</summary>
public static class GameSensorsHelper
{
    const string CollectorPath = "/sa?project=fusora";
    const string VideoAdType = "视频广告";

    static GameSensorsData? Sensors => GameConfig.sensor_enable ? GameSensorsData.Instance : null;

    public static void Init() => Sensors?.Init(new GameSensorsData.InitConfig(
        EnableOnAndroid: true,
        EnableOniOS: false,
        ServerUrl: BuildSettings.Text("analyticsServer") + CollectorPath,
        EnableLog: GameConfig.sensor_log));

    public static void TrackInstallation() => Sensors?.TrackInstallation(new SensorData().ToJson());

    /// <summary>The event names are in <see cref="GameSensorsID"/>.</summary>
    public static void Track(string eventName, SensorData data) => Sensors?.Track(eventName, data.ToJson());

    public static void ProfileSet(SensorData data) => Sensors?.ProfileSet(data.ToJson());

    /// <summary>
    /// Sets a profile property once an installation; <paramref name="prefsKey"/> remembers that, from the moment
    /// the analytics library has delivered it.
    /// </summary>
    public static void ProfileSetOnce(string fileKey, string prefsKey, object? value)
    {
        if (GameConfig.sensor_enable && Prefs.Instance.GetBool(prefsKey, true))
            Sensors?.ProfileSetOnce(SensorDataHelper.NewData(fileKey, value).ToJson(), prefsKey);
    }

    /// <summary>Registers properties that every later event carries.</summary>
    public static void RegisterSuperProperties(SensorData data) => Sensors?.RegisterSuperProperties(data.ToJson());

    /// <summary>A rewarded video was offered; <paramref name="videoType"/> is the placement's label.</summary>
    public static void TrackVideo(string videoType) => Track(GameSensorsID.FUSORA_ADS_DISPLAY, new SensorData(
        new MapData("ad_type", VideoAdType),
        new MapData("video_type", videoType),
        new MapData("ad_id", AdsID.AdmobRewardVideoID)));

    public static void TrackWindfallValue(
        float cashValue, string cashType, float cashTotal, string country, string getType) =>
        Track(GameSensorsID.FUSORA_WINDFALL_VALUE, new SensorData(
            new MapData("cash_value", cashValue),
            new MapData("cash_type", cashType),
            new MapData("cash_total", cashTotal),
            new MapData("country_id", country),
            new MapData("Get_type", getType)));

    public static void TrackBox(string boxType, string appearType) => Track(
        GameSensorsID.FUSORA_BOX_APPEAR,
        new SensorData(new MapData("box_type", boxType), new MapData("appear_type", appearType)));
}
