namespace Fusora.UI.Controls;

/// <summary>Passes two moments of an animation clip on to whoever subscribes.</summary>
public sealed class AnimationEvent : Component
{
    public event Action? OnEventTriggerHandler;

    public event Action? OnEventTriggerHandler1;

    public void OnAnimationEventTrigger() => OnEventTriggerHandler?.Invoke();

    public void OnAnimationEventTrigger1() => OnEventTriggerHandler1?.Invoke();
}
