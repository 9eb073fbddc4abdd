using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>What a <see cref="Drawable"/> paints with: in virtual pixels around its object's origin, y up.</summary>
public sealed class Painter
{
    const int MostCachedEffects = 256;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    readonly RasterCache rasters;
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint erasePaint = new() { BlendMode = SKBlendMode.DstOut };
    readonly SKRoundRect roundedClip = new();
    readonly Dictionary<(Color Tint, bool Greyscale), SKColorFilter> filters = [];
    readonly Dictionary<(Color Top, Color Bottom, float Y, float Height), SKShader> gradients = [];
    SKCanvas canvas = null!;
    SKColorFilter? currentFilter;
    Matrix3x2 worldToDevice;
    Matrix3x2 toDevice;
    Rect band;
    Rect visible;
    float windowScale;
    float alpha;

    /// <param name="rehearses">
    /// Paints nothing, and only has the art that it would paint made ready in the background, wherever it lies and
    /// however faint it is.
    /// </param>
    internal Painter(RasterCache rasters, bool rehearses = false) => (this.rasters, Rehearses) = (rasters, rehearses);

    internal bool Rehearses { get; }

    internal SKCanvas Canvas => canvas;

    /// <summary>Stretches the whole picture over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect bounds, Color tint, bool greyscale = false)
    {
        if (!IsVisible(bounds, tint) || Foresaw(sprite, bounds.Size * RasterScale()))
            return;
        var image = rasters.Get(sprite, bounds.Size * RasterScale());
        PrepareImagePaint(tint, greyscale);

        // Upright art at its own size is copied pixel for pixel: sharper, and far quicker without a graphics card.
        var onDevice = bounds.Transform(toDevice);
        if (toDevice is { M11: > 0, M12: 0, M21: 0, M22: < 0 }
            && Math.Abs(onDevice.Width - image.Width) <= 0.51f && Math.Abs(onDevice.Height - image.Height) <= 0.51f)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(onDevice.X), MathF.Round(onDevice.Y), Exact, imagePaint);
            return;
        }
        ApplyMatrix();
        canvas.DrawImage(image, Flip(bounds), Smooth, imagePaint);
    }

    /// <summary>Stretches the picture's middle and keeps its borders, which shrink only when they would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect bounds, Color tint, bool greyscale = false)
    {
        if (!IsVisible(bounds, tint) || Foresaw(sprite, sprite.Size * RasterScale()))
            return;
        var border = sprite.Border;
        var room = bounds.Size / Vector2.Max(border.Total, Vector2.One);
        float shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var image = rasters.Get(sprite, sprite.Size * RasterScale());
        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = new SKRectI((int)(border.Left * density.X), (int)(border.Top * density.Y),
            image.Width - (int)(border.Right * density.X), image.Height - (int)(border.Bottom * density.Y));
        PrepareImagePaint(tint, greyscale);
        ApplyMatrix();
        var unit = new Vector2(shrink) / density;
        canvas.Scale(unit.X, unit.Y);
        canvas.DrawImageNinePatch(image, middle, Flip(new Rect(bounds.Min / unit, bounds.Size / unit)), SKFilterMode.Linear, imagePaint);
    }

    /// <summary>Stretches a texture over a rectangle, through a material's shader if there is one.</summary>
    public void DrawTexture(Texture texture, Rect bounds, Color tint, Material? material = null)
    {
        if (texture.Image is not { } image || !IsVisible(bounds, tint))
            return;
        var program = material?.ProgramFor(texture);
        PrepareImagePaint(tint, material?.Shader == Shader.GreyScale);
        ApplyMatrix();
        if (program == null)
        {
            canvas.DrawImage(image, Flip(bounds), texture.Sampling, imagePaint);
            return;
        }
        canvas.Translate(bounds.X, -bounds.Max.Y);
        canvas.Scale(bounds.Width / image.Width, bounds.Height / image.Height);
        imagePaint.Shader = program;
        canvas.DrawRect(0, 0, image.Width, image.Height, imagePaint);
        imagePaint.Shader = null;
    }

    /// <summary>With a <paramref name="bottom"/> colour the fill shades downwards to it.</summary>
    public void FillRounded(Rect bounds, float radius, Color color, Color? bottom = null)
    {
        if (!IsVisible(bounds, color))
            return;
        PrepareShapePaint(bottom == null ? color : Color.White.WithAlpha(color.A), 0);
        if (bottom is { } lower)
            shapePaint.Shader = Gradient(color.WithAlpha(1), lower, bounds);
        canvas.DrawRoundRect(Flip(bounds), radius, radius, shapePaint);
        if (bottom != null)
            shapePaint.Shader = null;
    }

    /// <summary>Draws a line along the inside of the rectangle's edge.</summary>
    public void OutlineRounded(Rect bounds, float radius, Color color, float width)
    {
        if (width <= 0 || !IsVisible(bounds, color))
            return;
        PrepareShapePaint(color, width);
        float inner = Math.Max(0, radius - width / 2);
        canvas.DrawRoundRect(Flip(bounds.Inflate(-width / 2)), inner, inner, shapePaint);
    }

    /// <summary>Limits painting to a rectangle until <see cref="Unclip"/>.</summary>
    public void Clip(Rect bounds)
    {
        canvas.Save();
        ApplyMatrix();
        canvas.ClipRect(Flip(bounds));
    }

    public void Unclip() => canvas.Restore();

    /// <summary>Draws an arc along the inside of the ellipse in the rectangle, clockwise from the top.</summary>
    public void DrawArc(Rect bounds, float fraction, Color color, float width)
    {
        if (fraction <= 0 || !IsVisible(bounds, color))
            return;
        PrepareShapePaint(color, width);
        shapePaint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(Flip(bounds.Inflate(-width / 2)), -90, 360 * Math.Min(fraction, 1), false, shapePaint);
    }

    /// <summary>Paints from now on around a world point and no longer around the object.</summary>
    public void PlaceInWorld(Vector2 position, float degrees, float scale) =>
        toDevice = Matrix3x2.CreateScale(scale / Screen.PixelsPerUnit)
            * Matrix3x2.CreateRotation(degrees * Mathf.DegreesToRadians)
            * Matrix3x2.CreateTranslation(position) * worldToDevice;

    /// <summary>Paints on a sheet of its own until <see cref="EndLayerWithout"/>.</summary>
    internal void BeginLayer(Rect bounds)
    {
        ApplyMatrix();
        canvas.SaveLayer(Flip(bounds), null);
    }

    /// <summary>Lays the sheet down, less whatever the mask covers.</summary>
    internal void EndLayerWithout(SKImage mask, Rect bounds)
    {
        ApplyMatrix();
        canvas.DrawImage(mask, Flip(bounds), Smooth, erasePaint);
        canvas.Restore();
    }

    internal void BeginFrame(SKCanvas target, Viewport viewport)
    {
        canvas = target;
        var own = target.DeviceClipBounds;
        // A little wider, for the smoothed edge of a shape that ends just outside.
        band = new Rect(own.Left, own.Top, own.Width, own.Height).Inflate(2);
        windowScale = viewport.Scale;
        worldToDevice = viewport.WorldToDevice;
    }

    /// <summary>Clips the canvas; the caller saves and restores it.</summary>
    internal void ApplyClip(DrawList.Clip clip)
    {
        var bounds = clip.Bounds.Transform(worldToDevice);
        visible = bounds.Intersect(band);
        var area = SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        canvas.ResetMatrix();
        if (clip.Radius <= 0)
        {
            canvas.ClipRect(area);
            return;
        }
        float radius = clip.Radius * worldToDevice.M11;
        roundedClip.SetRect(area, radius, radius);
        canvas.ClipRoundRect(roundedClip, antialias: true);
    }

    internal void Begin(in DrawList.State state)
    {
        alpha = state.Alpha;
        toDevice = state.ToWorld * worldToDevice;
        if (!state.InPixels)
            toDevice = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * toDevice;
    }

    /// <summary>An outline width of 0 fills the glyphs.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 origin, Color color, float outlineWidth)
    {
        PrepareShapePaint(color, outlineWidth * 2);
        canvas.DrawText(glyphs, origin.X, -origin.Y, shapePaint);
    }

    internal bool IsVisible(Rect bounds, Color color) => Rehearses
        ? !bounds.IsEmpty
        : color.A * alpha > 0 && !bounds.IsEmpty && !bounds.Transform(toDevice).Intersect(visible).IsEmpty;

    bool Foresaw(Sprite sprite, Vector2 size)
    {
        if (Rehearses)
            rasters.Foresee(sprite, size);
        return Rehearses;
    }

    static SKRect Flip(Rect rect) => SKRect.Create(rect.X, -rect.Y - rect.Height, rect.Width, rect.Height);

    static SKColorFilter CreateFilter(Color tint, bool greyscale)
    {
        if (!greyscale)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        float[] Row(float channel) => [0.299f * channel, 0.587f * channel, 0.114f * channel, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);
    }

    static void MakeRoom<TKey, TEffect>(Dictionary<TKey, TEffect> cache) where TKey : notnull where TEffect : IDisposable
    {
        if (cache.Count < MostCachedEffects)
            return;
        foreach (var effect in cache.Values)
            effect.Dispose();
        cache.Clear();
    }

    // The object's own scale counts only in large steps, or a pop-in would rasterise anew in every frame.
    float RasterScale()
    {
        float objectScale = new Vector2(toDevice.M11, toDevice.M12).Length() / windowScale;
        return windowScale * (objectScale > 2.8f ? 4 : objectScale > 1.4f ? 2 : 1);
    }

    // Skia's y runs down, so local shapes are flipped and the matrix flips them back.
    void ApplyMatrix() => canvas.SetMatrix(
        new SKMatrix(toDevice.M11, -toDevice.M21, toDevice.M31, toDevice.M12, -toDevice.M22, toDevice.M32, 0, 0, 1));

    void PrepareShapePaint(Color color, float strokeWidth)
    {
        shapePaint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        ApplyMatrix();
    }

    void PrepareImagePaint(Color tint, bool greyscale)
    {
        imagePaint.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        SKColorFilter? filter = null;
        var key = (Tint: tint.WithAlpha(1), greyscale);
        if (key != (Color.White, false) && !filters.TryGetValue(key, out filter))
        {
            MakeRoom(filters);
            filters[key] = filter = CreateFilter(key.Tint, greyscale);
        }
        if (filter != currentFilter)
            imagePaint.ColorFilter = currentFilter = filter;
    }

    SKShader Gradient(Color top, Color bottom, Rect bounds)
    {
        var key = (top, bottom, bounds.Y, bounds.Height);
        if (gradients.TryGetValue(key, out var shader))
            return shader;
        MakeRoom(gradients);
        return gradients[key] = SKShader.CreateLinearGradient(new SKPoint(0, -bounds.Max.Y), new SKPoint(0, -bounds.Y),
            [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
