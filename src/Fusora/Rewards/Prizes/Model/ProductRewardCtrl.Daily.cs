using Fusora.Core.Settings;
using Fusora.Game.Player;
using Fusora.Sdk.Clock;

namespace Fusora.Rewards.Prizes.Model;

// What each day brings: spins, a calendar day and tasks.
public sealed partial class ProductRewardCtrl
{
    public const int MAX_SIGN_DAY = 14;
    public const int DaysInWeek = 7;

    const int LastCashSlotID = 9;
    const int AutoPopupLevel = 5;

    /// <summary>The count that completes each task; task ids start at 1.</summary>
    public static IReadOnlyList<int> TaskGoals { get; } = [1, 10, 30, 30, 30];

    static IEnumerable<int> TaskIDs => Enumerable.Range(1, TaskGoals.Count);

    /// <summary>Starts a new day if the date has changed since the last call.</summary>
    public void CheckRefreshDay()
    {
        string today = TimeHelper.GetDateNow();
        if (today == Prefs.Instance.GetString(PrizeCounter.EnterDateKey))
            return;

        ResetSpinCount();
        ActiveSignDay();
        ResetSign();
        ResetTask();
        ActiveEnterDay();
        RefreshUseAmountDay();
        Prefs.Instance.SetString(PrizeCounter.EnterDateKey, today);
    }

    /// <summary>The number on the HUD's badge.</summary>
    public int GetRewardCount()
    {
        CheckRefreshDay();
        return GetFreeSpinCount();
    }

    public int GetEnterDay() => PrizeCounter.EnterDay.Value;

    public void ActiveEnterDay() => PrizeCounter.EnterDay.Add(1);

    public void RefreshUseAmountDay()
    {
        for (int id = 1; id <= LastCashSlotID; id++)
            PrizeCounter.PayoutsToday(id).Reset();
    }

    public bool OpenAutoPopup() => PlayerData.Level >= AutoPopupLevel;

    public int GetFreeSpinCount() => PrizeCounter.FreeSpins.Value;

    public int GetWatchADSpinCount() => PrizeCounter.VideoSpins.Value;

    /// <summary>Spins used today.</summary>
    public int GetSpinCount() => PrizeCounter.SpinsToday.Value;

    public bool IsFreeSpin() => GetFreeSpinCount() > 0;

    public bool IsHasSpin() => IsFreeSpin();

    public bool IsWatchADSpin() => GetWatchADSpinCount() > 0;

    public bool NeedShowTip() => GetFreeSpinCount() == 1;

    public void AddFreeSpin(int count) => PrizeCounter.FreeSpins.Add(count);

    /// <summary>Uses up a free spin or, with none left, a video spin.</summary>
    public void OnUseSpinCount()
    {
        var spins = IsFreeSpin() ? PrizeCounter.FreeSpins : PrizeCounter.VideoSpins;
        spins.Set(Math.Max(0, spins.Value - 1));
        AddSpinCount();
    }

    public void AddSpinCount() => PrizeCounter.SpinsToday.Add(1);

    /// <summary>Hands out the day's spins. Free spins left from yesterday are lost.</summary>
    public void ActiveSpinCount()
    {
        PrizeCounter.VideoSpins.Reset();
        PrizeCounter.FreeSpins.Reset();
    }

    public void ResetSpinCount()
    {
        ActiveSpinCount();
        PrizeCounter.SpinsToday.Reset();
    }

    public int GetSignDay() => PrizeCounter.SignDay.Value;

    public bool IsCanSign() => GetSignDay() < PrizeCounter.ActiveDay.Value && !SignEnd();

    public bool SignEnd() => GetSignDay() >= MAX_SIGN_DAY;

    /// <summary>The calendar entry that can be signed now, or -1.</summary>
    public int GetToSignIndex() => IsCanSign() ? GetSignDay() : -1;

    public void SignToday() => PrizeCounter.SignDay.Add(1);

    /// <summary>Unlocks one day, however many were missed.</summary>
    public void ActiveSignDay() => PrizeCounter.ActiveDay.Set(GetSignDay() + 1);

    /// <summary>A finished calendar repeats its second week.</summary>
    public void ResetSign()
    {
        if (!SignEnd())
            return;

        PrizeCounter.SignDay.Set(DaysInWeek);
        ActiveSignDay();
    }

    public int GetTaskCount(int taskID) => PrizeCounter.TaskProgress(taskID).Value;

    public void AddTaskCount(int taskID)
    {
        PrizeCounter.TaskProgress(taskID).Add(1);
        LogTask(taskID);
    }

    public void FinishTask(int taskID) => PrizeCounter.TaskFinished(taskID).Set(1);

    /// <summary>Whether its reward was taken.</summary>
    public bool IsFinishTask(int taskID) => PrizeCounter.TaskFinished(taskID).Value == 1;

    /// <summary>Whether its goal is reached, reward taken or not.</summary>
    public bool IsCanGetTaskReward(int taskID) =>
        taskID >= 1 && taskID <= TaskGoals.Count && GetTaskCount(taskID) >= TaskGoals[taskID - 1];

    public bool IsTaskRewardWaiting(int taskID) => IsCanGetTaskReward(taskID) && !IsFinishTask(taskID);

    public int GetTaskRewardCount() => TaskIDs.Count(IsTaskRewardWaiting);

    public int GetTaskAndSignCount() => GetTaskRewardCount() + (IsCanSign() ? 1 : 0);

    public void ResetTask()
    {
        foreach (int taskID in TaskIDs)
        {
            PrizeCounter.TaskProgress(taskID).Reset();
            PrizeCounter.TaskFinished(taskID).Reset();
        }
    }

    public void LogTask()
    {
        foreach (int taskID in TaskIDs)
            LogTask(taskID);
    }

    void LogTask(int taskID) => Debug.Log($"taskID {taskID} {GetTaskCount(taskID)}");
}
