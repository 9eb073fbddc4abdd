using Fusora.Core.Utilities;
using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Player;

namespace Fusora.Lab.Driver;

public sealed partial class TestSave
{
    /// <summary>A mission's progress, made on the day on which a game starts by default.</summary>
    public TestSave Mission(MissionEnums.MissionId id, int progress, int level = 0)
    {
        string day = FormattableString.Invariant($"{new TestSetup().StartTime:MM/dd/yyyy}");
        return Set(KeyDefine.MISSION_DATE, day)
            .Set(PlayerData.KeyTimeDailyQuest, day)
            .Set(PlayerData.KeyMissionId.Fill((int)id), progress)
            .Set(PlayerData.KeyMissionLevel.Fill((int)id), level);
    }
}
