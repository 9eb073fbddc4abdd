namespace Fusora.Engine.Drawing;

/// <summary>How a text looks, apart from its colour. Lengths are in virtual pixels.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>A text too large for its box shrinks down to this size. Unset, it never shrinks.</summary>
    public float? MinSize { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a second copy of the outline drops below the first, as a fraction of the size.</summary>
    public float Shadow { get; init; }

    /// <summary>The distance between baselines, as a fraction of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
