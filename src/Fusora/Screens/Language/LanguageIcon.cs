/*
 * Maps a language id to the flag sprite shown for it, by searching a small table whose entries
 * each pair one id with one sprite.
 */
using static Fusora.Screens.Language.LanguageEnums;

namespace Fusora.Screens.Language;

/// <summary>The flag that stands for each language.</summary>
public sealed class LanguageIcon
{
    public LanguageProperty[] _LanguageProperties =
    [
        new(LanguageId.Chinese, Sprite.Load("art/icons/flag_zh")),
        new(LanguageId.English, Sprite.Load("art/icons/flag_en")),
        new(LanguageId.French, Sprite.Load("art/icons/flag_fr")),
        new(LanguageId.German, Sprite.Load("art/icons/flag_de")),
        new(LanguageId.Russian, Sprite.Load("art/icons/flag_ru")),
        new(LanguageId.Vietnamese, Sprite.Load("art/icons/flag_vi")),
    ];

    /// <summary>
    /// The match is on Id, so the table's order is free; an id without an entry gives null.
    /// </summary>
    public Sprite? GetIcon(LanguageId id) => Array.Find(_LanguageProperties, property => property.Id == id)?.Icon;

    public sealed record LanguageProperty(LanguageId Id, Sprite Icon);
}
