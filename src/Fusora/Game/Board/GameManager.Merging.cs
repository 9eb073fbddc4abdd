using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Unlocks;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Game.Board;

// Two equal cars become one of the next level.
public sealed partial class GameManager
{
    const int MergeExp = 1;
    const int NewCarExpFactor = 3;
    const float MergePopTime = 0.2f;
    const float TalkChance = 0.4f;

    /// <summary>Records a car level that was never made before, and shows it to the player.</summary>
    public void SetUnlockHighItem(int level)
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
        BoardReports.CarUnlocked(level);
        UnlockManager.Instance?.UnlockItemLevel(level);
        ApplicationManager.Instance.CheckUnlockLevelRate();
    }

    static bool CanMerge(NodeComponent one, NodeComponent other) =>
        one.GetLevel() == other.GetLevel() && one.GetLevel() < GameConfig.TotalItem;

    void MergeByTouch(BasePlaneComponent held, BasePlaneComponent target)
    {
        BeginMerge(target, held);
        FinishOnQuit(FxMergeTwo(GetPositionWithIndex(target.Cell), target, held, () =>
        {
            CompleteMerge(target, held).OnComplete(() => _IsReady = true);
            this.PostCompletedTutorial(TutorialId.HowToPlayGame);
            this.PlayAudioSound(SoundId.MergeCompleted);
            if (Rng.Value < TalkChance)
                this.PlayAudioSound(SoundId.ItemTouchTalk);
            this.PostActionEvent(ActionID.CheckPointGuide);
        }));
        _IsReady = false;
        CountMerge();
    }

    // The result is saved in the same frame as the freed cell, so a kill during the animation loses no car.
    void BeginMerge(BasePlaneComponent target, BasePlaneComponent consumed)
    {
        Vacate(consumed.Cell);
        PlayerData.SaveItemStatic(target.GetLevel() + 1, target.Cell.X, target.Cell.Y);
    }

    /// <summary>Returns the pop-in of the new car.</summary>
    Tween CompleteMerge(BasePlaneComponent target, BasePlaneComponent consumed)
    {
        Scrap(consumed);
        target.GetPlaneMoving()?.UnRegister(moving: false, data: true);
        Occupy(target.Cell, target.Init(GetItemNode(target.GetLevel() + 1)));
        ChangeBaseMoving(target, target.Cell.X, target.Cell.Y);

        this.PlayAudioSound(SoundId.Merge);
        ShowEffect(PoolId.FxMerge, target.GetPosition());
        RewardMerge(target);
        RefreshGiftGauge();
        return BoardMotion.PopIn(target, MergePopTime);
    }

    void RewardMerge(BasePlaneComponent car)
    {
        bool isNew = car.GetLevel() > PlayerData.LastLevelUnlocked;
        if (isNew)
            SetUnlockHighItem(car.GetLevel());

        int exp = isNew ? NewCarExpFactor * car.GetExp() : MergeExp;
        FxStarsExp(car.GetPosition(), UIGameManager.Instance.GetPositionHubExp(), () =>
        {
            GameActionManager.Instance?.SetExp(exp);
            this.PlayAudioSound(SoundId.Stars);
        });
    }

    void CountMerge()
    {
        this.PostMissionEvent(MissionId.Merge);
        this.PostMissionEvent(MissionId.ACMergeCar);
    }
}
