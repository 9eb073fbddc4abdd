using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Features.Rewards;
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Offline;

/// <summary>
/// Offers what the cars earned while the player was away, with gift boxes on top, and keeps the time at which the
/// player was last seen up to date. However the dialog closes, the offer is paid exactly once.
/// </summary>
public sealed class OfflineManager(UIOfflineManager _UiOfflineManager) : Singleton<OfflineManager>, IDialog
{
    const int ShortestAbsence = 120;
    const int SecondsPerBox = 15;
    const int StampSeconds = 30;
    const int OfflineBoxEntrance = 3;

    static readonly VideoPlacement Video = new(6, "双倍离线奖励");

    readonly OfflineData _OfflineData = EconomyTables.Instance.OfflineTiers;

    /// <summary>The gift boxes of the open offer that the board had room for when it was made.</summary>
    const string UnpaidBoxesKey = "offline_unpaid_boxes";

    /// <summary>The open offer is saved, so that a game that ends before it is collected can pay it later.</summary>
    readonly StoredMoney _unpaid = new("offline_unpaid_value", "offline_unpaid_unit");

    double _RevenueOffline;
    int _RevenueUnit;
    int _RandomBoxCount;
    bool IsWatchAdsCompleted;
    bool _isOffered;

    static ApplicationManager Shell => ApplicationManager.Instance;

    /// <summary>The coins of the offer on show, or null while none is.</summary>
    public (double Value, int Unit)? OpenOffer => _isOffered ? (_RevenueOffline, _RevenueUnit) : null;

    string RevenueText => MoneyText(1);

    /// <summary>Offers the income of the time away, from the profit per second before any boost.</summary>
    public void EnableOfflineProfit(double profitPerSec, int profitUnit)
    {
        // The board calls first at the start, so that an offer that the last game left open finds it restored.
        if (!_isOffered)
            PayUncollectedOffer();

        var since = Helper.ParseTime(PlayerData._LastTimeOnline);
        double seconds = _OfflineData.GetMaxSeconds(Shell.GetGameTime());
        Debug.Log(FormattableString.Invariant($"total_seconds {seconds}"));
        Shell.SaveLastTimeOnline();
        if (seconds < ShortestAbsence || (profitPerSec < 1 && profitUnit == 0))
            return;

        // An offer that is still open is paid before the new one takes its place.
        DisableHud();

        _RandomBoxCount = BoxesFor(seconds);
        (_RevenueOffline, _RevenueUnit) = (0, 0);
        Helper.AddValue(ref _RevenueOffline, ref _RevenueUnit, profitPerSec, profitUnit,
            OfflineBoosts.WorthInSeconds(since, seconds));
        Debug.Log("Offline earnings " + RevenueText);
        _unpaid.SaveExactly(_RevenueOffline, _RevenueUnit);
        Preferences.SetInt(UnpaidBoxesKey, Math.Min(_RandomBoxCount, GameManager.Instance.FreeCells.Count));
        // From here the offer is owed and the time away is spent: a kill must keep both.
        Preferences.Flush();
        IsWatchAdsCompleted = false;
        ShowOffer(seconds);
    }

    public void EnableOfflineManager()
    {
        EnableHud();
        this.PlayAudioSound(SoundId.WelcomeBackDialog);
    }

    public void EnableHud()
    {
        this.OpenDialog();
        _UiOfflineManager.EnableHud();
    }

