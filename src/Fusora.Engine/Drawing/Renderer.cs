using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Paints a running game's scene, letterboxed into a surface of any size.</summary>
public sealed class Renderer(GameRuntime runtime) : IDisposable
{
    readonly DrawList list = new();
    readonly Painter painter = new();

    /// <summary>The current frame as a PNG file's bytes, painted on the CPU.</summary>
    public byte[] CapturePng(Viewport viewport)
    {
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        Draw(surface.Canvas, viewport);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The current frame's colour at a world point, painted on the CPU.</summary>
    public Color CaptureColor(Viewport viewport, Vector2 worldPoint)
    {
        using var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, viewport);
        var point = viewport.FromWorld(worldPoint);
        return Color.Hex((uint)bitmap.GetPixel((int)point.X, (int)point.Y));
    }

    public void Draw(DrawSurface surface) => Draw(surface.Canvas, new Viewport(surface.Width, surface.Height));

    public void Dispose() => painter.Rasters.Dispose();

    internal void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(runtime.BackgroundColor.ToSkia());
        painter.BeginFrame(canvas, viewport);
        DrawList.Clip? clip = null;
        int unclipped = canvas.Save();
        foreach (ref readonly var entry in list.Collect(runtime.Scene))
        {
            var state = entry.State;
            if (state.Alpha <= 0 || state.Clip.Bounds.IsEmpty)
                continue;
            if (state.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                clip = state.Clip;
                painter.ApplyClip(state.Clip);
            }
            painter.Begin(state);
            try
            {
                entry.Drawable.Draw(painter);
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
        canvas.RestoreToCount(unclipped);
        painter.Rasters.EndFrame();
    }
}
