namespace Fusora.UI.Animation;

/// <summary>Base of a component that follows every animation played on its object.</summary>
public class UIAnimationListener : Component
{
    public virtual void OnAnimationStart(UIAnimation anim) { }

    public virtual void OnAnimation(UIAnimation anim) { }

    public virtual void OnAnimationEnd(UIAnimation anim) { }
}
