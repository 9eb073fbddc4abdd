/*
 * Builds the node tree of the board and wires it to a new GameManager. Build makes the parts that
 * the manager needs to reach, assigns them to its fields, and then adds the same objects to the
 * tree, so a part that is replaced has to be replaced in both places. Slots are different: the
 * manager receives the Slot method itself and can call it for each slot it wants. ParkedCar is the
 * factory for the pool of parked cars. The small helpers at the end supply pictures and
 * animations.
 */
using Fusora.Game.Economy;
using Fusora.Game.Track;
using Fusora.Scenes;
using Fusora.Screens.Language;

namespace Fusora.Game.Board;

/// <summary>The parking lot with its slots and cars, the driving counter, the finish line and the sell area.</summary>
static class BoardLayout
{
    const int Side = 4;
    const float SlotSize = 1.7f;
    const float SlotGap = 0.16f;
    /// <summary>
    /// Applies to the picture's Zoom and not to its scale, which leaves scale 1 as the resting size
    /// that the car's lift animation returns to.
    /// </summary>
    const float CarZoom = 0.47f;

    public static SceneObject Build()
    {
        // Made ahead of the manager because three places need the same object: the manager's
        // field, the Beckon animation and the sell layer, where it starts hidden.
        var sellArea = new Image("art/board/sell_area").Named("Sell").Sized(390, 200)
            .With(Kit.Outlined(42).Within(330).Says(() => ApplicationLanguage.Text_label_sell).At(0, -46));
        var finish = Picture("board/finish_line", DrawOrder.Scenery)
            .Named("Finish line").Placed(TrackLayout.FinishLine);
        var pile = Picture("icons/coin_pile", DrawOrder.Slots, zoom: 0.85f).Placed(Screen.PictureToWorld(1088, 598));
        var board = new GameManager
        {
            _MaxColumn = Side,
            _MaxRow = Side,
            _WidthOffset = SlotSize,
            _HeightOffset = SlotSize,
            _DistanceOffset = SlotGap,
            _TransformNode = Slot,
            _TransformStartPosition = new SceneObject("Slots").Placed(Screen.PictureToWorld(576, 1169)),
            videoGrid = ExtraSlot(),
            _TextBaseActive = Kit.Outlined(42).Named("Driving count"),
            arrowsParent = Kit.Row(2, Enumerable.Range(0, LevelData.MostSlots).Select(_ => Arrow())).Object,
            transform_earth = new SceneObject("Start line").Placed(TrackLayout.StartLine),
            Width_Earth = 4,
            Height_Earth = 1.2f,
            _TransformEndLine = finish.Object,
            _AnimationEndLine = Bounce(finish, 0.22f),
            _AnimationCoin = Bounce(pile, 0.14f),
            _FxExploseGold = BoardEffects.CoinFountain().Placed(TrackLayout.FinishLine),
            transform_delete_house = sellArea,
            animation_delete_house = Beckon(sellArea),
        };

        // Assigning a part to the manager does not put it in the scene; it has to be listed here
        // too. The counter and the sell area are wrapped in layers of their own because they are
        // interface elements, unlike the sprites around them.
        return new SceneObject("Board", board).With(
            finish,
            pile,
            board.transform_earth,
            board._FxExploseGold,
            board._TransformStartPosition,
            board.videoGrid,
            Kit.Layer("Counter", DrawOrder.Slots,
                Kit.Row(14, board._TextBaseActive, board.arrowsParent).At(Anchor.Top, 0, -756)),
            Kit.Layer("Sell layer", DrawOrder.AboveHud - 1, sellArea.At(Anchor.Top, 0, -1900).Hidden()));
    }

    public static ISceneNode ParkedCar()
    {
        // The same renderer goes to the component and into the tree, so what the component does to
        // its picture is seen on this child.
        var picture = new SpriteRenderer { Zoom = CarZoom };
        return new BasePlaneComponent(picture).Named("Car").With(picture.Placed(new(0, 0.08f)));
    }

    static NodeGridComponent Slot()
    {
        // Both labels are created first because each is used twice: inside its group and as a
        // field through which the slot can set the text.
        var (level, price) = (Kit.Outlined(32), Kit.Outlined(30));
        // The outline pulses between 0.99 and 1.05 of its size and starts hidden, as does the
        // lock.
        var match = Picture("board/slot_match", DrawOrder.Slots).Named("Match");
        var slot = new NodeGridComponent
        {
            _TransformOutlineSelect = match.And(Animator.Looping(0.7f, t => match.Scaled(1.02f + 0.03f * Wave(t))))
                .Hidden().Object,
            transform_lock = Kit.Column(0, Kit.Icon("lock", 80), price)
                .And(new Canvas(DrawOrder.Slots)).Hidden().Object,
            label_unlock_price = price,
            transform_level_group = Kit.Badge(level, 60).And(new Canvas(DrawOrder.BoardItems + 1)).At(56, -56),
            transform_level_text = level,
        };
        return slot.Named("Slot").With(
            Picture("board/slot", DrawOrder.Slots),
            slot._TransformOutlineSelect,
            slot.transform_lock,
            slot.transform_level_group);
    }

    static SceneObject ExtraSlot()
    {
        // The offer swings between 0.96 and 1.04 of its size every two seconds, while the slot
        // picture behind it stays still.
        var offer = Kit.Column(-6, Kit.Icon("video", 80), Kit.Outlined(44, "+1").Tinted(Theme.Lemon));
        return new SceneObject("Extra slot").With(
            Picture("board/slot_extra", DrawOrder.Slots),
            offer.And(new Canvas(DrawOrder.Slots)).And(Animator.Looping(2, t => offer.Scaled(1 + 0.04f * Wave(t)))));
    }

    static SceneObject Arrow() => Kit.Group("Arrow",
        new Image("art/board/chevron").Tinted(Theme.Grey),
        new Image("art/board/chevron").Tinted(Theme.Green)).Sized(30, 38);

    static SpriteRenderer Picture(string picture, int order, float zoom = 1) =>
        new("art/" + picture) { SortingOrder = order, Zoom = zoom };

    /// <summary>
    /// Half a sine wave: scale 1 at the start, the peak in the middle and 1 again at the end. A
    /// swell of 0.22 peaks at 1.22. The clip does not set Loops, unlike Beckon, and the animator is
    /// returned so that the manager can play it.
    /// </summary>
    static Animator Bounce(ISceneNode node, float swell) => node.Object.Add(
        new Animator(new Clip("Bounce", 0.25f, t => node.Scaled(1 + swell * MathF.Sin(t * MathF.PI)))));

    static Animator Beckon(ISceneNode node) => node.Object.Add(
        new Animator(new Clip("Beckon", 0.8f, t => node.Scaled(1 + 0.025f * Wave(t))) { Loops = true }));

    /// <summary>
    /// One whole period as t goes from 0 to 1, so a looping clip ends at the value it started from
    /// and does not jump.
    /// </summary>
    static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
