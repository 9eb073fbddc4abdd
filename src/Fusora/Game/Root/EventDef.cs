namespace Fusora.Game.Root;

/// <summary>The application's events on the string event bus.</summary>
public static class EventDef
{
    public const string APP_PAUSE = "app_pause";

    /// <summary>Carries the seconds paused, as a float.</summary>
    public const string APP_RESUME = "app_resume";
}
