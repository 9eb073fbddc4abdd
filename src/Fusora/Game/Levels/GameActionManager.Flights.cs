using Fusora.Core.Money;
using Fusora.Core.Pools;
using Fusora.Game.Board;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Game.Levels;

// A reward flies to its counter as a handful of sprites, and each credits its share as it lands.
public sealed partial class GameActionManager
{
    const int MostCoins = 6;
    const int MostDiamonds = 10;
    const float Scatter = 2;
    const float StaggerSeconds = 0.2f / 3;

    static readonly Flight CoinFlight = new(PoolId.FxItem_Coins, SoundId.Coins, GrowSeconds: 0.1f, FlySeconds: 0.5f);
    static readonly Flight DiamondFlight =
        new(PoolId.FxItem_Diamond, SoundId.Diamonds, GrowSeconds: 0.2f, FlySeconds: 1);

    readonly List<Tween> _inTheAir = [];
    bool _isQuitting;

    /// <summary>Pays coins. Less than one coin is not paid.</summary>
    public void InstanceFxCoins(Vector2 start, Vector2 end, double coins, int unit)
    {
        Debug.Log(FormattableString.Invariant($"coins {coins} unit {unit}"));
        int count = unit == 0 && coins < MostCoins ? (int)coins : MostCoins;
        if (count <= 0)
            return;

        double share = coins / count;
        Helper.FixNumber(ref share, ref unit);
        Fly(CoinFlight, start, end, count, landed: () => CreditCoins(share, unit), completed: () =>
        {
            PlayerData.SaveCoins();
            this.PlayAudioSound(SoundId.GoldCollect);
        });
    }

    /// <summary>Pays diamonds. What does not divide among the sprites is credited at once.</summary>
    public void InstanceFxDiamonds(Vector2 start, Vector2 end, int diamonds)
    {
        if (diamonds <= 0)
            return;

        int count = Math.Min(diamonds, MostDiamonds);
        PlayerData.Diamonds += diamonds % count;
        Fly(DiamondFlight, start, end, count, () => CreditDiamonds(diamonds / count), PlayerData.SaveDiamonds);
    }

    /// <summary>Flies the sprites of any pool like coins, and pays nothing.</summary>
    public void InstanceFxCoins(PoolId id, Vector2 start, Vector2 end, int quantity, Action? onCompleted) =>
        Fly(CoinFlight with { Pool = id }, start, end, Math.Min(quantity, MostCoins), landed: null, onCompleted);

    /// <summary>Flies diamonds, and pays nothing.</summary>
    public void InstanceFxDiamonds(Vector2 start, Vector2 end, int quantity, Action? onCompleted) =>
        Fly(DiamondFlight, start, end, Math.Min(quantity, MostDiamonds), landed: null, onCompleted);

    /// <summary>Whatever is in the air lands now, as does anything that others pay out while the game closes.</summary>
    protected override void OnQuit()
    {
        _isQuitting = true;
        foreach (var flight in _inTheAir.ToArray())
            flight.Complete();
    }

    static void CreditCoins(double value, int unit)
    {
        GameManager.Instance.ShakeCoins();
        ApplicationManager.Instance.AddGold(value, unit);
    }

    void CreditDiamonds(int diamonds)
    {
        PlayerData.Diamonds += diamonds;
        this.PostActionEvent(ActionID.RefreshUIDiamonds);
        UIGameManager.Instance.FxShakeDiamonds();
    }

    void Fly(Flight flight, Vector2 start, Vector2 end, int count, Action? landed, Action? completed)
    {
        if (count <= 0)
            completed?.Invoke();

        int flying = count;
        for (int i = 0; i < count; i++)
        {
            // A share does not depend on its sprite: without one it is simply there.
            if (!_isQuitting && PoolExtension.GetPool(flight.Pool) is { } sprite)
                Launch(sprite, flight, start, end, i * StaggerSeconds, Land);
            else
                Land();
        }

        void Land()
        {
            landed?.Invoke();
            if (--flying == 0)
                completed?.Invoke();
        }
    }

    void Launch(SceneObject sprite, Flight flight, Vector2 start, Vector2 end, float delay, Action land)
    {
        sprite.Position = start + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        sprite.Scaled(0).TweenScale(1, flight.GrowSeconds).SetEase(Ease.InBack).SetDelay(delay);

        // It rests for as long as it took to grow, so that the player sees the handful before it leaves.
        var move = sprite.TweenPosition(end, flight.FlySeconds).SetEase(Ease.InBack)
            .SetDelay(delay + 2 * flight.GrowSeconds);
        _inTheAir.Add(move.OnComplete(() =>
        {
            _inTheAir.Remove(move);
            PoolExtension.SetPool(flight.Pool, sprite);
            InstanceFxFireWork(end);
            this.PlayAudioSound(flight.Sound);
            land();
        }));
    }

    sealed record Flight(PoolId Pool, SoundId Sound, float GrowSeconds, float FlySeconds);
}
