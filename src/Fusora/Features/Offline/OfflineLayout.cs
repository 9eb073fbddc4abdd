/*
 * Builds the welcome-back dialog and connects its controls to the code behind them. Build creates
 * the view and the manager first, then assembles the widget tree and stores the widgets that
 * change later in the view's fields. The claim button and the action given to the dialog both end
 * in DisableOfflineManager, which collects the offer as it stands. The two cards go through the
 * view instead, to multiply the offer for a video or for diamonds.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Offline;

/// <summary>The welcome-back dialog.</summary>
static class OfflineLayout
{
    public static OfflineManager Build()
    {
        var view = new UIOfflineManager();
        var manager = new OfflineManager(view);
        // The tree is an argument, so it is evaluated before With runs: the view's fields are
        // filled by the time the manager receives the dialog.
        return manager.With(view._TransformBonusHud = Kit.Dialog(
            "OfflineDialog", Kit.Title().Says("Text_label_offline_earning"), manager.DisableOfflineManager,
            Kit.Column(28,
                Kit.Column(4,
                    view._DescriptionTimeGoAway = Kit.Note(36).Within(Kit.ContentWidth),
                    view._LabelEarned = Kit.Heading(52)),
                Kit.Showcase(460,
                    view._IconReward = Kit.Icon("chest_open", 250).At(0, 70).Bobbing(),
                    Kit.Price("coin", view._TextRevenue = Kit.Amount(92).Named("Revenue").Tinted(Theme.Lemon))
                        .At(0, -140)),
                Kit.Row(24, Doubling(view), Tripling(view)),
                Kit.TextButton(Theme.Blue, manager.DisableOfflineManager, Kit.Outlined(52).Says("Text_label_claim"))
                    .Named("Collect").Sized(448, 130))));
    }

    /// <summary>
    /// The button carries _GroupWatchAds, so the view fades it by changing that group's alpha,
    /// without touching the rest of the card.
    /// </summary>
    static Image Doubling(UIOfflineManager view) => Choice("Doubled",
        out view._DescriptionGetRevenueFromAds, out view._TextRevenueWatchAds,
        view._WatchAds = Kit.VideoButton(view.WatchAdsForX2, Kit.Outlined(48).Says("Text_label_free").Within(230))
            .And(view._GroupWatchAds));

    /// <summary>
    /// The condition is passed as a function, so it reads the diamonds at the time it is asked, not
    /// those held when the dialog was built.
    /// </summary>
    static Image Tripling(UIOfflineManager view) => Choice("Tripled",
        out view._DescriptionGetRevenueFromDiamonds, out view._TextRevenueBuyDiamond,
        Kit.Button(Theme.Green, view.InteractUseDiamonds, Kit.Price("diamond", view._LabelDiamondLost = Kit.Amount()))
            .Named("Diamonds").And(new DimmedUnless(() => UIOfflineManager.CanPayDiamonds)));

    static Image Choice(string name, out Label caption, out Label amount, Button button) => Kit.Card(0,
        Kit.Column(12,
            caption = Kit.Heading(42).Within(400),
            Kit.Price("coin", amount = Kit.Label(44).Named(name).Within(330)),
            button.Sized(392, 140))).Sized(448, 340);
}
