using Fusora.Platform;

namespace Fusora.Sdk.Host;

/// <summary>The kit's handle on the phone.</summary>
public static class SdkUtils
{
    /// <summary>The host activity; null on a desktop.</summary>
    public static object? GetCurrentActivity() => PlatformServices.Phone?.Activity;
}
