/*
 * Plays the part of an ad library: Load starts a routine that reports a fill or a failure one
 * frame later, and Show uses up a filled unit and runs an AdBreak, whose end comes back as
 * listener callbacks. The AdSupply given at construction decides which step fails.
 */
namespace Fusora.Platform.Ads;

/// <summary>Stands in for the ads mediation with a short break inside the window. It needs no server.</summary>
public sealed class DesktopAds(AdSupply supply) : IAdMediation
{
    const int NoFill = 204;
    const int CannotDisplay = 500;

    readonly HashSet<string> mReadyUnits = [];
    IAdListener? mListener;

    public bool IsInitialized => mListener is not null;

    /// <summary>
    /// Every callback goes through here, so an answer that falls due before Initialize throws.
    /// </summary>
    IAdListener Listener => mListener ?? throw new InvalidOperationException("The ads are not initialised.");

    public void Initialize(string sdkKey, IAdListener listener) => mListener = listener;

    public void Load(AdFormat format, string unit) => Routine.Start(Fill(format, unit));

    public bool IsReady(string unit) => mReadyUnits.Contains(unit);

    public void Show(AdFormat format, string unit)
    {
        // Remove comes first, so a unit is used up even when the supply makes the display fail.
        if (!mReadyUnits.Remove(unit) || supply == AdSupply.Fail)
        {
            // Comes before the callback, so the input is already blocked while the listener
            // handles the failure.
            AdBreak.HoldInput();
            Listener.OnFailedToDisplay(format, unit, CannotDisplay);
            return;
        }

        Listener.OnDisplayed(format, unit);
        AdBreak.Play(format == AdFormat.Rewarded, watched => OnBreakEnded(format, unit, watched));
    }

    public void CreateBanner(string unit) => Load(AdFormat.Banner, unit);

    /// <summary>No banner ever fills, so there is none to show.</summary>
    public void SetBannerVisible(string unit, bool visible)
    {
    }

    public void ShowDebugger() => Debug.Log($"Ads: supply {supply}, ready [{string.Join(", ", mReadyUnits)}]");

    IEnumerator Fill(AdFormat format, string unit)
    {
        yield return null;
        if (supply == AdSupply.None || format == AdFormat.Banner)
        {
            Listener.OnLoadFailed(format, unit, NoFill);
            yield break;
        }

        mReadyUnits.Add(unit);
        Listener.OnLoaded(format, unit);
    }

    void OnBreakEnded(AdFormat format, string unit, bool watched)
    {
        // The reward is reported before the hiding, and a skipped break reports only the hiding.
        if (watched && format == AdFormat.Rewarded)
            Listener.OnReceivedReward(unit, "reward", 1);
        Listener.OnHidden(format, unit);
    }
}
