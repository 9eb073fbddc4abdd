/*
 * Builds the node tree of the lucky wheel and connects its two components. Build creates the view
 * and its manager first, then Wheel, Buttons and Result each create a part of the dialog, store
 * the nodes in the view's fields and bind the taps to the manager's methods. Afterwards the
 * manager works on those nodes through the view, so the order of the arrays built here must match
 * the index constants in UIWheelLucky.
 */
using Fusora.Game.Config;
using Fusora.Rewards.Collect;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Wheel;

/// <summary>The lucky wheel's dialog, and the result that covers it after a spin.</summary>
static class WheelLayout
{
    const float ButtonHeight = 160;

    /// <summary>
    /// Dealt out in turn around the wheel. With 8 slots the last is green and the first red; with
    /// 9, two red slots would meet at the top.
    /// </summary>
    static readonly Swatch[] SlotColors = [Theme.Red, Theme.Blue, Theme.Purple, Theme.Green];

    public static SceneObject Build()
    {
        var view = new UIWheelLucky { spin_sprites = [Theme.Purple, Theme.Grey] };
        // The manager receives the view while its node fields are still unset, because the buttons
        // built below need the manager's methods as their handlers.
        var manager = new WheelLuckyManager(view);
        view._TransformWheelLuckyHud = Kit.Dialog(
            "WheelDialog", view._LabelWheelLucky = Kit.Title(), manager.DisableWheelLuckyManager,
            Kit.Column(30,
                Kit.Group("Stage", Wheel(view).At(0, -14)).Sized(Kit.ContentWidth, 930),
                Buttons(view, manager),
                view._TextNextTime = Kit.Heading(46).Named("SpinsLeft")),
            Theme.Purple).With(view._TransformReward = Result(view, manager));
        // UIWheelLucky opens and closes only the hud below this node, not the node that carries
        // the two components.
        return new SceneObject("LuckyWheel", manager, view).With(view._TransformWheelLuckyHud);
    }

    static WheelFace Wheel(UIWheelLucky view)
    {
        // DoSpin derives its 45 degrees a slot from the same constant, so the drawn slots and the
        // stopping angles change together.
        var slots = Enumerable.Range(0, WheelLuckyManager._MaxPartItem).ToArray();
        // Spread into an array so that each picture is created once, and the nodes placed on the
        // wheel are the ones InitIcons fills.
        view._ImageIcons = [.. slots.Select(_ => Kit.Picture(124, 124).At(0, 204))];
        // The clock has to stay the first child, since InitIcons shows or hides it by that
        // position.
        view._TextRenderer = [.. slots.Select(_ => Kit.Amount(46).Literal().Sized(204, 60).At(0, 300)
            .With(Kit.Icon("clock", 50).At(42, -136)))];
        var wheel = new WheelFace([.. slots.Select(i =>
            (SlotColors[i % SlotColors.Length].Color, Kit.Group("Slot", view._ImageIcons[i], view._TextRenderer[i])))]);
        // The node whose rotation LateTick sets.
        view._TransformLuckyWheel = wheel.Disc;
        view._FxSpin = new ParticleEmitter("art/fx/spark")
        {
            Rate = 40,
            Palette = [Theme.Lemon, Theme.White],
            Angle = (100, 200),
            Speed = (300, 700),
            Gravity = 900,
            Width = (28, 52),
            EndScale = 0.2f,
        };
        // The sparks are added to the face and not to its Disc, the part that is turned.
        return wheel.With(view._FxSpin.At(Anchor.Top, 0, -80));
    }

    static StackLayout Buttons(UIWheelLucky view, WheelLuckyManager manager)
    {
        // The order follows FreeButton and VideoButton. The video button starts hidden, and
        // RefreshSpinButton chooses between the two.
        view.spin_buttons =
        [
            Kit.TextButton(Theme.Green, manager.DoSpinLuckyWheel, Kit.Outlined(60).Says("wheel_free_spin"))
                .Named("FreeSpin").Sized(600, ButtonHeight).Pulsing(0.02f),
            Kit.VideoButton(manager.DoVideoSpinLuckyWheel, view._LabelFree = Kit.Outlined(52).Within(440))
                .Sized(600, ButtonHeight).Hidden(),
        ];
        // Kept out of spin_buttons, so that RefreshSpinButton does not switch it along with the
        // other two. Its price is written once, as the layout is built.
        var diamondSpin = Kit.Button(Theme.Green, manager.DoSpinLuckyGem, Kit.Column(0,
            Kit.Outlined(38).Says("wheel_spin").Within(240),
            Kit.Price("diamond", Kit.Outlined(50, $"{GameConfig.DiamondsForSpin}"))));
        return Kit.Row(24, [.. view.spin_buttons, diamondSpin.Named("DiamondSpin").Sized(290, ButtonHeight)]);
    }

    static SceneObject Result(UIWheelLucky view, WheelLuckyManager manager)
    {
        // Other prizes have no entry, so their lookup gives null; they are shown as a plain count,
        // which does not include the currency picture.
        view.reward_sprites = new Dictionary<RewardId, Sprite>
        {
            [RewardId.Cash] = Kit.IconSprite("coin"),
            [RewardId.Money] = Kit.IconSprite("cash"),
            [RewardId.Token] = Kit.IconSprite("token"),
        };
        // Must be filled before _TransformRewardObj, which places these same labels: the sum
        // first, then the count.
        view._TransformRewardText = [Kit.Amount(110).Literal().Tinted(Theme.Lemon), Kit.Amount(110)];
        // Both groups sit at the same spot, as a result shows either a sum or a count.
        view._TransformRewardObj =
        [
            Kit.Price(view._TransformRewardImg = Kit.Picture(124, 124), view._TransformRewardText[0]).At(0, -330),
            view._TransformRewardText[1].At(0, -330),
        ];
        view._FxConfetti = Kit.Confetti();
        // RevealReward starts the confetti itself when the prize pops up, after the panel has
        // faded in.
        view._FxConfetti.PlayOnActivation = false;

        // It covers the close button, so Escape taps it away as a click there would.
        return Kit.WayOut(new Button(manager.TapToGetReward)).Named("Result").Stretched().Hidden().With(
            view._PanelImageReward = new Box(Theme.Night.WithAlpha(0.93f)).Stretched(),
            view._FxTransformReward = Kit.Group("Light",
                new Image("art/fx/glow").Tinted(Theme.Gold).Sized(900),
                new Image("art/ui/rays").Tinted(Theme.Lemon).Sized(1100).Spinning(16)).At(0, 80),
            view.transform_sprite_reward = Kit.Group("Prize", view._TransformRewardObj).At(0, 80).With(
                Kit.Outlined(84).Says("Text_description_you_are_claimed").Within(Kit.ContentWidth).At(0, 380),
                view._ServiceNote = Kit.Group("Note", PlayMoneyNotice.OnColour()).At(0, -450),
                view._SpriteReward = Kit.Picture(420, 420).Bobbing()),
            view._TransformTapCloseReward = Kit.Group("Hint",
                view._LabelTapClose = Kit.Outlined(52).Within(Kit.ContentWidth).Pulsing(0.04f)).At(0, -745),
            view._FxConfetti.At(0, 80)).Object;
    }
}
