/*
 * Builds a small JSON answer and hands it to the AttributionCallbacks component of the scene
 * object that the caller named.
 */
using System.Text.Json.Nodes;
using Fusora.Sdk;
using Fusora.Sdk.Attribution;

namespace Fusora.Platform.Attribution;

/// <summary>Answers in the next frame, with an organic install or a made-up campaign.</summary>
public sealed class DesktopAttribution(bool fromCampaign) : IAttributionService
{
    string mAppId = "";

    /// <summary>
    /// Only the app id is kept, to be echoed in the answer; it stays empty if this is not called
    /// first.
    /// </summary>
    public void Init(string devKey, string appId, bool debug) => mAppId = appId;

    public void RequestConversionData(string receiverName) => Routine.Start(Deliver(receiverName));

    IEnumerator Deliver(string receiverName)
    {
        yield return null;
        // If the object or its component is gone by then, the answer is dropped silently.
        Stage.Find(receiverName)?.Get<AttributionCallbacks>()?.didReceiveConversionData(ConversionData());
    }

    string ConversionData()
    {
        var data = new JsonObject
        {
            ["app_id"] = mAppId,
            ["is_first_launch"] = !GameSdkManager.Instance.DidReceiveAttributionData,
        };
        if (fromCampaign)
        {
            data["media_source"] = "fusora_ads";
            data["campaign"] = "desktop";
            data["channel"] = "command_line";
        }
        return data.ToCompactText();
    }
}
