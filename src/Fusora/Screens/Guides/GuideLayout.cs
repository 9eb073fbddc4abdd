using Fusora.Rewards.Prizes.View;
using Fusora.Scenes;

namespace Fusora.Screens.Guides;

/// <summary>The fingers of the guides and the tips, over the HUD and under the dialogs.</summary>
static class GuideLayout
{
    public static SceneObject Build()
    {
        // The actions that hide a guide name it by its place here.
        PointGuideItem[] guides =
        [
            Tapping(new BalloonGuideItem()),
            Tapping(new ProductGuideItem()),
            Tapping(new MissionGuideItem()),
            Tapping(new ShopGuideItem()),
            Tapping(new SpeedUpGuideItem()),
            WithFinger(new MergeGuideItem { _Speed = 2 }),
            Tapping(new BuyCarGuideItem()),
        ];
        PointGuideItem[] tips =
            [Tapping(new SpeedUpTipItem()), Tapping(new ShopTipItem()), Tapping(new AutoMergeTipItem())];

        return Kit.Layer("Guides", DrawOrder.Guides, [.. guides, .. tips])
            .And(new PointGuideManager(guides)).And(new PointTipManager(tips));
    }

    static PointGuideItem WithFinger(PointGuideItem item) =>
        item.Stretched().With(item._GuideFinger = new PointerHand().Hidden());

    static PointGuideItem Tapping(PointGuideItem item)
    {
        item._GuideFingerAnimator = WithFinger(item)._GuideFinger.AddTaps();
        return item;
    }
}
