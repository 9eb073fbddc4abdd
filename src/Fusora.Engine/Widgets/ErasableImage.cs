using Fusora.Engine.Drawing;
using SkiaSharp;

namespace Fusora.Engine.Widgets;

/// <summary>A picture that can be rubbed away, so that what lies behind it shows.</summary>
public sealed class ErasableImage : Image
{
    /// <summary>How much of each virtual pixel is gone; made at the first stroke.</summary>
    SKSurface? mask;
    SKImage? snapshot;
    (Sprite Sprite, SKImage Raster)? stamp;

    /// <summary>Rubs out the brush's shape over a rectangle of the object's own space.</summary>
    public void Erase(Sprite brush, Rect area)
    {
        var bounds = Rect.Bounds;
        mask ??= SKSurface.Create(new SKImageInfo((int)bounds.Width, (int)bounds.Height, SKColorType.Alpha8));
        if (stamp?.Sprite != brush)
        {
            stamp?.Raster.Dispose();
            stamp = (brush, RasterCache.Rasterise(brush, (int)area.Width, (int)area.Height));
        }
        // While a snapshot lives, painting would first copy the whole mask.
        DropSnapshot();
        var target = SKRect.Create(area.X - bounds.X, bounds.Max.Y - area.Max.Y, area.Width, area.Height);
        mask.Canvas.DrawImage(stamp.Value.Raster, target, SKSamplingOptions.Default);
    }

    /// <summary>Makes the picture whole again.</summary>
    public void Restore()
    {
        DropSnapshot();
        mask?.Dispose();
        mask = null;
    }

    protected internal override void PrepareToDraw() => snapshot ??= mask?.Snapshot();

    protected internal override void Draw(Painter painter)
    {
        if (snapshot == null)
        {
            base.Draw(painter);
            return;
        }
        painter.BeginLayer(Rect.Bounds);
        base.Draw(painter);
        painter.EndLayerWithout(snapshot, Rect.Bounds);
    }

    protected override void OnDestroyed()
    {
        Restore();
        stamp?.Raster.Dispose();
    }

    void DropSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }
}
