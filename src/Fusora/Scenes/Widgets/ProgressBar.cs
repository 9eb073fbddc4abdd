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
        // A fill shorter than the bar is high is the bar's round end cut off where the fill stops, so that it grows
        // out of the end instead of standing in it as a dot.
        float reach = bounds.Width * Math.Min(FillAmount, 1);
        var fill = bounds with { Width = Math.Max(bounds.Height, reach) };
        painter.Clip(bounds with { Width = reach });
        painter.FillRounded(fill, radius, Theme.Ink);
        painter.FillRounded(fill.Inflate(-Outline), radius - Outline, Swatch.Light, Swatch.Color);
        painter.Unclip();
    }
}
