using System.Text.Json.Nodes;
using Fusora.Core.Crypto;

namespace Fusora.Platform;

/// <summary>How a desktop describes itself to the services. None of it identifies the machine or its user.</summary>
public static class DesktopDevice
{
    public const string Model = "Desktop";

    /// <summary>The virtual screen counts as a phone's of this density, whatever the window's size.</summary>
    public const float ScreenDpi = 480;

    const string KeyIdentifier = "device_identifier";

    /// <summary>32 hexadecimal digits, made up on first use and kept with the saved game.</summary>
    public static string Identifier
    {
        get
        {
            if (Preferences.GetString(KeyIdentifier) == "")
            {
                string origin = $"{GameRuntime.Current.Host.Seed} {App.Clock.GetUtcNow().Ticks}";
                Preferences.SetString(KeyIdentifier, Cipher.HashMD5(origin));
            }
            return Preferences.GetString(KeyIdentifier);
        }
    }

    /// <summary>The base information that the services know every desktop by.</summary>
    public static JsonObject BaseInfo() => new()
    {
        ["country"] = "cn",
        ["language"] = "zh",
        ["osVersion"] = "macOS",
        ["rom"] = "macOS",
        ["userId"] = Identifier,
        ["phoneModel"] = Model,
        ["phoneOrTablet"] = 1,
        ["adId"] = Sdk.Key.AdIdUnavailable,
        ["packageName"] = AppIdentity.Identifier,
        ["versionName"] = AppIdentity.Version,
        ["versionCode"] = "1",
    };
}
