using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Sdk;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Language.ApplicationLanguage;

namespace Fusora.Features.Missions;

/// <summary>
/// The player's daily quests and achievements. Each counts one kind of event up to a target, waits for its claim, and
/// then moves on to its next level.
/// </summary>
public sealed partial class MissionManager : Singleton<MissionManager>
{
    List<Mission> _Missions = [];
    bool _NeedCheck = true;

    public MissionData[] DailyQuest { get; init; } = EconomyTables.Instance.DailyQuests;

    /// <summary>The achievements in use.</summary>
    public MissionData[] MissionData { get; set; } = EconomyTables.Instance.Achievements;

    /// <summary>The same achievements for players who are paid cash.</summary>
    public MissionData[] AchieveDataMoney { get; init; } = EconomyTables.Instance.CashAchievements;

    public MissionIcon MissionIcon { get; } = EconomyTables.Instance.MissionIcons;
    public required MissionItemSkin MissionItemSkin { get; init; }

    public static bool IsAchievement(MissionId id) => id is >= MissionId.ACUnlockLevelCar and < MissionId.End;

    public static int GetMissionRound(Mission mission) => mission.MissionProperty.Level + 1;

    public static string GetDescription(MissionId id, MissionData.MissionProperty property) => id switch
    {
        MissionId.Login => Text_description_mission_login.Fill(""),
        MissionId.UnlockNewCar => Text_description_mission_unlock_newcar.Fill(""),
        _ => GetCountingText(id).Fill(property.QuantityTarget),
    };

    public MissionData[] GetDailyMissionDatas() => [.. DailyQuest];

    public MissionData[] GetMissionDatas() => [.. DailyQuest, .. MissionData];

    public Mission? GetMissionData(MissionId id) => _Missions.Find(mission => mission.MissionId == id);

    public int GetQuantity(MissionId id) => GetMissionData(id)?.Quantity ?? 0;

    public int GetQuantityTarget(MissionId id) => GetMissionData(id)?.MissionProperty.QuantityTarget ?? 0;

    public bool IsSameLevelTarget(MissionId id, int level) => GetMissionData(id)?.MissionProperty.LevelTarget == level;

    /// <summary>Whether a mission waits for its claim.</summary>
    public bool IsHaveMissionCompleted() => _Missions.Exists(mission => mission.IsClaimable);

    public bool IsHaveDailyMissionCompleted() => IsAnyClaimable(DailyQuest);

    public bool IsHaveAchieveMissionCompleted() => IsAnyClaimable(MissionData);

    /// <summary>Changes to the cash achievements once the player is known to qualify; true when it did.</summary>
    public bool UpdateAchievementData()
    {
        if (!_NeedCheck || !GameConfig.windfall_reward || !GameSdkHelper.IsCostUser())
            return false;

        _NeedCheck = false;
        MissionData = AchieveDataMoney;
        foreach (var data in MissionData)
            GetMissionData(data.GetId())?.Load(data);
        return true;
    }

    /// <summary>For the developer panel: brings every mission to its target.</summary>
    public void CompleteTest()
    {
        foreach (var mission in _Missions)
            mission.Advance(mission.MissionProperty.QuantityTarget);
        this.PostActionEvent(ActionID.RefreshLayoutMission, 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        RefreshSave();
        this.PostActionEvent(ActionID.RefreshUICompleteMission);
    }

    protected override void OnDestroyed()
    {
        UnRegisterEvent();
        base.OnDestroyed();
    }

    static string GetCountingText(MissionId id) => id switch
    {
        MissionId.Merge or MissionId.ACMergeCar => Text_description_mission_merge,
        MissionId.GetBonus => Text_description_mission_get_bonus,
        MissionId.ReachLevel or MissionId.ACReachLevel => Text_description_mission_reachlevel,
        MissionId.ReachCats or MissionId.ACUnlockLevelCar => Text_description_mission_reachcars,
        MissionId.UpgradeItem => Text_description_mission_upgrade_item,
        MissionId.BuyItem or MissionId.ACBuyCar => Text_description_mission_buy_item,
        MissionId.TapOnItem => Text_description_mission_tap_item,
        MissionId.TapOnBox => Text_description_mission_tap_box,
        MissionId.OpenGiftBox or MissionId.ACOpenGiftBox => Text_description_mission_open_giftbox,
        MissionId.WatchVideo or MissionId.ACWatchVideo => Text_description_mission_watch_video,
        _ => "",
    };

    bool IsAnyClaimable(MissionData[] records) =>
        records.Any(data => GetMissionData(data.GetId()) is { IsClaimable: true });

    /// <summary>Builds the missions from the save, after the daily reset if one is due.</summary>
    void RefreshSave()
    {
        ResetDailyQuestsOnNewDay();
        _Missions = [.. GetMissionDatas().Select(data => new Mission(data))];
    }

    /// <summary>One mission at its current level. Every change is saved at once.</summary>
    public sealed class Mission
    {
        MissionData _data = null!;

        internal Mission(MissionData data) => Load(data);

        public MissionId MissionId => _data.GetId();
        public MissionData.MissionProperty MissionProperty { get; private set; } = null!;
        public int Quantity { get; private set; }

        /// <summary>The last level has been claimed.</summary>
        public bool HasGet { get; private set; }

        /// <summary>The target is reached, and nothing more is counted.</summary>
        public bool IsMax => Quantity == MissionProperty.QuantityTarget;

        public bool IsClaimable => IsMax && !HasGet && MissionProperty.Level >= 0 && MissionId != MissionId.None;

        internal void Load(MissionData data)
        {
            _data = data;
            int level = PlayerData.GetMissionLevel(MissionId);
            MissionProperty = data.GetMissionProperty(level);
            HasGet = data.IsMaxLevel(level);
            Quantity = Math.Min(PlayerData.GetMissionValue(MissionId), MissionProperty.QuantityTarget);
        }

        internal void Advance(int quantity)
        {
            Quantity = Math.Min(quantity, MissionProperty.QuantityTarget);
            PlayerData.SaveMissionValue(MissionId, Quantity);
        }

        /// <summary>Leaves the level that was claimed, for the next one if there is any.</summary>
        internal void MoveOn()
        {
            bool keepsCount = MissionProperty.SaveQuantity;
            PlayerData.SaveMissionLevel(MissionId, PlayerData.GetMissionLevel(MissionId) + 1);
            Load(_data);
            if (!HasGet && !keepsCount)
                Advance(0);
        }
    }
}
