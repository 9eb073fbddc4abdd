namespace Fusora.Rewards.Collect;

/// <summary>How a check or a collect of a cash reward ended.</summary>
public enum WindfallGetResult
{
    Success = 0,
    Failed = 1,

    /// <summary>The service did not answer; the same collect can be tried again.</summary>
    Retry = 2,
}
