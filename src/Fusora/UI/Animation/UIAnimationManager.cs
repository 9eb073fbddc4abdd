using Fusora.UI.Layers;

namespace Fusora.UI.Animation;

/// <summary>Steps the running interface animations once a frame, in game time. It lives on the main object.</summary>
public sealed class UIAnimationManager : Component
{
    readonly List<UIAnimation?> mAnimations = [];

    /// <summary>Rewinds the animation and applies its first pose at once.</summary>
    public static void StartAnimation(UIAnimation anim)
    {
        LayerManager.MainObject.GetOrAdd<UIAnimationManager>().mAnimations.Add(anim);
        anim.stopped = false;
        anim.Reset();
        anim.Animate(0);
    }

    public static KeyFrameAnimation StartAnimation(string name, SceneObject root) =>
        Started(KeyFrameAnimation.Load(name, root));

    public static KeyFrameAnimation StartAnimation(AnimationAsset asset, SceneObject root) =>
        Started(KeyFrameAnimation.Load(asset, root));

    public static bool IsAnimating(SceneObject root) => root.Get<UIAnimationInitState>() is { animating: true };

    public static bool IsAnimatingClick(SceneObject root) =>
        root.Get<UIAnimationInitState>() is { animating: true, isClickAnimation: true };

    protected override void Tick()
    {
        try
        {
            // Animations started during the pass lie beyond the count and wait for the next frame.
            for (int i = 0, count = mAnimations.Count; i < count; i++)
            {
                // Taken out for the step, so that one that throws stays out.
                var anim = mAnimations[i]!;
                mAnimations[i] = null;
                if (anim.IsTargetEnabled() && !anim.stopped && !anim.Animate(Time.DeltaTime))
                    mAnimations[i] = anim;
            }
        }
        finally
        {
            mAnimations.RemoveAll(static anim => anim == null);
        }
    }

    static KeyFrameAnimation Started(KeyFrameAnimation anim)
    {
        StartAnimation(anim);
        return anim;
    }
}
