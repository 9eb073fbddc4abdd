/*
 * Builds the auto-merge dialog and the manager that owns it, joined by one shared view.
 */
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Boosts.AutoMerge;

/// <summary>The auto-merge dialog.</summary>
static class AutoMergeLayout
{
    public static AutoMergeManager Build()
    {
        // The view comes first: the manager takes it in its constructor, and the dialog takes its
        // methods as handlers.
        var view = new UIAutoMergeManager();
        // The timer's bar is discarded, so only the time label is kept for updates.
        return new AutoMergeManager(view).With(
            view._TransformAutoMergeHud = BoostKit.Dialog("AutoMergeDialog", "auto_merge_title", view.Close,
                Kit.Icon("auto_merge", 330).Rocking(8),
                Kit.Label().Wrapped(760).Says("auto_merge_description"),
                BoostKit.Timer(out _, out view._TextProcessTime),
                Kit.VideoButton(view.FreeAutoMerge, Kit.Amount(56).Within(460).Minutes(GameConfig.TimeAutoMerge))));
    }
}
