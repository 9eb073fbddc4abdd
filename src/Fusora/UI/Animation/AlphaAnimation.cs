/*
 * Looks up the target's fadable part once in OnInit, then sets its alpha from the tween's progress
 * in DoAnimation.
 */
namespace Fusora.UI.Animation;

/// <summary>Fades an object between two alphas.</summary>
public sealed class AlphaAnimation(float startAlpha, float endAlpha) : TweenAnimation
{
    IFadable? fadable;

    protected override void OnInit(SceneObject? target, bool isDamping)
    {
        fadable = target == null ? null : GetAlphaComponent(target);
        if (isDamping)
            SetDampingValueDelta((endAlpha - startAlpha) * byte.MaxValue, 0);
    }

    protected override void DoAnimation(float t)
    {
        // float.Lerp does not limit t, so the result is clamped: from 0 to 1, a t of 1.2 gives 1.
        if (go.Exists())
            ApplyAlphaToComponent(fadable, Mathf.Clamp01(float.Lerp(startAlpha, endAlpha, t)));
    }
}
