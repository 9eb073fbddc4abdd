/*
 * Tweens its object's scale to 0.92 on press and back to 1 on release or deactivation.
 */
namespace Fusora.Scenes.Widgets;

/// <summary>Shrinks a lipless button while it is held.</summary>
public sealed class PressShrink : Component, IPressHandler
{
    Tween? motion;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(0.92f, Ease.OutQuad);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1, Ease.OutBack);

    protected override void OnDeactivated()
    {
        if (motion != null)
            ScaleTo(1, Ease.Linear);
    }

    void ScaleTo(float scale, Ease ease)
    {
        // Ends the previous tween first, so that two never drive the scale together.
        motion?.Kill();
        motion = this.TweenScale(scale, 0.1f).SetEase(ease).InRealTime();
    }
}
