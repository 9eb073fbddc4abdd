using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using Fusora.Sdk.Clock;

namespace Fusora.Features.Daily;

/// <summary>The per-day limits and tallies of the video-paid features. Every change is saved at once.</summary>
public sealed class DailyDataController : NormalSingleTon<DailyDataController>
{
    /// <summary>The taps it takes to make a coin car pay out.</summary>
    public const int CoinCarTaps = 6;

    public const int CoinCarVisits = 5;

    const int FewestBuysForFreeCar = 10;
    const int MostBuysForFreeCar = 15;
    const int InvestProjects = 5;
    const int NotLoaded = -1;

    readonly Counter _freeCar = new(KeyDefine.FREE_CAR_COUNT, daily: 10, beforeLoad: 5);
    readonly Counter _upgradeCar = new(KeyDefine.UPGRADE_CAR_COUNT, daily: 10, beforeLoad: 10);
    readonly Counter _luckSpin = new(KeyDefine.LUCK_SPIN_COUNT, daily: 10, beforeLoad: 10);
    readonly Counter _speedUp = new(KeyDefine.SPEED_UP_COUNT, daily: 0);
    readonly Counter _balloon = new(KeyDefine.BALLOON_COUNT, daily: 20);
    readonly Counter _balloonShow = new(KeyDefine.BALLOON_SHOW_COUNT, daily: 0);
    readonly Counter _autoMerge = new(KeyDefine.AUTO_MERGE_COUNT, daily: 0);
    readonly Counter _freeCoin = new(KeyDefine.FREE_COIN_COUNT, daily: 5);
    readonly Counter _coinCar = new(KeyDefine.COIN_CAR_COUNT, daily: CoinCarVisits);
    readonly Counter _coinCarClick = new(KeyDefine.COIN_CAR_CLICK_COUNT, daily: CoinCarTaps);
    int _carBuy = NotLoaded;

    /// <summary>Free cars by video left today.</summary>
    public int FreeCarCount { get => _freeCar.Value; set => _freeCar.Set(value); }

    /// <summary>Box upgrades by video left today.</summary>
    public int UpgradeCarCount { get => _upgradeCar.Value; set => _upgradeCar.Set(value); }

    /// <summary>Wheel spins left today. Diamond spins can take it below zero.</summary>
    public int LuckSpinCount { get => _luckSpin.Value; set => _luckSpin.Set(value); }

    /// <summary>Speed-up steps taken today.</summary>
    public int SpeedUpCount { get => _speedUp.Value; set => _speedUp.Set(value); }

    /// <summary>Balloon rewards left today.</summary>
    public int BalloonCount { get => _balloon.Value; set => _balloon.Set(value); }

    /// <summary>Balloons shown today.</summary>
    public int BalloonShowCount { get => _balloonShow.Value; set => _balloonShow.Set(value); }

    /// <summary>Auto-merge grants taken today.</summary>
    public int AutoMergeCount { get => _autoMerge.Value; set => _autoMerge.Set(value); }

    /// <summary>Free-coin offers left today.</summary>
    public int FreeCoinCount { get => _freeCoin.Value; set => _freeCoin.Set(value); }

    /// <summary>Coin-car rewards left today.</summary>
    public int CoinCarCount { get => _coinCar.Value; set => _coinCar.Set(value); }

    /// <summary>Taps left on the current coin car.</summary>
    public int CoinCarClickCount { get => _coinCarClick.Value; set => _coinCarClick.Set(value); }

    /// <summary>Car purchases left until a free car is offered for a video.</summary>
    public int CarBuyCount
    {
        get
        {
            if (_carBuy == NotLoaded)
                _carBuy = Prefs.Instance.GetInt(KeyDefine.CAR_BUY_COUNT, NotLoaded);
            if (_carBuy < 0)
                RestartCarBuyCount();
            return _carBuy;
        }
        set
        {
            _carBuy = value;
            Prefs.Instance.SetInt(KeyDefine.CAR_BUY_COUNT, value);
        }
    }

    /// <summary>Each of the day's counters: its key in the save, what it holds, and what a new day sets it to.</summary>
    public IEnumerable<(string Key, int Value, int NewDay)> Tallies =>
        Counters.Select(counter => (counter.Key, counter.Value, counter.Daily));

    Counter[] Counters =>
    [
        _freeCar, _upgradeCar, _luckSpin, _speedUp, _balloon, _balloonShow, _autoMerge, _freeCoin, _coinCar,
        _coinCarClick,
    ];

    /// <summary>Loads today's counters, or resets them when the day has changed since the last call.</summary>
    public void InitDailyData()
    {
        var today = TimeHelper.GetDateNow();
        if (Prefs.Instance.GetString(KeyDefine.LOGIN_DATE, "") != today)
        {
            StartDay(today);
            return;
        }

        foreach (var counter in Counters)
            counter.Load();
    }

    /// <summary>Draws anew how many purchases lead to the next free car.</summary>
    public void RestartCarBuyCount() => CarBuyCount = Rng.Range(FewestBuysForFreeCar, MostBuysForFreeCar + 1);

    public bool CanBuyFree() => CarBuyCount == 0 && FreeCarCount > 0;

    /// <summary>The offer shows even while no video is ready: pressing it asks for one.</summary>
    public bool CanShowFreeCoin(bool canBuy, bool videoAvailable) => !canBuy && FreeCoinCount > 0;

    void StartDay(string today)
    {
        foreach (var counter in Counters)
            counter.Reset();
        RestartCarBuyCount();

        Prefs.Instance.SetString(KeyDefine.LOGIN_DATE, today);
        for (var project = 0; project < InvestProjects; project++)
            Prefs.Instance.SetInt(KeyDefine.INVEST_COUNT_PRE + project, 0);
    }

    sealed class Counter(string key, int daily, int beforeLoad = 0)
    {
        public int Value { get; private set; } = beforeLoad;

        public string Key => key;

        public int Daily => daily;

        public void Load() => Value = Prefs.Instance.GetInt(key, 0);

        public void Reset() => Set(daily);

        public void Set(int value)
        {
            Value = value;
            Prefs.Instance.SetInt(key, value);
        }
    }
}
