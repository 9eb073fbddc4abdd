/*
 * Plays the missions from progress to claim: daily quests, achievements and the cash achievements
 * that a service pays. Saves set a mission's progress and level beforehand, so a test begins just
 * before or after a target. Claims mostly go through the dialog's buttons, and some call
 * MissionManager.OnGetReward directly to get past the buttons' own checks. Restarts then show what
 * was saved, and time away or a late start time brings on the daily reset. Start supplies the
 * shared board, and Progress reads quantity and target without the dialog.
 */
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Outside;
using Fusora.Rewards.Collect;
using Fusora.Screens.Tutorial;
using Fusora.Tests.Game.Board;
using Fusora.Tests.Rewards;
using static Fusora.Features.Missions.MissionEnums;

namespace Fusora.Tests.Features.Missions;

public class MissionTests
{
    const string Dot = "Features/Missions/Dot";

    [Fact]
    public void AMergeCompletesAQuestBehindTheClosedDialogAndItsClaimPaysAndMovesOn()
    {
        // Merge stands one short of its target of 20, and Login is already claimed, so no dot
        // shows before the first merge. The four cars form one pair in each of two rows.
        using var game = Start(save => save
            .Car(0, 0, level: 1).Car(1, 0, level: 1).Car(0, 1, level: 1).Car(1, 1, level: 1)
            .Mission(MissionId.Login, progress: 1, level: 1).Mission(MissionId.Merge, progress: 19));
        Assert.False(game.IsShowing(Dot));

        // The first merge reaches 20. The second comes while the claim waits and is not counted,
        // which is why the next level later starts at 20/60.
        foreach (int row in new[] { 0, 1 })
        {
            game.DragSlot((0, row), (1, row));
            game.Wait(1);
            Assert.True(game.IsShowing(Dot));
        }
        game.Click("Features/Missions");
        Assert.Equal("20/20", game.Text("Merge/Progress"));
        // A mission that can be claimed moves to the top of the list.
        Assert.Equal(0, game.Find("MissionDialog/Merge").SiblingIndex);
        Assert.True(game.IsShowing("DailyTab/Dot"));
        Assert.False(game.IsShowing("AchievementTab/Dot"));

        double profit = game.Run(() =>
        {
            // The reward is 120 seconds of profit, given as a value and a power of 1000: 1.5 with
            // unit 2 would mean 1.5 million.
            MissionManager.GetRealReward(120, out double value, out int unit);
            return value * Math.Pow(1000, unit);
        });
        double before = game.Coins();
        game.Click("Merge/Claim");
        game.Wait(2);
        // The upper bound leaves room for what the cars earn during the wait.
        Assert.InRange(game.Coins() - before, profit * 0.999, profit * 1.2);
        Assert.False(game.IsShowing(Dot));
        Assert.Equal([("Merge", "1", "3")], game.Statistics("fusora_task_complete"));
        Assert.Equal([("Merge", "1", "3")], game.Statistics("fusora_task_collect"));
        Assert.Equal("2 mins", game.Text("Merge/Rewards"));

        game.Restart();
        game.Click("Features/Missions");
        Assert.Equal("20/60", game.Text("Merge/Progress"));
    }

    [Fact]
    public void OnlyAFinishedMissionPaysAndItsLastLevelOnlyOnce()
    {
        using var game = Start();
        game.Click("Features/Missions");
        game.Click("Login/Claim");
        game.Click("Merge/Claim");
        // These calls go past the buttons: Login has already been paid and ACBuyCar is not
        // finished, so neither may add to the 3 diamonds.
        game.Run(() =>
        {
            MissionManager.Instance.OnGetReward(MissionId.Login);
            MissionManager.Instance.OnGetReward(MissionId.ACBuyCar);
        });
        game.Wait(3);
        Assert.Equal(3, Diamonds(game));

        game.Restart();
        Assert.False(game.IsShowing(Dot));
        game.Click("Features/Missions");
        var row = game.Find("MissionDialog/Login");
        // A mission whose last level is claimed sinks to the end of the list.
        Assert.Same(row, row.Parent!.Children[^1]);
        Assert.True(game.IsShowing("Login/Claimed"));
        Assert.False(game.IsShowing("Login/Claim"));
    }

