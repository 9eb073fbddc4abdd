using System.Globalization;
using Fusora.Game.Config;
using Fusora.Platform;

namespace Fusora.Sdk.Clock;

/// <summary>
/// The game's local time, which daily resets and timers go by. Methods ending in Test read the plain system clock, as
/// all of them do in a debug run.
/// </summary>
public static class TimeHelper
{
    const int SecondsPerDay = 86400;

    static TamperResistantClock GameClock => field ??= new(App.Clock);

    static DateTime SystemNow => App.Clock.GetLocalNow().DateTime;

    public static DateTime GetDateTimeNow() => GameConfig.debug_version ? SystemNow : GameClock.Now;

    /// <summary>Today's key, such as 03/05/2020.</summary>
    public static string GetDateNow() => DayKey(GetDateTimeNow());

    public static string GetDateNowTest() => DayKey(SystemNow);

    /// <summary>Seconds until midnight, from 86400 down to 1.</summary>
    public static int GetTodayRemainTime() => SecondsPerDay - (int)GetDateTimeNow().TimeOfDay.TotalSeconds;

    /// <summary>Seconds since 1970 on the local wall clock, so not Unix time.</summary>
    public static long GetSensorTimerNow() => GetTimeFromDate(GetDateTimeNow());

    public static long GetSensorTimerNowTest() => GetTimeFromDate(SystemNow);

    public static long GetTimeNow() => GetSensorTimerNow();

    public static long GetTimeNowTest() => GetSensorTimerNowTest();

    /// <summary>Whole seconds from 1970 to the time as it stands, with no time zone applied.</summary>
    public static long GetTimeFromDate(DateTime dateTime) =>
        (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static string GetDateNowStatistics() => GetDateTimeNow().ToLongDateString();

    public static string GetTimeNowStatistics() => GetDateNow() + "-" + GetDateTimeNow().ToLongTimeString();

    public static int[] GetDateFromString(string text) => SplitNumbers(text, ',');

    public static int[] GetDateFromShortDateString(string text) => SplitNumbers(text, '/');

    static string DayKey(DateTime time) => time.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);

    static int[] SplitNumbers(string text, char separator) =>
        Array.ConvertAll(text.Split(separator), number => int.Parse(number, CultureInfo.InvariantCulture));
}
