using Fusora.Services.Rewards.Protocol;
using Fusora.Services.Storage;

namespace Fusora.Services.Rewards;

/// <summary>What an operation works with: a verified request, its sender's account and the open transaction.</summary>
internal sealed record Call(RewardRequest Request, Account Account, Transaction Sql);
