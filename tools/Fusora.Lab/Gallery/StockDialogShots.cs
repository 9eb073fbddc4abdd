/*
 * Shows the stock dialogs one after another in a single game started without save changes, and
 * takes a picture of each. The local Snap gives them all the same round of show, picture and
 * dismissal, so the order of the calls matters little.
 */
using Fusora.Screens.Language;
using Fusora.UI.Dialogs;
using Fusora.UI.Layers;
using Fusora.UI.Loading;

namespace Fusora.Lab.Gallery;

sealed class StockDialogShots : IShots
{
    public void Take(Album album)
    {
        using var game = album.Start();
        Snap("dialog-loading", () => Dialog.Show(StockDialogs.Loading, null, animate: true));
        Snap("dialog-error", ShowError);
        Snap("dialog-reward-token", () => ShowReward(RewardPanel.RewardType.Token, 12500));
        Snap("dialog-reward-cash", () => ShowReward(RewardPanel.RewardType.Cash, 0.5f));
        Snap("dialog-general", () => Dialog.Show<GeneralDialog>(StockDialogs.GeneralPath, null, animate: true)!
            .SetContentText(ApplicationLanguage.Text_description_update_android));
        Snap("dialog-no-network", () => NetErrorPanel.Instance.ShowPanel());
        Snap("scene-overlay", () => LoadingManagerExtension.ExecuteLoading("Scene-Empty", null, null, ""));

        // The show and the dismissal run inside the game, while the picture is taken between them
        // from outside. Without the dismissal, a dialog could still be up in the next picture.
        void Snap(string name, Action show)
        {
            game.Run(show);
            album.Snap(game, name);
            game.Run(() => LayerManager.Instance.DismissDialogs());
        }
    }

    /// <summary>
    /// Both buttons only dismiss the panel, so no retry is started from here.
    /// </summary>
    static void ShowError()
    {
        var panel = Dialog.Show<ErrorPanel>(StockDialogs.Error, null, animate: true)!;
        panel.SetDialogText(ErrorPanel.DialogTextType.DefaultNetworkError);
        panel.SetOnClickCancelListener(panel.Dismiss);
        panel.SetOnClickRetryListener(panel.Dismiss);
    }

    static void ShowReward(RewardPanel.RewardType type, float number) =>
        Dialog.Show<RewardPanel>(StockDialogs.Reward, null, animate: true)!.SetRewardContent(new(type, number));
}
