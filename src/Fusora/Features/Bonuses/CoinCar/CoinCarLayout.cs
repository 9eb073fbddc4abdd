/*
 * Builds the coin car, its pointing hand and the reward dialog, and connects them to a
 * CoinCarManager and a UICoinCarManager on one object. Build creates the view and the manager
 * before the dialog, since the dialog's buttons call their methods, and fills in the view's fields
 * while it assembles the dialog. The Animator has to sit on the object given as _CoinCar, because
 * InitPath looks for it there.
 */
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Guides;

namespace Fusora.Features.Bonuses.CoinCar;

/// <summary>The coin car, the hand that points at it, and the coin-reward dialog.</summary>
static class CoinCarLayout
{
    /// <summary>Over the player's cars of every level.</summary>
    const int CarOrder = DrawOrder.Track + GameConfig.TotalItem + 2;

    public static SceneObject Build()
    {
        var car = Car();
        var view = new UICoinCarManager();
        // CoinCarHand takes the first child of the hint group's first child as its hand, so that
        // nesting has to stay.
        var manager = new CoinCarManager
        {
            _UICoinCarManager = view,
            _CoinCar = car,
            _TouchTip = Kit.Group("Coin car hint", new PointerHand().AddTaps()).And(new CoinCarHand(car)).Hidden(),
            width = 1.9f,
            height = 1.9f,
        };
        view._TransformBonusHud = Kit.Dialog(
            "CoinRewardDialog", Kit.Title().Says("hud_free_coins"), manager.InteractClose,
            Kit.Column(36,
                Kit.Showcase(440, new Image("art/board/coin_car_side").Sized(570, 380).Bobbing(5, 0.8f)),
                Kit.Price("coin", view._TextRevenue = Kit.Heading(88).Named("Amount").Within(700)),
                Kit.Paragraph().Says("Text_description_watch_to_get_free"),
                Kit.VideoButton(
                    view.WatchAds, view._TextRevenueWatchAds = Kit.Outlined(56).Says("Text_label_free").Within(470))),
            Theme.Purple);

        return new SceneObject("Coin cars", manager, view).With(
            car, Kit.Layer("Hint layer", DrawOrder.Guides, manager._TouchTip), view._TransformBonusHud);
    }

    static SceneObject Car()
    {
        // The order just below the body, CarOrder - 1, is kept for glow and glitter, and is still
        // above Track + TotalItem.
        var body = new SpriteRenderer("art/board/coin_car") { SortingOrder = CarOrder };
        var glow = new SpriteRenderer("art/fx/glow") { SortingOrder = CarOrder - 1, Zoom = 1.2f, Color = Theme.Lemon };
        var glitter = new ParticleEmitter("art/fx/spark")
        {
            SortingOrder = CarOrder - 1,
            PlayOnActivation = true,
            Rate = 9,
            Lifetime = (0.5f, 0.9f),
            Speed = (30, 90),
            Angle = (120, 240),
            Width = (26, 44),
            EndScale = 0.2f,
            Color = Theme.Lemon,
        };
        // The factor starts and ends at 1 and is 1 + 0.3 * 1 * 0.75 = 1.225 half way, so the body
        // returns to its size by itself.
        var jolt = new Clip("Jolt", 0.3f, t => body.Scaled(1 + 0.3f * MathF.Sin(t * MathF.PI) * (1 - t / 2)));
        return new SceneObject("Coin car", new Animator(jolt) { Default = jolt.Name }).Hidden()
            .With(glow.Pulsing(0.12f), glitter.Placed(new(-0.8f, 0)), body);
    }
}
