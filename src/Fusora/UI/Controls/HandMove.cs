namespace Fusora.UI.Controls;

/// <summary>Slides its object to a target again and again, to show a drag.</summary>
public sealed class HandMove(SceneObject target) : Component
{
    const float SlideSeconds = 1.5f;

    protected override void OnFirstFrame() => this.TweenPosition(target.Position, SlideSeconds).SetLoops(Tween.Forever);
}
