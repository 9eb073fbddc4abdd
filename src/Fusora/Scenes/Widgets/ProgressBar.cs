namespace Fusora.Scenes.Widgets;

/// <summary>A rounded bar with an outlined, glossy fill.</summary>
public sealed class ProgressBar(Swatch swatch, Color trough) : Widget, IFillable
{
    const float Outline = 5;

    public Swatch Swatch { get; set; } = swatch;

    public float FillAmount { get; set; }

    protected override void Draw(Painter painter)
    {
        var bounds = Rect.Bounds;
        float radius = bounds.Height / 2;
        painter.FillRounded(bounds, radius, trough);
        if (!(FillAmount > 0))
            return;
        var fill = bounds with { Width = Math.Max(bounds.Height, bounds.Width * Math.Min(FillAmount, 1)) };
        painter.FillRounded(fill, radius, Theme.Ink);
        painter.FillRounded(fill.Inflate(-Outline), radius - Outline, Swatch.Light, Swatch.Color);
    }
}
