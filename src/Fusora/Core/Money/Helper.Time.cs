using System.Globalization;
using Fusora.Sdk.Clock;

namespace Fusora.Core.Money;

public static partial class Helper
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;

    static readonly StringFast ClockText = new(32);

    /// <summary>MM:SS. Minutes do not wrap into hours.</summary>
    public static string ConvertToTime(int seconds)
    {
        ClockText.Clear();
        AppendClockField(seconds / SecondsPerMinute).Append(":");
        return AppendClockField(seconds % SecondsPerMinute).ToString();
    }

    /// <summary>HH:MM:SS, to the nearest second.</summary>
    public static string ConvertToTime(double seconds)
    {
        var total = Math.Round(seconds);
        ClockText.Clear();
        AppendClockField(Math.Truncate(total / SecondsPerHour)).Append(":");
        AppendClockField(Math.Truncate(total % SecondsPerHour / SecondsPerMinute)).Append(":");
        return AppendClockField(total % SecondsPerMinute).ToString();
    }

    /// <summary>MM:SS below an hour, HH:MM:SS from there on.</summary>
    public static string ConvertToCountdown(int seconds) =>
        seconds < SecondsPerHour ? ConvertToTime(seconds) : ConvertToTime((double)seconds);

    /// <summary>Seconds since a stored time. For one that lies ahead, none have passed.</summary>
    public static double SecondsSince(string time) => Math.Max((GetUtcTime() - ParseTime(time)).TotalSeconds, 0);

    /// <summary>The game clock's time. Despite the name it is local time, as are the texts made from it.</summary>
    public static DateTime GetUtcTime() => TimeHelper.GetDateTimeNow();

    public static string GetUtcTimeString() => UtcNowToString(GetUtcTime());

    public static string GetUtcTimeStringNonHours() => TimeHelper.GetDateNow();

    /// <summary>The stored form of <see cref="GetDefaultUTCTime"/>.</summary>
    public static string GetDefaultUTCTimeString() => "01/01/2000";

    /// <summary>The date that stands for "long ago" in stored times.</summary>
    public static DateTime GetDefaultUTCTime() => new(2000, 1, 1);

    /// <summary>The stored form of a time, such as 03/05/2024 14:07:09.</summary>
    public static string UtcNowToString(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a time stored by <see cref="UtcNowToString"/>; damaged text reads as long ago.</summary>
    public static DateTime ParseTime(string text) => TryParseTime(text, out var time) ? time : GetDefaultUTCTime();

    public static bool TryParseTime(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    static StringFast AppendClockField(double field) => (field < 10 ? ClockText.Append("0") : ClockText).Append(field);
}
