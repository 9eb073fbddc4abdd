using System.Collections.Concurrent;
using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Vector art turned into pixels once for each size it is shown at.</summary>
internal sealed class RasterCache : IDisposable
{
    const long BudgetBytes = 48 << 20;
    const int LongestSide = 4096;

    readonly ConcurrentDictionary<Key, Raster> rasters = [];
    readonly ConcurrentDictionary<Sprite, bool> seen = [];
    float windowScale;
    long bytes;
    long frame;
    long firstSights;

    /// <summary>How many pictures have been turned into pixels for the first time, at any size.</summary>
    public long FirstSights => Interlocked.Read(ref firstSights);

    /// <summary>Any of a frame's threads may ask.</summary>
    public SKImage Get(Sprite sprite, Vector2 size)
    {
        var key = new Key(sprite, Side(size.X), Side(size.Y));
        if (!rasters.TryGetValue(key, out var raster))
        {
            if (rasters.TryAdd(key, new Raster(key)))
            {
                Interlocked.Add(ref bytes, key.Bytes);
                if (seen.TryAdd(sprite, true))
                    Interlocked.Increment(ref firstSights);
            }
            raster = rasters[key];
        }
        raster.LastUsed = frame;
        return raster.Image;
    }

    /// <summary>Drops all at a new window scale, and over budget the rasters that have gone unused longest.</summary>
    public void BeginFrame(float scale)
    {
        if (scale != windowScale)
            Dispose();
        else if (bytes > BudgetBytes)
            Evict();
        windowScale = scale;
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    public static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return surface.Snapshot();
    }

    static int Side(float length) => Mathf.Clamp((int)MathF.Round(length), 1, LongestSide);

    void Evict()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (bytes <= BudgetBytes * 3 / 4 || raster.LastUsed == frame)
                return;
            rasters.Remove(key, out _);
            bytes -= key.Bytes;
            raster.Dispose();
        }
    }

    readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public long Bytes => 4L * Width * Height;
    }

    sealed class Raster(Key key) : IDisposable
    {
        readonly Lazy<SKImage> image = new(() => Rasterise(key.Sprite, key.Width, key.Height));

        public SKImage Image => image.Value;
        public long LastUsed { get; set; }

        public void Dispose()
        {
            if (image.IsValueCreated)
                image.Value.Dispose();
        }
    }
}
