/*
 * Builds the rocket's dialog, which only informs: it lists three benefits, and both its close
 * control and its confirm button run InteractClose.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Boosts.Rocket;

/// <summary>The rocket's dialog.</summary>
static class RocketLayout
{
    public static RocketManager Build()
    {
        var rocket = new RocketManager();
        return rocket.With(
            rocket._Dialog = BoostKit.Dialog("RocketDialog", "rocket_title", rocket.InteractClose,
                Kit.Icon("rocket", 330).Bobbing(10, 1.2f),
                Benefit("speed_up", "rocket_speed"),
                Benefit("gift", "rocket_gifts"),
                Benefit("new_car", "rocket_cars"),
                Kit.TextButton(Theme.Green, rocket.InteractClose, Kit.Outlined(56).Says("Text_label_yeah"))
                    .Named("Ok")));
    }

    /// <summary>
    /// A benefit row; the text box is as high as the icon, 84, and wraps within a width of 700.
    /// </summary>
    static StackLayout Benefit(string icon, string key) =>
        Kit.Row(24, Kit.Icon(icon, 84), Kit.Label().Says(key).Wrapped().Aligned(Anchor.Left).Sized(700, 84));
}
