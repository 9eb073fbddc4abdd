/*
 * Builds the scene objects of the floating bonus and returns them under one root that carries the
 * BonusManager. The manager is created first, because the dialog's buttons need its methods as
 * handlers and the remaining fields are filled by assignments made while the tree is put together.
 * The travelling parachute and the dialog become siblings under that root.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Effects;

namespace Fusora.Features.Bonuses.Floating;

/// <summary>The parachute with its load, and the dialog that offers it.</summary>
static class FloatingBonusLayout
{
    public static SceneObject Build()
    {
        // The path runs level at height 1000, from 160 picture units left of the screen to 160
        // right of it, so the parachute enters and leaves out of sight. Both ends are turned into
        // world positions here.
        var bonus = new BonusManager
        {
            fx_moving_bonus = new FxMoving
            {
                _PositionStart = Screen.PictureToWorld(-160, 1000),
                _PositionEnd = Screen.PictureToWorld(Screen.Width + 160, 1000),
                _OffsetRandomUp = new(0, 2),
                _OffsetRandomDown = new(0, 4),
            },
            icon_reward = Picture(depth: 1, zoom: 0.9f).Placed(new(0, -0.65f)),
            icon_currency = Picture(depth: 1, zoom: 0.42f).Placed(new(0, 0.78f)),
            width_bonus_currency = 2.2f,
            height_bonus_currency = 3,
        };
        // Depth 0 puts the canopy one sorting step below the two icons, which use depth 1.
        var canopy = Picture(depth: 0, zoom: 1, Sprite.Load("art/board/parachute")).Placed(new(0, 0.5f));

        bonus.transform_hub_reward = Kit.Dialog(
            "BonusDialog", bonus.label_bonus_reward = Kit.Title(), bonus.InteractClose,
            Kit.Column(36,
                Kit.Showcase(420, bonus.icon_reward_ui = Kit.Picture(320, 320).Pulsing(0.035f, 1.6f)),
                Kit.Price(
                    bonus.icon_currency_ui = Kit.Picture(110, 110),
                    bonus.label_value_get = Kit.Heading(88).Named("Amount").Within(700)),
                bonus.description_watch_ads = Kit.Paragraph(),
                Kit.VideoButton(bonus.InteractWatchAdsForReward, Kit.Outlined(56).Says("Text_label_free").Within(470))),
            Theme.Purple);

        // The rocking sits on a child node, so canopy and icons swing together while the path
        // moves their parent.
        return new SceneObject("Floating bonuses", bonus).With(
            bonus.fx_moving_bonus.Named("Parachute").Hidden()
                .With(new SceneObject("Sway").Rocking(6, 2.6f).With(canopy, bonus.icon_reward, bonus.icon_currency)),
            bonus.transform_hub_reward);
    }

    static SpriteRenderer Picture(int depth, float zoom, Sprite? sprite = null) =>
        new(sprite) { SortingOrder = DrawOrder.AboveHud + depth, Zoom = zoom };
}
