/*
 * Builds the overlay that UITutorialManager switches on and off: a full-screen tip, a list of
 * highlights and a shield against hasty clicks. Tap and StarterCars each make a highlight and
 * differ in what fills the hole and what a click beside it does; Assemble adds the shade, halo,
 * rim and bubble they share. Controls are passed as functions, so building does not touch the HUD
 * or the dialogs, which are looked up only when a highlight asks for them. Speaker also serves the
 * scripted tutorial's message board.
 */
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Features.Missions;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.CarShop;
using Fusora.Screens.Guides;
using Fusora.Screens.Hud;

namespace Fusora.Screens.Tutorial;

/// <summary>The tutorial's overlay: the full-screen tip and the highlights.</summary>
static class TutorialLayout
{
    /// <summary>
    /// How long clicks are swallowed after the overlay appears.
    /// </summary>
    const float ShieldSeconds = 0.3f;
    const float FreeHole = 280;
    /// <summary>
    /// The halo's line width, and its distance from the hole at the start and the end of each
    /// pulse.
    /// </summary>
    const float HaloWidth = 6, HaloStart = 10, HaloReach = 44;

    /// <summary>The dimming is an outline around the hole, thick enough to cover the screen from any place.</summary>
    const float ShadeWidth = 2400;

    /// <summary>The coin car's body, which its tip lights where the car stops.</summary>
    static readonly Vector2 CoinCarSize = new(170, 100);

    static UIGameManager Hud => UIGameManager.Instance;

    public static UITutorialManager Build()
    {
        var view = new UITutorialManager { _FullScreenMask = new(), _HighlightMaskContent = new() };
        var mask = view._HighlightMaskContent;
        // ShowHighlightTip picks from this array by index, so the order is fixed. The empty entry
        // holds place 8, which keeps the coin car at 9 and the prizes at 10.
        view._HighlightMask =
        [
            StarterCars(mask),
            Tap(mask, "tutorial_buy", () => Hud.buyButtons[0]),
            TapHud(mask, "tutorial_shop", () => Hud.ShopButton),
            Tap(mask, "tutorial_shop_row", () => UIShopManager.Instance.GetRow(1).interact_buy_items, WholeRow,
                textsOf: RowOf),
            TapHud(mask, "tutorial_missions", () => Hud.MissionsButton),
            Tap(mask, "tutorial_claim", () => UIMissionManager.Instance.FirstRow.ClaimButton),
            TapHud(mask, "tutorial_speed_up", () => Hud.SpeedUpButton),
            Tap(mask, "tutorial_free_speed_up", () => SpeedUpManager.Instance.FreeButton, isBubbleBelow: true),
            new Highlight().Named("Unused").Hidden(),
            Tap(mask, "tutorial_coin_car", control: null, isBubbleBelow: true, spotSize: CoinCarSize),
            TapHud(mask, "tutorial_prizes", () => Hud.PrizesButton),
        ];

        var shield = Kit.Shield();
        // The clip switches the shield off when it reaches its end. EnableHud has to activate the
        // shield and play the clip anew for each showing.
        view._Shield = shield.Add(new Animator(new Clip("Hold", ShieldSeconds, t => shield.Active = t < 1)));
        view._TransformHub = Kit.Layer("Tutorial", DrawOrder.Tutorial,
            FullScreenTip(view), mask.Named("Highlights").Stretched().With(view._HighlightMask).Hidden(), shield)
            .Hidden();
        return view.With(view._TransformHub);
    }

