/*
 * Assembles the reward popup around one UIWindfallManager, created first because the buttons call
 * its methods and the built parts are stored in its fields. That component sits on the outer
 * object, while the dialog it switches on and off is a child of it.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Rewards.Collect;

/// <summary>The popup of a cash or token reward that one of the game's own features has paid.</summary>
static class CashPopupLayout
{
    public static SceneObject Build()
    {
        var view = new UIWindfallManager();
        // RefreshReward picks an icon by _RewardType - 1, so cash (1) has to come first and tokens
        // (2) second.
        view._Rewards = [Prize("cash"), Prize("token")];
        view._VideoBtn = Kit.VideoButton(view.DoubleReward, Kit.Outlined(64, "×2")).Object;
        view._CloseBtn = Kit.TextButton(Theme.Green, view.Close, Kit.Outlined(60).Says("Text_dialog_collect"))
            .Named("Close").Object;
        view._TransformBonusHud = Kit.Dialog("CashReward", Kit.Title().Says("Text_dialog_you_won"), onClose: null,
            Kit.Column(30,
                Kit.Showcase(520, view._Rewards).With(
                    view._RewardValueText = Kit.Amount(120).Literal().Tinted(Theme.Lemon).Within(800)
                        .At(Anchor.Bottom, 0, 90),
                    Kit.Confetti()),
                PlayMoneyNotice.OnCream(),
                view._VideoBtn,
                view._CloseBtn),
            Theme.Gold, DrawOrder.Popup).With(view._Mask = Kit.Shield());
        return new SceneObject("CashRewardPopup", view).With(view._TransformBonusHud);
    }

    static SceneObject Prize(string icon) => Kit.Icon(icon, 330).At(0, 66).Bobbing(8, 1.8f).Object;
}
