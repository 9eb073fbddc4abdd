using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Pixels that belong to a host, for frames to be drawn on.</summary>
public sealed class DrawSurface : IDisposable
{
    readonly SKSurface surface;

    internal DrawSurface(SKSurface surface, int width, int height)
    {
        this.surface = surface;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    internal SKCanvas Canvas => surface.Canvas;

    /// <summary>Draws on the CPU into memory that the caller keeps alive. Null if the size is unusable.</summary>
    public static DrawSurface? OverBgraPixels(nint pixels, int width, int height, int bytesPerRow) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels, bytesPerRow) is { } surface
            ? new DrawSurface(surface, width, height)
            : null;

    public void Dispose() => surface.Dispose();
}
