/*
 * Checks text layout by measuring labels built with Kit: wrapping, shrinking to fit, markup and
 * the width of a row. Most cases need no running game, since a label measures itself when asked.
 * Bounds are loose where the result depends on the font.
 */
using Fusora.Lab.Driver;
using Fusora.Scenes;

namespace Fusora.Tests.Engine.Widgets;

public class LabelTests
{
    /// <summary>
    /// The samples break in different ways: at spaces, between Chinese characters that have none,
    /// and inside one word too long for the line.
    /// </summary>
    [Theory]
    [InlineData("Merge equal cars to earn more")]
    [InlineData("合并相同的汽车，赚取更多的金币。")]
    [InlineData("Geschwindigkeitsbegrenzungsanlage")]
    public void WrappedTextStaysWithinItsWidth(string text)
    {
        var label = Kit.Label(40, text).Wrapped(300);

        Assert.InRange(label.TextSize.X, 150, 300.5f);
        Assert.True(label.TextSize.Y > label.FittedSize * 2);
    }

    [Theory]
    [InlineData("Améliorations : -2.2 %", 16, true)]
    [InlineData("Améliorations : bien-aimées", 20, false)]
    public void AMinusSignStaysWithItsNumber(string text, int hyphen, bool together)
    {
        var label = Kit.Label(40, text).Wrapped(410);
        float Line(int index) => label.BoundsOfCharacter(index)!.Value.Center.Y;

        // Makes sure the text wrapped at all; on a single line, the hyphen and its neighbour would
        // be together trivially.
        Assert.True(label.TextSize.Y > label.FittedSize * 1.5f);
        Assert.Equal(together, Math.Abs(Line(hyphen) - Line(hyphen + 1)) < 1);
    }

    [Fact]
    public void TextShrinksToFitButNotBelowTheSmallestSize()
    {
        var label = Kit.Label(60, "Upgrades").Sized(200, 80);
        Assert.InRange(label.FittedSize, 29, 59);
        Assert.False(label.Overflows);

        // The longer text would need a size below the limit, so shrinking stops at SmallestText
        // and the label reports overflow.
        label.Text = "Upgrades of every car";
        Assert.Equal((Theme.SmallestText, true), (label.FittedSize, label.Overflows));
    }

    [Fact]
    public void ColourTagsTakeNoRoomUnlessMarkupIsOff()
    {
        var label = Kit.Label(40, "a<color=#ff0000>b</color>");
        Assert.Equal(Kit.Label(40, "ab").PreferredWidth, label.PreferredWidth);

        label.Markup = false;
        Assert.True(label.PreferredWidth > 300);
    }

    [Fact]
    public void ARowWrapsAroundItsLabelsAndSkipsHiddenChildren()
    {
        using var game = TestGame.Bare();
        var label = Kit.Label(40, "100K");
        var row = Stage.Add(Kit.Row(10, Kit.Icon("coin", 50), Kit.Icon("lock", 50).Hidden(), label));
        game.Step();

        // Coin 50 plus one gap of 10 makes 60; the hidden icon adds neither width nor a gap.
        Assert.Equal(60 + label.PreferredWidth, row.Rect.Width, 0.01);
        // Positions are measured from the row's middle. With label width L, the label's centre
        // lies at -(60 + L) / 2 + 60 + L / 2 = 30, whatever L is.
        Assert.Equal(30, label.Object.LocalPosition.X, 0.01);
    }
}
