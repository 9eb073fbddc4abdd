/*
 * Turns posts on the mission bus into saved progress. Init registers a listener for each counted
 * mission; a post then runs through OnPostEvent to SetQuantity, which advances the mission and
 * reports its completion, and an UpdateMissionValue event tells the dialog to redraw that row.
 * After a claim, CatchUpWithLevelReached enters SetQuantity directly.
 */
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Sdk.Analytics.GameSensorsID;

namespace Fusora.Features.Missions;

// Counting what is posted on the mission bus.
public sealed partial class MissionManager
{
    (MissionId Id, Action<object?> Listener)[] _listeners = [];

    /// <summary>Starts to listen. Calling it again does not count anything twice.</summary>
    public void Init()
    {
        UnRegisterEvent();
        // The listeners are stored because removal has to pass the same delegates that were
        // registered, and ListenerFor makes new ones at each call.
        _listeners = [.. Enum.GetValues<MissionId>().Where(IsCounted).Select(id => (id, ListenerFor(id)))];
        foreach (var (id, listener) in _listeners)
            this.RegisterMissionEvent(id, listener);
    }

    static bool IsCounted(MissionId id) =>
        id is not (MissionId.None or MissionId.Tutorial or MissionId.Spin or MissionId.End);

    /// <summary>Tells analytics and statistics about a mission, under the event name for its kind.</summary>
    static void Report(Mission mission, string taskEvent, string achievementEvent)
    {
        bool isAchievement = IsAchievement(mission.MissionId);
        string eventName = isAchievement ? achievementEvent : taskEvent;
        string name = GetKey(mission.MissionId);
        int round = GetMissionRound(mission);
        GameSensorsHelper.Track(eventName, isAchievement
            ? new SensorData(new("achievement_name", name), new("achievement_round", round))
            : SensorDataHelper.NewData("task_name", name));
        GameSdkHelper.StatisticsFor103(eventName, name, $"{round}", $"{PlayerData.Level}");
    }

    void UnRegisterEvent()
    {
        foreach (var (id, listener) in _listeners)
            this.RemoveMissionEvent(id, listener);
    }

    /// <summary>
    /// A reach mission takes the posted level as its count, so its payload must be a boxed int and
    /// null would throw. The others ignore the payload and add one: at 4, a post of level 7 gives
    /// 7, while a merge gives 5.
    /// </summary>
    Action<object?> ListenerFor(MissionId id) => MissionHelper.IsReachType(id)
        ? level => OnPostEvent(id, (int)level!, set: true)
        : _ => OnPostEvent(id, 1, set: false);

    void OnPostEvent(MissionId id, int quantity, bool set)
    {
        SetQuantity(id, quantity, set);
        this.PostActionEvent(ActionID.UpdateMissionValue, (int)id);
    }

    void SetQuantity(MissionId id, int quantity, bool set)
    {
        // Leaves when the mission is unknown or already full, so posts that follow a completion do
        // not report it again.
        if (GetMissionData(id) is not { IsMax: false } mission)
            return;

        mission.Advance(set ? quantity : mission.Quantity + quantity);
        if (mission.IsMax)
            Report(mission, FUSORA_TASK_COMPLETE, FUSORA_ACHIEVEMENT_COMPLETE);
    }

    /// <summary>Levels reached while the claim waited were not counted, and they will not be posted again.</summary>
    void CatchUpWithLevelReached(MissionId id)
    {
        // Runs after the mission has moved on. If the player is at level 9, a new target of 8 is
        // filled and reported at once, and a target of 12 starts at 9. No row update is posted,
        // because the claim refreshes the layout next.
        if (id is MissionId.ReachLevel or MissionId.ACReachLevel)
            SetQuantity(id, PlayerData.Level, set: true);
        else if (id is MissionId.ReachCats or MissionId.ACUnlockLevelCar)
            SetQuantity(id, PlayerData.LastLevelUnlocked, set: true);
    }
}
