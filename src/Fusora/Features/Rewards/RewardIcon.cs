using Fusora.Game.Economy;

namespace Fusora.Features.Rewards;

/// <summary>The icon of each kind of reward.</summary>
public sealed class RewardIcon(IconProperty<RewardEnums.RewardId>[] rows) : IconTable<RewardEnums.RewardId>(rows);