    /// <summary>A picture in the limelight that says something in a speech bubble.</summary>
    public static SceneObject Speaker(out Label text, out Image picture, out SceneObject speech)
    {
        text = Kit.Heading(62).Named("Text").Wrapped(820);
        // Pivoted at its lower edge, so a longer text grows upward. That edge stays at 190, clear
        // of the picture, whose top is at -90 + 460 / 2 = 140.
        speech = Bubble(text, out var tail).At(0, 190).Pivoted(Anchor.Bottom).Object;
        tail.At(Anchor.Bottom);
        return Kit.Group("Speaker",
            new Image("art/fx/glow") { Alpha = 0.55f }.Tinted(Theme.Sky).Sized(1150).At(0, -110),
            new Image("art/ui/rays") { Alpha = 0.4f }.Sized(1050).At(0, -110).Spinning(30),
            Kit.Icon("star", 84).At(-380, 30).Rocking(14, 3),
            Kit.Icon("star", 108).At(380, 10).Rocking(-12, 3.6f),
            Kit.Icon("star", 54).At(-400, -250).Pulsing(0.2f, 1.7f),
            picture = Kit.Picture(690, 460).At(0, -90).Bobbing(10, 1.4f),
            speech,
            Kit.Outlined(48).Says("tutorial_continue").Within(900).At(0, -710).Pulsing(0.04f));
    }

    static SceneObject FullScreenTip(UITutorialManager view)
    {
        // Darker than a dialog's, as the tip may lie over a dialog's own text.
        var backdrop = Kit.Backdrop().Tinted(Theme.Night.WithAlpha(0.86f));
        var speaker = Speaker(out view._FullScreenTip, out view._FullScreenPicture, out _);
        // The button fills the screen, so a click anywhere closes the tip, unlike a highlight from
        // Tap.
        return new Button(view._FullScreenMask.HideMask).And(view._FullScreenMask).Named("Tip").Stretched().Hidden()
            .With(backdrop, speaker.And(new PopIn(backdrop))).Object;
    }

    /// <summary>A HUD button, lit with its name.</summary>
    static Highlight TapHud(GuideMask mask, string caption, Func<ISceneNode> control) =>
        Tap(mask, caption, control, WithCaption, readable: Caption);

    /// <summary>Only a click in the hole counts, because the action may spend coins.</summary>
    static Highlight Tap(GuideMask mask, string caption, Func<ISceneNode>? control,
        Func<ISceneNode, Rect>? area = null, bool isBubbleBelow = false, Vector2 spotSize = default,
        Func<ISceneNode, Label>? readable = null, Func<SceneObject, SceneObject>? textsOf = null)
    {
        // Without an area of its own, the hole takes the control's bounds. A highlight with no
        // control gets no area at all, and its hole is placed by SpotSize and by the Spot that
        // SetPosDelay sets.
        area ??= Bounds;
        var highlight = new Highlight
        {
            Control = control,
            Area = control == null ? null : () => area(control()),
            SpotSize = spotSize,
            Hand = new PointerHand(),
            IsBubbleBelow = isBubbleBelow,
            Caption = readable,
            TextsOf = textsOf,
        };
        // Lasts as long as the halo's pulse in Assemble, so that hand and halo keep the same beat.
        highlight.Hand.And(Animator.Looping(PointerHand.TapSeconds, highlight.Hand.Tap));
        return Assemble(highlight, new Button(mask.HideMask), highlight.Miss, caption).With(highlight.Hand);
    }

    /// <summary>
    /// The hole is the lesson itself instead of a button, since a press must reach the board. A
    /// click outside also closes this highlight, where one from Tap calls Miss.
    /// </summary>
    static Highlight StarterCars(GuideMask mask)
    {
        var (hand, ghost) = (new PointerHand(), Kit.Picture(170, 114));
        var lesson = new MergeLesson(mask, hand, ghost) { BlocksPointer = true };
        lesson.And(Animator.Looping(2, lesson.Pose));
        // The hand is added after the ghost car, so that it lies over the car it drags.
        return Assemble(new Highlight { Area = lesson.Area }, lesson, mask.HideMask, "Text_description_tutorial_merge")
            .With(ghost, hand);
    }

