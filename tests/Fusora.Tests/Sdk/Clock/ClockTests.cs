/*
 * Checks the network clock and the local-day helpers in a bare game whose start time is fixed by
 * the test. The clock test puts Services in place of the network, lets DateTimeManager ask it, and
 * compares both the running time and the saved one. The day test moves the host clock over
 * midnight and reads TimeHelper on both sides.
 */
using System.Globalization;
using System.Net;
using Fusora.Lab.Driver;
using Fusora.Sdk.Clock;

namespace Fusora.Tests.Sdk.Clock;

public class ClockTests
{
    const long SystemTime = 1_700_000_000;
    const string FirstAnswer = """{"unixtime":1800000000}""";
    const string SecondAnswer = """{"currentDateTime":"2030-01-01T00:01Z"}""";

    /// <summary>
    /// An answer out of range falls through to the second service, and two unreadable ones to the
    /// system time. A stored time is a lower bound: 1900000000 beats the answer 1800000000, while
    /// 999999999999999 is out of range and ignored.
    /// </summary>
    [Theory]
    [InlineData(FirstAnswer, null, "", 1_800_000_000)]
    [InlineData(null, SecondAnswer, "", 1_893_456_060)]
    [InlineData("""{"unixtime":999999999999999}""", SecondAnswer, "", 1_893_456_060)]
    [InlineData("<html>", """{"currentDateTime":"noon"}""", "", SystemTime)]
    [InlineData(FirstAnswer, null, "1900000000", 1_900_000_000)]
    [InlineData(null, null, "999999999999999", SystemTime)]
    public void The_network_clock_holds_a_valid_answer_or_the_system_time_and_never_goes_back(
        string? first, string? second, string stored, long expected)
    {
        using var game = TestGame.Bare(
            save => save.Set(DateTimeManager.KEY_LAST_UTC_TIME, stored),
            new() { StartTime = DateTimeOffset.FromUnixTimeSeconds(SystemTime), Http = new Services(first, second) });

        game.Run(() =>
        {
            DateTimeManager.ServiceAddress = "http://time.test";
            // No answer can be in yet, and the clock says so with 0 instead of the system time.
            Assert.Equal(0, DateTimeManager.Instance.GetUtcSeconds());
        });
        game.Wait(2.5);

        // Of the 2.5 seconds played two whole ones count, while the save still holds the time as
        // it was accepted.
        Assert.Equal(expected + 2, game.Run(() => DateTimeManager.Instance.GetUtcSeconds()));
        Assert.Equal($"{expected}", Preferences.GetString(DateTimeManager.KEY_LAST_UTC_TIME));
    }

    [Fact]
    public void The_day_ends_at_local_midnight_and_its_key_ignores_the_locale()
    {
        var east = TimeSpan.FromHours(8);
        using var game = TestGame.Bare(setup: new()
        {
            StartTime = new DateTimeOffset(2020, 3, 5, 23, 59, 59, east),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", east, null, null),
            Culture = CultureInfo.GetCultureInfo("de-DE"),
        });
        (string, int) Today() => game.Run(() => (TimeHelper.GetDateNow(), TimeHelper.GetTodayRemainTime()));

        // German dates are written with dots, so the slashes show that the culture is not used.
        Assert.Equal(("03/05/2020", 1), Today());
        game.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(("03/06/2020", 86400), Today());
        // The sensor time is Unix seconds shifted by the local offset, here 28800.
        Assert.Equal(game.Host.Clock.Now.ToUnixTimeSeconds() + 8 * 3600, game.Run(TimeHelper.GetSensorTimerNow));
    }

    /// <summary>The two time services; one without an answer is down.</summary>
    sealed class Services(string? first, string? second) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult((request.RequestUri!.AbsolutePath == "/api/timezone/Etc/GMT" ? first : second) is { } answer
                ? new HttpResponseMessage { Content = new StringContent(answer) }
                : new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
    }
}