    [Fact]
    public void BoostsAndPremiumBoxesArePaid()
    {
        using var game = Start(save => save.Mission(MissionId.BuyItem, progress: 15)
            .Mission(MissionId.OpenGiftBox, progress: 10).Mission(MissionId.WatchVideo, progress: 2));
        game.Click("Features/Missions");
        foreach (string quest in new[] { "BuyItem", "WatchVideo", "OpenGiftBox" })
            game.Click(quest + "/Claim");

        // The speed up is already counting down, so one second may be missing.
        Assert.InRange(game.Run(() => PlayerData.TotalTimeSpeedUp), 59, 60);
        Assert.Equal(60, game.Run(() => PlayerData.TotalTimeMultiRewardCoins));
        Assert.Equal(1, game.Boxes(premium: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PremiumBoxesThatFindNoRoomWaitInTheQueueAndDropInWhenASlotIsFreed(bool lessonKeepsASlot)
    {
        using var game = Start();
        // The list is kept because it serves twice: to fill the board in the save and, further
        // down, to choose the car to sell.
        var free = game.Run(() => GameManager.Instance.FreeCells.ToList());
        game.Close();
        // One slot stays free: the shop lesson keeps it, or the first of the two boxes takes it.
        game.EditSave(save =>
        {
            // Cars fill every free cell but the first.
            free.Skip(1).ToList().ForEach(cell => save.Car(cell.X, cell.Y, level: 1));
            save.Mission(MissionId.OpenGiftBox, progress: 40, level: 1);
            if (lessonKeepsASlot)
                save.TutorialStep(TutorialSteps.BuyInShop);
        });
        game.Open();
        game.ReachMainScene();

        game.Run(() => MissionManager.Instance.OnGetReward(MissionId.OpenGiftBox));
        int placed = lessonKeepsASlot ? 0 : 1;
        Assert.Equal(placed, game.Boxes(premium: true));
        // The queue holds one entry for each box still waiting: both during the lesson, otherwise
        // only the second.
        Assert.Equal(lessonKeepsASlot ? "{\"excel\":[1,1]}" : "{\"excel\":[1]}", game.Saved.GetString("save_box_ids", ""));

        // The kill shows that the queue was already saved when the boxes found no room.
        game.Restart(kill: true);
        var sold = free[^1];
        game.Drag(game.Slot(sold.X, sold.Y), game.SellArea);
        game.AssertConsistent();
        // The sale frees one slot, so exactly one box drops in. During the lesson one slot is
        // still kept, and the other box goes on waiting.
        Assert.Equal(placed + 1, game.Boxes(premium: true));
        Assert.Equal(lessonKeepsASlot ? "{\"excel\":[1]}" : "{\"excel\":[]}", game.Saved.GetString("save_box_ids", ""));
    }

    [Fact]
    public void TheChosenTabReadsInAColourOfItsOwn()
    {
        using var game = Start();
        Color Caption(string tab) => game.Find(tab).GetInChildren<Label>()!.Color;
        game.Click("Features/Missions");
        Assert.NotEqual(Caption("AchievementTab"), Caption("DailyTab"));
        var chosen = Caption("DailyTab");

        game.Click("AchievementTab");
        Assert.Equal(chosen, Caption("AchievementTab"));
        Assert.NotEqual(chosen, Caption("DailyTab"));
    }

    [Fact]
    public void LevelsReachedWhileAClaimWaitedCountForTheNextTiers()
    {
        // The saved progress of 5 and 6 lags behind level 9, as if levels had been gained while
        // the claims waited.
        using var game = BoardPlay.Start(save => save.Set(PlayerData.KeyLevel, 9)
            .Mission(MissionId.ACReachLevel, progress: 5).Mission(MissionId.ACUnlockLevelCar, progress: 6));
        game.Click("Features/Missions");
        game.Click("AchievementTab");

        game.Click("ACReachLevel/Claim");
        // The level already reached counts at once but is shown no higher than the target: 9
        // appears as 8/8, and as 9/10 one tier later.
        Assert.Equal("8/8", game.Text("ACReachLevel/Progress"));
        game.Click("ACReachLevel/Claim");
        Assert.Equal("9/10", game.Text("ACReachLevel/Progress"));
        game.Click("ACUnlockLevelCar/Claim");
        Assert.Equal("8/8", game.Text("ACUnlockLevelCar/Progress"));

        game.Run(() => GameActionManager.Instance.LevelUp());
        game.Run(() => UIMissionManager.Instance.EnableHud());
        game.Click("AchievementTab");
        Assert.Equal("10/10", game.Text("ACReachLevel/Progress"));
    }

    [Fact]
    public void ANewDayResetsTheQuestsAndKeepsTheAchievements()
    {
        using var game = Start(save => save
            .Mission(MissionId.Merge, progress: 42, level: 1).Mission(MissionId.ACMergeCar, progress: 142, level: 1));
        game.Restart(away: TimeSpan.FromHours(13));
        Assert.Equal((42, 60), Progress(game, MissionId.Merge));

        // After 13 hours it was still the same day; these 2 more cross into the next. The quest
        // then loses its level as well as its progress, going from 42/60 to 0/20.
        game.Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((0, 20), Progress(game, MissionId.Merge));
        Assert.Equal((142, 150), Progress(game, MissionId.ACMergeCar));
    }

    [Fact]
    public void WithNoRowToShowTheDialogCountsDownToTheReset()
    {
        // The game starts 20 seconds before midnight UTC, so the reset comes while the dialog is
        // open.
        var lateEvening = new TestSetup { StartTime = new(2026, 3, 10, 23, 59, 40, TimeSpan.Zero) };
        using var game = Start(save => save.Mission(MissionId.Merge, progress: 7), lateEvening);
        game.Run(() =>
        {
            var missions = MissionManager.Instance;
            foreach (var data in missions.GetMissionDatas())
            {
                // Each mission is cut down to a single level numbered -1, which leaves the dialog
                // no row to show. Only the number changes, and the other values of the first level
                // stay.
                data.SetMissionProperty(data.GetId(), [data.GetMissionProperty(0) with { Level = -1 }]);
                missions.GetMissionData(data.GetId())!.Load(data);
            }
            missions.PostActionEvent(ActionEnums.ActionID.RefreshLayoutMission, 0);
        });
        game.Click("Features/Missions");
        Assert.False(game.IsShowing("MissionDialog/Merge"));

        // One second before the reset the progress must still be there; the 4 seconds after it
        // carry the game past midnight.
        game.WaitUntil(() => game.Text("MissionDialog/Countdown") == "00:00:01");
        Assert.Equal(7, Progress(game, MissionId.Merge).Quantity);
        game.Wait(4);
        Assert.Equal(0, Progress(game, MissionId.Merge).Quantity);
    }

    [Fact]
    public void ACashAchievementPaysNothingUntilTheServiceHasPaidAndThenEverythingOnce()
    {
        var network = new FlakyNetwork();
        using var game = Start(
            save => save.Mission(MissionId.ACMergeCar, progress: 50), TestGame.CashRewards with { Http = network });
        game.AwaitCashClient().Click("Features/Missions");
        game.Click("AchievementTab");
        Assert.Equal("$0.05", game.Text("ACMergeCar/Rewards"));

        // The two calls fail in turn, so the second round breaks off after the lottery has already
        // gone through.
        foreach (string call in new[] { "POST lottery", "POST claim" })
        {
            network.Set(call, FlakyNetwork.Fault.Down);
            game.Click("ACMergeCar/Claim");
            // The shield covers the dialog while a claim is under way; the network may only
            // recover once the failed attempt has ended.
            game.WaitUntil(() => !game.IsShowing("MissionDialog/Shield"));
            network.Set(call, FlakyNetwork.Fault.None);
        }
        game.Wait(3);
        Assert.Equal((0, "50/50"), (Diamonds(game), game.Text("ACMergeCar/Progress")));

        // This third claim must pay the diamonds and the $0.05 once, whatever the two failed
        // attempts had reached.
        game.Click("ACMergeCar/Claim");
        game.Click("CashReward/Close");
        game.Wait(3);
        Assert.Equal((3, "50/150"), (Diamonds(game), game.Text("ACMergeCar/Progress")));
        Assert.Equal(0.05f, game.Run(() => WindfallHelper.GetCashAmount()));
    }

    /// <summary>
    /// The test's own save runs last, so it can override the level set here. The car stands at (2,
    /// 0), clear of the cells that the merge test fills.
    /// </summary>
    static TestGame Start(Action<TestSave>? save = null, TestSetup? setup = null) => BoardPlay.Start(builder =>
    {
        builder.Set(PlayerData.KeyLevel, 3).Car(2, 0, level: 2);
        save?.Invoke(builder);
    }, setup);

    static int Diamonds(TestGame game) => game.Run(() => PlayerData.Diamonds);

    static (int Quantity, int Target) Progress(TestGame game, MissionId id)
    {
        int number = (int)id;
        return game.Run(() => (
            MissionManager.Instance.GetQuantity((MissionId)number),
            MissionManager.Instance.GetQuantityTarget((MissionId)number)));
    }
}
