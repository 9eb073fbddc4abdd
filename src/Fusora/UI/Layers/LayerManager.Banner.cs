/*
 * Lifts the lower edge of the current layer above a banner. The height is remembered even if that
 * layer takes no part, and pushes and pops apply it again to the layer that becomes current. A
 * changed height is animated, while a repeated one is set at once.
 */
using Fusora.UI.Animation;
using Fusora.UI.Interpolators;

namespace Fusora.UI.Layers;

public partial class LayerManager
{
    int mBannerHeight;
    BannerLayoutAnimation? mBannerLayoutAnimation;

    /// <summary>Keeps the current layer clear of a banner of that height at the bottom; 0 is no banner.</summary>
    public void SetBannerHeightInLocal(int bannerHeight)
    {
        // Compared before the field is overwritten, or no change would ever be seen.
        bool changed = bannerHeight != mBannerHeight;
        mBannerHeight = bannerHeight;
        // OnBannerChange returns true when the layer has moved itself, and its edge is then left
        // alone.
        if (mCurrentLayer is not { m_BannerLayoutEnable: true } layer || layer.OnBannerChange(bannerHeight))
            return;
        float inset = layer.Object.Rect.OffsetMin.Y;
        if (inset == bannerHeight)
            return;
        if (changed)
            (mBannerLayoutAnimation ??= new BannerLayoutAnimation()).Start(inset, bannerHeight, layer);
        else
            SetBottomInset(layer, bannerHeight);
    }

    static void SetBottomInset(LayerMain layer, float inset)
    {
        layer.Object.Rect.OffsetMin = new Vector2(0, inset);
        // Tells the layer about each step of the animation, in whole pixels: 12.7 arrives as 12.
        layer.OnBannerChange((int)inset);
    }

    /// <summary>Raises a layer's lower edge at a steady pace, and lowers it on a spring.</summary>
    sealed class BannerLayoutAnimation : TweenAnimation
    {
        const float SecondsPerPixel = DURATION_DEFAULT / 100;

        float mStart;
        float mEnd;
        LayerMain mLayer = null!;

        public BannerLayoutAnimation() => interpolator = InterpolatorFactory.DEFAULT;

        public void Start(float start, float end, LayerMain layer)
        {
            (mStart, mEnd, mLayer) = (start, end, layer);
            // Raising by 50 takes half of DURATION_DEFAULT; lowering gives a duration of 0.
            durationSeconds = Math.Max(0, end - start) * SecondsPerPixel;
            inited = false;
            Start(layer.Object);
        }

        protected override void DoAnimation(float t) => SetBottomInset(mLayer, Mathf.Lerp(mStart, mEnd, t));
    }
}
