using Fusora.Game.Events;

namespace Fusora.Features.Missions;

/// <summary>Carries mission progress from wherever it happens to the mission manager.</summary>
public sealed class MissionEventDispatcher : EventBus<MissionEventDispatcher, MissionEnums.MissionId>;
