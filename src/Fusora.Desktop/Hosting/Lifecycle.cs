using Fusora.Engine;

namespace Fusora.Desktop.Hosting;

/// <summary>Steps a game on the machine's clock, and pauses it while it is minimised or the machine sleeps.</summary>
public sealed class Lifecycle(GameRuntime game, LatchedClock clock)
{
    /// <summary>No frame takes this long, so the machine must have slept.</summary>
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    bool wasMinimised;

    public void Step(bool minimised)
    {
        // The clock still reads the last frame's time, so the game counts the whole gap as time away.
        bool slept = clock.Lag > SleepGap && !game.IsPaused;
        if (slept)
            game.SetPaused(true);

        var elapsed = clock.Advance();
        if (slept || minimised != wasMinimised)
            game.SetPaused(minimised);
        wasMinimised = minimised;
        game.Step(elapsed.TotalSeconds);
    }
}
