using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Features.Daily;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Shell;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Clock;

namespace Fusora.Features.Wheel;

/// <summary>
/// The daily wheel: one free spin, then spins for a video until ten are used, and any number for diamonds.
/// </summary>
public sealed partial class WheelLuckyManager(UIWheelLucky _UiWheelLucky) : Singleton<WheelLuckyManager>, IDialog
{
    public const int SpinsPerDay = 10;

    bool IsEnable;
    bool _IsReadyUpdate;
    int _TimeForWaiting;

    /// <summary>The table for players who are paid cash, then the one for everybody else.</summary>
    public WheelLuckyData[] _WheelLuckyDatas { get; init; } = EconomyTables.Instance.LuckyWheels;

    public WheelLuckyData _WheelLuckyData { get => field ?? _WheelLuckyDatas[^1]; private set; }

    /// <summary>From the click that asks for a spin until its prize is delivered.</summary>
    public bool IsBusy { get; private set; }

    public static int SpinsUsed => SpinsPerDay - Daily.LuckSpinCount;

    static DailyDataController Daily => DailyDataController.Instance;

    public void EnableWheelLuckyManager() => EnableHud();

    /// <summary>The close button.</summary>
    public void DisableWheelLuckyManager()
    {
        if (AcceptTap())
            DisableHud();
    }

    /// <summary>A spin that another dialog has pushed aside is found again as it was, with its prize.</summary>
    public void EnableHud()
    {
        this.OpenDialog();
        if (!IsBusy)
            _WheelLuckyData = _WheelLuckyDatas[GameSdkHelper.IsCostUser() && GameConfig.windfall_reward ? 0 : 1];
        RefreshTime();
        _UiWheelLucky.InitIcons(_WheelLuckyData);
        _UiWheelLucky.EnableHud();
        IsEnable = true;
    }

    public void DisableHud()
    {
        this.CloseDialog();
        _UiWheelLucky.Close();
        IsEnable = false;
    }

    /// <summary>Looks whether a new day has begun, and shows the spins left or the wait until there are more.</summary>
    public void RefreshTime()
    {
        Daily.InitDailyData();
        int spins = Daily.LuckSpinCount;
        _UiWheelLucky.RefreshSpinButton(spins == SpinsPerDay ? UIWheelLucky.FreeButton : UIWheelLucky.VideoButton);
        _IsReadyUpdate = spins <= 0;
        if (spins > 0)
        {
            string text = ApplicationLanguage.GetText(spins > 1 ? "wheel_times_left" : "wheel_time_left");
            _UiWheelLucky.UpdateTimeNextSpin(text.Fill(spins));
            return;
        }

        _UiWheelLucky.SetBtnImage(UIWheelLucky.UsedUpFace);
        ShowWait(TimeHelper.GetTodayRemainTime());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _UiWheelLucky.InitIcons(_WheelLuckyData);
        StartRoutine(CountDownToMidnight());
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            RefreshTime();
    }

    /// <summary>False while a spin is under way; otherwise the click is heard.</summary>
    bool AcceptTap()
    {
        if (!IsBusy)
            this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        return !IsBusy;
    }

    void ShowWait(int seconds)
    {
        _TimeForWaiting = seconds;
        _UiWheelLucky.UpdateTimeNextSpin(Helper.ConvertToTime((double)seconds));
    }

    IEnumerator CountDownToMidnight()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (!_IsReadyUpdate || !IsEnable)
                continue;
            if (_TimeForWaiting > 0)
                ShowWait(_TimeForWaiting - 1);
            else
                RefreshTime();
        }
    }
}
