using Fusora.UI.Controls;

namespace Fusora.Features.Bonuses.CoinCar;

/// <summary>A pointing hand that follows a target without turning, and hides when its animation ends.</summary>
public sealed class CoinCarHand(SceneObject target) : Component
{
    AnimationEvent? _relay;
    SceneObject hand = null!;
    float angle;

    public void Close() => Object.Active = false;

    protected override void OnCreate()
    {
        _relay = Object.GetInChildren<AnimationEvent>(includeInactive: true);
        _relay?.OnEventTriggerHandler += Close;
        hand = Object.Children[0].Children[0];
        angle = hand.LocalRotation;
    }

    // Late, because the target is moved by a tween.
    protected override void LateTick()
    {
        Object.Position = target.Position;
        hand.LocalRotation = angle;
    }

    protected override void OnDestroyed() => _relay?.OnEventTriggerHandler -= Close;
}
