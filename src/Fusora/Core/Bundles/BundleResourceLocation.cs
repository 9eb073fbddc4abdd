namespace Fusora.Core.Bundles;

/// <summary>Where a bundle's file is kept; 0 is unset.</summary>
public enum BundleResourceLocation
{
    /// <summary>Downloaded into the data folder.</summary>
    Remote = 1,

    /// <summary>Shipped with the game.</summary>
    Local = 2,
}
