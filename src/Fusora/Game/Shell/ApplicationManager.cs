using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Rewards;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Platform;
using Fusora.Screens.Messages;
using Fusora.Screens.Tutorial;
using Fusora.Screens.Tutorial.Scripted;
using Fusora.Sdk.Ads;

namespace Fusora.Game.Shell;

/// <summary>
/// The main scene's shell: it configures the game, keeps the current dialog, spends and formats money, shows alerts
/// and does the bookkeeping of pause and resume.
/// </summary>
public sealed partial class ApplicationManager : Singleton<ApplicationManager>
{
    public const int FullFrameRate = 60;
    public const int BatteryFrameRate = 30;

    const int CheapExpOffset = -5;
    const int DiamondsForSpeedUp = 3;
    const int RatePromptLevel = 6;
    const float CleanUpSeconds = 30;
    const string ShowRatingKey = "ShowRating";
    const string StoreLink = "market://details?id=" + AppIdentity.Identifier;

    readonly EconomyTables _tables = EconomyTables.Instance;
    IDialog? _IDialog;

    /// <summary>Set by the board when it has finished starting.</summary>
    public static bool IsGameReady { get; set; }

    /// <summary>True while a dialog is open. Bonuses and guides keep quiet meanwhile.</summary>
    public bool IsDialogEnable { get; private set; }

    public LevelData _LevelData => _tables.Levels;

    public ItemNodeGroupData _ItemNodeGroupData => _tables.Cars;

    public static void ApplyFrameRate() =>
        App.TargetFrameRate = Contains.IsBatteryOn ? BatteryFrameRate : FullFrameRate;

    public void InitConfig()
    {
        UseCheapPrice(true);
        GameConfig._DefaultNumberBaseActive = 1;
        GameConfig._NumberBasePlusForEachLevel = 1;
        GameConfig._MaxNumberBaseActiveForEarning = LevelData.MostSlots;
        GameConfig._DiamondBuySpeedUp = DiamondsForSpeedUp;
        GameConfig._MaxLevel = _LevelData.GetMaxLevel();
        ApplyFrameRate();
        App.KeepScreenOn = true;
        IsGameReady = false;
        resetTime = true;
    }

    /// <summary>Chooses the gentler start: levels that take less experience and a cheaper first car.</summary>
    public void UseCheapPrice(bool use)
    {
        _LevelData.SetLevels(use ? CheapExpOffset : 0);
        _ItemNodeGroupData.ChangeGroupData(use);
        LoadLevelParameter();
    }

    public void LoadLevelParameter() => Contains.ExpNeedReach = _LevelData.GetExpWithLevel(PlayerData.Level);

    /// <summary>Closes the current dialog first, even when it is the same one.</summary>
    public void SetDialog(IDialog iDialog)
    {
        _IDialog?.DisableHud();
        _IDialog = iDialog;
        IsDialogEnable = true;
        UITutorialManager.Instance?.GiveWayToDialog();
    }

    public void UnSetDialog(IDialog dialog)
    {
        if (_IDialog == dialog)
            _IDialog = null;
        IsDialogEnable = false;
        this.DisableBanner();
    }

    /// <summary>The level of the car in a new premium box.</summary>
    public int GetRandomItemReward() => _tables.BoxContents.GetRewardItemLevel(PlayerData.LastLevelUnlocked);

    /// <summary>The level of the car in a new plain box.</summary>
    public int GetRandomItemTouchBox() => _tables.BoxContents.GetRandomItemLevel(PlayerData.LastLevelUnlocked);

    public Sprite? GetIconReward(RewardEnums.RewardId id) => _tables.RewardIcons.GetIcon(id);

    public void OpenUrlStore() => OpenUrl(StoreLink);

    public void OpenUrl(string url) => App.OpenLink(url);

    /// <summary>Asks for a rating once, when a player who knows the game reaches the level for it.</summary>
    public void CheckPlayerLevelRate()
    {
        if (!CheckUnlockLevelRate() || PlayerData.Level != RatePromptLevel
            || !Prefs.Instance.GetBool(ShowRatingKey, true))
            return;

        Prefs.Instance.SetBool(ShowRatingKey, false);
        MessageManager.Instance.ShowRate(wait: true);
    }

    /// <summary>Whether the player has learnt the game well enough to be asked for a rating.</summary>
    public bool CheckUnlockLevelRate() => this.IsTutorialCompleted(TutorialEnums.TutorialId.HowToPlayGame);

    public void LevelUp() => GameActionManager.Instance?.LevelUp();

    public void AddMultiRewardCoins(int time)
    {
        GameActionManager.Instance?.SetMultiRewardCoins(time);
        MoreCashManager.Instance?.RefreshMultiRewardCoins();
    }

    public void ClearPlayerData() => PlayerData.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitConfig();
        StartRoutine(SystemClean());
        StartRoutine(SaveMoneyEverySecond());
    }

    static IEnumerator SystemClean()
    {
        var interval = Wait.Seconds(CleanUpSeconds);
        while (true)
        {
            yield return interval;
            // In the background: a blocking collection would make the cars stutter.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
