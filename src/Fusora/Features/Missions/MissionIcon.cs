using Fusora.Game.Economy;

namespace Fusora.Features.Missions;

/// <summary>The icon of each mission.</summary>
public sealed class MissionIcon(IconProperty<MissionEnums.MissionId>[] rows) : IconTable<MissionEnums.MissionId>(rows);
