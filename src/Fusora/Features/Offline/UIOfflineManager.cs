/*
 * Holds the widgets of the welcome-back dialog and hands taps on its two paid choices to
 * OfflineManager, which works out the amounts and pays. OfflineLayout fills the widget fields
 * while it builds the dialog, and they must be set before Init or a setter runs. For a new offer
 * the manager writes the texts, enables the video choice and then calls EnableHud. Close only
 * hides the dialog; payment stays with the manager.
 */
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Screens.Sound;
using Fusora.Sdk.Legacy;
using static Fusora.Screens.Language.ApplicationLanguage;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Offline;

/// <summary>The welcome-back dialog: the offer and the three ways to collect it.</summary>
public sealed class UIOfflineManager
{
    const float SpentAlpha = 0.5f;

    /// <summary>
    /// Created here, not by the layout, which only attaches it to the video button.
    /// </summary>
    public readonly CanvasGroup _GroupWatchAds = new();
    public SceneObject _TransformBonusHud = null!;
    public Label _TextRevenue = null!;
    public Label _TextRevenueWatchAds = null!;
    public Label _TextRevenueBuyDiamond = null!;
    public Button _WatchAds = null!;
    public Image _IconReward = null!;
    public Label _LabelEarned = null!;
    public Label _DescriptionGetRevenueFromAds = null!;
    public Label _DescriptionGetRevenueFromDiamonds = null!;
    public Label _LabelDiamondLost = null!;
    public Label _DescriptionTimeGoAway = null!;

    /// <summary>
    /// True from EnableWatchAds until DisableWatchAds. WatchAdsForX2 checks this flag, as the alpha
    /// is only the look of the button.
    /// </summary>
    bool _IsWatchAds;

    /// <summary>
    /// A balance equal to the price is enough. This only drives the dimming; UseDiamondForRevenue
    /// makes its own check when it charges.
    /// </summary>
    public static bool CanPayDiamonds => PlayerData.Diamonds >= GameConfig.DiamondUseForRevenueOffline;

    static OfflineManager Manager => OfflineManager.Instance;

    public void Init() => _LabelDiamondLost.Text = $"{GameConfig.DiamondUseForRevenueOffline}";

    public void EnableHud()
    {
        _TransformBonusHud.Active = true;
        RefreshLanguage();
    }

    public void Close() => _TransformBonusHud.Active = false;

    /// <summary>
    /// The captions use the same factors with which the manager multiplies the offer, so the text
    /// and the amount beside it agree.
    /// </summary>
    public void RefreshLanguage()
    {
        _LabelEarned.Text = Text_description_you_earned;
        _DescriptionGetRevenueFromAds.Text = Text_description_revenue_from_ads.Fill(GameConfig.RevenueCanGetFromAds);
        _DescriptionGetRevenueFromDiamonds.Text =
            Text_description_revenue_from_diamonds.Fill(GameConfig.RevenueCanGetFromDiamond);
    }

    public void UpdateTextRevenue(string text) => _TextRevenue.Text = text;

    public void SetTimeAway(string text) =>
        _DescriptionTimeGoAway.Text = Text_description_get_revenue_for_times.Fill(text);

    public void SetRevenueFromAds(string text) => _TextRevenueWatchAds.Text = text;

    public void SetRevenueFromDiamonds(string text) => _TextRevenueBuyDiamond.Text = text;

    public void EnableWatchAds() => (_GroupWatchAds.Alpha, _IsWatchAds) = (1, true);

    public void DisableWatchAds() => (_GroupWatchAds.Alpha, _IsWatchAds) = (SpentAlpha, false);

    public void WatchAdsForX2()
    {
        if (!_IsWatchAds)
            return;

        // This only starts the offer of a video; the coins are multiplied and collected when
        // OnWatchAdsCompleted is called.
        Manager.WatchAdsForRevenue();
        Manager.PlayAudioSound(SoundId.TapOnButton);
        AnalyticsManagerExtension.RecordTouchButton("watch_ads_for_more_offline_coins");
    }

    public void InteractUseDiamonds()
    {
        // With too few diamonds the manager shows an alert and leaves the dialog open. The sound
        // and the record follow in either case, so the record counts taps, not purchases.
        Manager.UseDiamondForRevenue();
        Manager.PlayAudioSound(SoundId.TapOnButton);
        AnalyticsManagerExtension.RecordTouchButton("diamonds_for_more_offline_coins");
    }

    public Vector2 GetPositionRewardIcon() => _IconReward.Object.Position;

    public Vector2 GetPositionWatchAds() => _WatchAds.Object.Position;
}
