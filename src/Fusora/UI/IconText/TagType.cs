namespace Fusora.UI.IconText;

/// <summary>The first parameter of an inline tag.</summary>
public enum TagType
{
    icon = 1,
    emoji = 2,
    button = 3,
    hyperlink = 4,
}
