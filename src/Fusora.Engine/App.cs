using System.Globalization;

namespace Fusora.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static TimeProvider Clock => GameRuntime.Current.Host.Clock;

    public static string DataFolder => GameRuntime.Current.Host.DataFolder;

    public static CultureInfo DeviceCulture => GameRuntime.Current.Host.DeviceCulture;

    public static bool IsPaused => GameRuntime.Current.IsPaused;

    /// <summary>Set by something that takes over the whole screen, such as an ad. The game is paused under it.</summary>
    public static bool IsCovered
    {
        get => GameRuntime.Current.IsCovered;
        set => GameRuntime.Current.SetCovered(value);
    }

    public static bool IsHeadless => !GameRuntime.Current.Host.HasWindow;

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
