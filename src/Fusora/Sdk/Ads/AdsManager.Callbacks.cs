/*
 * Turns the mediation's events into work for the main thread. Loads, outcomes and statistics go
 * through RunOnMainThread and run in a later Tick, while the reward flag, the showing flags and
 * the banner count are set directly in the callback. A show ends in OnHidden or OnFailedToDisplay;
 * both call EndShow, which queues a reload and then leads to OnAdsFinish or OnAdsFail.
 */
using Fusora.Platform.Ads;

namespace Fusora.Sdk.Ads;

// The mediation's callbacks. They may come on any thread, so they set flags and queue everything else.
public sealed partial class AdsManager : IAdListener
{
    const float ReloadDelay = 6;

    /// <summary>Some networks report the reward only just after the close.</summary>
    const float RewardGrace = 0.25f;

    void IAdListener.OnLoaded(AdFormat format, string unit)
    {
        LogCallback(format, "Loaded");
        if (format == AdFormat.Banner)
            Interlocked.Increment(ref BADLoadedCount);
        Report(Filled, unit);
    }

    /// <summary>
    /// The wait starts a routine, so the callback hops to the main thread first. A unit that keeps
    /// failing is requested again 6 seconds after each failure; a banner is not requested again
    /// here.
    /// </summary>
    void IAdListener.OnLoadFailed(AdFormat format, string unit, int code)
    {
        LogCallback(format, "LoadFailed", code);
        if (format != AdFormat.Banner)
            RunOnMainThread(() => AfterRealSeconds(ReloadDelay, () => Load(format, unit)));
    }

    void IAdListener.OnDisplayed(AdFormat format, string unit) => LogCallback(format, "Displayed");

    void IAdListener.OnClicked(AdFormat format, string unit)
    {
        LogCallback(format, "Clicked");
        Report(Clicked, unit);
    }

    void IAdListener.OnReceivedReward(string unit, string label, int amount)
    {
        LogCallback(AdFormat.Rewarded, "ReceivedReward");
        NeedRewardWhenVideoClose = true;
    }

    void IAdListener.OnHidden(AdFormat format, string unit)
    {
        LogCallback(format, "Hidden");
        EndShow(format, unit, interstitialOutcome: OnAdsFinish);
        Report(Closed, unit);
    }

    void IAdListener.OnFailedToDisplay(AdFormat format, string unit, int code)
    {
        LogCallback(format, "FailedToDisplay", code);
        EndShow(format, unit, interstitialOutcome: OnAdsFail);
    }

    static void LogCallback(AdFormat format, string what, int? code = null)
    {
        string subject = format == AdFormat.Interstitial ? $"{format}" : $"{format}Ad";
        Debug.Log(FormattableString.Invariant($"AdsManager On{subject}{what}Event {code}").TrimEnd());
    }

    /// <summary>
    /// Each call makes a new closure, so the queue's duplicate check does not merge two equal
    /// reports.
    /// </summary>
    void Report(string statisticsEvent, string unit) => RunOnMainThread(() => Protocol105(statisticsEvent, unit));

    void EndShow(AdFormat format, string unit, Action interstitialOutcome)
    {
        RunOnMainThread(() => Load(format, unit));
        if (format == AdFormat.Rewarded)
        {
            RunOnMainThread(StartAfterRADClosed);
            ShowingRAD = false;
        }
        else
        {
            RunOnMainThread(interstitialOutcome);
            ShowingIAD = false;
        }
    }

    /// <summary>
    /// The flag is read when the wait ends, not at the close: closed at 10.00 s and rewarded at
    /// 10.10 s still gives OnAdsFinish at about 10.25 s.
    /// </summary>
    void StartAfterRADClosed() => AfterRealSeconds(RewardGrace, () =>
    {
        Debug.Log("AdsManager AfterRADClosed");
        RunOnMainThread(NeedRewardWhenVideoClose ? OnAdsFinish : OnAdsFail);
    });
}
