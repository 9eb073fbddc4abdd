/*
 * Builds everything a session needs, runs the frame loop until it ends, then quits the runtime and
 * reports whether the last write succeeded. Startup problems arrive as StartupException and become
 * one line of text and exit code 1; other exceptions pass through.
 */
using Fusora.Desktop.Hosting;
using Fusora.Desktop.Windowing;
using Fusora.Engine;
using Fusora.Sdk;

namespace Fusora.Desktop;

/// <summary>Runs a game in a window, from taking its data folder to the last save.</summary>
public static class DesktopProgram
{
    const int FailureCode = 1;

    /// <returns>The exit code.</returns>
    public static int Run(DesktopOptions options, Func<LaunchOptions, IGame> createGame)
    {
        try
        {
            return Play(options, createGame);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return FailureCode;
        }
    }

    static int Play(DesktopOptions options, Func<LaunchOptions, IGame> createGame)
    {
        // Disposal runs in reverse order, and that matters: the audio stream goes before the
        // window, whose Dispose shuts SDL down, and the folder's lock outlives the backend that
        // works in that folder.
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        WarmUp.Start(typeof(FusoraGame).Assembly);
        using var backend = new Backend(options.Launch, folder.FullName);
        using var window = new GameWindow(options.Graphics);
        using var audio = AudioDevice.TryOpen();
        var clock = new LatchedClock(TimeProvider.System);
        using var host = new DesktopHost(options, folder, clock);

        var runtime = CreateRuntime(host);
        if (runtime.Preferences.DamagedFile is { } keptAs)
            window.Warn($"The saved game was damaged, so a new game starts; the old file is kept as \"{keptAs}\".");
        if (audio is not null)
            runtime.Audio.Connect(audio);

        // Opening the save, or a warning box left open, may have taken long. Catching up here
        // keeps that time out of the first frame, where over ten seconds would pass for sleep.
        clock.Advance();
        // backend.Launch, unlike options.Launch, carries the address of the local services.
        runtime.Start(createGame(backend.Launch));
        host.Links.StorePage = BuildSettings.Text("storePage");
        new FrameLoop(runtime, window, clock, signals) { Log = options.Launch.Debug ? new FrameLog() : null }.Run();
        runtime.Quit();

        // Read only after Quit, so that a failure of the final save counts too.
        if (runtime.Preferences.WriteError is not { } reason)
            return 0;
        Console.Error.WriteLine($"The latest progress could not be saved ({reason}).");
        return FailureCode;
    }

    static GameRuntime CreateRuntime(DesktopHost host)
    {
        try
        {
            return new GameRuntime(host);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game cannot be opened for writing ({error.Message}).", error);
        }
    }
}
