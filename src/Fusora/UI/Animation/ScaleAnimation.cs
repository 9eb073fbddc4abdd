namespace Fusora.UI.Animation;

/// <summary>Resizes an object between two local scales.</summary>
public sealed class ScaleAnimation(float startX, float startY, float endX, float endY)
    : TransformAnimation(new Vector2(startX, startY), new Vector2(endX, endY))
{
    protected override void Apply(SceneObject target, Vector2 value) => target.LocalScale = value;
}
