/*
 * Builds the spin page: eight prize slots around a centre button, and a grid of puzzle progress
 * rows below them. The parts that change go to two owners: SpinDraw gets the slots and the
 * selection frames, while the panel gets the buttons, the counters and the puzzle rows. Slots and
 * rows are added to their lists as they are built, so list order follows Ring and
 * ProductId.Puzzles. Both are built inside lazy queries, so each query must be enumerated just
 * once, or the lists would receive duplicates.
 */
using Fusora.Rewards.Prizes.Model;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Prizes.View;

// The first page: the ring of prizes around the spin button, and the puzzles that it fills.
static partial class PrizeLayout
{
    static readonly Vector2 PuzzleSize = new(500, 128);
    static readonly Vector2 SlotSize = new(312, 254);
    /// <summary>
    /// Slot size plus a gap of 12 gives steps of 324 by 266, so the slot at (1, -1) has its centre
    /// at (324, -266).
    /// </summary>
    static readonly Vector2 SlotPitch = SlotSize + new Vector2(12);

    /// <summary>The slots' places around the button, clockwise from the top.</summary>
    static readonly Vector2[] Ring =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    /// <summary>
    /// The SpinDraw is created and stored in the panel before Wheel runs, since Wheel and Slot fill
    /// its fields.
    /// </summary>
    static SceneObject SpinPage(ProductRewardPanel panel) => Page("SpinPage",
        Wheel(panel, panel.spinDrawObj = new SpinDraw(panel)),
        Section("Puzzles", "prize_puzzles", 548,
            Kit.Grid(2, PuzzleSize, 10, ProductId.Puzzles.Select(id => PuzzleRow(panel, id)))));

    /// <summary>
    /// The slots are added first, so the buttons, the frames and the hand come after them in the
    /// wheel. The spin button and the grey one both sit in the centre, and UpdateSpin keeps exactly
    /// one of them active.
    /// </summary>
    static Image Wheel(ProductRewardPanel panel, SpinDraw wheel) =>
        new Image("art/prizes/cabinet").Named("Wheel").With(Ring.Select((place, i) => Slot(wheel, i, place))).With(
            panel.spinBtn = SpinButton(panel).Object,
            panel.greyBtn = CentreButton(Theme.Grey, null,
                panel.nextSpinText = Kit.Outlined(40).Named("Countdown").Wrapped(220)).Named("NoSpin").Object,
            wheel.mainSelAni = PrizeMotion.Selector(Frame("frame")),
            wheel.mainSelAni1 = PrizeMotion.Selector(Frame("frame_luck").Hidden()),
            wheel.mainSelAni2 = PrizeMotion.Selector(Frame("frame_luck").Hidden()),
            panel.freeSpinTip = new Image("art/ui/hand").Named("Tip").At(130, -130).Bobbing(12, 0.8f).Object);

    /// <summary>
    /// The index is the place in Ring as well as in wheel.slots; index 0 is the top slot and gets
    /// the gold card.
    /// </summary>
    static Image Slot(SpinDraw wheel, int index, Vector2 place)
    {
        var picture = Kit.Picture(190, 190).At(0, 26);
        var name = Kit.Label(28).Within(SlotSize.X - 16).At(Anchor.Bottom, 0, 40);
        var card = new Image(index == 0 ? "art/ui/card_gold" : "art/ui/card").Named($"Slot{index}")
            .Sized(SlotSize.X, SlotSize.Y).At(place.X * SlotPitch.X, place.Y * SlotPitch.Y).With(picture, name);
        wheel.slots.Add((card.Object, picture, name));
        return card;
    }

    /// <summary>
    /// Frames start in the centre, and the two luck frames start hidden.
    /// </summary>
    static Image Frame(string art) => new Image("art/prizes/" + art).Named("Frame").At(0, 0);

    /// <summary>
    /// The free count and the video count share the cost line; UpdateSpin shows the video part only
    /// when no free spin is left.
    /// </summary>
    static ChunkyButton SpinButton(ProductRewardPanel panel) => CentreButton(Theme.Green, panel.OnClickSpin,
        Kit.Group("Cost",
            panel.freeSpinPart =
                (panel.freeSpinCount = Kit.Amount().Tinted(Theme.Lemon).Within(240)).Named("Free").Object,
            panel.adSpinPart = Kit.Price("video", panel.adSpinCount = Kit.Amount()).Named("Video").Object)
            .Sized(260, 70)).Named("Spin");

    /// <summary>
    /// As large as a slot, so it fills the place (0, 0) that Ring leaves open. The grey button
    /// passes no click handler and shows a countdown as its detail.
    /// </summary>
    static ChunkyButton CentreButton(Swatch swatch, Action? onClick, ISceneNode detail) =>
        Kit.Button(swatch, onClick, Kit.Column(0, Kit.Outlined(72).Says("prize_spin").Within(260), detail))
            .Sized(SlotSize.X, SlotSize.Y);

    static Image PuzzleRow(ProductRewardPanel panel, int productID)
    {
        var name = Kit.Label(32).Within(340).Docked(Anchor.TopLeft, 138, -14);
        var amount = Kit.Outlined(32).Named("Amount");
        var bar = Kit.Bar(Theme.Green, 340, 46).Docked(Anchor.BottomLeft, 136, 22).With(amount);
        var complete = Kit.Icon("check", 60).At(Anchor.BottomLeft, 104, 40);
        // The row is known to the panel only by its position here, which matches the position of
        // its id in ProductId.Puzzles.
        panel.giftRows.Add((name, amount, bar, complete.Object));
        var picture = new Image(panel.SpriteOf(productID)).Sized(112).At(Anchor.Left, 70, 3);
        return Kit.Card(PuzzleSize.Y, picture, name, bar, complete)
            .Named($"Puzzle{productID}").Sized(PuzzleSize.X, PuzzleSize.Y);
    }
}
