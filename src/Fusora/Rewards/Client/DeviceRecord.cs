/*
 * Gives the JSON record that describes the device: the phone's own when a phone host is installed,
 * otherwise one with fixed locale values and the desktop's identifier and model.
 */
using System.Text.Json.Nodes;
using Fusora.Platform;
using Fusora.Sdk;

namespace Fusora.Rewards.Client;

/// <summary>How the device describes itself to the cash-reward service.</summary>
static class DeviceRecord
{
    public static JsonObject Read(string androidLibraryRoot) => FromPhone(androidLibraryRoot) ?? new JsonObject
    {
        ["did"] = DesktopDevice.Identifier,
        ["lang"] = "zh",
        ["country"] = "CN",
        ["country_from_sim"] = "CN",
        ["phone_model"] = DesktopDevice.Model,
        ["package_name"] = AppIdentity.Identifier,
        ["app_version_number"] = "1",
        ["time_zone"] = "GMT+08:00",
        ["user_type"] = "-1",
    };

    /// <summary>
    /// The casts turn a result of another type, such as a parsed array, into null, and Read then
    /// falls back to the desktop record.
    /// </summary>
    static JsonObject? FromPhone(string libraryRoot) => PlatformServices.Phone is { } phone
        ? JsonText.Parse(phone.CallStatic(
            libraryRoot + ".phoneinfo.PhoneInfo", "getWindfallDeviceInfos", phone.Activity) as string) as JsonObject
        : null;
}
