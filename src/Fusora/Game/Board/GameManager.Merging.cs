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

    /// <summary>
    /// Records a car level that was never made before, and owes the player its popup, which the merge's end shows.
    /// </summary>
    public void SetUnlockHighItem(int level)
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
        PlayerData.UnlockOwed = level;
        PlayerData.SaveUnlockOwed();
        BoardReports.CarUnlocked(level);
        UnlockManager.Instance?.CountUnlock(level);
        ApplicationManager.Instance.CheckUnlockLevelRate();
    }

    static bool CanMerge(NodeComponent one, NodeComponent other) =>
        one.GetLevel() == other.GetLevel() && one.GetLevel() < GameConfig.TotalItem;

    void MergeByTouch(BasePlaneComponent held, BasePlaneComponent target)
    {
        var gain = BeginMerge(target, held);
        FinishOnQuit(FxMergeTwo(GetPositionWithIndex(target.Cell), target, held, () =>
        {
            CompleteMerge(target, held, gain).OnComplete(() => _IsReady = true);
            this.PostCompletedTutorial(TutorialId.HowToPlayGame);
            this.PlayAudioSound(SoundId.MergeCompleted);
            if (Rng.Value < TalkChance)
                this.PlayAudioSound(SoundId.ItemTouchTalk);
            this.PostActionEvent(ActionID.CheckPointGuide);
        }));
        _IsReady = false;
        CountMerge();
    }

    // The result and all it earns are saved in the same frame as the freed cell, so a kill during the animation
    // loses neither the car nor its experience; the animation and the stars only show them.
    MergeGain BeginMerge(BasePlaneComponent target, BasePlaneComponent consumed)
    {
        Vacate(consumed.Cell);
        int level = target.GetLevel() + 1;
        PlayerData.SaveItemStatic(level, target.Cell.X, target.Cell.Y);

        bool isNew = level > PlayerData.LastLevelUnlocked;
        if (isNew)
            SetUnlockHighItem(level);
        int exp = isNew ? NewCarExpFactor * GetItemNode(level).Exp : MergeExp;
        bool isLevelUp = GameActionManager.Instance?.AddExp(exp) == true;
        Preferences.Flush();
        return new(isNew, isLevelUp);
    }

    /// <summary>Returns the pop-in of the new car.</summary>
    Tween CompleteMerge(BasePlaneComponent target, BasePlaneComponent consumed, MergeGain gain)
    {
        Scrap(consumed);
        target.GetPlaneMoving()?.UnRegister(moving: false, data: true);
        Occupy(target.Cell, target.Init(GetItemNode(target.GetLevel() + 1)));
        ChangeBaseMoving(target, target.Cell.X, target.Cell.Y);

        this.PlayAudioSound(SoundId.Merge);
        ShowEffect(PoolId.FxMerge, target.GetPosition());
        ShowReward(target, gain);
        RefreshGiftGauge();
        return BoardMotion.PopIn(target, MergePopTime);
    }

    void ShowReward(BasePlaneComponent car, MergeGain gain)
    {
        if (gain.IsNewCar && PlayerData.UnlockOwed == car.GetLevel())
            UnlockManager.Instance?.ShowUnlock(car.GetLevel());

        FxStarsExp(car.GetPosition(), UIGameManager.Instance.GetPositionHubExp(), () =>
        {
            GameActionManager.Instance?.ShowExp(gain.IsLevelUp);
            this.PlayAudioSound(SoundId.Stars);
        });
    }

    void CountMerge()
    {
        this.PostMissionEvent(MissionId.Merge);
        this.PostMissionEvent(MissionId.ACMergeCar);
    }

    /// <summary>What a merge earned as it began, for its end and its stars to show.</summary>
    readonly record struct MergeGain(bool IsNewCar, bool IsLevelUp);
}