    /// <summary>Collects the offer as it stands.</summary>
    public void DisableOfflineManager()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
        this.PlayAudioSound(SoundId.OfflineGetCoins);
    }

    public void DisableHud()
    {
        if (!_UiOfflineManager._TransformBonusHud.Active)
            return;

        this.CloseDialog();
        _UiOfflineManager.Close();
        if (!_isOffered)
            return;

        _isOffered = false;
        UpdateValueEarned();
        SetRandomBox();
    }

    public void WatchAdsForRevenue() => this.OfferVideo(OnWatchAdsCompleted, Video);

    public void OnWatchAdsCompleted()
    {
        MissionHelper.PostWatchVideo();
        IsWatchAdsCompleted = true;
        CollectTimes(GameConfig.RevenueCanGetFromAds);
    }

    public void UseDiamondForRevenue()
    {
        if (!Shell.IsMinusCurrency(GameConfig.DiamondUseForRevenueOffline, 0, CurrencyId.Diamonds))
        {
            Shell.AlertNotEnoughCurrency(CurrencyId.Diamonds);
            return;
        }

        this.PostActionEvent(ActionID.RefreshUIDiamonds);
        OnBuyCompleted();
    }

    public void OnBuyCompleted() => CollectTimes(GameConfig.RevenueCanGetFromDiamond);

    protected override void OnCreate()
    {
        base.OnCreate();
        _UiOfflineManager.Init();
        StartRoutine(IUpdate());
    }

    static IEnumerator IUpdate()
    {
        var interval = Wait.Seconds(StampSeconds);
        while (true)
        {
            yield return interval;
            Shell.SaveLastTimeOnline();
        }
    }

    void ShowOffer(double seconds)
    {
        _UiOfflineManager.UpdateTextRevenue("+" + RevenueText);
        _UiOfflineManager.SetTimeAway(Helper.ConvertToTime(seconds));
        // Coins, beside their icon like every other amount of them; a dollar sign would read as real money.
        _UiOfflineManager.SetRevenueFromAds(MoneyText(GameConfig.RevenueCanGetFromAds));
        _UiOfflineManager.SetRevenueFromDiamonds(MoneyText(GameConfig.RevenueCanGetFromDiamond));
        _UiOfflineManager.EnableWatchAds();
        EnableOfflineManager();
        _isOffered = true;
    }

    void CollectTimes(int factor)
    {
        (_RevenueOffline, _RevenueUnit) = RevenueTimes(factor);
        _UiOfflineManager.DisableWatchAds();
        _UiOfflineManager.UpdateTextRevenue(RevenueText);
        DisableOfflineManager();
    }

    void UpdateValueEarned()
    {
        _unpaid.SaveExactly(0, 0);
        Preferences.SetInt(UnpaidBoxesKey, 0);
        GameManager.Instance.FxEarnCoin(_RevenueOffline, _RevenueUnit, Vector2.Zero);
        Shell.SaveLastTimeOnline();

        string ratio = IsWatchAdsCompleted ? $"{GameConfig.RevenueCanGetFromAds}" : "1";
        GameSensorsHelper.Track(GameSensorsID.FUSORA_IDLE_COLLECT, SensorDataHelper.NewData("earnings_ratio", ratio));
        GameSdkHelper.StatisticsFor103(FUSORA_IDLE_COLLECT, ratio, "", "");
    }

    /// <summary>Boxes that find no free slot are dropped.</summary>
    void SetRandomBox()
    {
        for (int i = 0; i < _RandomBoxCount && GameManager.Instance.HasRoomForBox(); i++)
            UIGameManager.Instance.SetRandomBox(OfflineBoxEntrance);
    }

    /// <summary>
    /// Pays an offer that was still open when the game ended, once the board is back: its boxes go on free slots and
    /// wait in the box queue when there are none.
    /// </summary>
    void PayUncollectedOffer()
    {
        var (value, unit) = _unpaid.Load();
        // A damaged count must not fill the queue without end.
        int boxes = Math.Clamp(Preferences.GetInt(UnpaidBoxesKey, 0), 0, BoxesFor(double.PositiveInfinity));
        if (value == 0 && boxes == 0)
            return;

        _unpaid.SaveExactly(0, 0);
        Preferences.SetInt(UnpaidBoxesKey, 0);
        if (value != 0)
            CoinHelper.Instance.GetCoins(value, unit);
        for (; boxes > 0 && GameManager.Instance.HasRoomForBox(); boxes--)
            UIGameManager.Instance.SetRandomBox(OfflineBoxEntrance);
        if (boxes > 0)
            BoxSaveManager.Instance.SaveBox(boxes, BoxEnums.BoxId.RandomBox);
    }

    int BoxesFor(double seconds)
    {
        int beyond = (int)_OfflineData.GetMaxSeconds(seconds) - ShortestAbsence;
        return beyond > SecondsPerBox ? beyond / SecondsPerBox : 0;
    }

    (double Value, int Unit) RevenueTimes(int factor)
    {
        var (value, unit) = (_RevenueOffline * factor, _RevenueUnit);
        Helper.FixUnit(ref value, ref unit);
        return (value, unit);
    }

    string MoneyText(int factor)
    {
        var (value, unit) = RevenueTimes(factor);
        return Shell.AppendFromUnit(value, unit);
    }
}
