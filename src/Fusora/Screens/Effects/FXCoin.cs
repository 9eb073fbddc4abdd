using Fusora.Core.Pools;
using Fusora.Game.Config;

namespace Fusora.Screens.Effects;

/// <summary>A pooled amount text that floats up and then parks itself.</summary>
public sealed class FXCoin(Label _TextCoins, PoolEnums.PoolId _PoolId) : Component
{
    const float Rise = 1;
    const float RiseTime = 0.5f;
    const float PopTime = 0.15f;
    const float StartScale = 0.5f;

    public void Enable(Vector2 position, string value)
    {
        // A rise still under way is dropped, not completed: its end would park the text being shown now.
        this.KillTweens();
        Object.Active = true;
        _TextCoins.Text = value;
        Object.Position = position;
        Object.LocalScale = new Vector2(StartScale);
        this.TweenScale(1, PopTime).SetEase(Ease.OutBack);
        this.TweenPosition(position + new Vector2(0, Rise), RiseTime)
            .OnComplete(() => PoolExtension.SetPool(_PoolId, this));
    }
}
