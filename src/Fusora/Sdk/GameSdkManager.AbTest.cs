/*
 * Asks the A/B service for the user's group and files what it answers. AbTest builds the
 * parameters, signs the query and starts a coroutine, so it returns before any answer is there.
 * The coroutine sends the request; ReadAbTestAnswer decrypts and checks the reply, and
 * AcceptAbTestAnswer files the reports before the callback gets the data. The parameters in
 * mDataAbTest are shared by the calls of one run.
 */
using System.Net;
using System.Text.Json.Nodes;
using Fusora.Core.Crypto;
using Fusora.Sdk.Telemetry;

namespace Fusora.Sdk;

// The signed request for the user's A/B group.
public sealed partial class GameSdkManager
{
    const string AbTestPath = "/cfg";
    const int FromOrganic = -1;
    const int FromCampaign = 9;

    JsonObject? mDataAbTest;

    /// <summary>Calls back with the answer's data, or with null after any failure.</summary>
    public void AbTest(bool isUpgradeUser, Action<JsonNode?>? callback)
    {
        // Built by the first call only: later calls send the same values, whatever they pass for
        // isUpgradeUser.
        mDataAbTest ??= NewAbTestParameters(isUpgradeUser);
        string query = string.Join('&', mDataAbTest.Select(parameter => $"{parameter.Key}={parameter.Value}"));
        // The signature covers the verb, the path and the query exactly as it goes into the
        // address, in the order in which the parameters were added. A change to the query after
        // this line would leave the signature not matching it.
        byte[] digest = Cipher.EncryptHmacSHA256(
            $"{Key.HttpGet}\n{AbTestPath}\n{query}\n", mConfig.Text("abtestAccessKey"));
        string url = $"{mConfig.Text("abtestServer")}{AbTestPath}?{query}";
        StartRoutine(AbTestRequest(url, Cipher.BytesToBase64String(digest, urlSafe: true), callback));
    }

    /// <summary>
    /// The user_from value treats missing conversion data as organic, so -1 is sent until a
    /// campaign is known, and 9 after that.
    /// </summary>
    JsonObject NewAbTestParameters(bool isUpgradeUser) => new()
    {
        ["gzip"] = 0,
        ["pkgname"] = mBaseInfo.Text("packageName"),
        ["sid"] = mConfig.Text("abtestSid"),
        ["cid"] = mConfig.Text("abtestCid"),
        ["cversion"] = mBaseInfo.Int("versionCode"),
        ["local"] = mBaseInfo.Text("country").ToUpperInvariant(),
        ["utm_source"] = "",
        ["entrance"] = 1,
        ["cdays"] = Preferences.GetInt(Key.PrefInstallDays),
        ["isupgrade"] = isUpgradeUser ? 1 : 2,
        ["aid"] = GetUserId(),
        ["idfa"] = mBaseInfo.Text("adId"),
        ["user_from"] = IsOrganicUser(ifNone: true) ? FromOrganic : FromCampaign,
        ["sdk_stat"] = 0,
        ["prodkey"] = mConfig.Text("abtestProdKey"),
        ["campaign"] = "",
    };

    IEnumerator AbTestRequest(string url, string signature, Action<JsonNode?>? callback)
    {
        Debug.Log("GameSdkManager.AbTestRequest: start... url=" + url);
        using var request = new HttpRequest(url)
        {
            Headers = { ["Content-Type"] = JsonContentType, ["X-Signature"] = signature },
            Timeout = mPostDataTimeoutSeconds,
        };
        yield return request.Send();

        var datas = ReadAbTestAnswer(request) is { } answer ? AcceptAbTestAnswer(answer) : null;
        if (datas is not null)
            Debug.Log("GameSdkManager.AbTestRequest: datas=" + datas.ToCompactText());
        callback?.Invoke(datas);
    }

    JsonNode? ReadAbTestAnswer(HttpRequest request)
    {
        if (ErrorOf(request) is { } error)
            Debug.LogWarning("GameSdkManager.AbTestRequest: error=" + error);
        // The status decides, not the logged error. Past this point a body that does not decrypt
        // becomes an empty text, and an answer without a true "success" also ends as null.
        if (request.StatusCode != (int)HttpStatusCode.OK)
            return null;

        var answer = JsonText.Parse(Decrypt(request.Text.Trim(), mConfig.Text("abtestDesKey"), urlSafe: true));
        return answer.Bool("success") ? answer : null;
    }

    JsonNode? AcceptAbTestAnswer(JsonNode answer)
    {
        Debug.Log("GameSdkManager.AbTestRequest: JSONN=" + answer.ToCompactText());
        var datas = answer.Member("datas");
        var infos = datas.Member("infos");
        var (filterId, abtestId) = (infos.Text("filter_id"), infos.Text("abtest_id"));
        // The two ids count only as a pair: a filter id of "12" with no test id is saved as two
        // empty texts.
        if (filterId == "" || abtestId == "")
            filterId = abtestId = "";

        string sid = mConfig.Text("abtestSid");
        var reports = Protocol104Helper.Instance;
        reports.Protocol104ForRequest(sid, answer.Member("status")?.ToCompactText() ?? "", "");
        reports.SaveDataForRetention(sid, filterId, abtestId);
        reports.Protocol104ForRetention();
        return datas;
    }
}
