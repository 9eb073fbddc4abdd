using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Game.Levels;

/// <summary>Experience and levels, the multiplied-coins window, and the effects with which rewards arrive.</summary>
public sealed partial class GameActionManager : Singleton<GameActionManager>
{
    /// <summary>
    /// Adds experience, and shows it. One call gains at most one level; what is over counts towards the next.
    /// </summary>
    public void SetExp(int exp) => ShowExp(AddExp(exp));

    /// <summary>
    /// Adds experience and the level it makes to the save, written at once. Only <see cref="ShowExp"/> shows them, so
    /// that a merge can be paid as it begins and its stars show the payment as they land.
    /// </summary>
    /// <returns>Whether a level was gained.</returns>
    public bool AddExp(int exp)
    {
        if (PlayerData.Level == GameConfig._MaxLevel)
            return false;

        PlayerData.Exp += exp;
        bool isLevelUp = PlayerData.Exp >= Contains.ExpNeedReach;
        if (isLevelUp)
        {
            PlayerData.Exp -= Contains.ExpNeedReach;
            RaiseLevel();
        }

        PlayerData.SaveExp();
        Preferences.Flush();
        return isLevelUp;
    }

    /// <summary>
    /// Brings the HUD up to the saved level and experience, and after a level gained, opens the popup still owed.
    /// Another merge's stars may land first; they leave the popup to this one's, as a new car's opens in between.
    /// </summary>
    public void ShowExp(bool isLevelUp)
    {
        var hud = UIGameManager.Instance;
        hud.UpdateTextLevel();
        hud.UpdateTextExp(anim: true);
        if (isLevelUp)
            LevelPlayerManager.Instance.ShowOwed();
    }

    public void LevelUp()
    {
        RaiseLevel();
        Preferences.Flush();
        ShowExp(isLevelUp: true);
    }

    // Everything a level brings but its popup, which the player is owed from now on.
    void RaiseLevel()
    {
        int level = PlayerData.Level = Mathf.Clamp(PlayerData.Level + 1, 0, GameConfig._MaxLevel);
        PlayerData.SaveLevel();
        LevelPlayerManager.Instance.Owe(level);
        ReportLevel(level);
        ApplicationManager.Instance.LoadLevelParameter();
        GrowBoard(GameManager.GrowthByLevel);
        this.PostMissionEvent(MissionId.ReachLevel, level);
        this.PostMissionEvent(MissionId.ACReachLevel, level);
        RecordLevelUp(level);
        if (level == GameConfig.UnlockBonusLevel)
        {
            BalloonManager.Instance.StartMove();
            CoinCarManager.Instance.StartMove();
        }
    }

    /// <summary>The multiple of the base income that the window adds on top of it while it is open.</summary>
    public static float WindowMultiple => GameData.Instance.MultiRewardData.UpgradeCoefficient + 1;

    /// <summary>Adds seconds, or takes them away, from the window in which coins are multiplied.</summary>
    public void SetMultiRewardCoins(int time)
    {
        if (PlayerData.TotalTimeMultiRewardCoins == 0)
        {
            PlayerData._LastTimeMultiRewardCoins = Helper.GetUtcTimeString();
            PlayerData.SaveLastTimeMultiRewardCoins();
        }

        int total = Mathf.Clamp(PlayerData.TotalTimeMultiRewardCoins + time, 0, GameConfig.MaxTimeMultiRewardCoins);
        PlayerData.TotalTimeMultiRewardCoins = total;
        PlayerData.SaveTotalTimeMultiRewardCoins();
        Contains.MultiRewardFromSpeed = total > 0 ? WindowMultiple : 0;
        this.PostActionEvent(
            ActionID.RefreshUIEquipments, EquipmentEnums.GetKey(EquipmentEnums.AbilityId.MultiRewardCoins));
        this.PostActionEvent(ActionID.UpdateEarningCoins);
    }

    /// <summary>Brings the board up to the slots that the player has now.</summary>
    public static void GrowBoard(int cause)
    {
        var board = GameManager.Instance;
        board.InstanceBase(cause);
        board.UpdateBaseActiveForEarning();
        board.UpdateFreeList();
        UIGameManager.Instance.RefreshRandomRewardCondition();
    }

    static void ReportLevel(int level)
    {
        GameSensorsHelper.RegisterSuperProperties(SensorDataHelper.NewData("role_level", level));
        GameSensorsHelper.ProfileSet(SensorDataHelper.NewData("user_level", level));
        GameSensorsHelper.Track(GameSensorsID.FUSORA_LEVEL, SensorDataHelper.NewData("user_level", level));
        GameSdkHelper.StatisticsFor103(FUSORA_LEVEL, $"{level}");
    }
}
