namespace Fusora.UI.Controls;

/// <summary>Lets a clip switch off its animator, or hide the object that it animates.</summary>
public sealed class AnimEnd : Component
{
    public void HideAnimator() => Object.Require<Animator>().Enabled = false;

    public void HideObject() => Object.Active = false;
}
