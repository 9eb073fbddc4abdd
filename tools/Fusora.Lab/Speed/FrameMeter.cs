using System.Diagnostics;
using Fusora.Lab.Driver;
using SkiaSharp;

namespace Fusora.Lab.Speed;

/// <summary>Draws every frame of a headless game on the CPU, at the pace of a window, and times it.</summary>
sealed class FrameMeter : IDisposable
{
    readonly TestGame game;
    readonly Viewport viewport;
    readonly Renderer renderer;
    readonly SKBitmap pixels;
    readonly SKCanvas canvas;
    readonly DrawSurface surface;
    readonly List<FrameCost> costs = [];
    long startTime;
    long startBytes;

    public FrameMeter(TestGame game, Viewport viewport)
    {
        (this.game, this.viewport) = (game, viewport);
        renderer = new Renderer(game.Runtime);
        pixels = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new SKCanvas(pixels);
        surface = DrawSurface.OverBgraPixels(pixels.GetPixels(), pixels.Width, pixels.Height, pixels.RowBytes)!;
        game.FrameStarting += StartFrame;
        game.FrameEnded += EndFrame;
    }

    /// <summary>The costs of the frames that pass during some play.</summary>
    public FrameCost[] Measure(Action play)
    {
        costs.Clear();
        play();
        return [.. costs];
    }

    /// <summary>
    /// The milliseconds that Skia alone takes for the current picture: its images, shapes and texts are recorded, and
    /// only the replay, in which none of our code runs, is timed.
    /// </summary>
    public double TimeBareDrawing()
    {
        using var recorder = new SKPictureRecorder();
        renderer.Draw(recorder.BeginRecording(SKRect.Create(viewport.Width, viewport.Height)), viewport);
        using var picture = recorder.EndRecording();
        long start = Stopwatch.GetTimestamp();
        picture.Playback(canvas);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that the renderer takes for the current picture with one thread, as the bare loop has.</summary>
    public double TimeDrawingOnOneThread()
    {
        long start = Stopwatch.GetTimestamp();
        renderer.Draw(canvas, viewport);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        game.FrameStarting -= StartFrame;
        game.FrameEnded -= EndFrame;
        renderer.Dispose();
        surface.Dispose();
        canvas.Dispose();
        pixels.Dispose();
    }

    void StartFrame()
    {
        // Work on other threads must get as much time between two frames as it does in a window.
        var rest = TimeSpan.FromSeconds(game.FrameSeconds) - Stopwatch.GetElapsedTime(startTime);
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTime = Stopwatch.GetTimestamp();
    }

    void EndFrame()
    {
        double logic = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        long sightsBefore = renderer.FirstSights;
        renderer.Draw(surface);
        double whole = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        costs.Add(new FrameCost(logic, whole - logic, bytes, renderer.FirstSights - sightsBefore));
    }
}
