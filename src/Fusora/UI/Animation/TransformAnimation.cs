namespace Fusora.UI.Animation;

/// <summary>Base of the tweens that blend a pair of values on the object that they were first started on.</summary>
public abstract class TransformAnimation(Vector2 start, Vector2 end) : TweenAnimation
{
    SceneObject? tr;

    protected override void OnInit(SceneObject? target, bool isDamping)
    {
        tr = target;
        if (isDamping)
            SetDampingValueDelta(end.X - start.X, end.Y - start.Y);
    }

    protected sealed override void DoAnimation(float t)
    {
        if (go.Exists() && tr != null)
            Apply(tr, start + (end - start) * t);
    }

    protected abstract void Apply(SceneObject target, Vector2 value);
}
