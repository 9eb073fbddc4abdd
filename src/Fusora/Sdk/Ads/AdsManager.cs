/*
 * Runs the life of an ad unit from request to outcome. Init starts the mediation, and unit set-ups
 * asked for earlier wait in a queue until it is initialised. A show stores its two actions and
 * marks an outcome as pending; the callbacks later queue OnAdsFinish or OnAdsFail, which Tick runs
 * on the main thread. Only one outcome can be pending, shared by interstitials and rewarded
 * videos, because both formats use the same two action fields.
 */
using Fusora.Core.Singletons;
using Fusora.Platform;
using Fusora.Platform.Ads;
using Fusora.Sdk.Telemetry;

namespace Fusora.Sdk.Ads;

/// <summary>The ad layer: keeps each unit loaded, shows it, runs the outcome and reports every step.</summary>
public sealed partial class AdsManager : MonoSingleTon<AdsManager>
{
    const string LoadRequested = "f_ad_r";
    const string Filled = "f_ad_f";
    const string DisplayRequested = "f_ad_d";
    const string Clicked = "f_ad_c";
    const string Closed = "f_ad_q";
    const int MediationAdSource = 5;
    const float BannerDelay = 0.2f;

    readonly ActionQueue CallOnMainThreadActions = new();
    readonly ActionQueue OnMediationInitFinishActions = new();

    Action? OnAdsFinishAction;
    Action? OnAdsFailAction;
    string? BADID;
    string? IADID;
    string? RADID;
    int BADLoadedCount;
    /// <summary>
    /// Written from the mediation's callback, which may be on another thread, and read on the main
    /// thread, hence volatile.
    /// </summary>
    volatile bool NeedRewardWhenVideoClose;

    public bool BADVisiable { get; private set; }

    public bool ShowingIAD { get; private set; }

    public bool ShowingRAD { get; private set; }

    /// <summary>From a show until its outcome runs. No unit is ready then, or that outcome would be lost.</summary>
    public bool IsOutcomePending { get; private set; }

    static IAdMediation Mediation => PlatformServices.Ads;

    public override void Init() => Object.Name = nameof(AdsManager);

    /// <summary>
    /// Returns before the mediation is ready; AwaitMediation polls once a frame and then runs what
    /// was queued meanwhile.
    /// </summary>
    public void Init(string sdkKey)
    {
        Debug.Log("AdsManager Init");
        Mediation.Initialize(sdkKey, this);
        StartRoutine(AwaitMediation());
    }

    /// <summary>
    /// Runs the action at once when the mediation is up, otherwise keeps it for AwaitMediation.
    /// </summary>
    public void RunOnMediationInitFinish(Action action)
    {
        if (Mediation.IsInitialized)
            action();
        else
            OnMediationInitFinishActions.Add(action);
    }

    /// <summary>Safe on any thread. The action runs in the next tick, once however often it was queued.</summary>
    public void RunOnMainThread(Action action) => CallOnMainThreadActions.Add(action);

    /// <summary>
    /// The unit is stored in IADID before the load is reported, since Protocol105 compares against
    /// that field to send "inter" as the position.
    /// </summary>
    public void InitIAD(string unit) => RunOnMediationInitFinish(() =>
    {
        Debug.Log("AdsManager InitIAD " + unit);
        LoadIAD(IADID = unit);
    });

    public void InitRAD(string unit) => RunOnMediationInitFinish(() =>
    {
        Debug.Log("AdsManager InitRAD " + unit);
        LoadRAD(RADID = unit);
    });

    public void InitBAD(string unit) => RunOnMediationInitFinish(() =>
    {
        Debug.Log("AdsManager InitBAD " + unit);
        Mediation.CreateBanner(BADID = unit);
    });

    public void LoadIAD(string unit) => Load(AdFormat.Interstitial, unit);

    public void LoadRAD(string unit) => Load(AdFormat.Rewarded, unit);

    public bool IsIADValid(string unit) => !IsOutcomePending && Mediation.IsReady(unit);

