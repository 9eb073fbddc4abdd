/*
 * Sends a report through the derived class's Send and keeps the time of the last one in
 * Preferences under timeKey. StartPolling begins a routine that checks IsDue at once and again
 * after each pause.
 */
using Fusora.Core.Singletons;

namespace Fusora.Sdk.Telemetry;

/// <summary>A report that is repeated every eight hours while the game runs.</summary>
public abstract class PeriodicReport<T>(string timeKey) : MonoSingleTon<T> where T : PeriodicReport<T>, new()
{
    public const int TimeInterval = 28800;

    protected const int Now = -1;

    const float PollSeconds = 60;

    /// <summary>
    /// The gap must exceed the interval: with 1000 saved, 29800 is not yet due and 29801 is.
    /// </summary>
    protected bool IsDue => UnixSeconds - Preferences.GetInt(timeKey) > TimeInterval;

    static int UnixSeconds => (int)App.Clock.GetUtcNow().ToUnixTimeSeconds();

    public override void Init() => Object.Name = typeof(T).Name;

    public void StartPolling() => StartRoutine(Poll());

    /// <summary>Sends the report and notes the time.</summary>
    public void Report()
    {
        // The time is noted after Send returns, so a Send that throws leaves the old time in
        // place.
        Send();
        RecordTime(Now);
    }

    protected abstract void Send();

    protected void RecordTime(int unixSeconds) =>
        Preferences.SetInt(timeKey, unixSeconds < 0 ? UnixSeconds : unixSeconds);

    IEnumerator Poll()
    {
        var pause = Wait.Seconds(PollSeconds);
        while (true)
        {
            if (IsDue)
                Report();
            yield return pause;
        }
    }
}
