namespace Fusora.Scenes;

/// <summary>One of the theme's signal colours, with its shades and its button art.</summary>
public sealed record Swatch(string Name, Color Color)
{
    public Color Light => Color.Lerp(Color, Color.White, 0.35f);

    public Color Dark => Color.Lerp(Color, Theme.Ink, 0.3f);

    public Sprite Button { get; } = Sprite.Load("art/ui/button_" + Name);

    public static implicit operator Color(Swatch swatch) => swatch.Color;
}
