using System.Globalization;

namespace Fusora.UI.IconText;

/// <summary>One inline tag. Its places are measured from the bottom left of the text's rectangle.</summary>
public sealed class EmojiTagData
{
    public const float ICON_SCALE = 1.5f;
    public const float EMOJI_SCALE = 1.5f;
    public const float BUTTON_SCALE = 2;

    /// <summary>Small letters sit below the middle of a line, and an object looks centred when it does too.</summary>
    const float Drop = 2;

    readonly List<Rect> _boundList = [];
    int _startIndex;

    /// <param name="parameters">Such as "1,5" for an icon, or "4,the rules,37a2f2" for a link.</param>
    /// <exception cref="FormatException">The parameters make no tag.</exception>
    public EmojiTagData(string parameters, int fontSize)
    {
        string[] values = parameters.Split(',');
        Type = (TagType)int.Parse(values[0], CultureInfo.InvariantCulture);
        if (!Enum.IsDefined(Type) || values.Length < (UseQuad() ? 2 : 3) || (!UseQuad() && !IsColour(values[2])))
            throw new FormatException($"\"{parameters}\" is not a valid tag.");

        Size = fontSize;
        if (!UseQuad())
        {
            PopulateText = $"<color=#{values[2]}>{values[1]}</color>";
            return;
        }

        bool isButton = Type == TagType.button;
        float scale = isButton ? BUTTON_SCALE : Type == TagType.icon ? ICON_SCALE : EMOJI_SCALE;
        Id = int.Parse(values[1], CultureInfo.InvariantCulture);
        Width = Size * scale;
        Height = isButton ? Size : Width;
        PopulateText = FormattableString.Invariant($"<quad Size={Size}{(isButton ? "," : "")} Width={scale}>");
    }

    public TagType Type { get; }

    /// <summary>The number of the icon, face or button.</summary>
    public int Id { get; }

    /// <summary>The markup that stands for the tag in the displayed text.</summary>
    public string PopulateText { get; }

    public int Length => PopulateText.Length;

    /// <summary>The object's bottom left corner.</summary>
    public Vector2 StartPosition { get; private set; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>The font size when the tag was read.</summary>
    public int Size { get; }

    /// <summary>False for a tag that the last layout cut off.</summary>
    public bool Valid { get; private set; }

    /// <summary>A link's click areas, one for each line.</summary>
    public IReadOnlyList<Rect> Bounds => _boundList;

    public bool UseQuad() => Type != TagType.hyperlink;

    public string GetPrefabPath() => Type switch
    {
        TagType.icon => EmojiTextLayout.ImagePath,
        TagType.emoji => EmojiTextLayout.FacePath(Id),
        TagType.button => EmojiTextLayout.ButtonPath,
        _ => EmojiTextLayout.DummyImagePath,
    };

    public string GetIconPath()
    {
        if (Type is TagType.icon or TagType.button)
            return Type == TagType.icon ? EmojiTextLayout.CurrencyPath(Id) : $"Emoji/Button/{Id}";
        Debug.LogError("找不到类型:" + Type);
        return "";
    }

    /// <summary>Centres the object on its quad, which is one font size tall.</summary>
    /// <param name="shrink">Below 1 when the text had to shrink to fit.</param>
    public void SetStartPosition(Vector2 quadCorner, float shrink = 1) =>
        StartPosition = quadCorner - new Vector2(0, ((Height - Size) / 2 + Drop) * shrink);

    public void SetValid(bool valid) => Valid = valid;

    public void SetStartIndex(int index) => _startIndex = index;

    public int GetEndIndex() => _startIndex + Length;

    public void AddBound(Rect bound) => _boundList.Add(bound);

    public void ClearBound() => _boundList.Clear();

    // Any other colour would be drawn as text, with the link's words.
    static bool IsColour(string rrggbb) => rrggbb.Length == 6 && rrggbb.All(char.IsAsciiHexDigit);
}
