/*
 * Feeds Pace invented milestone times and idle spells, then checks which ones it reports as
 * misses, comparing only the text before the report's first colon.
 */
using Fusora.Lab.Playthrough;
using static System.TimeSpan;

namespace Fusora.Tests.Lab;

public class PaceTests
{
    [Theory]
    [InlineData(null, 5, null)]
    [InlineData(null, 7, "Too slow")]
    [InlineData(1, 7, "Too fast")]
    [InlineData(3, 7, null)]
    [InlineData(7, 7, "Too slow")]
    public void A_target_is_missed_when_it_comes_early_or_is_overdue(int? car20Hour, int hoursPlayed, string? verdict)
    {
        var pace = new Pace();
        pace.Reach(Pace.Level(5), FromMinutes(3));
        pace.Reach(Pace.Car(10), FromMinutes(6));
        // Level 5 and car 10 cause no miss here, so the verdict hangs on car 20: unreached, it
        // passes at 5 hours and is late at 7. SingleOrDefault throws if a second miss appears.
        if (car20Hour is { } hour)
            pace.Reach(Pace.Car(20), FromHours(hour));

        Assert.Equal(verdict, pace.Misses(FromHours(hoursPlayed)).SingleOrDefault()?.Split(':')[0]);
    }

    [Theory]
    [InlineData(30, 50, false)]
    [InlineData(31, 50, true)]
    [InlineData(31, 70, false)]
    public void Only_a_long_idle_spell_in_the_first_hour_is_dull(int seconds, int atMinute, bool isDull)
    {
        var pace = new Pace();
        pace.Idle(FromSeconds(seconds), FromMinutes(atMinute));
        Assert.Equal(isDull, pace.Misses(now: Zero).Any());
    }
}
