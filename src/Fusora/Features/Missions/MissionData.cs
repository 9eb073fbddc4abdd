using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Missions;

/// <summary>A mission of the tables: what it counts, and the target and rewards of each of its levels.</summary>
public sealed class MissionData(MissionId _MissionId, MissionData.MissionProperty[] _MissionProperties)
{
    public MissionId _MissionId { get; private set; } = _MissionId;

    /// <summary>In level order, and never empty.</summary>
    public MissionProperty[] _MissionProperties { get; private set; } = _MissionProperties;

    public MissionId GetId() => _MissionId;

    /// <summary>A mission that is past its last level keeps showing that level.</summary>
    public MissionProperty GetMissionProperty(int level) =>
        Array.Find(_MissionProperties, property => property.Level == level) ?? _MissionProperties[^1];

    /// <summary>Whether the level lies beyond the last one.</summary>
    public bool IsMaxLevel(int level) => level > _MissionProperties[^1].Level;

    public void SetMissionProperty(MissionId id, MissionProperty[] properties) =>
        (_MissionId, _MissionProperties) = (id, properties);

    /// <param name="Level">From 0. A negative level hides the mission.</param>
    /// <param name="SaveQuantity">The next level goes on from this one's count instead of from 0.</param>
    public sealed record MissionProperty(
        int Level, int QuantityTarget, MissionReward[] _MissionReward, bool SaveQuantity = false, int LevelTarget = 0);

    /// <param name="Value">Diamonds, premium boxes, or seconds of a boost or of profit.</param>
    /// <param name="ValueId">The lottery activity that pays a money reward.</param>
    /// <param name="ExtraId">The activity that the reward popup is given.</param>
    /// <param name="MoneyValue">What the activity pays, in US dollars.</param>
    public sealed record MissionReward(
        RewardId RewardId, int Value = 0, string ValueId = "", string ExtraId = "", float MoneyValue = 0);
}
