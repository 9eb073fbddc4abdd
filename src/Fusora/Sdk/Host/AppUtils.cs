using Fusora.Platform;
using Fusora.Platform.Phone;

namespace Fusora.Sdk.Host;

/// <summary>
/// The bridge to the phone's host. Ask <see cref="HasHost"/> first: without a host the other calls throw, and they
/// pass on whatever the host throws.
/// </summary>
public static partial class AppUtils
{
    public const float DEFAULT_SCREEN_DENSITY = 2.5f;

    const float DpiPerDensity = 240;

    static float sScreenDensity;
    static bool? sHasHost;

    public enum DeviceType
    {
        ANDROID,
        IPHONE,
        IPAD,
        IPHONEX,
        EDITOR,
        IOS,
    }

    internal static IPhoneHost Phone =>
        PlatformServices.Phone ?? throw new PlatformNotSupportedException("There is no phone host.");

    /// <summary>Asked once a run.</summary>
    public static bool HasHost() => sHasHost ??= PlatformServices.Phone is not null && HostAnswers();

    /// <summary>The host may remove its splash screen after that many seconds.</summary>
    public static void ReadyToHideSplashScreen(float restSeconds)
    {
        Debug.Log("ReadyToHideSplashScreen Android");
        CallActivity("readyToHideSplashScreen", restSeconds);
    }

    public static void HideSplashScreen()
    {
        Debug.Log("HideSplashScreen Android");
        CallActivity("hideSplashScreen");
    }

    /// <summary>Sends the game to the background, as the back key does on the last screen.</summary>
    public static void MoveTaskToBack() => CallActivity("moveTaskToBack", true);

    public static object GetContext() => Phone.Activity;

    public static DeviceType GetDeviceType() => DeviceType.ANDROID;

    public static float GetScreenDensity()
    {
        if (!HasHost())
            return DesktopDevice.ScreenDpi / DpiPerDensity;
        if (sScreenDensity == 0)
            sScreenDensity = (float)CallActivity("getScreenDensity")!;
        return sScreenDensity;
    }

    /// <summary>True unless the services are switched off: loopback counts as a network.</summary>
    public static bool IsNetworkConnected() => PlatformServices.IsNetworkReachable;

    public static string? GetInternalStorage() => (string?)CallActivity("getInternalStorage");

    public static void SendHostMessage(int what, int arg1, int arg2) => CallActivity("sendMessage", what, arg1, arg2);

    public static void SendHostMessage(int what, int arg1, int arg2, string extra) =>
        CallActivity("sendMessage", what, arg1, arg2, extra);

    public static void PostHostMessage(int what, int arg1, int arg2, long delay) =>
        CallActivity("PostHostMessage", what, arg1, arg2, delay);

    public static void PostHostMessage(int what, int arg1, int arg2, string extra, long delay) =>
        CallActivity("PostMessage", what, arg1, arg2, extra, delay);

    public static void ShowToast(string msg)
    {
        const string Toast = "android.widget.Toast";
        Phone.Call(CallWithActivity(Toast, "makeText", msg, Phone.GetStatic(Toast, "LENGTH_SHORT"))!, "show");
    }

    public static void Vibrate(long milliseconds) =>
        Phone.Call(CallActivity("getSystemService", "vibrator")!, "vibrate", milliseconds);

    static bool HostAnswers()
    {
        try
        {
            CallActivity("isHost");
            return true;
        }
        catch (Exception)
        {
            // An activity that is not ours fails in a way of its own choosing.
            return false;
        }
    }

    static object? CallActivity(string method, params object?[] args) => Phone.Call(Phone.Activity, method, args);

    static object? CallWithActivity(string className, string method, params object?[] args) =>
        Phone.CallStatic(className, method, [Phone.Activity, .. args]);
}
