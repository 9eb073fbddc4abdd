/*
 * Runs the demonstrations as nested coroutines, which ExecuteTutorial picks through ScriptOf. Each
 * demonstration waits in ClearView until nothing covers the board, then looks up its target and
 * hands it to ShowTap or ShowDrag, which point the hand and wait in AwaitPlayer. That wait ends
 * through the shared flags IsPostCompleted and IsTapAnyWhere, set by calls from the game. FirstRun
 * strings the demonstrations together with messages, and CallToAction starts a random one after a
 * spell without taps.
 */
using Fusora.Core.Money;
using Fusora.Core.Utilities;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Track;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Language.ApplicationLanguage;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Screens.Tutorial.Scripted;

// The demonstrations, and the scripts that chain them. One that finds nothing to point at is skipped.
public sealed partial class TutorialManager
{
    const double StartCoins = 1000;
    const int BoxesPerLesson = 2;
    const float WatchSeconds = 4;

    static readonly Wait Glance = Wait.Seconds(0.25f);

    /// <summary>Long enough for a box to land or to open.</summary>
    static readonly Wait Settle = Wait.Seconds(1);

    static readonly TutorialId[] IdleDemonstrations =
        [TutorialId.HowToTouchBox, TutorialId.HowToMerge, TutorialId.HowToEarningCoins, TutorialId.HowToSpin];

    static UIGameManager Hud => UIGameManager.Instance;

    /// <summary>
    /// An id without a case gives null, and ExecuteTutorial then starts no routine for it.
    /// </summary>
    IEnumerator? ScriptOf(TutorialId id) => id switch
    {
        TutorialId.HowToPlayGame => FirstRun(),
        TutorialId.HowToTouchBox => ShowBox(),
        TutorialId.HowToMerge => ShowMerge(),
        TutorialId.HowToEarningCoins => ShowEarning(),
        TutorialId.HowToSpeedUp => ShowSpeedUp(),
        _ => null,
    };

    IEnumerator CallToAction()
    {
        var second = Wait.Seconds(1);
        while (IsAutoTutorials)
        {
            yield return second;
            // The counter goes up once a second and stands still while a script runs, as the first
            // test then skips the increment. With the default limit of 20, the twentieth second in
            // a row without a tap starts a demonstration.
            if (_TutorialId != TutorialId.None || ++_TimeRecall < _TimeForRecallBack)
                continue;

            _TimeRecall = 0;
            ExecuteTutorial(IdleDemonstrations[Rng.Range(0, IdleDemonstrations.Length)]);
        }
    }

    IEnumerator FirstRun()
    {
        GrantStartCoins();
        // The board is still starting, and may yet open a dialog or a tip.
        yield return Wait.Frame;
        yield return Say(
            Text_description_welcome_racer, Text_description_racing,
            Text_description_racing_II, Text_description_go_go);
        yield return ShowNewBoxes();
        yield return Say(Text_description_tutorial_merge);
        yield return ShowMerge();
        yield return Say(Text_description_tutorial_earning);
        yield return ShowEarning();
        // True only if the player really sent a car to the track. Otherwise there is none to take
        // back, and the lesson goes straight on to the upgrade.
        if (GameMovingManager.Instance.IsMovingCars())
        {
            yield return Wait.Seconds(WatchSeconds);
            yield return ShowTakeBack();
            yield return ShowNewBoxes();
            yield return ShowMerge();
        }

        yield return Say(Text_description_tutorial_upgrade);
        yield return ShowUpgrade();
        yield return Say(Text_description_tutorial_speed_up);
        yield return ShowSpeedUp();
        yield return Say(Text_description_tutorial_start_game);
        // Comes last, so the messages above are read before the language changes.
        ApplicationLanguage.Instance.ChangeLanguage(LanguageEnums.GetLanguageDevice());
    }

