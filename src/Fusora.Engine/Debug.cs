namespace Fusora.Engine;

/// <summary>The console log. Safe on any thread; silent when no game is running.</summary>
public static class Debug
{
    public static void Log(string message) => GameRuntime.Running?.Host.Log(LogSeverity.Info, message);

    public static void LogWarning(string message) => GameRuntime.Running?.Host.Log(LogSeverity.Warning, message);

    public static void LogError(string message) => GameRuntime.Running?.Host.Log(LogSeverity.Error, message);

    /// <summary>Reports an exception that should not have happened; under the headless driver it fails the run.</summary>
    public static void LogException(Exception exception) => GameRuntime.Running?.Host.Report(exception);
}
