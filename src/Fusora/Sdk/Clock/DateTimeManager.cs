using System.Globalization;
using Fusora.Core.Events;
using Fusora.Core.Singletons;
using Fusora.Core.Web;
using Fusora.Game.Store;

namespace Fusora.Sdk.Clock;

/// <summary>
/// UTC time from the network. Two services are asked once a run and the first valid answer is kept; without one the
/// system's time is used. It never reports less than it has reported before, in this run or an earlier one.
/// </summary>
public sealed class DateTimeManager : NormalSingleTon<DateTimeManager>
{
    public const string EVENT_TIME_FETCHED = "time_fetched";
    public const string KEY_LAST_UTC_TIME = "last_utc_time";

    const int SERVER_TIMEOUT = 5;

    long mUnixTime;
    double mStartUpSeconds;
    int mServerVisitCount;

    /// <summary>The base address of the time services, set at launch. Without one the system's time is used.</summary>
    public static string? ServiceAddress { get; set; }

    double SecondsHeld => Time.RealElapsed - mStartUpSeconds;

    /// <summary>Reads a count of ticks; anything else is the zero time.</summary>
    public static DateTime FromTickString(string? text, bool utc)
    {
        var valid = long.TryParse(text, CultureInfo.InvariantCulture, out var ticks)
            && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
        return new DateTime(valid ? ticks : 0, utc ? DateTimeKind.Utc : DateTimeKind.Local);
    }

    /// <summary>Whether more than that many days have passed. The zero time has always expired.</summary>
    public static bool IsExpired(DateTime baseTime, DateTime curTime, float days) =>
        baseTime.Ticks <= 0 || (curTime - baseTime).TotalDays > days;

    public override void Init()
    {
        // Clamping stores the time, so the next run starts from where this one ended.
        EventDispatcher.AddOnClear(null, () => GetLocalUtcTime());

        if (string.IsNullOrEmpty(ServiceAddress))
        {
            Hold(GetLocalUtcTime());
            return;
        }

        Request("/api/timezone/Etc/GMT", TimeAnswer.ReadUnixTime);
        Request("/api/json/utc/now", TimeAnswer.ReadCurrentDateTime);
    }

    public bool IsTimeFetched() => mUnixTime > 0;

    /// <summary>Unix seconds, or 0 while no time is held.</summary>
    public long GetUtcSeconds() => IsTimeFetched() ? mUnixTime + (long)SecondsHeld : 0;

    /// <summary>The time, or the zero time while none is held.</summary>
    public DateTime GetUniversalTime() =>
        IsTimeFetched() ? DateTime.UnixEpoch.AddSeconds(mUnixTime).AddSeconds(SecondsHeld) : DateTime.MinValue;

    /// <summary>The system clock in Unix seconds, kept from going backwards.</summary>
    public long GetLocalUtcTime() => LimitUtcTime(App.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>Raises a time to the latest one known, and stores it when it is the latest.</summary>
    public long LimitUtcTime(long unixTime)
    {
        var stored = TimeAnswer.InRange(GameData.Instance.GetLong(KEY_LAST_UTC_TIME));
        var time = Math.Max(TimeAnswer.InRange(unixTime), GetUtcSeconds());
        if (time <= stored)
            return stored;

        GameData.Instance.SetLong(KEY_LAST_UTC_TIME, time);
        return time;
    }

    public void AddOnTimeFetchedListener(SceneObject? owner, EventDispatcher<DateTime>.Func handler) =>
        EventDispatcher<DateTime>.Add(EVENT_TIME_FETCHED, owner, handler);

    void Request(string path, Func<string?, long> read)
    {
        mServerVisitCount++;
        TextDownloader.DownloadText(ServiceAddress + path, text => OnTimeFetched(read(text)), SERVER_TIMEOUT);
    }

    void OnTimeFetched(long unixTime)
    {
        if (IsTimeFetched())
            return;

        if (unixTime > 0)
            Hold(LimitUtcTime(unixTime));
        else if (--mServerVisitCount == 0)
            Hold(GetLocalUtcTime());
    }

    void Hold(long unixTime)
    {
        mUnixTime = unixTime;
        mStartUpSeconds = Time.RealElapsed;
        EventDispatcher<DateTime>.Trigger(EVENT_TIME_FETCHED, GetUniversalTime());
    }
}
