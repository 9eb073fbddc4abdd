using System.Text.Json;
using System.Text.Json.Nodes;
using Fusora.Core.Files;
using Fusora.Core.Utilities;
using Key = Fusora.Sdk.Key;

namespace Fusora.Rewards.Client;

// Claims that have had no answer. Each is saved before it goes out and sent again at every sign-in until one comes.
// The service pays a play once and answers a repeated claim with AwardClaim, which settles it.
public sealed partial class WindfallManager
{
    Dictionary<string, long>? mUnansweredClaims;

    /// <summary>The play id of each activity whose claim has gone out without an answer so far.</summary>
    Dictionary<string, long> UnansweredClaims => mUnansweredClaims ??= ReadUnansweredClaims();

    /// <summary>
    /// Told the activity's name in the frame in which a play's first claim is saved to go out, before it is written. From then on the claim is the
    /// client's to see through.
    /// </summary>
    public event Action<string>? ClaimSent;

    /// <summary>Whether a claim of the activity has gone out, in this run or an earlier one, and had no answer.</summary>
    public bool IsClaimUnanswered(string activityName) => UnansweredClaims.ContainsKey(activityName);

    /// <summary>Sends the activity's unanswered claim again. Any answer settles it and is passed on.</summary>
    public void ResendClaim(string activityName, Action<WindfallResponse> callback)
    {
        if (!UnansweredClaims.TryGetValue(activityName, out long playId))
        {
            callback(WindfallResponse.Success);
            return;
        }
        SendClaim(activityName, playId, callback, (code, data) =>
        {
            if (GetLotteryPlayId(activityName) == playId)
                ResetLotteryPlayId(activityName);
            UpdateUserAsset(data);
            callback(code);
        });
    }

    /// <summary>Sends a claim, saved until it has an answer.</summary>
    void SendClaim(
        string activityName,
        long playId,
        Action<WindfallResponse>? onFailed,
        Action<WindfallResponse, JsonNode> onAnswer)
    {
        bool isFirst = !UnansweredClaims.TryGetValue(activityName, out long noted) || noted != playId;
        UnansweredClaims[activityName] = playId;
        if (isFirst)
            ClaimSent?.Invoke(activityName);
        SaveUnansweredClaims();
        onFailed = (_ => mBalancesInDoubt = true) + onFailed;
        SendPlay("claim", StringUtils.ToJson("play_id", playId), onFailed, (code, data) =>
        {
            ForgetClaim(activityName, playId);
            onAnswer(code, data);
        });
    }

    void SendUnansweredClaims()
    {
        foreach (string activityName in UnansweredClaims.Keys.ToArray())
            ResendClaim(activityName, code => Debug.Log($"Unanswered claim of {activityName} settled: {code}"));
    }

    void ForgetClaim(string activityName, long playId)
    {
        if (UnansweredClaims.TryGetValue(activityName, out long noted) && noted == playId)
        {
            UnansweredClaims.Remove(activityName);
            SaveUnansweredClaims();
        }
    }

    void SaveUnansweredClaims()
    {
        Preferences.SetString(Key.PrefWindfallUnansweredClaims, PlainJson.ToJson(UnansweredClaims));
        // Written before the claim can reach the service, as an order id is.
        Preferences.Flush();
    }

    static Dictionary<string, long> ReadUnansweredClaims()
    {
        string saved = Preferences.GetString(Key.PrefWindfallUnansweredClaims, "");
        try
        {
            return saved == "" ? [] : PlainJson.FromJson<Dictionary<string, long>>(saved);
        }
        catch (JsonException)
        {
            Debug.LogWarning("Unreadable unanswered claims were dropped: " + saved);
            return [];
        }
    }
}
