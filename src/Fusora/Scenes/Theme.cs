namespace Fusora.Scenes;

/// <summary>Every colour and text style of the game. Green buys, purple is a bonus, grey cannot be used now, red closes.</summary>
public static class Theme
{
    /// <summary>No text is ever smaller, in virtual pixels.</summary>
    public const float SmallestText = 28;

    const string ChineseFont = "fonts/NotoSansSC-ExtraBold";

    public static readonly Color Ink = Color.Hex(0x22305a);
    public static readonly Color Cream = Color.Hex(0xfff7e6);
    public static readonly Color White = Color.White;

    /// <summary>Troughs and rules on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xe6d7b8);

    /// <summary>Secondary text on cream.</summary>
    public static readonly Color Slate = Color.Hex(0x66739a);

    /// <summary>Coin amounts on a coloured ground.</summary>
    public static readonly Color Lemon = Color.Hex(0xffe45c);

    /// <summary>The caption of a tab that is not chosen: still clear on grey, and plainly not the white of the chosen one.</summary>
    public static readonly Color Unchosen = Color.Hex(0xc8d0dc);

    /// <summary>Shades a button that stays down.</summary>
    public static readonly Color Pressed = Color.Hex(0xc8d0dc);

    public static readonly Color Sky = Color.Hex(0x62b8f2);
    public static readonly Color PaleSky = Color.Hex(0xc9ebff);
    public static readonly Color Night = Color.Hex(0x141c3a);
    public static readonly Color Backdrop = Night.WithAlpha(0.72f);

    public static readonly Swatch Green = new("green", Color.Hex(0x4cc94f));
    public static readonly Swatch Blue = new("blue", Color.Hex(0x37a2f2));
    public static readonly Swatch Gold = new("gold", Color.Hex(0xffc226));
    public static readonly Swatch Red = new("red", Color.Hex(0xf2544b));
    public static readonly Swatch Purple = new("purple", Color.Hex(0x9a6bf2));
    public static readonly Swatch Grey = new("grey", Color.Hex(0xaab4c8));

    public static readonly IReadOnlyList<Color> Confetti = [Gold, Red, Blue, Green, Purple];

    public static readonly Font Bold = new("fonts/Nunito-ExtraBold", ChineseFont);
    public static readonly Font Black = new("fonts/Nunito-Black", ChineseFont);

    /// <summary>For ink on cream.</summary>
    public static TextStyle Plain(float size) => new(Bold, size) { MinSize = SmallestText };

    public static TextStyle Strong(float size) => new(Black, size) { MinSize = SmallestText };

    /// <summary>For white on colour.</summary>
    public static TextStyle Outlined(float size) =>
        Strong(size) with { OutlineColor = Ink, Outline = size > 70 ? 0.1f : 0.125f, Shadow = 0.05f };
}
