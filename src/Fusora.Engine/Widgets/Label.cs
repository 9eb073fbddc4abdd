using System.Diagnostics.CodeAnalysis;
using Fusora.Engine.Drawing;
using Fusora.Engine.Scenes;

namespace Fusora.Engine.Widgets;

/// <summary>
/// A text, laid out when it changes. It shrinks to fit a sized rectangle, as far as its style allows; along an unsized
/// axis the rectangle follows the text.
/// </summary>
public class Label(TextStyle style, string text = "") : SelfSizingWidget
{
    readonly TextLayout layout = new();
    (string Text, TextStyle Style, bool Markup)? parsed;
    (Vector2 Box, bool Wrap, float Alignment, bool Truncate)? fitted;
    Rect drawnBounds;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in its rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Drops the lines that do not fit the rectangle even at the smallest size.</summary>
    public bool Truncate { get; set; }

    /// <summary>
    /// Whether tags apply: &lt;color=#rrggbb&gt;, and &lt;quad Size=40 Width=1.5&gt; for a blank 60 pixels wide. Turn
    /// it off for text from outside the game.
    /// </summary>
    public bool Markup { get; set; } = true;

    /// <summary>The width beyond which an unsized label shrinks or wraps instead of growing.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the text as it is laid out now.</summary>
    public Vector2 TextSize => Current.Size;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Current.FontSize;

    /// <summary>The width the text would take unwrapped and unshrunk.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height the text takes at the rectangle's width.</summary>
    public float PreferredHeight => Measure(Room.X).Y;

    /// <summary>True when the text does not fit even at its smallest size.</summary>
    public bool Overflows =>
        TextSize.X > Room.X + 1 || TextSize.Y - (Style.LineHeight - 1) * FittedSize > Room.Y + 1;

    /// <summary>Where the text lies in the object's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Rect.Bounds, TextSize);
            return new Rect(bounds.Min + (bounds.Size - size) * Alignment, size);
        }
    }

    Vector2 Room => new(FitsWidth ? MaxWidth : Rect.Width, FitsHeight ? float.PositiveInfinity : Rect.Height);

    TextLayout Current => LayOut(Room);

    /// <summary>Sets the text without making a string when it has not changed.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(Text))
            Text = value.ToString();
    }

    /// <summary>The box of the character at an index of <see cref="Text"/>, in the object's own space.</summary>
    public Rect? BoundsOfCharacter(int index) => Current.BoundsOf(index) is { } box
        ? box with { X = TextBounds.X + box.X, Y = TextBounds.Max.Y - box.Y - box.Height }
        : null;

    public override float PreferredSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected internal override void Arrange()
    {
        if (FitsWidth || FitsHeight)
            FitTo(TextSize);
    }

    protected internal override void PrepareToDraw()
    {
        drawnBounds = TextBounds;
        layout.PrepareToDraw();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0 && painter.IsVisible(drawnBounds.Inflate(Style.Size), Color))
            layout.Draw(painter, new Vector2(drawnBounds.X, drawnBounds.Max.Y), Color);
    }

    Vector2 Measure(float width) => LayOut(new Vector2(width, float.PositiveInfinity)).Size;

    TextLayout LayOut(Vector2 box)
    {
        if (parsed != (Text, Style, Markup))
        {
            (parsed, fitted) = ((Text, Style, Markup), null);
            layout.SetText(Text, Style, Markup);
        }
        if (fitted != (box, Wrap, Alignment.X, Truncate))
        {
            fitted = (box, Wrap, Alignment.X, Truncate);
            layout.Fit(box, Wrap, Alignment.X);
            if (Truncate)
                layout.DropLinesBelow(box.Y);
        }
        return layout;
    }
}
