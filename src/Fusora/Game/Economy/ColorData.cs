namespace Fusora.Game.Economy;

/// <summary>A colour for each car level; white for a level without one.</summary>
public sealed class ColorData(ColorData.ColorProperty[] rows)
{
    public Color GetColor(int level) => rows.Find(level, row => row.Level)?.Color ?? Color.White;

    public sealed record ColorProperty(int Level, Color Color);
}
