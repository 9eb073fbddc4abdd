using System.Collections.Concurrent;
using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>
/// Vector art turned into pixels once for each size it is shown at: in the frame that first shows it, or before, on a
/// thread of its own, for art that is foreseen.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    // Enough for the scene and all its dialogs in a window 1080 pixels tall; a larger one gets room for the same art.
    const long BudgetBytes = 48 << 20;
    const float BudgetScale = 1080f / Screen.Height;
    const int LongestSide = 4096;

    readonly ConcurrentDictionary<Key, Raster> rasters = [];
    readonly ConcurrentDictionary<Sprite, bool> seen = [];
    readonly BlockingCollection<Raster> foreseen = [];
    Thread? rasteriser;
    float windowScale;
    long bytes;
    long frame;
    long firstSights;

    /// <summary>How many pictures have been drawn for the first time, at any size.</summary>
    public long FirstSights => Interlocked.Read(ref firstSights);

    /// <summary>Told, on a painting thread, of art that a frame must turn into pixels because none were foreseen.</summary>
    public event Action<Sprite>? MadeUnforeseen;

    long Budget => (long)(BudgetBytes * Math.Max(1, windowScale * windowScale / (BudgetScale * BudgetScale)));

    /// <summary>Any of a frame's threads may ask. Art that is still being foreseen is waited for.</summary>
    public SKImage Get(Sprite sprite, Vector2 size)
    {
        var raster = Find(sprite, size, out bool isNew);
        raster.LastUsed = frame;
        if (isNew)
            MadeUnforeseen?.Invoke(sprite);
        if (raster.IsFirstDraw() && seen.TryAdd(sprite, true))
            Interlocked.Increment(ref firstSights);
        return raster.Image;
    }

    /// <summary>Turns art into pixels on a thread of its own, for a frame to come that shows it at this size.</summary>
    public void Foresee(Sprite sprite, Vector2 size)
    {
        var raster = Find(sprite, size, out bool isNew);
        raster.LastUsed = frame;
        if (!isNew)
            return;
        if (rasteriser == null)
        {
            rasteriser = new Thread(RasteriseForeseen)
            {
                Name = "Rasteriser",
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
            };
            rasteriser.Start();
        }
        foreseen.Add(raster);
    }

    /// <summary>Drops all at a new window scale, and over budget the rasters that have gone unused longest.</summary>
    public void BeginFrame(float scale)
    {
        if (scale != windowScale)
            Clear();
        else if (bytes > Budget)
            Evict();
        windowScale = scale;
        frame++;
    }

    public void Dispose()
    {
        Clear();
        foreseen.CompleteAdding();
    }

    public static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Picture);
        return surface.Snapshot();
    }

    static int Side(float length) => Mathf.Clamp((int)MathF.Round(length), 1, LongestSide);

    Raster Find(Sprite sprite, Vector2 size, out bool isNew)
    {
        var key = new Key(sprite, Side(size.X), Side(size.Y));
        isNew = false;
        if (rasters.TryGetValue(key, out var raster))
            return raster;
        isNew = rasters.TryAdd(key, new Raster(key));
        if (isNew)
            Interlocked.Add(ref bytes, key.Bytes);
        return rasters[key];
    }

    void Clear()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    void RasteriseForeseen()
    {
        foreach (var raster in foreseen.GetConsumingEnumerable())
        {
            try
            {
                raster.Prepare();
            }
            catch (Exception)
            {
                // Art that cannot be made fails again in the frame that draws it, which reports it.
            }
        }
    }

    void Evict()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (bytes <= Budget * 3 / 4 || raster.LastUsed == frame)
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
        int draws;
        volatile bool isDisposed;

        public SKImage Image => image.Value;
        public long LastUsed { get; set; }

        /// <summary>True only for the first caller.</summary>
        public bool IsFirstDraw() => draws == 0 && Interlocked.Exchange(ref draws, 1) == 0;

        /// <summary>Makes the pixels now, unless the cache has dropped it; a frame that needs them first makes them.</summary>
        public void Prepare()
        {
            if (isDisposed)
                return;
            _ = image.Value;

            // The cache may have let go of it while it was being made.
            if (isDisposed)
                image.Value.Dispose();
        }

        public void Dispose()
        {
            isDisposed = true;
            if (image.IsValueCreated)
                image.Value.Dispose();
        }
    }
}
