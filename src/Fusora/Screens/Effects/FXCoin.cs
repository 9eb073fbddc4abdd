using Fusora.Core.Pools;
using Fusora.Game.Config;

namespace Fusora.Screens.Effects;

/// <summary>A pooled amount text that floats up and then parks itself. The label is a child of its object.</summary>
public sealed class FXCoin(Label _TextCoins, PoolEnums.PoolId _PoolId) : Component
{
    const float Rise = 1;
    const float RiseTime = 0.5f;
    const float PopTime = 0.15f;
    const float StartScale = 0.5f;
    const float LineHeight = 0.5f;

    /// <summary>The amount that came next in the same place, and which this one stays above.</summary>
    FXCoin? below;

    float TextHeight => below == null
        ? Object.Position.Y
        : Math.Max(Object.Position.Y, below.TextHeight + LineHeight * below.Object.LocalScale.Y);

    public void Enable(Vector2 position, string value)
    {
        // A rise still under way is dropped, not completed: its end would park the text being shown now.
        this.KillTweens();
        below = null;
        Object.Active = true;
        _TextCoins.Text = value;
        Object.Position = position;
        Object.LocalScale = new Vector2(StartScale);
        this.TweenScale(1, PopTime).SetEase(Ease.OutBack);
        this.TweenPosition(position + new Vector2(0, Rise), RiseTime)
            .OnComplete(() => PoolExtension.SetPool(_PoolId, this));
    }

    /// <summary>Lets an amount that has just appeared beside this one push it up rather than cover it.</summary>
    public void MakeWayFor(FXCoin next)
    {
        if (next != this && Object.Active && Vector2.Distance(Object.Position, next.Object.Position) < Rise)
            below = next;
    }

    protected override void LateTick() =>
        _TextCoins.Object.Position = _TextCoins.Object.Position with { Y = TextHeight };
}
