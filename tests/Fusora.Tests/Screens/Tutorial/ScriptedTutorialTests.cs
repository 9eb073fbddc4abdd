/*
 * Plays the scripted tutorial through the same clicks and drags a player would make, and reads the
 * outcome from the screen and the save. The saved record TutorialId-1 decides whether the first
 * run plays: the tests write 0 to start it and see it become 1 at the end. The others start one
 * demonstration directly or let the idle time bring it.
 */
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Tutorial.Scripted;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Tests.Screens.Tutorial;

public sealed class ScriptedTutorialTests
{
    const string Record = "TutorialId-1";
    const string Message = "Script/Message";
    const string Hand = "Script/Hand";

    [Fact]
    public void The_first_run_plays_to_its_end_once_and_leaves_the_game_unlocked()
    {
        using var game = TestGame.Start(save => save.Set(Record, 0).Language("de"));
        // Messages are counted by their distinct text, since one may still show a turn later.
        // Demonstrations are counted by turns on which the hand shows, hence a range in the
        // assertion and not an exact number.
        var (said, demonstrations) = (new HashSet<string>(), 0);
        // The record turning non-zero ends the loop; the limit of 200 turns makes a stuck tutorial
        // fail in the assertions below and not hang.
        for (int turn = 0; turn < 200 && game.Saved.GetInt(Record) == 0; turn++)
        {
            game.Wait(0.6);
            if (game.IsShowing(Message))
            {
                said.Add(game.Text(Message));
                game.Click(Vector2.Zero);
            }
            else if (game.TryFind(Hand) is { } hand)
            {
                demonstrations++;
                game.Click(hand.Position);
            }
            else if (game.TryFind("Close") is { } close)
            {
                game.Click(TestGame.CenterOf(close));
            }
        }

        Assert.Equal(9, said.Count);
        Assert.InRange(demonstrations, 8, 10);
        Assert.Equal((1, "en"), (game.Saved.GetInt(Record), game.Saved.GetString("PlayerLanguage")));
        game.Click("Dock/MoreCash");
        Assert.True(game.IsShowing("Close"));

        game.Restart();
        Assert.False(game.IsShowing(Message));
    }

    /// <summary>
    /// 999 is raised to 1000 and 5000 stays. 500 also stays when its unit is 2, so the unit counts
    /// and not the number alone.
    /// </summary>
    [Theory]
    [InlineData(999, 0, 1000, 0)]
    [InlineData(5000, 0, 5000, 0)]
    [InlineData(500, 2, 500, 2)]
    public void A_small_balance_is_topped_up_and_a_larger_never_cut(double coins, int unit, double after, int unitAfter)
    {
        using var game = TestGame.Start(save => save.Set(Record, 0).Coins(coins, unit));
        Assert.Equal((after, unitAfter), game.Run(() => (PlayerData.Coins, PlayerData.CoinUnit)));
    }

    [Fact]
    public void When_asked_to_it_demonstrates_to_an_idle_player_only()
    {
        using var game = TestGame.Start(save => save.Car(0, 0, 1).Car(2, 0, 1));
        game.FrameSeconds = 0.1;
        game.Run(() =>
        {
            // The existing manager goes first, so that the newly built one takes its place with
            // automatic tutorials on.
            TutorialManager.Instance.Object.DestroyNow();
            Stage.Add(ScriptedTutorialLayout.Build()).IsAutoTutorials = true;
        });
        // Eight taps 15 seconds apart make 120 seconds without a hand, as each tap starts the idle
        // time anew. Only the untouched stretch that follows may bring it.
        for (int tap = 0; tap < 8; tap++)
        {
            game.Wait(15);
            Assert.False(game.IsShowing(Hand));
            game.Click(Screen.PictureToWorld(576, 1700));
        }

        game.WaitUntil(() => game.IsShowing(Hand), seconds: 200);
    }

    [Fact]
    public void The_merge_that_is_demonstrated_can_be_made()
    {
        using var game = TestGame.Start(save => save.Car(0, 0, 1).Car(2, 0, 1).Car(0, 1, 5));
        game.Run(() => GameManager.Instance.ExecuteTutorial(TutorialId.HowToMerge));
        game.WaitUntil(() => game.IsShowing(Hand));
        game.Drag(game.Slot(0, 0), game.Slot(2, 0), steps: 40);
        game.Wait(2);

        // Two cars of level 1 became one of level 2, and the tutorial ended with the merge.
        Assert.Equal(2, game.CarAt(2, 0));
        Assert.Equal(TutorialId.None.ToString(), game.Run(() => TutorialManager.Instance._TutorialId.ToString()));
    }
}
