/*
 * Forwards mail, vibration and screen-size requests to static methods of one Java class through
 * AppUtils.Phone, which throws when there is no phone host. Unlike most calls in AppUtils, these
 * do not add the activity to the arguments.
 */
namespace Fusora.Sdk.Host;

/// <summary>Mail, vibration and the screen's size, from the utility class of the phone's host.</summary>
public static class HostUtil
{
    public const string AndroidClassName = "com.gamesdk.util.Util";

    public static void sendEmailWithCommonInfo(string address, string subject, string additionalInfo) =>
        Call("sendEmailWithCommonInfo", address, subject, additionalInfo);

    public static void sendEmailWithCustomCommonInfo(
        string address, string subject, string additionalInfo, string suggestionText, string infoText) =>
        Call("sendEmailWithCustomCommonInfo", address, subject, additionalInfo, suggestionText, infoText);

    public static void Vibrator(int milliseconds) => Call("vibrator", milliseconds);

    /// <summary>
    /// Makes two separate host calls and unboxes both answers, so a null or non-int answer throws.
    /// </summary>
    public static (int Width, int Height) GetScreenSize() =>
        ((int)Call("getScreenWidth")!, (int)Call("getScreenHeight")!);

    public static (int Width, int Height) GetScreenSizeForAdmob() => GetScreenSize();

    static object? Call(string method, params object?[] args) =>
        AppUtils.Phone.CallStatic(AndroidClassName, method, args);
}
