using System.Text.Json.Nodes;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Outside;
using Fusora.Sdk;
using Fusora.Services.Rewards;
using Fusora.Tests.Game.Board;
using Fusora.Tests.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;

namespace Fusora.Tests.Game.Unlocks;

/// <summary>
/// The cash chest of a new car's popup. The popup is owed until it is closed, and comes back after a kill or a close;
/// its chest pays, shows its win and reports it once.
/// </summary>
public sealed class CashChestTests
{
    const string Chest = "CashReward";
    const string WindfallValue = "fusora_windfall_value";
    const string OwedChests = PlayerData.KeyUnlockChestsOwed;

    // The chest waits a second for the car, and then asks the service twice.
    const double ChestPatience = 4;

    [Theory]
    [InlineData("shown", false)]
    [InlineData("shown", true)]
    [InlineData("collected", false)]
    [InlineData("collected", true)]
    public void A_chest_that_showed_its_win_does_not_show_it_again_when_the_popup_comes_back(string chest, bool kill)
    {
        using var game = MergeTwoFours();
        game.WaitUntil(() => game.IsShowing(Chest));
        Assert.Equal("$0.2", game.Text($"{Chest}/Amount"));
        if (chest == "collected")
            Collect(game);
        // Reported as it shows. The kill comes once the reports are out, as one in the frame that makes them may
        // lose them.
        Assert.Equal([("0.2", "$", "1")], game.Statistics(WindfallValue));
        Assert.Single(game.Events(WindfallValue));

        int shownAgain = 0;
        for (int start = 0; start < 2; start++)
        {
            game.Restart(kill: kill);
            game.WaitUntil(() => game.IsShowing("Unlock"));
            game.Wait(ChestPatience);
            if (game.IsShowing(Chest))
            {
                shownAgain++;
                Collect(game);
            }
        }

        // What the popup still owes, its video's coins, is still there to take.
        Assert.True(game.CanClick(game.Find("Unlock/Video")));
        game.Click("Unlock/Close");
        var (statistics, events) = Reported(game);
        Assert.Equal((0, 1, 1), (shownAgain, statistics, events));
        AssertPaidOnce(game);
    }

    [Fact]
    public void A_chest_whose_claim_had_no_answer_shows_its_win_after_a_kill_and_pays_once()
    {
        var network = new FlakyNetwork();
        network.Set("POST claim", Fault.AnswerLost);
        using var game = MergeTwoFours(network);
        game.WaitUntil(() => network.Count("POST claim") > 0);
        game.Wait(1);
        Assert.False(game.IsShowing(Chest));

        network.Set("POST claim", Fault.None);
        game.Restart(kill: true);
        game.WaitUntil(() => game.IsShowing(Chest));
        Assert.Equal("$0.2", game.Text($"{Chest}/Amount"));
        Collect(game);
        game.Click("Unlock/Close");
        Assert.Equal((1, 1), Reported(game));
        AssertPaidOnce(game);
    }

    [Theory]
    [InlineData("POST lottery")]
    [InlineData("POST claim")]
    public void A_chest_that_had_no_answer_shows_its_win_at_the_next_start_after_the_popup_is_closed(string call)
    {
        var network = new FlakyNetwork();
        network.Set(call, Fault.AnswerLost);
        using var game = MergeTwoFours(network);
        game.WaitUntil(() => network.Count(call) > 0);
        game.Wait(ChestPatience);
        Assert.False(game.IsShowing(Chest));

        network.Set(call, Fault.None);
        game.Click("Unlock/Close");
        game.Restart();
        game.WaitUntil(() => game.IsShowing(Chest));
        Assert.Equal("$0.2", game.Text($"{Chest}/Amount"));
        Collect(game);
        Assert.False(game.IsShowing("Unlock"));
        Assert.Equal((1, 1), Reported(game));
        AssertPaidOnce(game);
    }

    [Fact]
    public void A_chest_whose_check_is_unanswered_at_a_kill_shows_its_win_once_at_the_next_start()
    {
        var network = new FlakyNetwork();
        network.Set("POST lottery", Fault.Slow);
        using var game = MergeTwoFours(network);
        game.AwaitsNetwork = false;
        game.WaitUntil(() => network.AnswersHeld == 1);
        network.Set("POST lottery", Fault.None);
        game.Restart(kill: true);
        game.AwaitsNetwork = true;

        game.WaitUntil(() => game.IsShowing(Chest));
        Assert.Equal("$0.2", game.Text($"{Chest}/Amount"));
        Collect(game);
        game.Wait(ChestPatience);
        Assert.False(game.IsShowing(Chest));
        game.Click("Unlock/Close");
        // The popup that came back and the start's own asking, between them, collected it once.
        Assert.Equal(1, network.Count("POST claim"));
        Assert.Equal((1, 1), Reported(game));
        AssertPaidOnce(game);
    }

    /// <summary>A chest that the service does not know, or that it draws as a miss, is over once it has said so.</summary>
    [Theory]
    [InlineData("unknown")]
    [InlineData("miss")]
    public void A_chest_that_the_service_refuses_does_not_come_back(string refusal)
    {
        var standard = PrizePlan.Standard;
        var plan = refusal == "unknown"
            ? standard with { Activities = [.. standard.Activities.Where(activity => activity.Name != "newcar5")] }
            : standard.With(new LotteryActivity("newcar5", 1, [], MissWeight: 1));
        using var game = MergeTwoFours(plan: plan);
        game.Wait(ChestPatience);
        game.Click("Unlock/Close");
        Assert.False(game.Saved.HasKey(OwedChests));

        game.Restart();
        game.Wait(ChestPatience);
        Assert.False(game.IsShowing("Unlock") || game.IsShowing(Chest));
        Assert.Equal((0, 0), Reported(game));
        Assert.Equal(0f, game.TrueBalances().Cash);
    }

    /// <summary>Two 4s make the first 5, whose chest holds $0.20.</summary>
    static TestGame MergeTwoFours(FlakyNetwork? network = null, PrizePlan? plan = null)
    {
        var game = TestGame.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 4).Car(0, 0, 4).Car(1, 0, 4),
            TestGame.CashRewards with { Http = network, Plan = plan });
        game.AwaitCashClient();
        game.DragSlot((0, 0), (1, 0));
        game.WaitUntil(() => game.IsShowing("Unlock"));
        return game;
    }

    static void Collect(TestGame game)
    {
        game.Wait(0.3);
        game.Click($"{Chest}/Close");
    }

    /// <summary>How often the chest's cash has been reported, to telemetry and to analytics.</summary>
    /// <remarks>
    /// A kill just after the collector has taken a batch, before the game has saved that it went, sends that batch
    /// again at the next start: the same record twice, to its time stamp, is one report.
    /// </remarks>
    static (int Statistics, int Events) Reported(TestGame game) => (
        game.Records().Where(record => record.Text("op") == WindfallValue).DistinctBy(Whole).Count(),
        game.Analytics().Where(message => message.Text("event") == WindfallValue).DistinctBy(Whole).Count());

    static string Whole(JsonObject sent) => sent.ToJsonString();

    /// <summary>The popup, closed, stays closed, its chest does not show again, and the service has paid it once.</summary>
    static void AssertPaidOnce(TestGame game)
    {
        game.Restart();
        game.Wait(ChestPatience);
        Assert.False(game.IsShowing("Unlock") || game.IsShowing(Chest));
        Assert.Equal(0.2f, game.TrueBalances().Cash);
    }
}
