using static SDL.SDL3;

namespace Fusora.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate by sleeping, whatever the monitor's refresh rate is.</summary>
internal sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong due = SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)framesPerSecond;
        var now = SDL_GetTicksNS();

        // Counting from when the frame was due keeps the rate exact, but a stall is not made up for with a burst.
        due += period;
        if (due > now)
            SDL_DelayNS(due - now);
        else if (now - due > period)
            due = now;
    }
}