    public bool IsRADValid(string unit) => !IsOutcomePending && Mediation.IsReady(unit);

    /// <summary>
    /// The count only grows, so one filled banner makes this true for the rest of the session.
    /// </summary>
    public bool IsBADValid() => BADLoadedCount > 0;

    /// <summary>A unit that is not ready shows nothing and runs neither action.</summary>
    public void ShowIAD(string unit, Action? finish, Action? fail = null)
    {
        if (!IsIADValid(unit))
            return;

        Debug.Log("AdsManager ShowIAD");
        ShowingIAD = true;
        // With no fail action the finish action stands in for it, so a caller that only wants to
        // continue gets its call even if the display fails.
        Show(AdFormat.Interstitial, unit, finish, fail ?? finish);
    }

    /// <summary>A unit that is not ready shows nothing and runs neither action.</summary>
    public void ShowRAD(string unit, Action? finish, Action? fail = null)
    {
        if (!IsRADValid(unit))
            return;

        ShowingRAD = true;
        // Cleared before the show, so a reward from an earlier video cannot count for this one.
        NeedRewardWhenVideoClose = false;
        // Unlike an interstitial, a missing fail action stays null: a video without a reward must
        // not run the finish action.
        Show(AdFormat.Rewarded, unit, finish, fail);
    }

    /// <summary>
    /// Does nothing until a banner has been created and filled, so BADVisiable changes only
    /// together with a call to the mediation.
    /// </summary>
    public void SetBADVisiable(bool visible)
    {
        if (!IsBADValid() || BADID is null)
            return;

        BADVisiable = visible;
        Mediation.SetBannerVisible(BADID, visible);
    }

    public void SetBADVisiableDelay(bool visible) => AfterRealSeconds(BannerDelay, () => SetBADVisiable(visible));

    public void OnAdsFinish() => RunOutcome(OnAdsFinishAction);

    public void OnAdsFail() => RunOutcome(OnAdsFailAction);

    /// <summary>
    /// The position comes from comparing the unit with the stored IDs; a unit that matches none is
    /// sent as "10_1".
    /// </summary>
    public void Protocol105(string statisticsEvent, string unit) =>
        GameSdkManager.Instance.Protocol105(new Protocol105Params()
            .SetAdIdFor105Protocol("10")
            .SetAdId2For105Protocol("1")
            .SetPosition(unit == RADID ? "reward" : unit == IADID ? "inter" : unit == BADID ? "banner" : "10_1")
            .SetStatisticsEvent(statisticsEvent)
            .SetEventResult("1")
            .SetAdSource(MediationAdSource)
            .SetThirdPartyId(unit));

    protected override void Tick() => CallOnMainThreadActions.RunAll();

    IEnumerator AwaitMediation()
    {
        while (!Mediation.IsInitialized)
            yield return null;
        OnMediationInitFinishActions.RunAll();
    }

    void Load(AdFormat format, string unit)
    {
        Protocol105(LoadRequested, unit);
        Mediation.Load(format, unit);
    }

    void Show(AdFormat format, string unit, Action? finish, Action? fail)
    {
        (OnAdsFinishAction, OnAdsFailAction) = (finish, fail);
        // The actions and this flag are set before the mediation is called, so they are in place
        // however soon a callback comes.
        IsOutcomePending = true;
        Protocol105(DisplayRequested, unit);
        Mediation.Show(format, unit);
    }

    void RunOutcome(Action? outcome)
    {
        // Forgotten first, because the outcome may show the next ad.
        OnAdsFinishAction = OnAdsFailAction = null;
        // IsIADValid and IsRADValid refuse while this is set, so it too must be cleared before the
        // outcome runs. The parameter already holds the action, so emptying the fields does not
        // lose it.
        IsOutcomePending = false;
        outcome?.Invoke();
    }

    /// <summary>
    /// Counts real time rather than game time. It starts a routine, so callbacks reach it through
    /// RunOnMainThread.
    /// </summary>
    void AfterRealSeconds(float seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }
}
