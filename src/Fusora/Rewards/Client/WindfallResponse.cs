namespace Fusora.Rewards.Client;

/// <summary>The service's result codes. Any code but the two failures, listed or not, is an answer.</summary>
public enum WindfallResponse
{
    /// <summary>Reported by the client itself: no usable reply, or an unknown activity.</summary>
    Failed = 9999,
    Success = 10000,
    LotteryWin = 10003,
    LotteryMiss = 10004,
    UserNonExist = 10006,
    UserExistAlready = 10009,
    AwardClaim = 10010,
    OutOfStock = 10013,
    LotteryLimitExceed = 10014,
    ConsumeFailed = 10016,
    ConsumeDuplicate = 10017,
    AssetNotEnough = 10019,
    ScretKeyInvalid = 20000,

    /// <summary>The code of a request that has had no usable reply.</summary>
    Last = 123456,
}
