/*
 * Checks texts whose tags, such as <t=1,5>, turn into icons and links. The constructor registers
 * the layout and puts a pool on the Stage before a text is shown. Show assigns the tagged source
 * to text and makes two steps, after which Text holds the parsed form and the label's children are
 * the objects made for its tags. Clicks are read back from ConsoleLines.
 */
using Fusora.Scenes;
using Fusora.Tests.Core;
using Fusora.UI.IconText;

namespace Fusora.Tests.UI.IconText;

public class EmojiTextTests : EmptySceneTest
{
    public EmojiTextTests() => Run(() =>
    {
        EmojiTextLayout.Register();
        Stage.Add(EmojiTextLayout.BuildPool());
    });

    [Fact]
    public void An_icon_fills_the_room_kept_for_it_and_follows_the_font_size() => Run(() =>
    {
        var label = Show("a<t=1,5>b");
        var icon = Assert.Single(label.Object.Children);
        var before = label.BoundsOfCharacter(0)!.Value;

        Assert.Equal("a<quad Size=30 Width=1.5>b", label.Text);
        // The room is Size * Width = 30 * 1.5 = 45, and the letter after the icon starts that much
        // further right. At size 40 the same tag gives 60.
        Assert.Equal(new Vector2(45), icon.Rect.Size);
        Assert.Equal(before.Max.X, icon.LocalPosition.X, 0.01);
        Assert.Equal(before.Center.Y - 15 - 9.5, icon.LocalPosition.Y, 0.01);
        Assert.Equal(before.Max.X + 45, label.BoundsOfCharacter(label.Text.Length - 1)!.Value.X, 0.01);

        label.Style = label.Style with { Size = 40 };
        game.Step(2);
        Assert.Equal(new Vector2(60), Assert.Single(label.Object.Children).Rect.Size);
    });

    [Fact]
    public void A_wrapped_link_takes_clicks_on_both_its_lines_and_nowhere_else() => Run(() =>
    {
        const string Clicked = "OnHyperlinkClick:<color=#2277c4>the rules of the great race</color>";
        var label = Show("Please read <t=4,the rules of the great race,2277c4> now <t=3,2>");

        foreach (string word in (string[])["Please", "rules", "race", "now", "<quad"])
        {
            var letter = label.BoundsOfCharacter(label.Text.IndexOf(word, StringComparison.Ordinal))!.Value;
            game.Click(label.Object.ToWorld(letter.Center));
        }

        // The link breaks between "rules" and "race" and so needs one object per line, both
        // reporting the same click. "Please" and "now" add no line to the console, while the icon
        // reports its own number.
        Assert.Equal(2, game.FindAll("Link").Count());
        Assert.Equal([Clicked, Clicked, "OnClick:2"], ConsoleLines);
    });

    [Fact]
    public void A_tag_that_is_cut_off_or_was_never_parsed_gets_no_object() => Run(() =>
    {
        // This text is given to the constructor and not assigned to text, so its tag is never
        // parsed.
        var plain = Stage.Add(new EmojiText(Theme.Plain(30), "<t=1,1>"));

        // Eight lines of size 30 need at least 240, more than the label's height of 200, so the
        // second icon is cut off.
        Assert.Single(Show("<t=1,1>\n\n\n\n\n\n\n\n<t=1,2>").Object.Children);
        Assert.Empty(plain.Object.Children);
    });

    /// <summary>
    /// In order: an unknown kind of tag, a number that is none, a link without a colour, and a
    /// colour that is not in hex digits.
    /// </summary>
    [Theory]
    [InlineData("<t=5,1>")]
    [InlineData("<t=1,x>")]
    [InlineData("<t=4,no colour>")]
    [InlineData("<t=4,named colour,blue>")]
    public void A_bad_tag_is_refused(string text) => Run(() => Assert.Throws<FormatException>(() => Show(text)));

    [Fact]
    public void Texts_share_spare_objects_but_not_those_that_died_with_their_scene() => Run(() =>
    {
        var first = Show("<t=2,1><t=2,2><t=1,1>");
        var smile = first.Object.Children[0];
        first.text = "";
        game.Step(2);

        Assert.Empty(first.Object.Children);
        // The object freed by the first text has to be handed to another one and be made visible
        // again.
        Assert.Same(smile, Assert.Single(Show("<t=2,1>").Object.Children));
        Assert.True(smile.ActiveInHierarchy);

        ChangeScene();
        Stage.Add(EmojiTextLayout.BuildPool());
        // The objects for these two tags were spares when the scene changed and are gone with it,
        // so new ones must be made.
        Assert.Equal(2, Show("<t=2,2><t=1,1>").Object.Children.Count);
    });

    EmojiText Show(string text)
    {
        var style = Theme.Plain(30) with { MinSize = null };
        var label = Stage.Add(new EmojiText(style) { Wrap = true, text = text }.Sized(400, 200));
        game.Step(2);
        return label;
    }
}
