/*
 * Runs one investment project from start to payout. InitParameters must come first, as the save
 * keys and the duration depend on it. The running flag, start time and day's count live in Prefs,
 * so RefreshTime can work out the remainder after a pause or restart, and a routine counts down
 * between such calls. StartInvesting saves the state and lets the manager freeze and refresh all
 * rows; CollectIncome pays and clears the flag. The manager's IsInvesting looks across the rows,
 * which is what keeps a second project from starting.
 */
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Invest;

/// <summary>One investment project: starting it freezes a payout, which can be collected when its time is up.</summary>
public sealed partial class InvestItems : Component
{
    const int SecondsPerMinute = 60;

    static readonly VideoPlacement Video = new(14, "投资");

    InvestItemData.InvestItemProperty itemProperty = null!;
    StoredMoney frozenIncome = null!;
    int itemIndex;
    double incomeValue;
    int incomeUnit;
    int investCount;
    int _CurrentTime;

    /// <summary>True while the countdown runs.</summary>
    public bool IsReadyToUse { get; private set; }

    static UIInvestManager Manager => UIInvestManager.Instance;

    int totalTimer => itemProperty.ItemTimer * SecondsPerMinute;

    string InvestingKey => KeyDefine.IS_INVESTING_PRE + itemIndex;

    string CountKey => KeyDefine.INVEST_COUNT_PRE + itemIndex;

    string StartTimeKey => KeyDefine.INVEST_LAST_TIME_PRE + itemIndex;

    /// <summary>
    /// Index and property are set before anything else, because ShowProject and the save keys read
    /// them.
    /// </summary>
    public void InitParameters(int index, InvestItemData.InvestItemProperty property)
    {
        (itemIndex, itemProperty) = (index, property);
        frozenIncome = new StoredMoney(KeyDefine.INVEST_VALUE_PRE + index, KeyDefine.INVEST_UNIT_PRE + index);
        ShowProject();
        StartRoutine(IUpdate());
    }

    /// <summary>True from the start until the payout is collected.</summary>
    public bool IsInvesting() => Prefs.Instance.GetBool(InvestingKey);

    /// <summary>
    /// Looks at the time alone, so it is also true for a project that was never started. Pair it
    /// with IsInvesting.
    /// </summary>
    public bool CanCollect() => _CurrentTime <= 0;

    /// <summary>Works out a running project's time from its start.</summary>
    public void RefreshTime()
    {
        if (!IsInvesting())
            return;

        // A 30-minute project has 1800 seconds: started 600 seconds ago it has 1200 left, started
        // 4000 seconds ago it is held at 0.
        _CurrentTime = Math.Max(totalTimer - (int)Helper.SecondsSince(Prefs.Instance.GetString(StartTimeKey)), 0);
        ShowTimeLeft();
        // Must follow ShowTimeLeft: at zero that call still puts a text on the badge, which this
        // one clears before it lights the dot.
        ShowInvestState(_CurrentTime > 0);
    }

    public void RefreParams()
    {
        RefreshData();
        RefreshUI();
    }

    public void InvestNormal()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        StartInvesting();
    }

    public void InvestVideo()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Asked before the video, so that none is offered while a project runs. StartInvesting
        // asks again when it is called back.
        if (!AlertIfBusy())
            this.OfferVideo(StartInvesting, Video);
    }

    public void CollectIncome()
    {
        // Once the flag is cleared below, a second press ends here and pays nothing.
        if (!IsInvesting() || !CanCollect())
            return;

        this.PlayAudioSound(SoundId.TapOnButton);
        Report(GameSensorsID.FUSORA_INVEST_COLLECT, FUSORA_INVEST_COLLECT);
        GameManager.Instance.FxEarnCoin(incomeValue, incomeUnit, _Board.Object.Position);
        Prefs.Instance.SetBool(InvestingKey, false);
        ShowInvestState(running: false);
        ShowCountDown(totalTimer);
        // ShowInvestState has just lit the dot, as it does for every stop; after collecting,
        // nothing is waiting, so it goes out again.
        Manager.ShowTip(false);
        Manager.DisableHud();
    }

    public void SaveIncome() => frozenIncome.SaveExactly(incomeValue, incomeUnit);

    static bool AlertIfBusy()
    {
        if (!Manager.IsInvesting())
            return false;

        ApplicationManager.Instance.AlertIsInvesting();
        return true;
    }

    void RefreshData()
    {
        // While any project runs, all rows show their frozen payouts, not just the running one.
        // Otherwise the payout follows the current earnings.
        if (Manager.IsInvesting())
            (incomeValue, incomeUnit) = frozenIncome.Load();
        else
            EarningManager.Instance.GetRealReward(itemProperty.IncomeRate, out incomeValue, out incomeUnit);
        // Read again each time, because the daily reset writes 0 straight to this key.
        investCount = Prefs.Instance.GetInt(CountKey);
    }

    void StartInvesting()
    {
        if (AlertIfBusy())
            return;

        Report(GameSensorsID.FUSORA_INVEST_CLICK, FUSORA_INVEST_CLICK);
        Prefs.Instance.SetBool(InvestingKey, true);
        Prefs.Instance.SetInt(CountKey, ++investCount);
        Prefs.Instance.SetString(StartTimeKey, Helper.GetUtcTimeString());
        // Stores the payouts the rows hold in memory. It must run before the refresh below: the
        // flag is already set, so the refresh loads the stored amounts and would otherwise bring
        // back older ones.
        Manager.SaveAllData();
        // The start promises the payout just frozen: it is written at once, as a grant is.
        Preferences.Flush();
        // Also starts the countdown, since RefreshTime reads the start time saved above.
        Manager.RefreshAllData();
    }

    void ShowInvestState(bool running)
    {
        IsReadyToUse = running;
        if (!running)
            Manager.UpdateTime(null);
        Manager.ShowTip(!running);
    }

    IEnumerator IUpdate()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (IsReadyToUse)
                CountDown();
        }
    }

    /// <summary>
    /// Zero is shown for one tick: the step from 1 to 0 only updates the text, and the next one
    /// stops the countdown and brings up the Collect button.
    /// </summary>
    void CountDown()
    {
        if (_CurrentTime > 0)
        {
            _CurrentTime--;
            ShowTimeLeft();
            return;
        }

        ShowInvestState(running: false);
        RefreshUI();
    }

    void Report(string eventName, string operationCode)
    {
        GameSensorsHelper.Track(eventName, SensorDataHelper.NewData("project_id", itemIndex));
        GameSdkHelper.StatisticsFor103(operationCode, $"{itemIndex}", "", "");
    }
}
