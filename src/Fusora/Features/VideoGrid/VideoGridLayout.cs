/*
 * Builds the extra-slot dialog and wires its close and video buttons to the UIVideoGridManager it
 * returns.
 */
using Fusora.Features.Boosts;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.VideoGrid;

/// <summary>The extra-slot dialog.</summary>
static class VideoGridLayout
{
    public static UIVideoGridManager Build()
    {
        var view = new UIVideoGridManager();
        // The nested assignments run while the arguments are evaluated, so _Button and
        // _TransformHub are set before With receives the dialog.
        return view.With(view._TransformHub = BoostKit.Dialog("VideoGridDialog", "extra_slot_title", view.InteractClose,
            Kit.Icon("extra_slot", 300).Pulsing(0.04f, 1.6f),
            Kit.Paragraph().Says("extra_slot_description"),
            view._Button =
                Kit.VideoButton(view.WatchAdsForRevenue, Kit.Outlined(56).Says("extra_slot_unlock").Within(460))));
    }
}
