namespace Fusora.UI.Animation;

/// <summary>Moves an object between two local positions.</summary>
public sealed class TranslateAnimation(float startX, float startY, float endX, float endY)
    : TransformAnimation(new Vector2(startX, startY), new Vector2(endX, endY))
{
    protected override void Apply(SceneObject target, Vector2 value) => target.LocalPosition = value;
}