    void GrantStartCoins()
    {
        // Tops up rather than adds: 400 coins become 1000, while 1000 or more stay as they are.
        // The unit counts too, so a small number in a large unit is not overwritten.
        if (Helper.GetRealValue(PlayerData.Coins, PlayerData.CoinUnit) >= StartCoins)
            return;

        (PlayerData.Coins, PlayerData.CoinUnit) = (StartCoins, 0);
        PlayerData.SaveMoneyNow();
        this.PostActionEvent(ActionID.RefreshUICoins);
    }

    IEnumerator ShowNewBoxes()
    {
        for (int i = 0; i < BoxesPerLesson; i++)
        {
            Board.SetFixReward(0);
            yield return Settle;
            yield return ShowBox();
        }
    }

    IEnumerator ShowBox()
    {
        // Boxes stay closed here, because a closed box is what the hand is to point at.
        yield return ClearView(openBoxes: false);
        yield return ShowTap(Board.GetPositionBusyItemNode(), onHud: false);
    }

    IEnumerator ShowMerge()
    {
        yield return ClearView(openBoxes: true);
        // Matches only a result of exactly two positions; with any other the demonstration ends
        // without showing the hand.
        if (Board.GetRandomFreeToUseItemNode() is [var from, var to])
            yield return ShowDrag(from, to);
    }

    IEnumerator ShowEarning()
    {
        yield return ClearView(openBoxes: true);
        // Both positions are read after ClearView has finished, since opening boxes changes which
        // cars are free.
        yield return ShowDrag(Board.GetPositionFreeItemNode(), Board.GetPositionStartLine());
    }

    IEnumerator ShowTakeBack()
    {
        yield return ClearView(openBoxes: true);
        yield return ShowTap(Board.GetPositionFreeItemNode(), onHud: false);
    }

    IEnumerator ShowUpgrade()
    {
        yield return ClearView(openBoxes: true);
        yield return ShowTap(Hud.GarageButton.Object.Position, onHud: true);
    }

    IEnumerator ShowSpeedUp()
    {
        yield return ClearView(openBoxes: true);
        yield return ShowTap(Hud.GetPositionSpeedUpButton(), onHud: true);
        // Checked only after the first tap, which may have opened the speed-up dialog. The second
        // tap is left out if the other tutorial overlay is already showing.
        if (SpeedUpManager.IsEnabled && !UITutorialManager.Instance.IsShowing)
            yield return ShowTap(SpeedUpManager.Instance.FreeButton.Object.Position, onHud: true);
    }

    static IEnumerator ClearView(bool openBoxes)
    {
        while (IsCovered)
            yield return Glance;

        // Vector3Null means that no closed box was found, so the pause for opening is spared.
        if (openBoxes && Board.GetPositionBusyItemNode() != Vector.Vector3Null)
        {
            Board.ForceUnlockAllBoxes();
            yield return Settle;
        }
    }

    IEnumerator ShowTap(Vector2 target, bool onHud)
    {
        if (target == Vector.Vector3Null)
            yield break;

        SetHandPress(target);
        yield return AwaitPlayer(hud: onHud, board: false);
    }

    IEnumerator ShowDrag(Vector2 from, Vector2 to)
    {
        if (from == Vector.Vector3Null)
            yield break;

        SetHandMoving(from, to);
        yield return AwaitPlayer(hud: false, board: true);
    }

    /// <summary>Leaves only what is being shown unlocked, until the player has tried it.</summary>
    IEnumerator AwaitPlayer(bool hud, bool board)
    {
        SetInteract(hud, board);
        // Both flags may still be set from an earlier message or demonstration, and would end this
        // wait at once.
        IsPostCompleted = IsTapAnyWhere = false;
        while (!IsPostCompleted && !IsTapAnyWhere)
            yield return Glance;

        DisableHand();
        SetInteract(hud: true, board: true);
        // The next step must not start under a finger that is still down or while the board is
        // busy.
        while (Pointer.IsDown || !Board._IsReady)
            yield return Glance;
    }
}
