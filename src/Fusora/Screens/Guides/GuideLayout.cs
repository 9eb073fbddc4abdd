using Fusora.Scenes;
using Fusora.UI.Controls;

namespace Fusora.Screens.Guides;

/// <summary>The fingers of the guides and the tips, over the HUD and under the dialogs.</summary>
static class GuideLayout
{
    const int Taps = 4;
    const float FadeShare = 0.05f;

    public static SceneObject Build()
    {
        // The actions that hide a guide name it by its place here.
        PointGuideItem?[] guides =
        [
            null,
            null,
            Tapping(new MissionGuideItem()),
            Tapping(new ShopGuideItem()),
            Tapping(new SpeedUpGuideItem()),
            WithFinger(new MergeGuideItem { _Speed = 2 }),
            Tapping(new BuyCarGuideItem()),
        ];
        PointGuideItem[] tips =
            [Tapping(new SpeedUpTipItem()), Tapping(new ShopTipItem()), Tapping(new AutoMergeTipItem())];

        return Kit.Layer("Guides", DrawOrder.Guides, [.. guides.OfType<PointGuideItem>(), .. tips])
            .And(new PointGuideManager(guides)).And(new PointTipManager(tips));
    }

    static PointGuideItem WithFinger(PointGuideItem item) =>
        item.Stretched().With(item._GuideFinger = new PointerHand().Hidden());

    static PointGuideItem Tapping(PointGuideItem item)
    {
        var finger = WithFinger(item)._GuideFinger;
        var relay = finger.Object.Add(new AnimationEvent());
        var taps = new Clip("Taps", Taps * PointerHand.TapSeconds, t =>
        {
            finger.Tap(t * Taps % 1);
            finger.Alpha = Mathf.Clamp01(Math.Min(t, 1 - t) / FadeShare);
        });
        item._GuideFingerAnimator = finger.Object.Add(new Animator(taps with { Ended = relay.OnAnimationEventTrigger }));
        return item;
    }
}
