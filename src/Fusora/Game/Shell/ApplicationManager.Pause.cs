using Fusora.Core.Money;
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Features.Invest;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Game.Shell;

public sealed partial class ApplicationManager
{
    const float MoneySaveSeconds = 1;

    /// <summary>False while a rewarded video is the reason for the pause: the player has not left the game.</summary>
    public bool resetTime { get; set; }

    /// <summary>Seconds since the player was last seen.</summary>
    public double GetGameTime() => (Helper.GetUtcTime() - Helper.ParseTime(PlayerData._LastTimeOnline)).TotalSeconds;

    public void SaveLastTimeOnline()
    {
        PlayerData._LastTimeOnline = Helper.GetUtcTimeString();
        Debug.Log("_LastTimeOnline " + PlayerData._LastTimeOnline);
        PlayerData.SaveLastTimeOnline();
    }

    protected override void OnPauseChanged(bool paused)
    {
        Time.Scale = paused ? 0 : 1;
        if (!paused)
        {
            Resume();
            return;
        }

        // Even for a video: the player may close the game from there.
        PlayerData.SaveMoneyExactly();
        if (resetTime)
            Leave();
    }

    // After every component's quit, which may still land coins in flight.
    protected override void OnDestroyed()
    {
        PlayerData.SaveMoneyExactly();
        base.OnDestroyed();
    }

    /// <summary>
    /// So that a game that dies is at most a second behind, to the coin: written at once, so that a kill loses no
    /// more than the laps counted since.
    /// </summary>
    static IEnumerator SaveMoneyEverySecond()
    {
        var interval = Wait.RealSeconds(MoneySaveSeconds);
        while (true)
        {
            yield return interval;
            PlayerData.SaveMoneyNow();
        }
    }

    void Leave()
    {
        double stayed = GetGameTime();
        SaveLastTimeOnline();
        GameSensorsHelper.Track(GameSensorsID.FUSORA_QUIT, SensorDataHelper.NewData("stay_time", stayed));
        GameSdkHelper.StatisticsFor103(FUSORA_QUIT,
            FormattableString.Invariant($"{stayed}"), $"{PlayerData.LastLevelUnlocked}", $"{PlayerData.Level}");
    }

    void Resume()
    {
        // First the timers, so that boosts which ran out meanwhile do not count towards the offline earnings.
        SpeedUpManager.Instance?.InitTime();
        RocketManager.Instance?.InitTime();
        AutoMergeManager.Instance?.InitTime();
        // More cash stood still meanwhile: a kill from here on must not take the pause off it, so its new anchor is
        // written at once.
        if (MoreCashManager.Instance is { } moreCash)
        {
            moreCash.SaveTimer();
            Preferences.Flush();
        }
        MoreCashManager.Instance?.RefreshMultiRewardCoins();
        UIInvestManager.Instance?.RefreshAllData();
        if (resetTime)
            GameManager.Instance?.LoadRevenueOffline();
        resetTime = true;
    }
}
