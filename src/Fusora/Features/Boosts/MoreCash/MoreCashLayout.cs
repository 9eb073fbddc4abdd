/*
 * Builds the more-cash dialog and returns its manager, which is also the view, so no separate view
 * object is made.
 */
using Fusora.Game.Config;
using Fusora.Scenes;

namespace Fusora.Features.Boosts.MoreCash;

/// <summary>The more-cash dialog.</summary>
static class MoreCashLayout
{
    public static MoreCashManager Build()
    {
        var view = new MoreCashManager();
        // The assignments inside the arguments fill the manager's fields. The paragraph and button
        // caption get their text from RefreshLanguage when the dialog opens.
        return view.With(view.transform_hub = BoostKit.Dialog("MoreCashDialog", "more_cash_title", view.InteractClose,
            BoostKit.Factor("more_cash", GameConfig.RevenueCanGetFromMoreCash),
            view.label_get_profit = Kit.Paragraph(),
            BoostKit.Timer(out view.time_process_bar, out view.text_time_duration),
            Kit.Heading().Minutes(GameConfig.TimeMoreCash),
            view.button_watch_ads =
                Kit.VideoButton(view.InteractWatchAds, view.text_watch_ads = Kit.Outlined(56).Within(460))));
    }
}
