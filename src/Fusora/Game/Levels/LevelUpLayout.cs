/*
 * Builds the popup's tree and hands its parts to LevelPlayerManager, which fills in the level,
 * amounts and translated texts when it opens.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Game.Levels;

/// <summary>The level-up popup: the new level on a star, and the reward that a video collects.</summary>
static class LevelUpLayout
{
    public static SceneObject Build()
    {
        var view = new LevelPlayerManager();
        // The assignments inside the arguments fill the view's null fields while the tree is
        // built; a label left out would fail when the popup writes to it.
        view.transform_hub = Kit.Dialog("LevelUp", view.label_level_up = Kit.Title(), view.InteractClose,
            Kit.Column(36,
                Kit.Showcase(460,
                    Kit.Icon("star", 420).At(0, 8).Pulsing(0.035f, 1.6f).With(
                        view.text_level = Kit.Outlined(92).Named("Level").Within(270).At(0, -20)),
                    Kit.Confetti()),
                view.label_reward = Kit.Paragraph(),
                Kit.Row(40,
                    Reward("Diamonds", "diamonds", view.reward_text_diamonds = Kit.Heading()),
                    Reward("Coins", "coin_pile", view.reward_text_coins = Kit.Heading())),
                Kit.VideoButton(view.InteractDoubleReward, Kit.Outlined(56).Says("hud_collect_double").Within(470))),
            Theme.Purple);
        // Both managers sit on the parent, so opening and closing the popup switches only its
        // child.
        return new SceneObject("Levels", new GameActionManager(), view).With(view.transform_hub);
    }

    /// <summary>
    /// Shows the single reward, though the video pays double: 5 on the card pays 10.
    /// </summary>
    static Image Reward(string name, string icon, Label amount) =>
        Kit.Card(170, Kit.Price(Kit.Icon(icon, 124), amount.Within(260)).At(0, 4)).Named(name).Sized(440, 170);
}
