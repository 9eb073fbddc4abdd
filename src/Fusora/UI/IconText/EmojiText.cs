using System.Text.RegularExpressions;

namespace Fusora.UI.IconText;

/// <summary>
/// A label whose <see cref="text"/> may hold tags: &lt;t=1,5&gt; is icon 5, &lt;t=2,1&gt; a face, &lt;t=3,1&gt; a
/// button and &lt;t=4,words,rrggbb&gt; a link. Their objects appear a frame after the text is laid out.
/// </summary>
public sealed partial class EmojiText : Label
{
    readonly Dictionary<int, EmojiTagData> _tagDict = [];
    string _lastText = "";
    int _lastSize = -1;

    /// <summary>A layout has placed the tags, and their objects have to follow.</summary>
    bool _dirty;

    (string Text, TextStyle Style, Rect Bounds, Rect TextBounds, Vector2 Alignment)? _laidOut;

    /// <param name="plainText">Shown as it stands, tags and all.</param>
    public EmojiText(TextStyle style, string plainText = "") : base(style, plainText) => Truncate = true;

    /// <summary>The text with its tags. <see cref="Label.Text"/> is what is displayed for it.</summary>
    public string text
    {
        get => _lastText;
        set
        {
            Text = Parse(value);
            (_lastText, _lastSize, _dirty, _laidOut) = (value, FontSize, false, null);
        }
    }

    int FontSize => (int)MathF.Round(Style.Size);

    float Shrink => FittedSize / Style.Size;

    /// <summary>Replaces each tag with markup that keeps room for it. A bad tag throws and changes nothing.</summary>
    public string Parse(string source)
    {
        List<(int Start, EmojiTagData Tag)> tags = [];
        int growth = 0;
        string displayed = TagPattern().Replace(source, match =>
        {
            var tag = new EmojiTagData(match.Groups[1].Value, FontSize);
            tags.Add((match.Index + growth, tag));
            growth += tag.Length - match.Length;
            return tag.PopulateText;
        });

        _tagDict.Clear();
        foreach (var (start, tag) in tags)
        {
            tag.SetStartIndex(start);
            _tagDict[start] = tag;
        }
        return displayed;
    }

    protected override void Tick()
    {
        if (_lastSize != -1 && _lastSize != FontSize)
        {
            text = _lastText;
        }
        else if (_dirty)
        {
            _dirty = false;
            CreateTag();
        }
    }

    protected override void Arrange()
    {
        base.Arrange();
        var layout = (Text, Style, Rect.Bounds, TextBounds, Alignment);
        if (_laidOut == layout)
            return;
        _laidOut = layout;
        OnPopulateMesh();
    }

    [GeneratedRegex("<t=(.+?)>", RegexOptions.Singleline)]
    private static partial Regex TagPattern();

    /// <summary>Reads back where the layout put each tag.</summary>
    void OnPopulateMesh()
    {
        foreach (var (start, tag) in _tagDict)
        {
            if (!tag.UseQuad())
            {
                CalculateHyperlinkBound(tag, start);
                tag.SetValid(tag.Bounds.Count > 0);
                continue;
            }

            var room = BoxOf(start);
            tag.SetValid(room is not null);
            if (room is { } box)
                tag.SetStartPosition(new Vector2(box.X, box.Center.Y - FittedSize / 2), Shrink);
        }
        _dirty = true;
    }

    void CalculateHyperlinkBound(EmojiTagData link, int start)
    {
        link.ClearBound();
        Rect? line = null;
        for (int i = start; i < link.GetEndIndex(); i++)
        {
            if (BoxOf(i) is not { } box || char.IsWhiteSpace(Text[i]))
                continue;
            if (line is { } above && box.Center.Y < above.Y)
            {
                link.AddBound(above);
                line = null;
            }
            line = Engine.Rect.Between(line?.Min ?? box.Min, box.Max);
        }
        if (line is { } last)
            link.AddBound(last);
    }

    /// <summary>A character's box, from the bottom left of the rectangle.</summary>
    Rect? BoxOf(int index) =>
        BoundsOfCharacter(index) is { } box ? new Rect(box.Min - Rect.Bounds.Min, box.Size) : null;
}
