namespace Fusora.Services.Rewards.Protocol;

/// <summary>The "code" of an answer.</summary>
internal enum ResultCode
{
    /// <summary>The request was stale or a copy, and nothing was done. Clients take this as a failure.</summary>
    Failed = 9999,

    Success = 10000,
    LotteryWin = 10003,

    /// <summary>The play lost, or a claim named no win of this user.</summary>
    LotteryMiss = 10004,
    UserNonExist = 10006,
    UserExistAlready = 10009,

    /// <summary>An earlier claim has paid the award. Clients take this as a success.</summary>
    AwardClaim = 10010,
    OutOfStock = 10013,
    LotteryLimitExceed = 10014,
    ConsumeFailed = 10016,
    ConsumeDuplicate = 10017,
    AssetNotEnough = 10019,
}
