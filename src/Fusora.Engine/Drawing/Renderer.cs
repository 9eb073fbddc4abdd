using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>Paints a running game's scene, letterboxed into a surface of any size.</summary>
public sealed class Renderer : IDisposable
{
    readonly GameRuntime runtime;
    readonly DrawList list = new();
    readonly DrawList rehearsalList = new();
    readonly RasterCache rasters = new();
    readonly List<Painter> painters = [];
    readonly Crew crew;
    Painter? rehearsal;
    SKCanvas? nowhere;
    int rehearsed;
    float rehearsedScale;

    // Until told to look at the processor, Skia paints with the oldest vector instructions that it knows.
    static Renderer() => SKGraphics.Init();

    public Renderer(GameRuntime runtime)
    {
        this.runtime = runtime;
        crew = new Crew(band => Paint(painters[band]));
    }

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
    /// <exception cref="ArgumentOutOfRangeException">The point lies outside the surface.</exception>
    public Color CaptureColor(Viewport viewport, Vector2 worldPoint)
    {
        // Skia reads a pixel without looking at the bounds, and a point beyond them would crash the process.
        var point = viewport.FromWorld(worldPoint);
        if (!(point.X >= 0 && point.Y >= 0 && point.X < viewport.Width && point.Y < viewport.Height))
            throw new ArgumentOutOfRangeException(nameof(worldPoint), worldPoint, "The point is not on the picture.");

        using var bitmap = new SKBitmap(viewport.Width, viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, viewport);
        return Color.Hex((uint)bitmap.GetPixel((int)point.X, (int)point.Y));
    }

    /// <summary>
    /// How many pictures it has painted for the first time. Each is something new on screen, such as art that slides
    /// into view or fades in, though no object was added.
    /// </summary>
    public long FirstSights => rasters.FirstSights;

    /// <summary>
    /// Told, on one of the painting threads, of each picture that a frame has to turn into pixels as it shows it at that
    /// size, because no rehearsal foresaw it (see <see cref="Scenes.Stage.Rehearse"/>).
    /// </summary>
    public event Action<Sprite>? PaintedUnforeseen
    {
        add => rasters.MadeUnforeseen += value;
        remove => rasters.MadeUnforeseen -= value;
    }

    public void Draw(DrawSurface surface) => Draw(surface.Bands, new Viewport(surface.Width, surface.Height));

    public void Dispose()
    {
        crew.Dispose();
        rasters.Dispose();
        nowhere?.Dispose();
    }

    internal void Draw(SKCanvas canvas, Viewport viewport) => Draw([canvas], viewport);

    void Draw(ReadOnlySpan<SKCanvas> bands, Viewport viewport)
    {
        foreach (ref readonly var entry in list.Collect(runtime.Scene))
        {
            if (entry.State.CanBeSeen)
                entry.Drawable.Guard(static component => ((Drawable)component).PrepareToDraw());
        }
        rasters.BeginFrame(viewport.Scale);
        Rehearse(viewport);
        while (painters.Count < bands.Length)
            painters.Add(new Painter(rasters));
        for (int i = 0; i < bands.Length; i++)
            painters[i].BeginFrame(bands[i], viewport);
        crew.Run(bands.Length);
    }

    /// <summary>Foresees the art of the subtrees rehearsed since the last frame, or of all at a new scale.</summary>
    void Rehearse(Viewport viewport)
    {
        var subtrees = runtime.Scene.Rehearsals;
        if (viewport.Scale != rehearsedScale)
            (rehearsed, rehearsedScale) = (0, viewport.Scale);
        if (rehearsed == subtrees.Count)
            return;
        rehearsal ??= new Painter(rasters, rehearses: true);
        nowhere ??= new SKNoDrawCanvas(1, 1);
        rehearsal.BeginFrame(nowhere, viewport);
        for (; rehearsed < subtrees.Count; rehearsed++)
        {
            if (!subtrees[rehearsed].IsAlive)
                continue;
            foreach (ref readonly var entry in rehearsalList.CollectAll(subtrees[rehearsed]))
            {
                entry.Drawable.Guard(static component => ((Drawable)component).PrepareToDraw());
                rehearsal.Begin(entry.State);
                try
                {
                    entry.Drawable.Draw(rehearsal);
                }
                catch (Exception exception)
                {
                    Debug.LogException(exception);
                }
            }
        }
    }

    void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Clear(runtime.BackgroundColor.ToSkia());
        DrawList.Clip? clip = null;
        int unclipped = canvas.Save();
        foreach (ref readonly var entry in list.Entries)
        {
            var state = entry.State;
            if (!state.CanBeSeen)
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
    }
}
