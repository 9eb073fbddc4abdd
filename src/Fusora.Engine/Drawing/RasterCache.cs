using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Vector art turned into pixels once for each size it is shown at.</summary>
internal sealed class RasterCache : IDisposable
{
    const long BudgetBytes = 64 << 20;
    const int LongestSide = 4096;

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Raster> rasters = [];
    long bytes;
    long frame;

    public SKImage Get(Sprite sprite, Vector2 size)
    {
        var key = (sprite, Side(size.X), Side(size.Y));
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(Rasterise(sprite, key.Item2, key.Item3));
            bytes += raster.Bytes;
        }
        raster.LastUsed = frame;
        return raster.Image;
    }

    /// <summary>Over budget, drops the rasters that have gone unused longest.</summary>
    public void EndFrame()
    {
        if (bytes > BudgetBytes)
            Evict();
        frame++;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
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
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    sealed class Raster(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes => 4L * image.Width * image.Height;
        public long LastUsed { get; set; }
    }
}
