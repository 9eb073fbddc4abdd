/*
 * Builds the car-upgrade dialog around a new UIVideoUpgradeManager, whose Show later fills in the
 * pictures and levels of the two cars.
 */
using Fusora.Features.Boosts;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.VideoUpgrade;

/// <summary>The car-upgrade dialog: the car as it is, and as a video would make it.</summary>
static class VideoUpgradeLayout
{
    public static UIVideoUpgradeManager Build()
    {
        var view = new UIVideoUpgradeManager();
        return view.With(view._TransformUnlockHud = BoostKit.Dialog(
            "VideoUpgradeDialog", "car_upgrade_title", view.Close,
            Kit.Row(8,
                Car(300, out view.image_icon, out view.label_level),
                Kit.Icon("next", 90).Pulsing(0.12f),
                Car(400, out view.upgrade_icon, out view.upgrade_level)).At(0, -10),
            Kit.Paragraph().Says("car_upgrade_description"),
            Kit.VideoButton(view.WatchAdsDoubleReward, Kit.Outlined(56).Says("Text_label_upgrade").Within(460))));
    }

    /// <summary>
    /// Hands the picture and its level label back through the out parameters, which Build stores in
    /// the view's fields. The height is two thirds of the width: 300 gives 200, and 400 gives about
    /// 267.
    /// </summary>
    static Image Car(float width, out Image picture, out Label level) => picture =
        Kit.Picture(width, width * 2 / 3).With(Kit.Badge(level = Kit.Outlined(50), 96).At(Anchor.Bottom, 0, -20));
}
