using Fusora.Lab.Driver;
using Fusora.Scenes;

namespace Fusora.Tests.Scenes.Widgets;

public class ProgressBarTests
{
    // A bar 340 by 46 at the centre of the screen, so its left end is at x = -1.7.
    [Theory]
    [InlineData(0.1f, -1.53f, true)] // well inside a tenth
    [InlineData(0.1f, -1.3f, false)] // past a tenth, where a round blob would have reached
    [InlineData(0.5f, -0.05f, true)]
    [InlineData(0.5f, 0.2f, false)]
    public void AFillReachesAsFarAsItsAmountAndNoFurther(float amount, float x, bool filled)
    {
        using var game = TestGame.Bare();
        var bar = Kit.Bar(Theme.Green, 340, 46, trough: Theme.Red.Color);
        bar.FillAmount = amount;
        Stage.Add(Kit.Layer("bar", 1, bar));

        var seen = game.ColorAt(new Vector2(x, 0));
        Assert.Equal(filled, seen != Theme.Red.Color);
    }
}
