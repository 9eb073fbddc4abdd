/*
 * Forwards typed C# calls to static methods, fields and one singleton of the host's Java classes,
 * which are found by name at run time. Most calls go through CallWithActivity, which puts the
 * current activity in front of the listed arguments; the others use Phone directly. Results come
 * back as plain objects and are cast here, so a value type of another kind, or null where a number
 * or flag is expected, throws. The members at the end do not reach the host: they do nothing or
 * return a constant.
 */
namespace Fusora.Sdk.Host;

// Calls into the classes that are packaged with the host.
public static partial class AppUtils
{
    /// <summary>
    /// These class names, like the method names below, are matched as text by the host. The
    /// compiler cannot check them, so a rename on either side shows up as a failing call.
    /// </summary>
    const string BuildConfigClass = "com.fusora.host.BuildConfig";
    const string UtilityClass = "com.fusora.host.HostUtils";
    const string StoreLinkClass = "com.fusora.host.StoreLinks";
    const string UploaderClass = "com.base.statistics.StatisticsUploader";
    const string TrackerClass = "com.uac.UACTracker";
    const string AbtestClass = "com.base.outside.AbtestSdk";

    /// <summary>
    /// Read from a static field, not a method. The cast unboxes, so the host has to deliver exactly
    /// an int.
    /// </summary>
    public static int VERSION_CODE => (int)Phone.GetStatic(BuildConfigClass, "VERSION_CODE")!;

    public static string? VERSION_NAME => (string?)Phone.GetStatic(BuildConfigClass, "VERSION_NAME");

    /// <summary>
    /// Asks the host for its instance at every upload instead of keeping a reference here.
    /// </summary>
    static object Uploader => CallWithActivity(UploaderClass, "getInstance")!;

    /// <summary>
    /// This overload, with a text tab and a success flag, sends its record. The one with an int
    /// tabId further down sends nothing, so the argument types decide whether an upload happens.
    /// </summary>
    public static void Upload101(
        string operationCode, string statisticsObject, string entrance, string tabId, bool success) =>
        Phone.Call(Uploader, "upload101Statistics", operationCode, statisticsObject, entrance, tabId, success);

    public static void Upload103WithTab(string operationCode, string statisticsObject, int tabId) =>
        Phone.Call(Uploader, "upload103Statistics", operationCode, statisticsObject, tabId);

    /// <summary>
    /// The host takes tabId before entrance, the reverse of the order here. Both 103 uploads use
    /// the same host method name and differ in the number of arguments.
    /// </summary>
    public static void Upload103(string operationCode, string statisticsObject, string entrance, int tabId) =>
        Phone.Call(Uploader, "upload103Statistics", operationCode, statisticsObject, tabId, entrance);

    public static void UACTrackEvent(string eventName) => CallWithActivity(TrackerClass, "trackEvent", eventName);

    public static void UACTrackEvent(string eventName, int count) =>
        CallWithActivity(TrackerClass, "trackEvent", eventName, count);

    public static void UACTrackPurchaseEvent(string eventName, int count, float value) =>
        CallWithActivity(TrackerClass, "trackPurchaseEvent", eventName, count, value);

    public static void UACTrackEventTotalCount(string eventName, int count) =>
        CallWithActivity(TrackerClass, "trackEventTotalCount", eventName, count);

    public static string? GetRequestPhead() => AskUtility("getPhead");

    public static string? GetDeviceID() => AskUtility("getAndroidId");

    public static string? GetDeviceInfo4RedeemCode() => AskUtility("getDeviceInfo");

    public static string? GetLang() => AskUtility("getLang");

    public static string? GetCountry() => AskUtility("getCountry");

    public static string? GetDefaultCountry() => AskUtility("getDefaultCountry");

    public static bool IsMarketExist() => (bool)CallWithActivity(UtilityClass, "isMarketExist")!;

    /// <summary>
    /// Goes without the activity, as GetUserFrom does. The lower-case "c" in the host's name is
    /// part of the lookup.
    /// </summary>
    public static string? GetBuyChannel() => (string?)Phone.CallStatic(UtilityClass, "getBuychannel");

    public static int GetUserFrom() => (int)Phone.CallStatic(UtilityClass, "getUseFrom")!;

    public static void SetChestNotificationTime(int type, long time) =>
        CallWithActivity(UtilityClass, "setChestNotificationTime", type, time);

    public static void SetLocalizationLanguage(string language) =>
        CallWithActivity(UtilityClass, "setLocalizationLanguage", language);

    /// <summary>
    /// Unlike its neighbours, the host's method name starts with a capital.
    /// </summary>
    public static void CopyToClipboard(string text, string toastText) =>
        CallWithActivity(UtilityClass, "CopyToClipboard", text, toastText);

    /// <summary>
    /// The flag is what the host returns from the call itself; receiver and callback are handed on
    /// unchanged as text.
    /// </summary>
    public static bool SaveImageToGallery(
        string path, int width, int height, bool hasAlpha, string operation, string receiver, string callback) =>
        (bool)CallWithActivity(
            UtilityClass, "saveImageToGallery", path, width, height, hasAlpha, operation, receiver, callback)!;

    public static void ShareImage(
        string path, int width, int height, bool hasAlpha, string targetPackageOrChooserTitle) =>
        CallWithActivity(UtilityClass, "shareImage", path, width, height, hasAlpha, targetPackageOrChooserTitle);

    public static bool IsInterstitialWild() => (bool)CallWithActivity(AbtestClass, "isInterstitialWild")!;

    public static int GetSubscriptionPatternAbtest() =>
        (int)CallWithActivity(AbtestClass, "GetSubscriptionPatternAbtest")!;

    /// <summary>
    /// Null from the host passes through, so callers must allow for it; an array of another element
    /// type fails the cast.
    /// </summary>
    public static long[]? GetSubscriptionFakeCountAbtest() =>
        (long[]?)CallWithActivity(AbtestClass, "GetSubscriptionFakeCountAbtest");

    public static bool GetInfoFlowAbtestResult() => (bool)CallWithActivity(AbtestClass, "GetInfoFlowAbtestResult")!;

    public static void GotoPlayStore() => CallWithActivity(StoreLinkClass, "goToGooglePlayStore");

    // The host no longer offers these.
    public static int GetSubscriptionAbtest() => 0;

    public static void Upload101(string operationCode, string statisticsObject, string entrance, int tabId) { }

    public static void Upload101WithEntrance(string operationCode, string statisticsObject, string entrance) { }

    public static void Upload101WithTab(string operationCode, string statisticsObject, int tabId) { }

    public static void PlayVideo(string path) { }

    public static void ShowLog(string message) { }

    /// <summary>
    /// Serves the queries that need just the activity and answer with text. A null answer is passed
    /// on, while an answer that is not a string throws.
    /// </summary>
    static string? AskUtility(string method) => (string?)CallWithActivity(UtilityClass, method);
}
