namespace Fusora.Core.Logging;

/// <summary>Plain console lines, which are written whatever the settings of the levelled logger.</summary>
public static class LogGame
{
    public static void Log(string message) => Debug.Log(message);

    public static void Alert(string message) => Debug.LogWarning(message);

    public static void Error(string message) => Debug.LogError(message);

    public static void LogColor(string message, string color) => Log(Colored(message, color));

    internal static string Colored(string message, string color) => $"<color={color}>{message}</color>";
}
