/*
 * Drives a running game through TestGame and checks the main screen: the gift gauge and the box it
 * drops, the buttons that wait for a level, and the reward buttons kept for campaign players. Each
 * test starts its own game, acts by clicks or by calls inside game.Run, and lets game time pass
 * with Wait or WaitUntil before it looks. Boxes counts the box objects on the stage.
 */
using Fusora.Game.Boxes;
using Fusora.Game.Events;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.Hud;

public sealed class HudTests
{
    [Fact]
    public void The_gift_gauge_drops_a_box_when_it_runs_out_and_clicks_and_the_rocket_hurry_it()
    {
        using var game = TestGame.Start(_ => { });
        // Waiting for an exact reading gives the click a known start: 9s less one second is 8s.
        game.WaitUntil(() => game.Text("Gift/Time") == "9s");
        game.Click("Hud/Gift");
        Assert.Equal("8s", game.Text("Gift/Time"));

        game.Run(() =>
        {
            UIGameManager.Instance.UpdateTimeGetReward(speedUp: true);
            UIGameManager.Instance.UpdateTimeGetReward(speedUp: true);
        });
        // The two speed-ups must bring the drop to between 3.5 and 4.1 seconds from here; at the
        // normal pace about half of the 8s would still be left.
        game.Wait(3.5);
        Assert.Equal(0, Boxes(game));
        game.Wait(0.6);
        Assert.Equal((1, "5s"), (Boxes(game), game.Text("Gift/Time")));
    }

    [Fact]
    public void A_gift_box_that_drops_just_after_the_player_comes_back_survives_a_kill_in_the_next_frames()
    {
        using var game = TestGame.Start(_ => { });
        game.WaitUntil(() => game.Text("Gift/Time") == "1s");
        game.LeaveFor(TimeSpan.FromMinutes(5));
        game.WaitUntil(() => Boxes(game) == 1, seconds: 2);

        // One frame is all the game gets between the drop and the kill, so the box must already be
        // in the save by then.
        game.Step();
        game.Restart(kill: true);

        Assert.Equal(1, Boxes(game));
    }

    [Fact]
    public void A_locked_button_names_its_level_and_a_closed_gate_silences_all_but_buying()
    {
        using var game = TestGame.Start(_ => { });
        foreach (var (button, level) in new[]
                 { ("Shop", 2), ("Missions", 3), ("TimeJump", 3), ("SpeedUp", 4), ("Invest", 4), ("Wheel", 5) })
        {
            game.Click("Hud/" + button);
            Assert.Equal($"Unlocks at level {level}", game.Text("Toast"));
            Assert.Equal($"{level}", game.Text($"Hud/{button}/Lock"));
        }

        // Outlasts the toast of the last locked button, which would otherwise spoil the check that
        // the closed gate raises none.
        game.Wait(2.1);
        game.Run(() => UIGameManager.Instance.PostActionEvent(ActionEnums.ActionID.SetStateInteractUI, false) != null);
        game.Click("Hud/Shop");
        game.Click("Hud/Buy");
        Assert.False(game.IsShowing("Toast"));
        Assert.Single(game.Cars);
    }

    /// <summary>
    /// Prizes follow the campaign alone, while cash needs both flags: a campaign without cash
    /// rewards shows only the first.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void Real_rewards_show_only_to_campaign_players(bool campaign, bool paysCash, bool prizes, bool cash)
    {
        var options =
            new LaunchOptions { Services = LaunchOptions.NoServices, Campaign = campaign, CashRewards = paysCash };
        using var game = TestGame.Start(_ => { }, new TestSetup { Options = options });
        Assert.Equal((prizes, cash), (game.IsShowing("Hud/Prizes"), game.IsShowing("Hud/CashRewards")));
    }

    static int Boxes(TestGame game) =>
        game.Run(() => Stage.ActiveObjects().Count(node => node.Get<BoxBehaviour>() != null));
}
