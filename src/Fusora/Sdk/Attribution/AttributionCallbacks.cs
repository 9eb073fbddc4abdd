/*
 * Handles the attribution service's callbacks, most of which are only logged, and only while
 * sLogEnabled is set. Conversion data that the kit accepts is also stored in the preferences, and
 * a store link is also opened. The object outlives scene changes, so callbacks still find it
 * later.
 */
using System.Runtime.CompilerServices;
using static System.FormattableString;

namespace Fusora.Sdk.Attribution;

/// <summary>Receives what the attribution service has to say, on the main thread.</summary>
public sealed class AttributionCallbacks : Component
{
    public const string ReceiverName = nameof(AttributionCallbacks);

    public static bool sLogEnabled { get; set; }

    public void didReceiveConversionData(string data)
    {
        printCallback(Invariant($"{data} time={Time.RealElapsed:0.###}"));
        var kit = GameSdkManager.Instance;
        if (!kit.ShouldUseThisConversionData(data))
            return;

        // Both values are stored before the scheduler is asked to check. If the kit has not
        // finished initialising, they simply stay stored and no check is started here.
        Preferences.SetString(Key.PrefAttributionData, data);
        Preferences.SetInt(Key.PrefNeedUpload45, 1);
        if (kit.initFinished)
            kit.mScheduler.CheckSpecialProtocols();
    }

    public void didReceiveConversionDataWithError(string error) => printCallback(error);

    public void didFinishValidateReceipt(string result) => printCallback(result);

    public void didFinishValidateReceiptWithError(string error) => printCallback(error);

    public void onAppOpenAttribution(string data) => printCallback(data);

    public void onAppOpenAttributionFailure(string error) => printCallback(error);

    public void onInAppBillingSuccess() => printCallback("");

    public void onInAppBillingFailure(string error) => printCallback(error);

    public void onInviteLinkGenerated(string link) => printCallback(link);

    public void onOpenStoreLinkGenerated(string link)
    {
        printCallback(link);
        // Opens the link whether or not logging is on.
        App.OpenLink(link);
    }

    protected override void OnCreate() => Object.OutlivesScene = true;

    protected override void OnFirstFrame() =>
        Debug.Log(Invariant($"{ReceiverName} started, time={Time.RealElapsed:0.###}"));

    /// <summary>
    /// The compiler fills in the calling member's name, so each callback must call this directly
    /// for the log to name it.
    /// </summary>
    static void printCallback(string text, [CallerMemberName] string callback = "")
    {
        if (sLogEnabled)
            Debug.Log($"{ReceiverName}.{callback}: {text}");
    }
}
