/*
 * Holds the fixed texts that the kit shares between writers and readers: short member names for
 * telemetry records, longer names for stored preferences, and values compared or sent as they
 * stand. The spelling is the contract: a changed preference name no longer finds what was saved
 * under the old one, and a changed record name alters what the receiver gets. All are compile-time
 * constants, so an assembly that uses them has to be rebuilt to see a new value.
 */
namespace Fusora.Sdk;

/// <summary>The development kit's record keys, preference keys and fixed values.</summary>
public static class Key
{
    // Members of telemetry records
    public const string LogSerial = "pn";
    /// <summary>
    /// Inside this class the simple name DateTime means this text and hides System.DateTime.
    /// </summary>
    public const string DateTime = "ct";
    public const string PackageName = "pi";
    public const string UserId = "ui";
    /// <summary>
    /// The name in telemetry records; GameSdkManagerBase keeps the same id in its base info under
    /// "adId".
    /// </summary>
    public const string AdId = "ai";
    public const string AbTestId = "at";
    public const string OsVersion = "os";
    public const string Rom = "rm";
    public const string PhoneModel = "md";
    public const string PhoneOrTablet = "mp";
    public const string Country = "sm";
    public const string Language = "la";
    public const string VersionCode = "vc";
    public const string VersionName = "vn";
    public const string AdIdFor105Protocol = "ap";
    public const string AdId2For105Protocol = "ad";
    public const string AdSource = "sa";
    public const string OrderType = "od";
    public const string UserOpenCount = "uo";
    public const string Channel = "ch";
    public const string UtmSource = "ga";
    public const string Agency = "aa";
    public const string Referer = "re";
    public const string AttributionData = "af";
    public const string OpCode = "op";
    public const string StatisticsObject = "oj";
    public const string Position = "ac";
    public const string Entrance = "et";
    public const string OpResult = "sr";
    public const string Tab = "tb";
    public const string Mark = "mk";
    public const string RelevanceObject = "ob";
    public const string StatisticsEvent = "se";
    /// <summary>
    /// The same text as OpResult, so one JSON object can hold just one of the two; writing the
    /// second replaces the first.
    /// </summary>
    public const string EventResult = "sr";
    public const string ThirdPartyId = "pt";

    // Preferences
    public const string PrefCurrentAppVersionCode = "current_app_version_code";
    public const string PrefLastAppVersionCode = "last_app_version_code";
    public const string PrefFirstAppVersionCode = "first_app_version_code";
    public const string PrefInstallDate = "install_date";
    public const string PrefInstallDays = "install_days";
    /// <summary>
    /// A stored counter, separate from the record member UserOpenCount, whose name is "uo".
    /// </summary>
    public const string PrefUserOpenCount = "user_open_count_since_last_upload";
    public const string PrefLastUploadProtocol19Time = "last_upload_protocol19_time";
    public const string PrefNeedUpload45 = "need_upload_45";
    public const string PrefAttributionData = "attribution_data";
    public const string PrefScheduledCount = "game_sdk_scheduled_count";
    public const string PrefPostedCount = "game_sdk_posted_count";
    public const string PrefLastUploadProtocol104Time = "last_upload_protocol104_time";
    /// <summary>
    /// This and the next two are preference names as well, although they lack the Pref prefix.
    /// </summary>
    public const string Protocol104Sid = "protocol104_sid";
    public const string Protocol104FilterId = "protocol104_filterId";
    public const string Protocol104AbtestId = "protocol104_abtestId";

    // Values
    public const string AdIdUnavailable = "unavailable";
    public const string HttpGet = "GET";
    public const string HttpPost = "POST";
    public const string ResponseResult = "sc";
    public const string ResponseResultSuccess = "SUCCESS";
    /// <summary>
    /// Google has two spellings, so a test for it has to compare with both this and
    /// PublisherIdGoogle2.
    /// </summary>
    public const string PublisherIdGoogle = "googleadwords_int";
    public const string PublisherIdGoogle2 = "adwords";
    public const string PublisherIdFacebook = "Facebook Ads";

    // Preferences of the cash-reward client
    public const string PrefWindfallFullDid = "windfall_full_did";
    public const string PrefWindfallRegistered = "windfall_registered";
    public const string PrefWindfallPrivateHash = "windfall_private_hash";
    public const string PrefWindfallCurrency = "windfall_currency";
    public const string PrefWindfallConsumeId = "windfall_consume_id";
    public const string PrefWindfallUnansweredClaims = "windfall_unanswered_claims";
    public const string PrefWindfallThemeHistory = "windfall_theme_history";

    // Its lottery activities
    public const string ActivityScratch = "scratch";
    public const string ActivitySlot = "slot";
    public const string ActivityWheel1x = "wheel1x";
    public const string ActivityWheel2x = "wheel2x";
    public const string ActivityWheel3x = "wheel3x";
    /// <summary>
    /// The multipliers run 1, 2, 3, 5; there is no constant for 4, so the names cannot be built by
    /// counting.
    /// </summary>
    public const string ActivityWheel5x = "wheel5x";
}
