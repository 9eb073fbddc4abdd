using System.Diagnostics;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Core.Files;

/// <summary>
/// A file on a disk that does not answer until told to: a named pipe stands in its place and holds whoever opens it.
/// A frame that it holds is let go after a while, so that a game that waits for the disk fails its test and does not
/// hang it. Only where there are named pipes.
/// </summary>
sealed class StalledFile : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly string path;
    readonly string[] lines;
    readonly Lock released = new();
    readonly Timer watchdog;
    bool isReleased;
    volatile bool heldAFrame;

    /// <param name="lines">What the file holds, once the disk answers.</param>
    public StalledFile(string path, params string[] lines)
    {
        (this.path, this.lines) = (path, lines);
        using (var mkfifo = Process.Start("mkfifo", [path]))
            mkfifo.WaitForExit();
        Assert.True(File.Exists(path), "No named pipe could be made.");
        watchdog = new Timer(_ =>
        {
            heldAFrame = true;
            TryRelease();
        });
    }

    /// <summary>Whether a frame had to wait for the disk.</summary>
    public bool HeldAFrame => heldAFrame;

    /// <summary>Plays for some seconds of game time, and notes a frame that waits for the disk.</summary>
    public void Play(TestGame game, double seconds)
    {
        for (double played = 0; played < seconds; played += game.FrameSeconds)
        {
            watchdog.Change(Patience, Timeout.InfiniteTimeSpan);
            game.Step();
        }
        watchdog.Change(Timeout.Infinite, Timeout.Infinite);
    }

    /// <summary>
    /// The disk answers the one that waits to read: it gets the lines, and whatever it then writes in their place is an
    /// ordinary file.
    /// </summary>
    void Release() => Assert.True(TryRelease(), "Nobody was waiting to read the file.");

    /// <summary>False when nobody came to read in time. Opening the pipe to write waits for a reader.</summary>
    bool TryRelease()
    {
        lock (released)
        {
            if (isReleased)
                return true;
            isReleased = true;
            return Task.Run(() => File.WriteAllLines(path, lines)).Wait(Patience);
        }
    }

    /// <summary>How the wait ends: the disk answers, or the game is killed or closed first.</summary>
    public void End(TestGame game, StallEnd end)
    {
        switch (end)
        {
            case StallEnd.Answered:
                Release();
                break;
            case StallEnd.Killed:
                game.Close(kill: true);
                ReleaseToTheDead(game);
                break;
            case StallEnd.KilledOnceWritten:
                Release();
                AwaitWritten();
                game.Step();
                game.Close(kill: true);
                break;
            case StallEnd.Closed:
                // A close waits for the disk, which answers meanwhile.
                var answer = Task.Delay(TimeSpan.FromSeconds(0.2)).ContinueWith(_ => Release());
                game.Close();
                answer.Wait();
                break;
        }
    }

    /// <summary>Waits for the reader to swap a whole file in for the pipe.</summary>
    void AwaitWritten()
    {
        var waited = Stopwatch.StartNew();
        // A pipe's size is 0, and looking at it opens nothing.
        while (new FileInfo(path).Length == 0)
        {
            Assert.True(waited.Elapsed < Patience, "Nothing was written in place of the file.");
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// The disk answers a game that was killed meanwhile, which therefore never writes: the file is left holding the
    /// lines. The one that waited to read is let go, and finds that it cannot write beside the file.
    /// </summary>
    void ReleaseToTheDead(TestGame game)
    {
        string draft = path + ".tmp";
        Directory.CreateDirectory(draft);
        Release();
        var waited = Stopwatch.StartNew();
        while (!game.Host.LogLines.Any(line => line.Message.Contains(draft, StringComparison.Ordinal)))
        {
            Assert.True(waited.Elapsed < Patience, "The dead game's write never failed.");
            Thread.Sleep(5);
        }
        Directory.Delete(draft);
        File.Delete(path);
        File.WriteAllLines(path, lines);
    }

    /// <summary>Lets go of whoever still waits, so that no thread of the test stays held.</summary>
    public void Dispose()
    {
        watchdog.Dispose();
        lock (released)
        {
            if (!isReleased)
                Task.Run(() => File.WriteAllLines(path, lines)).Wait(TimeSpan.FromSeconds(1));
            isReleased = true;
        }
    }
}
