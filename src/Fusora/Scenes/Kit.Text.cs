using Fusora.Screens.Language;

namespace Fusora.Scenes;

// An unsized label grows with its text. Limit every translated one, with Sized, Within or Wrapped, so that it shrinks.
public static partial class Kit
{
    /// <summary>Plain ink, for cream.</summary>
    public static Label Label(float size = 40, string text = "") => new(Theme.Plain(size), text) { Color = Theme.Ink };

    /// <summary>Quiet secondary text, for cream.</summary>
    public static Label Note(float size = 32, string text = "") => new(Theme.Plain(size), text) { Color = Theme.Slate };

    public static Label Heading(float size = 60, string text = "") =>
        new(Theme.Strong(size), text) { Color = Theme.Ink, MaxWidth = ContentWidth };

    /// <summary>Centred ink that wraps at the width of a dialog.</summary>
    public static Label Paragraph(float size = 40) => Label(size).Wrapped(ContentWidth - 40);

    /// <summary>White with an ink outline, for colour.</summary>
    public static Label Outlined(float size = 48, string text = "") => new(Theme.Outlined(size), text);

    /// <summary>The text of a dialog's ribbon.</summary>
    public static Label Title() => Outlined(64).Named("Title").Wrapped();

    /// <summary>A sum on a button or beside its icon.</summary>
    public static Label Amount(float size = 52) => Outlined(size).Named("Amount");

    /// <summary>A cost or a reward: its icon from "art/icons", then its label.</summary>
    public static StackLayout Price(string icon, Label amount) => Price(Icon(icon, amount.Style.Size * 1.25f), amount);

    public static StackLayout Price(Image icon, Label amount) => Row(12, icon, amount).Named("Price");

    /// <summary>Shows the text of a key in the current language, also after the language changes.</summary>
    public static Label Says(this Label label, string key) => label.Says(() => ApplicationLanguage.GetText(key));

    public static Label Says(this Label label, Func<string> text) => label.And(new LocalizedLabel(text));

    /// <summary>Lets an unsized label grow up to a width, and shrinks its text beyond that.</summary>
    public static Label Within(this Label label, float width)
    {
        label.MaxWidth = width;
        return label;
    }

    /// <summary>Breaks lines at the label's own width or, for an unsized label, at the one given.</summary>
    public static Label Wrapped(this Label label, float width = float.PositiveInfinity)
    {
        label.Wrap = true;
        return label.Within(width);
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Shows markup as it is written, for a text that comes from outside the game.</summary>
    public static Label Literal(this Label label)
    {
        label.Markup = false;
        return label;
    }

    public static T Tinted<T>(this T drawable, Color color) where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }
}
