using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Pixels that belong to a host, for frames to be drawn on.</summary>
public sealed class DrawSurface : IDisposable
{
    /// <summary>On the CPU, one thread cannot paint a dialog over a busy board in time. One core is left free.</summary>
    static readonly int CpuBands = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);

    readonly SKSurface[] surfaces;

    /// <param name="surfaces">One for each band, all over the same pixels.</param>
    internal DrawSurface(SKSurface[] surfaces, int width, int height)
    {
        (this.surfaces, Width, Height) = (surfaces, width, height);
        Bands = Array.ConvertAll(surfaces, surface => surface.Canvas);
        for (int i = 0; i < Bands.Length; i++)
            Bands[i].ClipRect(new SKRectI(0, height * i / Bands.Length, width, height * (i + 1) / Bands.Length));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Each is clipped to rows of its own, so that they can be painted at the same time.</summary>
    internal SKCanvas[] Bands { get; }

    /// <summary>Draws on the CPU into memory that the caller keeps alive. Null if the size is unusable.</summary>
    public static DrawSurface? OverBgraPixels(nint pixels, int width, int height, int bytesPerRow)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888);
        SKSurface[] surfaces = [.. Enumerable.Range(0, CpuBands).Select(_ => SKSurface.Create(info, pixels, bytesPerRow))];
        return surfaces[0] is null ? null : new DrawSurface(surfaces, width, height);
    }

    public void Dispose()
    {
        foreach (var surface in surfaces)
            surface.Dispose();
    }
}
