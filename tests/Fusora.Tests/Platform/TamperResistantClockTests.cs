/*
 * Tests that the game's time holds when the system clock is set back, during a run or between
 * runs. Each test puts a TamperResistantClock over the host's simulated clock: Advance passes real
 * time, while setting Now moves only the wall clock. A new instance stands for a new run, so
 * whatever it knows of earlier runs comes from stored preferences.
 */
using Fusora.Lab.Driver;
using Fusora.Platform;

namespace Fusora.Tests.Platform;

public class TamperResistantClockTests
{
    static readonly DateTime Start = new(2024, 3, 5, 14, 0, 0);
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// The zone is fixed to the same offset as the start time, so the expected local times don't
    /// depend on the machine that runs the tests.
    /// </summary>
    static readonly TestSetup Setup = new()
    {
        StartTime = new DateTimeOffset(Start, 8 * Hour),
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", 8 * Hour, null, null),
    };

    [Fact]
    public void Setting_the_system_clock_back_neither_rewinds_nor_stops_the_time()
    {
        using var game = TestGame.Bare(setup: Setup);
        var system = game.Host.Clock;
        var clock = new TamperResistantClock(system);
        Assert.Equal(Start, clock.Now);

        system.Advance(Hour);
        // The wall clock now reads 47 hours before Start, yet the hour that really passed must
        // still count.
        system.Now -= 48 * Hour;
        Assert.Equal(Start + Hour, clock.Now);

        game.Restart();
        system.Advance(Hour);
        Assert.Equal(Start + 2 * Hour, new TamperResistantClock(system).Now);
    }

    [Fact]
    public void Setting_it_back_between_runs_resumes_where_the_last_run_ended()
    {
        using var game = TestGame.Bare(setup: Setup);
        var system = game.Host.Clock;
        _ = new TamperResistantClock(system).Now;

        game.Restart();
        system.Now -= 48 * Hour;
        var clock = new TamperResistantClock(system);
        Assert.Equal(Start, clock.Now);

        // Asleep: the wall clock moves and the steady timer does not.
        system.Now += Hour;
        Assert.Equal(Start + Hour, clock.Now);
    }

    [Fact]
    public void Quick_restarts_neither_go_back_nor_gain_time()
    {
        using var game = TestGame.Bare(setup: Setup);
        var system = game.Host.Clock;
        var latest = Start;
        for (var run = 0; run < 20; run++)
        {
            system.Advance(TimeSpan.FromSeconds(0.25));
            var now = new TamperResistantClock(system).Now;
            Assert.True(now >= latest);
            latest = now;
        }

        // Twenty runs of 0.25 seconds make the 5 seconds expected below; rounding at each new
        // instance would show up in this sum.
        system.Advance(Hour);
        Assert.Equal(Start.AddSeconds(5) + Hour, new TamperResistantClock(system).Now);
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-90000")]
    [InlineData("9223372036854775807")]
    public void Damaged_stored_values_are_ignored(string stored)
    {
        using var game = TestGame.Bare(setup: Setup);
        var system = game.Host.Clock;
        Preferences.SetString(TamperResistantClock.KeyOffset, stored);
        Preferences.SetString(TamperResistantClock.KeyLatest, stored);
        Assert.Equal(Start, new TamperResistantClock(system).Now);
    }
}
