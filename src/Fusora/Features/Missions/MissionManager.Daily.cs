using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Sdk.Clock;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Features.Missions;

// The daily reset. It happens as the scene starts, and at midnight only while the dialog counts down to it.
public sealed partial class MissionManager
{
    double _NextTimeForDailyQuest;
    bool _IsUpdateTime;

    /// <summary>Raised with the time left, each second of the countdown.</summary>
    public event Action<string>? OnUpdateTime;

    public string GetTimeDailyQuest() => Helper.ConvertToTime(_NextTimeForDailyQuest);

    /// <summary>Reads the time left until the reset from the clock.</summary>
    /// <param name="is_update">Also starts the countdown, unless it runs.</param>
    public void RefreshTime(bool is_update)
    {
        var sinceReset = Helper.GetUtcTime() - Helper.ParseTime(PlayerData._LastTimeDailyQuest);
        _NextTimeForDailyQuest = Math.Max(0, GameConfig.MaxTimeForNextDailyQuest - (long)sinceReset.TotalSeconds);
        if (!is_update || _IsUpdateTime)
            return;

        _IsUpdateTime = true;
        StartRoutine(_EnumeratorTimeRefreshDailyQuest());
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            RefreshTime(false);
    }

    IEnumerator _EnumeratorTimeRefreshDailyQuest()
    {
        while (_NextTimeForDailyQuest > 0)
        {
            _NextTimeForDailyQuest--;
            OnUpdateTime?.Invoke(GetTimeDailyQuest());
            yield return Wait.Seconds(1);
        }

        RefreshSave();
        _IsUpdateTime = false;
        this.PostActionEvent(ActionID.RefreshLayoutMission, 0);
    }

    void ResetDailyQuestsOnNewDay()
    {
        string today = TimeHelper.GetDateNow();
        if (Prefs.Instance.GetString(KeyDefine.MISSION_DATE, "") == today)
            return;

        PlayerData._LastTimeDailyQuest = today;
        PlayerData.SaveTimeDailyQuest();
        Prefs.Instance.SetString(KeyDefine.MISSION_DATE, today);
        foreach (var quest in DailyQuest)
        {
            PlayerData.SaveMissionLevel(quest.GetId(), 0);
            PlayerData.SaveMissionValue(quest.GetId(), 0);
        }
    }
}
