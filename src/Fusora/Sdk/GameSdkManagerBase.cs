/*
 * Starts the kit once and then drives its upload queue. Init creates the scheduler, loads the
 * configuration and calls OnInit, which gathers the device's data, asks for the advertising id,
 * starts attribution and, if configured, the cash-reward client. Start-up counts as finished when
 * OnGoogleAdId is called: by the phone, by the timeout, or directly on a desktop. Init has to run
 * before LateTick and OnDestroyed, which use mScheduler without a null check.
 */
using System.Text.Json.Nodes;
using Fusora.Platform;
using Fusora.Platform.Phone;
using Fusora.Rewards.Client;
using Fusora.Sdk.Attribution;
using Fusora.Sdk.Telemetry;
using static System.FormattableString;

namespace Fusora.Sdk;

/// <summary>The development kit's start-up: its configuration, the device's identity and the upload queue.</summary>
public abstract partial class GameSdkManagerBase : Component
{
    /// <summary>
    /// Appended to androidLibraryRoot, so the leading dot belongs here and the configured root must
    /// not end in one.
    /// </summary>
    const string PhoneInfoClass = ".phoneinfo.PhoneInfo";

    bool mInitStarted;
    /// <summary>
    /// Set by an "unavailable" answer too. The timeout checks it so as not to overwrite an id that
    /// has already come.
    /// </summary>
    bool DidInitGoogleAdId;

    public bool initFinished { get; private set; }

    public string androidLibraryRoot => mConfig.Text("androidLibraryRoot");

    internal PostScheduler mScheduler { get; private set; } = null!;

    protected JsonObject mConfig { get; private set; } = [];

    protected JsonObject mBaseInfo { get; private set; } = [];

    protected int mPostDataTimeoutSeconds => mConfig.Int("postTimeout");

    /// <summary>Runs once; later calls do nothing.</summary>
    public void Init()
    {
        if (mInitStarted)
            return;

        LogMilestone("Init Started", $"{App.DataFolder} ");
        AddUserOpenCount(1);
        mInitStarted = true;
        mScheduler = new PostScheduler(this);
        CheckInstallInfo();
        mConfig = BuildSettings.Config ?? throw new StartupException("Cannot load GameSDK/Resources/config.json");
        OnInit();
    }

    /// <summary>The phone's answer to the request for the advertising id.</summary>
    public void OnGoogleAdId(string? id)
    {
        LogMilestone("OnGoogleAdId", $"id={id} ");
        DidInitGoogleAdId = true;
        // An id that arrives after the timeout still replaces the placeholder, but the finish is
        // not announced a second time.
        mBaseInfo["adId"] = string.IsNullOrEmpty(id) ? Key.AdIdUnavailable : id;
        CheckSdkInitFinished();
    }

    public void OnGoogleAdIdTimeout()
    {
        if (!DidInitGoogleAdId)
            OnGoogleAdId(Key.AdIdUnavailable);
    }

    protected virtual void OnInit()
    {
        // Has to come first: it replaces mBaseInfo, into which GetAdId writes and from which
        // InitAttribution reads the package name.
        GetBaseInfo();
        // Without a phone this finishes start-up inside the call, so OnSdkInitFinished then runs
        // before attribution is initialised.
        GetAdId();
        InitAttribution();
        if (mConfig.Bool("initWindfallAuto"))
            WindfallManager.Instance.Init(mConfig, mBaseInfo);
    }

    protected virtual void OnSdkInitFinished()
    {
    }

    // Late, so that a record made in this frame goes out in it, and a quiet frame after it has nothing to do.
    protected override void LateTick() => mScheduler.DoSchedule();

    protected override void OnDestroyed() => mScheduler.CloseFileStream();

    static void LogMilestone(string name, string details = "") =>
        Debug.Log(Invariant($"[Notice] ----------- GameSdk {name} ----------- {details}time={Time.RealElapsed:0.###}"));

    void GetBaseInfo()
    {
        mBaseInfo = PlatformServices.Phone is { } phone ? AskBaseInfo(phone) : DesktopDevice.BaseInfo();
        if (mConfig.Text("androidSdkPackageName") is { Length: > 0 } packageName)
            mBaseInfo["packageName"] = packageName;
    }

    JsonObject AskBaseInfo(IPhoneHost phone)
    {
        object? answer = phone.CallStatic(androidLibraryRoot + PhoneInfoClass, "getBaseInfos", phone.Activity);
        // An answer that is not a JSON object becomes an empty one, and osVersion is then just
        // "android-"; a version of "13" gives "android-13".
        var info = JsonText.Parse(answer as string) as JsonObject ?? [];
        info["osVersion"] = "android-" + info.Text("osVersion");
        return info;
    }

    void GetAdId()
    {
        if (PlatformServices.Phone is not { } phone)
        {
            OnGoogleAdId(Key.AdIdUnavailable);
            return;
        }

        // Gives readers of mBaseInfo a value while the phone's answer is outstanding.
        mBaseInfo["adId"] = Key.AdIdUnavailable;
        Debug.Log(Invariant($"Start to get google ad id, time={Time.RealElapsed:0.###}"));
        phone.CallStatic(
            androidLibraryRoot + PhoneInfoClass, "requestAdId", phone.Activity, Object.Name, nameof(OnGoogleAdId));
        StartRoutine(AwaitAdId());
    }

    IEnumerator AwaitAdId()
    {
        // A missing or non-numeric setting reads as 0, which makes this a wait of zero seconds.
        yield return Wait.Seconds(mConfig.Int("googleAdIdTimeout"));
        OnGoogleAdIdTimeout();
    }

    void CheckSdkInitFinished()
    {
        if (initFinished)
            return;

        initFinished = true;
        LogMilestone("Init Finished");
        OnSdkInitFinished();
    }

    void InitAttribution()
    {
        bool debug = mConfig.Bool("attributionDebug");
        AttributionCallbacks.sLogEnabled = debug;
        // The receiver joins the stage before conversion data is requested under its name, so that
        // the answer finds an object to reach.
        Stage.Add(new AttributionCallbacks().Named(AttributionCallbacks.ReceiverName));

        var service = PlatformServices.Attribution;
        service.Init(mConfig.Text("attributionDevKey"), mBaseInfo.Text("packageName"), debug);
        service.RequestConversionData(AttributionCallbacks.ReceiverName);
    }
}
