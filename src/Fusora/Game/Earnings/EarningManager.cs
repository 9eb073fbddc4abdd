using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Game.Earnings;

/// <summary>The profit of the cars on the track, the multipliers on top of it, and the crediting of coins.</summary>
public sealed class EarningManager : Singleton<EarningManager>
{
    public const int SpeedUpFactor = 2;
    const int ProfitDecimals = 2;

    static readonly object Animated = true;

    readonly List<ItemNodeData> _DataInMining = [];

    /// <summary>The summed profit per second of the driving cars, before any multiplier.</summary>
    public double _ProfitPerSec { get; private set; }
    public int _ProfitUnit { get; private set; }

    /// <summary>The profit per second with the multipliers of the moment.</summary>
    public double _RealProfitPerSec { get; private set; }
    public int _RealProfitUnit { get; private set; }

    public double ProfitPerSec => _RealProfitPerSec;
    public int ProfitUnit => _RealProfitUnit;

    /// <summary>What the profit upgrades bought for a car level multiply its income by.</summary>
    public static float UpgradeFactor(ItemNodeData row) =>
        MathF.Pow(row.ProfitPerUpgradeCoefficient, PlayerData.GetNumberUpgradeItemProfitCoefficient(row.Level));

    public void RegisterData(ItemNodeData row)
    {
        _DataInMining.Add(row);
        Recount();
    }

    /// <summary>Takes one car of the row's level out of the sum, if there is one.</summary>
    public void UnRegisterData(ItemNodeData row)
    {
        int index = _DataInMining.FindIndex(entry => entry.Level == row.Level);
        if (index < 0)
            return;
        _DataInMining.RemoveAt(index);
        Recount();
    }

    /// <summary>Applies the running boosts to an amount.</summary>
    public void GetRealEarning(ref double value, ref int unit)
    {
        value *= Boosted(Contains.MultiRewardFromCoins, Contains.MultiRewardFromSpeed, IsSpeedUp());
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>Credits a car's lap, which the once-a-second write saves exactly.</summary>
    public void PayLap(double value, int unit)
    {
        SetCoins(value, unit);
        PlayerData.CountLapIncome(value, unit);
    }

    /// <summary>What a coin of base income becomes with these multiples on top of it, and sped up or not.</summary>
    public static double Boosted(double coinsMultiple, double windowMultiple, bool isSpeedUp) =>
        (1 + coinsMultiple + windowMultiple) * (isSpeedUp ? SpeedUpFactor : 1);

    /// <summary>True while a speed-up or a rocket runs.</summary>
    public bool IsSpeedUp() =>
        SpeedUpManager.Instance?.IsEnableSpeedUp() == true || RocketManager.Instance?.IsOpen() == true;

    public string GetProfitPerSec() =>
        ApplicationManager.InstanceAwake().AppendFromCashUnit(_RealProfitPerSec, _RealProfitUnit, ProfitDecimals);

    /// <summary>The income of <paramref name="rate"/> seconds.</summary>
    public void GetRateReward(int rate, out double value, out int unit)
    {
        (value, unit) = (_RealProfitPerSec * rate, _RealProfitUnit);
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>
    /// Like <see cref="GetRateReward"/>, but on an empty track it counts one car of the second-best level.
    /// </summary>
    public void GetRealReward(int rate, out double value, out int unit)
    {
        GetRateReward(rate, out value, out unit);
        if (value != 0 || unit != 0)
            return;

        int level = Mathf.Clamp(PlayerData.LastLevelUnlocked - 1, 1, GameConfig.TotalItem);
        var row = EconomyTables.Instance.Cars.GetDataItemWithLevel(level);
        (value, unit) = (row.ProfitPerSec * rate, row.ProfitPerSecUnit);
        Helper.FixUnit(ref value, ref unit);
    }

    /// <summary>The reduced income of seconds spent away.</summary>
    public void GetOfflineReward(int seconds, out double value, out int unit)
    {
        (value, unit) = (0, 0);
        Helper.AddValue(ref value, ref unit, _RealProfitPerSec, _RealProfitUnit, seconds);
    }

    /// <summary>Credits coins, saves them and tells the HUD.</summary>
    public void SetCoins(double value, int unit)
    {
        Helper.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, value, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionID.RefreshUICoins, Animated);
    }

    /// <inheritdoc cref="SetCoins"/>
    public void UpdateEarning(double value, int unit) => SetCoins(value, unit);

    /// <summary>There is nothing to refresh: the sums follow every change by themselves.</summary>
    public void RefreshEarning()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterActionEvent(ActionID.UpdateEarningCoins, OnUpdateEarningCoins);
        this.RegisterActionEvent(ActionID.RefreshUpgradeItems, OnUpdateEarningCoins);
        OnUpdateEarningCoins(null);
    }

    protected override void OnDestroyed()
    {
        this.RemoveActionEvent(ActionID.UpdateEarningCoins, OnUpdateEarningCoins);
        this.RemoveActionEvent(ActionID.RefreshUpgradeItems, OnUpdateEarningCoins);
        base.OnDestroyed();
    }

    void OnUpdateEarningCoins(object? _) => Recount();

    // Summed afresh each time: an upgrade changes what a car is worth between its coming and its going.
    void Recount()
    {
        var (value, unit) = (0.0, 0);
        foreach (var row in _DataInMining)
            Helper.AddValue(ref value, ref unit, (double)row.ProfitPerSec * UpgradeFactor(row), row.ProfitPerSecUnit);
        (_ProfitPerSec, _ProfitUnit) = (value, unit);

        GetRealEarning(ref value, ref unit);
        (_RealProfitPerSec, _RealProfitUnit) = (value, unit);
        UIGameManager.Instance?.UpdateTextProfitPerSec();
    }
}
