/*
 * Checks how the window's lifecycle turns sleep, slow frames and minimising into pauses and time
 * steps. The fake machine clock moves freely, while the lifecycle and the listener share a latched
 * clock over it, so each recorded event shows the hour that game code would see at that moment.
 */
using Fusora.Desktop.Hosting;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Desktop;

public sealed class LifecycleTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly FakeClock machine = new(new DateTimeOffset(2026, 3, 10, 10, 0, 0, TimeSpan.Zero), TimeZoneInfo.Utc);
    readonly List<string> events = [];
    readonly Lifecycle lifecycle;

    public LifecycleTests()
    {
        var clock = new LatchedClock(machine);
        lifecycle = new Lifecycle(game.Runtime, clock);
        Stage.Add(new Listener(clock, events));
        // A first step gives the later ones a time to measure their gap from.
        lifecycle.Step(minimised: false);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SleepIsAPauseBeforeTheGapAndAResumeAfterIt(bool steadyClockRunsInSleep)
    {
        // Advance moves the steady clock along with the time of day; setting Now moves the time of
        // day alone.
        if (steadyClockRunsInSleep)
            machine.Advance(TimeSpan.FromHours(3));
        else
            machine.Now += TimeSpan.FromHours(3);

        lifecycle.Step(minimised: false);

        // The machine already stands at 13 when the step begins, yet the pause must still read 10.
        Assert.Equal(["pause 10", "resume 13"], events);
        Assert.True(Time.DeltaTime < 1);
    }

    [Fact]
    public void ASlowFrameIsNoPauseAndItsStepIsCapped()
    {
        machine.Advance(TimeSpan.FromSeconds(2));
        lifecycle.Step(minimised: false);

        Assert.Empty(events);
        // Game time moves by at most a third of a second, while real time keeps the full two.
        Assert.Equal(1f / 3, Time.DeltaTime, 1e-6f);
        Assert.Equal(2, Time.RealElapsed, 1e-3);
    }

    [Fact]
    public void SleepingAndClosingWhileMinimisedRaiseNoSecondPause()
    {
        lifecycle.Step(minimised: true);
        machine.Advance(TimeSpan.FromHours(3));
        lifecycle.Step(minimised: true);
        game.Close();

        Assert.Equal(["pause 10"], events);
    }

    [Fact]
    public void APauseThatTheWindowDidNotRaiseIsLeftAlone()
    {
        // This pause comes from elsewhere, so a step with the window open must not lift it.
        game.Runtime.SetPaused(true);
        lifecycle.Step(minimised: false);

        Assert.True(game.Runtime.IsPaused);
    }

    sealed class Listener(TimeProvider clock, List<string> events) : Component
    {
        protected override void OnPauseChanged(bool paused) =>
            events.Add($"{(paused ? "pause" : "resume")} {clock.GetUtcNow().Hour}");
    }
}
