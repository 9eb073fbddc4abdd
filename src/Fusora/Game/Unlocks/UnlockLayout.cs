/*
 * Builds the new-car popup's scene tree and wires it to the view and manager that run it. Each
 * label, bar and picture is assigned to a view field while it is nested in the dialog. Button taps
 * go to the view, which ignores them while opening and otherwise passes them to the manager.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Game.Unlocks;

/// <summary>The new-car popup: the car on a stage, its figures, and the coins that a video collects.</summary>
static class UnlockLayout
{
    public static SceneObject Build()
    {
        // Created first, since the dialog's buttons bind to its methods and its widget fields
        // start as null.
        var view = new UIUnlockManager();
        view._TransformUnlockHud = Kit.Dialog("Unlock", Kit.Title().Says("hud_new_car"), view.Close,
            Kit.Column(30,
                Kit.Showcase(500,
                    view.image_icon = Kit.Picture(690, 460).At(0, 4).Bobbing(6, 1.8f),
                    Kit.Confetti()),
                Kit.Row(20,
                    Kit.Badge(view.label_level = Kit.Outlined(48), 92),
                    view._NameItem = Kit.Heading(72).Named("Name").Within(780)),
                Kit.Figure("speedometer", view._LabelSpeed = Kit.Label(),
                    view._ProcessBarSpeed = Kit.Bar(Theme.Blue, 560)),
                Kit.Figure("coin", view._LabelEarning = Kit.Label(),
                    view._ProcessBarEarning = Kit.Bar(Theme.Gold, 560).With(
                        view.label_earning_coin_value = Kit.Outlined(38).Named("Profit").Within(500))),
                Kit.Paragraph().Says("Text_description_here_your_reward"),
                Kit.VideoButton(view.WatchAdsDoubleReward,
                    Kit.Price("coin", view.label_value_share = Kit.Amount(60).Within(280)),
                    Kit.Outlined(60, "×2").Tinted(Theme.Lemon))),
            Theme.Purple);

        var manager = new UnlockManager(view) { _Mask = Kit.Shield() };
        view._TransformUnlockHud.With(manager._Mask);
        // Both components sit outside the hud object that EnableHud and Disable switch, so hiding
        // the popup does not deactivate them.
        return new SceneObject("Unlocks", manager, view).With(view._TransformUnlockHud);
    }
}
