using System.Text.Json.Nodes;

namespace Fusora.Sdk;

// What the conversion data says about where the user came from.
public sealed partial class GameSdkManager
{
    public bool DidReceiveAttributionData => StoredConversionData != "";

    static string StoredConversionData => Preferences.GetString(Key.PrefAttributionData);

    public static string getConversionField(JsonNode? data, string key, string? alterKey = null) =>
        data.Text(key) is "" && !string.IsNullOrEmpty(alterKey) ? data.Text(alterKey) : data.Text(key);

    /// <summary>The campaign as a query string. For the search network it fills in a missing agency.</summary>
    public static string getUtmSource(JsonNode? data)
    {
        string source = data.Text("media_source");
        string campaign = "utm_medium=banner&utm_campaign=" + data.Text("campaign");
        bool hasAgency = data.Text("agency") != "";
        bool SourceIs(string id) => source.Equals(id, StringComparison.OrdinalIgnoreCase);

        if (data.Bool("is_fb") || SourceIs(Key.PublisherIdFacebook))
        {
            return $"utm_source=fb&{campaign}&ckey_channel={getConversionField(data, "adset", "adset_name")}"
                + $"&tkey_click_id={getConversionField(data, "adgroup", "adgroup_name")}";
        }
        if (SourceIs(Key.PublisherIdGoogle) || SourceIs(Key.PublisherIdGoogle2) || (source == "" && hasAgency))
        {
            if (!hasAgency)
                data!["agency"] = "null";
            return $"utm_source={Key.PublisherIdGoogle2}&{campaign}&ckey_channel=&tkey_click_id=";
        }
        return source == ""
            ? "utm_source=" + data.Text("pid")
            : $"utm_source={getConversionField(data, "pid", "media_source")}&{campaign}"
                + $"&tkey_click_id={data.Text("transaction_id")}&ckey_channel={data.Text("channel")}";
    }

    public static bool IsOrganicUser(string? data) =>
        getUtmSource(JsonText.Parse(data)).Split('&')[0] is "utm_source=" or "utm_source=google-play";

    /// <summary>The source of the stored data; empty while there is none.</summary>
    public string getUtmSource() => getConversionField(JsonText.Parse(StoredConversionData), "pid", "media_source");

    public bool IsOrganicUser(bool ifNone) => DidReceiveAttributionData ? IsOrganicUser(StoredConversionData) : ifNone;

    /// <summary>The first data is taken. After that only a campaign replaces an organic install.</summary>
    public bool ShouldUseThisConversionData(string data) =>
        !DidReceiveAttributionData || (IsOrganicUser(StoredConversionData) && !IsOrganicUser(data));
}
