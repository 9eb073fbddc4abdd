/*
 * Turns a string with optional colour and quad tags into glyph runs that a painter can draw at any
 * place. SetText parses the string into characters, Fit breaks them into lines at a size that
 * suits the box, and DropLinesBelow may then cut lines. PrepareToDraw builds the glyph runs from
 * those lines, and Draw only paints what was built. Lines hold indexes into the characters, so
 * each SetText needs a Fit before anything else is asked. Advances and line widths are in font
 * sizes, so a new size needs new line breaks but no new glyphs.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fusora.Engine.Drawing;

/// <summary>A text broken into lines and fitted to a box. Its own space starts at the block's top left, y down.</summary>
internal sealed partial class TextLayout
{
    const string ColorOpen = "<color=";
    const string ColorClose = "</color>";
    const string NeverStartsLine = "，。！？、：；）》”…%!?:;,.";
    /// <summary>
    /// Code points from here up allow a line break on either side without a space, which covers
    /// Chinese text and also the placeholder of a quad.
    /// </summary>
    const int FirstIdeograph = 0x2E80;
    const int ObjectPlaceholder = 0xFFFC;

    /// <summary>Capitals are this tall, and are what is centred in a line.</summary>
    const float CapHeight = 0.71f;

    readonly List<Character> characters = [];
    readonly List<Line> lines = [];
    /// <summary>
    /// Owned here: Fit disposes the blobs and empties the list, which is what makes PrepareToDraw
    /// build them again.
    /// </summary>
    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    TextStyle style = null!;
    float alignment;
    float widestLine;

    public float FontSize { get; private set; }

    public Vector2 Size => new Vector2(widestLine, lines.Count * style.LineHeight) * FontSize;

    public void SetText(string text, TextStyle textStyle, bool markup)
    {
        style = textStyle;
        characters.Clear();
        Stack<Color>? colors = null;
        for (int i = 0; i < text.Length;)
        {
            var rest = text.AsSpan(i);
            // Tags of the two kinds start differently, so at most one reader returns a length.
            // Both have side effects: one changes the colour stack, the other adds a character.
            if (markup && rest[0] == '<'
                && Math.Max(ReadTag(rest, colors ??= []), ReadQuad(text, i)) is > 0 and var length)
            {
                i += length;
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out int used);
            // Dropping the carriage return makes "\r\n" a single line break. The index kept is
            // that of the UTF-16 text, so a surrogate pair is one character under the index of its
            // first half.
            if (rune.Value != '\r')
                characters.Add(new Character(rune.Value, i, style.Font.GlyphOf(rune.Value), colors is { Count: > 0 } ? colors.Peek() : null));
            i += used;
        }
    }

    /// <summary>Picks the largest size, down to the style's minimum, at which the text fits the box.</summary>
    public void Fit(Vector2 box, bool wrap, float horizontalAlignment)
    {
        alignment = horizontalAlignment;
        foreach (var (glyphs, _) in runs)
            glyphs.Dispose();
        runs.Clear();

        // Without a minimum this equals the style's size, so the loop below runs once. A minimum
        // above the size is capped to it.
        float smallest = Math.Min(style.MinSize ?? style.Size, style.Size);
        // The last step is clamped: from 20 with a minimum of 17.5 the sizes tried are 20, 19, 18
        // and 17.5.
        for (FontSize = style.Size; ; FontSize = Math.Max(smallest, FontSize - 1))
        {
            bool splitWord = BreakLines(wrap ? box.X / FontSize : float.PositiveInfinity);
            // The gap that the line height leaves above and below the letters may hang out of the box.
            float height = Size.Y - (style.LineHeight - 1) * FontSize;
            // The smallest size is accepted even if the text still overflows, which also ends the
            // loop. Above it, a split word is reason enough to shrink.
            if (FontSize <= smallest || (!splitWord && Size.X <= box.X + 0.5f && height <= box.Y + 0.5f))
                return;
        }
    }

    /// <summary>The first line always stays.</summary>
    public void DropLinesBelow(float height)
    {
        // The widest width is not measured again, so the lines that stay keep their indent.
        while (lines.Count > 1 && Size.Y - (style.LineHeight - 1) * FontSize > height + 0.5f)
            lines.RemoveAt(lines.Count - 1);
    }

    /// <summary>The box of the character at an index of the source text; null for markup and swallowed blanks.</summary>
    public Rect? BoundsOf(int sourceIndex)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            float x = Indent(lines[row]);
            for (int i = lines[row].Start; i < lines[row].End; x += characters[i++].Glyph.Advance)
            {
                if (characters[i].SourceIndex == sourceIndex)
                    return new Rect(new Vector2(x, row * style.LineHeight) * FontSize,
                        new Vector2(characters[i].Glyph.Advance, style.LineHeight) * FontSize);
            }
        }
        return null;
    }

    public void PrepareToDraw()
    {
        if (runs.Count == 0 && widestLine > 0)
            BuildRuns();
    }

    public void Draw(Painter painter, Vector2 topLeft, Color color)
    {
        // Outlines fade along with the text, and a tag's own colour is faded the same way below.
        var outlineColor = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A);
        if (style.Shadow > 0)
            DrawOutline(painter, topLeft - new Vector2(0, style.Shadow * FontSize), outlineColor);
        if (style.Outline > 0)
            DrawOutline(painter, topLeft, outlineColor);
        foreach (var (glyphs, own) in runs)
            painter.DrawGlyphs(glyphs, topLeft, own?.WithAlpha(own.Value.A * color.A) ?? color, 0);
    }

    /// <summary>The length of the colour tag that the text starts with, or 0. Anything else is drawn as it stands.</summary>
    static int ReadTag(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        // A closing tag with no open colour falls through and returns 0, so it is drawn as text.
        if (text.StartsWith(ColorClose) && colors.TryPop(out _))
            return ColorClose.Length;
        int end = text.IndexOf('>');
        if (!text.StartsWith(ColorOpen) || end < 0 || !Color.TryParse(text[ColorOpen.Length..end], out var color))
            return 0;
        colors.Push(color);
        return end + 1;
    }

    /// <summary>
    /// \G ties the match to the index passed in, so a quad further on in the text is not picked up
    /// early.
    /// </summary>
    [GeneratedRegex(@"\G<quad Size=([0-9]+),? Width=([0-9]+(?:\.[0-9]+)?)>")]
    private static partial Regex QuadTag();

    /// <summary>Adds the blank of a quad tag at that index, as one character. The length of the tag, or 0.</summary>
    int ReadQuad(string text, int index)
    {
        if (QuadTag().Match(text, index) is not { Success: true } tag)
            return 0;
        // The advance is in font sizes, so the blank shrinks with the text: Size=40 Width=1.5 in a
        // style of size 20 gives 3, or 60 pixels at full size.
        var blank = style.Font.GlyphOf(' ') with { Advance = Number(1) * Number(2) / style.Size };
        characters.Add(new Character(ObjectPlaceholder, index, blank, null));
        return tag.Length;

        float Number(int group) => float.Parse(tag.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    void DrawOutline(Painter painter, Vector2 topLeft, Color color)
    {
        foreach (var (glyphs, _) in runs)
            painter.DrawGlyphs(glyphs, topLeft, color, style.Outline * FontSize);
    }

    /// <summary>Widths are in font sizes. True when a word was too long for a line and had to be split.</summary>
    bool BreakLines(float limit)
    {
        lines.Clear();
        widestLine = 0;
        bool splitWord = false;
        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < characters.Count; i++)
        {
            int codePoint = characters[i].CodePoint;
            // The first character of a line is no break point, which also keeps the look at the
            // previous character within the list.
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += characters[i].Glyph.Advance;
            if (codePoint == '\n')
            {
                AddLine(start, i, trim: false);
                (start, width) = (i + 1, 0);
            }
            else if (width > limit + 1e-3f && i > start && codePoint != ' ')
            {
                // No break point since the line began means that the word itself is cut, before
                // the character that overflowed. A line keeps at least one character, so the loop
                // always moves on.
                splitWord |= lastBreak <= start;
                int end = lastBreak > start ? lastBreak : i;
                // Scanning resumes at the first character of the new line. With advances of 1 and
                // a limit of 4, "ab cde" overflows at "d", gives "ab" and starts again from "c".
                AddLine(start, end, trim: true);
                (start, width, i) = (end, 0, end - 1);
            }
        }
        // Runs for empty text too, so there is at least one line, and a final line feed leaves an
        // empty one.
        AddLine(start, characters.Count, trim: false);
        return splitWord;
    }

    bool CanBreakBefore(int index)
    {
        int before = characters[index - 1].CodePoint, after = characters[index].CodePoint;

        // A hyphen before a digit is a minus sign, which stays with its number.
        bool isHyphen = before == '-' && after is not (>= '0' and <= '9');
        // Spaces stay at the end of the line before, where trimming can swallow them. "well-known"
        // may break after its hyphen, "5-3" may not.
        return after != ' ' && !NeverStartsLine.Contains((char)after)
            && (before is ' ' or >= FirstIdeograph || isHyphen || after >= FirstIdeograph);
    }

    void AddLine(int start, int end, bool trim)
    {
        while (trim && end > start && characters[end - 1].CodePoint == ' ')
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += characters[i].Glyph.Advance;
        lines.Add(new Line(start, end, width));
        widestLine = Math.Max(widestLine, width);
    }

    /// <summary>
    /// Measured against the widest line and not the box: 0 is left, 0.5 centred, 1 right.
    /// </summary>
    float Indent(Line line) => (widestLine - line.Width) * alignment;

    void BuildRuns()
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            // At size 20 and line height 1.2 the first baseline is at 19.1: capitals 14.2 tall
            // then reach from 4.9 to 19.1, around the row's middle at 12.
            float x = Indent(line), baseline = ((row + 0.5f) * style.LineHeight + CapHeight / 2) * FontSize;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = characters[start];
                for (end = start + 1; end < line.End && characters[end].SharesRunWith(first);)
                    end++;
                using var font = new SKFont(first.Glyph.Typeface, FontSize) { Hinting = SKFontHinting.None, Subpixel = true };
                var run = builder.AllocateRawHorizontalRun(font, end - start, baseline);
                for (int i = start; i < end; x += characters[i++].Glyph.Advance)
                {
                    run.Glyphs[i - start] = characters[i].Glyph.Id;
                    run.Positions[i - start] = x * FontSize;
                }
                // Build empties the builder, so it can serve the next run. A run has at least one
                // glyph, so the result is not null.
                runs.Add((builder.Build()!, first.Color));
            }
        }
    }

    readonly record struct Character(int CodePoint, int SourceIndex, Font.Glyph Glyph, Color? Color)
    {
        public bool SharesRunWith(Character other) => Glyph.Typeface == other.Glyph.Typeface && Color == other.Color;
    }

    /// <summary>
    /// End is exclusive, and leaves out a line feed or trimmed spaces.
    /// </summary>
    readonly record struct Line(int Start, int End, float Width);
}
