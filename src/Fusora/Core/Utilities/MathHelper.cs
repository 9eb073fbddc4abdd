using System.Globalization;
using System.Runtime.InteropServices;

namespace Fusora.Core.Utilities;

/// <summary>Odds and ends for screens: showing one of several objects, chances and cash amounts.</summary>
public static class MathHelper
{
    const int CentsShownBelow = 1000;

    /// <summary>Shows the element at <paramref name="index"/> and hides the others.</summary>
    public static void ShowArrayObj<T>(IReadOnlyList<T> items, int index) where T : ISceneNode
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Object.Active = i == index;
    }

    /// <summary>Hides the element at <paramref name="index"/> and shows the others.</summary>
    public static void HideArrayObj<T>(IReadOnlyList<T> items, int index) where T : ISceneNode
    {
        for (int i = 0; i < items.Count; i++)
            items[i].Object.Active = i != index;
    }

    public static bool GetProbability(int percent) => MathUtil.RandomBool(percent);

    public static string GetMoneyString(float value) => value < CentsShownBelow
        ? value.ToString("0.00", CultureInfo.InvariantCulture)
        : ((int)value).ToString(CultureInfo.InvariantCulture);

    public static string GetDeviceModel() => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    /// <summary>Whether the screen has a notch to keep clear of. No device we run on does.</summary>
    public static bool NeedAdjustForIPX()
    {
        Debug.Log("DeviceModel " + GetDeviceModel());
        return false;
    }
}
