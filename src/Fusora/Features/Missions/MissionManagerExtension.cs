using Fusora.Game.Config;
using Fusora.Game.Player;

namespace Fusora.Features.Missions;

/// <summary>The way to the mission event bus. In a scene without one, calls do nothing and return null.</summary>
public static class MissionManagerExtension
{
    public static MissionEventDispatcher? RegisterMissionEvent(
        this Component? caller, MissionEnums.MissionId id, Action<object?> listener) =>
        MissionEventDispatcher.InstanceAwake()?.RegisterEvent(id, listener);

    public static MissionEventDispatcher? RemoveMissionEvent(
        this Component? caller, MissionEnums.MissionId id, Action<object?> listener) =>
        MissionEventDispatcher.InstanceAwake()?.RemoveEvent(id, listener);

    /// <summary>Until missions open only levels reached are passed on; anything counted is dropped.</summary>
    public static MissionEventDispatcher? PostMissionEvent(
        this Component? caller, MissionEnums.MissionId id, object? payload = null) =>
        PlayerData.Level >= GameConfig.UnlockMissionLevel || MissionHelper.IsReachType(id)
            ? MissionEventDispatcher.InstanceAwake()?.PostEvent(id, payload)
            : null;
}
