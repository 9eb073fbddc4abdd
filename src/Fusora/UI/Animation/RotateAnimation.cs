namespace Fusora.UI.Animation;

/// <summary>Turns an object between two angles. A turn about an axis in the screen shows as foreshortening.</summary>
public sealed class RotateAnimation(float startAngle, float endAngle)
    : TransformAnimation(new Vector2(startAngle, 0), new Vector2(endAngle, 0))
{
    Vector3 axis = Vector3.UnitZ;
    Vector2? restScale;

    public void SetAxis(float x, float y, float z) =>
        axis = (x, y, z) == (0, 0, 0) ? Vector3.Zero : Vector3.Normalize(new Vector3(x, y, z));

    protected override void Apply(SceneObject target, Vector2 value)
    {
        var degrees = axis * value.X;
        target.LocalRotation = degrees.Z;
        if (axis is { X: 0, Y: 0 })
            return;
        restScale ??= target.LocalScale;
        target.LocalScale = restScale.Value * Vector2.Cos(new Vector2(degrees.Y, degrees.X) * Mathf.DegreesToRadians);
    }
}
