using Fusora.Desktop.Hosting;
using Fusora.Desktop.Windowing;
using Fusora.Engine;
using Fusora.Engine.Drawing;

namespace Fusora.Desktop;

/// <summary>Input, logic, picture, rest: until the player, the system or the game asks to stop.</summary>
internal sealed class FrameLoop(GameRuntime game, GameWindow window, LatchedClock clock, QuitSignals signals)
{
    /// <summary>Enough for the music to fade out and for uploads to finish, at next to no cost.</summary>
    const int MinimisedFrameRate = 10;

    readonly Lifecycle lifecycle = new(game, clock);
    readonly WindowInput input = new(window, game.Input);
    readonly FramePacer pacer = new();
    string? writeError;

    public FrameLog? Log { get; init; }

    public void Run()
    {
        using var renderer = new Renderer(game);
        while (input.Pump() && !signals.Received && !game.QuitRequested)
        {
            long start = TimeProvider.System.GetTimestamp();
            bool minimised = window.IsMinimised;
            lifecycle.Step(minimised);
            window.KeepScreenOn(game.KeepScreenOn && !minimised);
            ReportWriteError();
            if (!minimised && window.Presenter.BeginFrame() is { } surface)
            {
                renderer.Draw(surface);
                window.Presenter.Present();
                Log?.Add(start);
            }
            pacer.WaitForNextFrame(minimised ? MinimisedFrameRate : game.TargetFrameRate);
        }
    }

    void ReportWriteError()
    {
        string? previous = writeError;
        writeError = game.Preferences.WriteError;
        if (previous == null && writeError != null)
            Debug.LogError($"Progress cannot be saved just now, and the game keeps trying ({writeError}).");
    }
}
