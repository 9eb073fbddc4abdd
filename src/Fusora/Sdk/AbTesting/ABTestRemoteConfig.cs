using System.Text.Json.Nodes;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Sdk.Analytics;

namespace Fusora.Sdk.AbTesting;

/// <summary>The game's side of the A/B test. The test is decided: every group gets the cheap prices.</summary>
public static class ABTestRemoteConfig
{
    public const string ABTag = "difficulty_number";

    const string TestKey = "001";
    const string BaseVersion = "1.5";
    const string WinningVariant = "16079";

    /// <summary>The group named by the last answer.</summary>
    public static string abvalue { get; private set; } = "";

    public static void InitABTest()
    {
        var kit = GameSdkManager.Instance;
        bool hasGameHistory = Preferences.GetInt(PlayerData.KeyLevelUnlocked, 1) > 1;
        bool isUpgrade = kit.IsUpgradeUser(TestKey, BaseVersion, hasGameHistory);
        Debug.Log("isUpgrade " + isUpgrade);
        kit.AbTest(isUpgrade, onFetchFinishAction);
    }

    public static void onFetchFinishAction(JsonNode? datas)
    {
        if (datas is not null)
            Debug.Log("jsonInfo " + datas.ToCompactText());
        if (datas.Member("infos").Member("cfgs") is JsonArray and [JsonObject first, ..])
        {
            abvalue = first.Text(ABTag);
            Debug.Log("GetABTest id success " + abvalue);
        }
        else
        {
            Debug.Log("GetABTest id failed");
        }

        GameSensorsHelper.RegisterSuperProperties(SensorDataHelper.NewData("key_value", WinningVariant));

        // A quick answer comes before the main scene, whose shell then picks the cheap prices itself.
        ApplicationManager.Instance?.UseCheapPrice(UseCheapPrice());
    }

    public static bool UseCheapPrice() => true;

    /// <summary>No stored group needs converting in this version.</summary>
    public static void FixOldABValue()
    {
    }
}
