using static Fusora.Features.Missions.MissionEnums;

namespace Fusora.Features.Missions;

/// <summary>What the rest of the game needs to know about missions.</summary>
public static class MissionHelper
{
    /// <summary>Whether the mission's progress is a level reached rather than a count.</summary>
    public static bool IsReachType(MissionId id) =>
        id is MissionId.ReachLevel or MissionId.ReachCats or MissionId.ACUnlockLevelCar or MissionId.ACReachLevel;

    /// <summary>A new player's progress: levels start at 1 and counts at 0.</summary>
    public static int GetDefaultValue(int id) => IsReachType((MissionId)id) ? 1 : 0;

    public static void PostWatchVideo()
    {
        MissionManagerExtension.PostMissionEvent(null, MissionId.WatchVideo);
        MissionManagerExtension.PostMissionEvent(null, MissionId.ACWatchVideo);
    }
}
