namespace Fusora;

/// <summary>How the stand-in ad breaks behave.</summary>
public enum AdSupply
{
    /// <summary>Ads load and play.</summary>
    Ready,

    /// <summary>No ad ever loads.</summary>
    None,

    /// <summary>Ads load, and then fail to show.</summary>
    Fail,
}
