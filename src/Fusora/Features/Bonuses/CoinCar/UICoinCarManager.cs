using Fusora.Game.Shell;
using Fusora.Screens.Sound;

namespace Fusora.Features.Bonuses.CoinCar;

/// <summary>The dialog that offers coins for a video, on behalf of the coin car or the free-coins button.</summary>
public sealed class UICoinCarManager : Component
{
    public SceneObject _TransformBonusHud = null!;
    public Label _TextRevenue = null!;

    /// <summary>The text on the video button.</summary>
    public Label _TextRevenueWatchAds = null!;

    Action? OnWatchAd;

    public bool IsOpen => _TransformBonusHud.Active;

    public void SetOffer((double Value, int Unit) coins, Action onWatchAd)
    {
        UpdateTextRevenue($"+{ApplicationManager.Instance.AppendFromUnit(coins.Value, coins.Unit)}");
        SetCallBack(onWatchAd);
    }

    public void EnableHud() => _TransformBonusHud.Active = true;

    public void Close() => _TransformBonusHud.Active = false;

    public void UpdateTextRevenue(string text) => _TextRevenue.Text = text;

    public void SetRevenueFromAds(string text) => _TextRevenueWatchAds.Text = text;

    public void SetCallBack(Action? action) => OnWatchAd = action;

    public void WatchAds()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        OnWatchAd?.Invoke();
    }

    /// <summary>There is nothing to refresh: the captions follow the language by themselves.</summary>
    public void RefreshLanguage()
    {
    }
}
