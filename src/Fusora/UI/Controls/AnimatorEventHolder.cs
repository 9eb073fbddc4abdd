namespace Fusora.UI.Controls;

/// <summary>
/// Passes the start, the end and one more moment of a clip on, with the animated object as the argument.
/// </summary>
public sealed class AnimatorEventHolder : Component
{
    public Action<SceneObject>? m_OnAnimatorStart { get; init; }
    public Action<SceneObject>? m_OnAnimatorEnd { get; init; }
    public Action<SceneObject>? m_OnAnimatorEvent { get; init; }

    public void OnAnimatorStart() => m_OnAnimatorStart?.Invoke(Object);

    public void OnAnimatorEnd() => m_OnAnimatorEnd?.Invoke(Object);

    public void OnAnimatorEvent() => m_OnAnimatorEvent?.Invoke(Object);
}
