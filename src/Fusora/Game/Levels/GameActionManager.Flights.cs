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

// A reward is the player's, and in the save, from the moment it is granted. It then flies to its counter as a
// handful of sprites, and the counter holds back what is still in the air, so it counts up as they land.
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

    // Paid already, but not yet shown on the counters. Zero again once the last flight of its kind has landed.
    double _coinsInTheAir;
    int _coinsInTheAirUnit;
    int _coinFlights;
    int _diamondsInTheAir;

    /// <summary>Pays coins. Less than one coin is not paid.</summary>
    public void InstanceFxCoins(Vector2 start, Vector2 end, double coins, int unit)
    {
        Debug.Log(FormattableString.Invariant($"coins {coins} unit {unit}"));
        int count = unit == 0 && coins < MostCoins ? (int)coins : MostCoins;
        if (count <= 0)
            return;

        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, coins, unit);
        PlayerData.SaveMoneyNow();
        Helper.AddValue(ref _coinsInTheAir, ref _coinsInTheAirUnit, coins, unit);
        _coinFlights++;

        double share = coins / count;
        Helper.FixNumber(ref share, ref unit);
        Fly(CoinFlight, start, end, count, landed: () => ShowCoins(share, unit), completed: () =>
        {
            if (--_coinFlights == 0)
                (_coinsInTheAir, _coinsInTheAirUnit) = (0, 0);
            this.PlayAudioSound(SoundId.GoldCollect);
        });
    }

    /// <summary>Pays diamonds.</summary>
    public void InstanceFxDiamonds(Vector2 start, Vector2 end, int diamonds)
    {
        if (diamonds <= 0)
            return;

        PlayerData.Diamonds += diamonds;
        PlayerData.SaveMoneyNow();

        // What does not divide among the sprites shows at once.
        int count = Math.Min(diamonds, MostDiamonds);
        _diamondsInTheAir += diamonds - diamonds % count;
        this.PostActionEvent(ActionID.RefreshUIDiamonds);
        Fly(DiamondFlight, start, end, count, () => ShowDiamonds(diamonds / count), completed: null);
    }

    /// <summary>The coins that the HUD's counter shows: all but what is still flying to it.</summary>
    public static (double Value, int Unit) CoinsShown()
    {
        var (value, unit) = (PlayerData.Coins, PlayerData.CoinUnit);
        if (Instance is not { } flights || flights._coinFlights == 0)
            return (value, unit);

        // Coins spent before the flight has landed leave nothing to hold back from.
        if (Helper.IsSmaller(value, unit, flights._coinsInTheAir, flights._coinsInTheAirUnit))
            return (0, 0);
        Helper.MinusValue(value, unit, flights._coinsInTheAir, flights._coinsInTheAirUnit, out value, out unit);
        return (value, unit);
    }

    /// <summary>The diamonds that the HUD's counter shows, in the same way.</summary>
    public static int DiamondsShown() => Math.Max(PlayerData.Diamonds - (Instance?._diamondsInTheAir ?? 0), 0);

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

    void ShowCoins(double value, int unit)
    {
        if (Helper.IsSmaller(_coinsInTheAir, _coinsInTheAirUnit, value, unit))
            (_coinsInTheAir, _coinsInTheAirUnit) = (0, 0);
        else
            Helper.MinusValue(_coinsInTheAir, _coinsInTheAirUnit, value, unit, out _coinsInTheAir, out _coinsInTheAirUnit);
        GameManager.Instance.ShakeCoins();
        this.PostActionEvent(ActionID.RefreshUICoins);
    }

    void ShowDiamonds(int diamonds)
    {
        _diamondsInTheAir = Math.Max(_diamondsInTheAir - diamonds, 0);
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
