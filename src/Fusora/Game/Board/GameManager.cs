using Fusora.Core.Singletons;
using Fusora.Features.Offline;
using Fusora.Game.Boxes;
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Unlocks;
using Fusora.Platform;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Game.Board;

/// <summary>
/// The merge board: its slots, the cars and boxes on them, and the pointer that moves those. Every change is saved cell
/// by cell as it happens. This file starts the board and restores it.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    const int StarterLevel = 1;

    public ItemNodeGroupData _ItemNodeGroupData => EconomyTables.Instance.Cars;

    LevelData _LevelData => EconomyTables.Instance.Levels;

    /// <summary>The row of a car level, or the first row when there is no such level.</summary>
    public ItemNodeData GetItemNode(int level) => _ItemNodeGroupData.GetDataItemWithLevel(level);

    public bool NetworkEnable() => PlatformServices.IsNetworkReachable;

    public void RegisterAction() => this.RegisterActionEvent(ActionID.SetStateInteractGame, HandleStateInteractGame);

    public void UnRegisterAction() => this.RemoveActionEvent(ActionID.SetStateInteractGame, HandleStateInteractGame);

    /// <summary>
    /// Offers what the cars that are driving now earned while the player was away. The boosts of the moment are left
    /// out: the offer counts each only for as long as it ran meanwhile.
    /// </summary>
    public void LoadRevenueOffline()
    {
        var earnings = EarningManager.Instance;
        OfflineManager.Instance?.EnableOfflineProfit(earnings._ProfitPerSec, earnings._ProfitUnit);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BoardReports.InitSensorData();
        BoardReports.Entered();
    }

    protected override void OnFirstFrame()
    {
        InitConfig();
        InitNodes();
        InitGrids();
        InitArrows();
        InstanceBase(GrowthAtStart);
        InitFreeList();
        InitBaseActive();
        LoadBase();
        LoadBaseMoving();
        LoadRevenueOffline();
        LoadBackgroundMusic();
        RegisterAction();
        ShowOwedPopups();
        if (!this.IsTutorialCompleted(TutorialId.HowToPlayGame))
            this.ExecuteTutorial(TutorialId.HowToPlayGame);
        if (PlayerData._TutorialStep == TutorialSteps.Welcome)
            StartNewGame();
        ApplicationManager.IsGameReady = true;
    }

    protected override void OnQuit() => FinishWhatIsUnderWay();

    // A car or a level gained just before the game died or closed still gets its popup, the car's first.
    static void ShowOwedPopups()
    {
        UnlockManager.Instance?.ShowOwedWhenFree();
        LevelPlayerManager.Instance.ShowOwed();
    }

    protected override void OnDestroyed()
    {
        UnRegisterAction();
        PlayerData.SaveTotalTimeMultiRewardCoins();
        base.OnDestroyed();
    }

    /// <summary>The HUD's gift timer only runs while a slot is free.</summary>
    internal static void RefreshGiftGauge() => UIGameManager.Instance.RefreshRandomRewardCondition();

    void HandleStateInteractGame(object? state) => OnInteractGame(state is true);

    void InitConfig() => _DefaultPosition = _TransformStartPosition.Position;

    void LoadBackgroundMusic() => this.PlayAudioMusic(MusicId.Background, IsLoop: true, IsReset: true);

    void StartNewGame()
    {
        SetFixItemReward(StarterLevel, 0);
        SetFixItemReward(StarterLevel, 1);
        UITutorialManager.Instance.ShowTutorial(TutorialSteps.Welcome, TipDefine.Tutorial_1);
    }

    void LoadBase()
    {
        foreach (var (x, y) in LiveCells())
        {
            int level = PlayerData.LoadLevelItemStatic(x, y);
            if (level == PlayerData.EmptySlot)
            {
                // A driving record left without its car would open the next box that lands here.
                SaveDriving(new Cell(x, y));
                continue;
            }

            SetUnFreeIndexGrid(x, y);
            if (PlayerData.LoadItemMoving(x, y) > 0 || PlayerData.LoadBoxStatic(x, y))
                SetBaseItemGrid(GetItemNode(level), x, y);
            else
                SetBox(x, y, level, (BoxEnums.BoxId)PlayerData.LoadBoxIcon(x, y));
        }

        RefreshGiftGauge();
    }

    void LoadBaseMoving()
    {
        foreach (var car in Items<BasePlaneComponent>(LiveCells()))
        {
            if (PlayerData.LoadItemMoving(car.Cell.X, car.Cell.Y) != PlayerData.EmptySlot)
                StartDriving(car, AnyWaypoint);
        }
    }
}
