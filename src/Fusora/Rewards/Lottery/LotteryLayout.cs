/*
 * Builds the widgets that both lottery tabs show: the spin button, and the icon and amount of a
 * prize. SpinButton fills in the references of CommonSpinButton while it nests the pieces, and the
 * button later works by switching those same objects on and off.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Lottery;

/// <summary>The pieces that the wheel's and the slot machine's tabs share.</summary>
static class LotteryLayout
{
    /// <summary>
    /// Shared by the content's shift and the pressed face's inset, so that caption and face go down
    /// together.
    /// </summary>
    const float Sink = 14;

    public static CommonSpinButton SpinButton()
    {
        var button = new CommonSpinButton
        {
            OffsetOnButtonClick = Sink,
            CountedFace = Theme.Green.Button,
            VideoFace = Theme.Purple.Button,
        };
        var content = Kit.Group("Content",
            button.SpinTextRef = Caption().At(0, 10).Object,
            button.SpinWithAdsRef = Kit.Row(20, Kit.Icon("video", 104), Caption()).Named("ForVideo").At(0, 10).Object,
            button.SpinCountLabelRef = Kit.Badge(button.SpinCountTextRef = Kit.Outlined(52).Named("SpinsLeft"), 108)
                .At(290, 78).Object);
        button.ButtonContent = content.Rect;

        // The content stands beside the faces, not inside them, so a press can move it by itself.
        // Hiding "Valid" therefore does not hide the captions, and DisableSpinButton has to do so.
        return button.Named("Spin").Sized(620, 190).And(new Widget { BlocksPointer = true }).With(
            button.ValidStatusButton = Kit.Group("Valid",
                button.ValidStatusButtonTouchUp = new Image(Theme.Green.Button).Named("Up").Stretched().Object,
                button.ValidStatusButtonTouchDown = new Image(Theme.Green.Button).Named("Down").Tinted(Theme.Pressed)
                    .Stretched(4, Sink, 4, 0).Hidden().Object).Stretched(),
            button.InvalidStatusButton = new Image(Theme.Grey.Button).Named("Invalid").Stretched().Hidden()
                .With(Kit.Outlined(48).Says("lottery_no_spins").Wrapped().Stretched(36, 16, 36, 30)).Object,
            content);
    }

    public static Image PrizeIcon(bool isCash, float size) => Kit.Icon(isCash ? "cash" : "token", size);

    /// <param name="worth">US dollars or tokens.</param>
    public static Label PrizeAmount(bool isCash, float worth, float size) =>
        Kit.Amount(size).Literal().And(new PaintedPrize(isCash, worth));

    /// <summary>
    /// Each call makes a new label, as the counted and video forms each need their own.
    /// </summary>
    static Label Caption() => Kit.Outlined(84).Says("wheel_spin").Within(420);
}
