using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Sound;
using Fusora.Sdk.Legacy;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Language.ApplicationLanguage;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Boosts.MoreCash;

/// <summary>
/// The more-cash boost, which triples what cars earn, and its dialog. Unlike the other boosts it stands still while
/// the game is paused.
/// </summary>
public sealed partial class MoreCashManager : TimedBoost<MoreCashManager>
{
    /// <summary>Another video is offered once less than this is left.</summary>
    const int TopUpBelow = GameConfig.TimeMoreCash / 2;

    public SceneObject transform_hub = null!;
    public Label text_time_duration = null!;
    public ProgressBar time_process_bar = null!;
    public Label text_watch_ads = null!;
    public Label label_get_profit = null!;
    public Button button_watch_ads = null!;

    public event Action<bool>? HandleStateTimeHub;

    public event Action<string>? HandleStateTimeText;

    /// <summary>True while the dialog is open.</summary>
    public bool IsEnable => transform_hub.Active;

    protected override ref int _CurrentTime => ref PlayerData.TotalTimeMoreCash;

    protected override string AnchorTime => PlayerData._LastTimeForMoreCash;

    protected override int MaxTime => GameConfig.TimeMoreCash;

    public bool IsEnableMoreCash() => _CurrentTime > 1;

    public void AddMoreCashTime(int value) => AddTime(value);

    public override void EnableHud()
    {
        this.OpenDialog(transform_hub);
        RefreshLanguage();
    }

    public override void DisableHud() => this.CloseDialog(transform_hub);

    public void InteractWatchAds()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        this.OfferVideo(OnWatchAdsCompleted);
    }

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void OnWatchAdsCompleted()
    {
        AddMoreCashTime(GameConfig.TimeMoreCash);
        AnalyticsManagerExtension.RecordTouchButton("watch_ads_more_cash");
    }

    public void RefreshLanguage()
    {
        text_watch_ads.Text = Text_label_gimme_that;
        label_get_profit.Text = Text_label_get_x_profit.Fill(GameConfig.RevenueCanGetFromMoreCash);
    }

    public void RefreshWatchAds() => button_watch_ads.Interactable = _CurrentTime < TopUpBelow;

    public void UpdateProcessTime()
    {
        string time = Helper.ConvertToTime(_CurrentTime);
        time_process_bar.FillAmount = (float)_CurrentTime / MaxTime;
        text_time_duration.Text = time;
        HandleStateTimeText?.Invoke(time);
    }

    public void EnableTimeProcess() => HandleStateTimeHub?.Invoke(true);

    public void DisableTimeProcess() => HandleStateTimeHub?.Invoke(false);

    /// <summary>The multiple of their base income that cars earn on top of it while the boost runs.</summary>
    public const float CoinsMultiple = GameConfig.RevenueCanGetFromMoreCash - 1;

    /// <summary>Sets the multiple of their base income that cars earn on top of it.</summary>
    public void RefreshMoreCashValue() => Contains.MultiRewardFromCoins = _CurrentTime > 0 ? CoinsMultiple : 0;

    public void RegisterMoreCashHub(Action<bool> handler) => HandleStateTimeHub += handler;

    public void RegisterMoreCashTime(Action<string> handler) => HandleStateTimeText += handler;

    public void UnRegisterMoreCashHub(Action<bool> handler) => HandleStateTimeHub -= handler;

    public void UnRegisterMoreCashTime(Action<string> handler) => HandleStateTimeText -= handler;

    public override void UpdateLastTime()
    {
        PlayerData._LastTimeForMoreCash = Helper.GetUtcTimeString();
        PlayerData.SaveTimeForMoreCash();
    }

    protected override void LoadTime() => PlayerData.LoadTotalTimeMoreCash();

    protected override void SaveTime() => PlayerData.SaveTotalTimeMoreCash();

    protected override void ShowTime()
    {
        UpdateProcessTime();
        RefreshWatchAds();
    }

    protected override void ApplyState(bool running)
    {
        if (running)
            EnableTimeProcess();
        else
            DisableTimeProcess();
        RefreshMoreCashValue();
        this.PostActionEvent(ActionID.MoreCash, running);
        this.PostActionEvent(ActionID.UpdateEarningCoins);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshMultiRewardCoins();
    }

    // The HUD only starts to listen in its first frame, so it has not heard of a boost that was restored.
    protected override void OnFirstFrame() => this.PostActionEvent(ActionID.MoreCash, IsReadyToUse);

    protected override void OnDestroyed()
    {
        SaveTimer();
        base.OnDestroyed();
    }
}