    /// <summary>
    /// Puts together what all working highlights share. The hole is a widget that handles its own
    /// presses, while onMiss runs for a click anywhere else.
    /// </summary>
    static Highlight Assemble(Highlight highlight, Widget hole, Action onMiss, string caption)
    {
        var halo = Outline(Theme.White, HaloWidth, 0);
        halo.And(Animator.Looping(PointerHand.TapSeconds, t =>
        {
            // It spreads only as far as the texts beside the hole leave room, and not at all where they leave none.
            float to = MathF.Min(HaloReach, highlight.Clearance), from = MathF.Min(HaloStart, to);
            // With a clearance of 100 the reach runs from 10 to 44, and halfway it is 27 at an
            // alpha of 0.4. With a clearance of 5 the end lies below HaloStart, and the halo is
            // transparent.
            float reach = from + (to - from) * t;
            halo.Stretched(-reach);
            // The radius grows with the reach, so the corners stay concentric with the hole's.
            halo.Radius = highlight.Radius + reach;
            halo.OutlineColor = Theme.White.WithAlpha(to < HaloStart ? 0 : 0.8f * (1 - t));
        }));

        // The shade's width equals its reach, so its inner edge meets the hole. The rim reaches 8
        // out with a width of 10, so it overlaps the hole by 2 and covers that seam.
        var (shade, rim) = (Outline(Theme.Backdrop, ShadeWidth, ShadeWidth), Outline(Theme.Gold, 10, 8));
        // The distances repeat the reaches given to Outline above, so change both together. The
        // halo is not listed, because its own clip sizes it.
        highlight.Rims.AddRange([(shade, ShadeWidth, false), (rim, 8, true)]);
        highlight.Shade = Kit.Group("Shade", shade, halo, rim).Stretched();
        highlight.Content = hole.Named("Content").Sized(FreeHole).With(highlight.Shade).Object;
        var text = Kit.Heading(50).Says(caption).Wrapped(760);
        highlight.Bubble = Bubble(text, out highlight.Tail).And(new PopIn()).Object;
        // The outside button covers the whole screen, so it comes first, beneath the hole and the
        // bubble.
        return highlight.Named("Highlight").Stretched().Hidden()
            .With(new Button(onMiss).Named("Outside").Stretched(), highlight.Content, highlight.Bubble);
    }

    /// <summary>A line around the hole whose outer edge is <paramref name="reach"/> away from it.</summary>
    static Box Outline(Color color, float width, float reach) =>
        new Box(Color.Clear, Highlight.HoleRadius + reach) { OutlineColor = color, OutlineWidth = width }.Stretched(-reach);

    static StackLayout Bubble(Label text, out SceneObject tail)
    {
        // The tail and the background float, so only the text and the padding set the bubble's
        // size.
        tail = new Image("art/ui/bubble_tail").Named("Tail").Pivoted(new(0.5f, 0.7f)).Floating().Object;
        return new StackLayout(Axis.Vertical) { Padding = new(52, 38, 52, 46) }.Named("Bubble")
            .With(new Image("art/ui/bubble").Stretched().Floating(), tail, text);
    }

    static Rect Bounds(ISceneNode control) => control.Object.Rect.WorldBounds;

    static Rect WholeRow(ISceneNode button) => Bounds(RowOf(button.Object));

    /// <summary>
    /// The button must lie inside a ShopItems row; elsewhere there is no row to return.
    /// </summary>
    static SceneObject RowOf(SceneObject button) => button.GetInParents<ShopItems>()!.Object;

    /// <summary>The name below a HUD button, or the countdown in its place; its badge may lie under the hand.</summary>
    static Label Caption(ISceneNode button) =>
        button.Object.Require<HudButton>() is var hud && hud.Countdown.Object.Active ? hud.Countdown : hud.Caption;

    /// <summary>A HUD button with the name below it, or the countdown in the name's place.</summary>
    static Rect WithCaption(ISceneNode button)
    {
        var (bounds, hud) = (Bounds(button), button.Object.Require<HudButton>());
        // The name is measured by its drawn text, as its box may be wider; those bounds are local
        // and must be brought into world space to be joined with the button's.
        var caption = hud.Countdown.Object.Active ? Bounds(hud.Countdown.Object)
            : hud.Caption.TextBounds.Transform(hud.Caption.Object.LocalToWorld);
        // The smallest rectangle around both: a button from (0, 0) to (100, 100) and a name from
        // (-10, -30) to (110, -5) give (-10, -30) to (110, 100).
        return Rect.Between(Vector2.Min(bounds.Min, caption.Min), Vector2.Max(bounds.Max, caption.Max));
    }
}
