using System.Globalization;

namespace Fusora.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static TimeProvider Clock => GameRuntime.Current.Host.Clock;

    public static string DataFolder => GameRuntime.Current.Host.DataFolder;

    public static CultureInfo DeviceCulture => GameRuntime.Current.Host.DeviceCulture;

    public static bool IsPaused => GameRuntime.Current.IsPaused;

    public static int TargetFrameRate
    {
        get => GameRuntime.Current.TargetFrameRate;
        set => GameRuntime.Current.TargetFrameRate = value;
    }

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepScreenOn
    {
        get => GameRuntime.Current.KeepScreenOn;
        set => GameRuntime.Current.KeepScreenOn = value;
    }

    public static void OpenLink(string address) => GameRuntime.Current.Host.OpenLink(address);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => GameRuntime.Current.QuitRequested = true;
}
