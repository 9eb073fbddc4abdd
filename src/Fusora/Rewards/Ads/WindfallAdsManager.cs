using Fusora.Sdk.Ads;

namespace Fusora.Rewards.Ads;

/// <summary>
/// The ads of the lottery games: an interstitial after every third play, and the video that buys an extra one.
/// It does nothing until it has been given its ad units.
/// </summary>
public sealed class WindfallAdsManager
{
    public const int IADCounterMax = 3;

    string IADId = "";
    string RADId = "";
    int IADCounter;
    bool IsPlayViaRAD;

    public static WindfallAdsManager Instance { get; } = new();

    public void Init(string interstitialId, string rewardedId) => (IADId, RADId) = (interstitialId, rewardedId);

    public void OnPlayWindfall(bool isPlayViaRAD)
    {
        IsPlayViaRAD = isPlayViaRAD;
        IADCounter++;
    }

    public void OnCollectWindfallReward()
    {
        if (IADId == "")
            return;

        bool isReady = AdsManager.Instance.IsIADValid(IADId);
        Debug.Log($"OnCollectWindfallReward IsPlayViaRAD:{IsPlayViaRAD} IADCounter:{IADCounter} IsIADValid:{isReady}");
        // Whoever has just watched a video is spared a second ad.
        if (IsPlayViaRAD)
            IsPlayViaRAD = false;
        else if (IADCounter >= IADCounterMax && isReady)
            AdsManager.Instance.ShowIAD(IADId, () => IADCounter = 0, null);
    }

    public bool IsRADValid() => RADId != "" && AdsManager.Instance.IsRADValid(RADId);

    public void ShowRAD(Action? onFinish, Action? onFail)
    {
        if (RADId != "")
            AdsManager.Instance.ShowRAD(RADId, onFinish, onFail);
    }
}
