/*
 * Plays through the cash-reward screen as a player does: opening it, moving between its games and
 * the withdraw panel, losing the service, winning and withdrawing. Start runs a game against the
 * real reward service, while FlakyNetwork counts requests and injects faults, so the tests can
 * check both what is on screen and what was asked of the service. Where exact sums matter, Paying
 * fixes the prizes. Several tests also check that the board can be touched again once the screen
 * has closed.
 */
using System.Text.Json.Nodes;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Services.Rewards;
using static Fusora.Tests.Rewards.CashGame;
using static Fusora.Tests.Rewards.FlakyNetwork;
using static Fusora.Tests.Rewards.Lottery.RiggedService;

namespace Fusora.Tests.Rewards.CashScreen;

public sealed class CashScreenTests
{
    [Fact]
    public void Back_leads_from_the_withdraw_panel_to_the_games_and_then_to_the_board()
    {
        var network = new FlakyNetwork();
        using var game = Start(network).OpenCashScreen();
        Assert.True(game.IsShowing("Head/PlayMoney"));
        game.Click("cash_info");
        Assert.False(game.IsShowing("Cover"));
        game.Click("Head/back");
        // The first Back only uncovers the games, so the board must still be blocked; it comes
        // free when the whole screen closes.
        Assert.Equal((true, false), (game.IsShowing("Cover"), IsBoardFree(game)));
        Leave(game);
        Assert.True(IsBoardFree(game));

        game.OpenCashScreen();
        // A second opening fetches the goods again but makes no second lottery request, and it is
        // recorded as another entry.
        Assert.Equal((2, 1), (network.Count("GET goods"), network.Count("POST lottery")));
        Assert.Equal(2, game.Statistics("lottery_sdk_enter").Length);
    }

    [Fact]
    public void An_entrance_opens_its_side_of_the_withdraw_panel_at_every_opening()
    {
        using var game = Start().AwaitCashClient();
        game.Run(() => WindfallUI.Instance.ShowCashUI(null));
        game.WaitUntil(() => game.IsShowing("CashSide"));
        Assert.False(game.IsShowing("token_info") || game.IsShowing("Cover"));
        Leave(game);

        // The first opening showed the cash side alone. Opening by the other entrance in the same
        // game proves that the earlier choice doesn't stick.
        game.Run(() => WindfallUI.Instance.ShowTokenAndCashUI(null));
        game.WaitUntil(() => game.IsShowing("TokenSide"));
        Assert.True(game.IsShowing("token_info") && game.IsShowing("cash_info"));
    }

    [Fact]
    public void Before_the_client_is_valid_Cancel_returns_to_the_board_and_the_next_opening_starts_over()
    {
        var network = new FlakyNetwork();
        // With the currency request failing, the client can't become valid, so the opening ends in
        // the error panel.
        network.Set("GET currency", Fault.Down);
        using var game = Start(network);
        Open();
        game.WaitUntil(() => game.Texts.Contains("Failed"), seconds: 4);
        game.Click("ErrorPanel/Cancel");
        game.WaitUntil(() => !game.IsShowing("Windfall"));
        Assert.True(IsBoardFree(game));

        Open();
        // The fault is still on, so this opening has to fail by itself. It is lifted only
        // afterwards, which makes Retry the step that succeeds.
        game.WaitUntil(() => game.IsShowing("ErrorPanel"), seconds: 1);
        network.Set("GET currency", Fault.None);
        game.Click("ErrorPanel/Retry");
        game.WaitUntil(() => game.IsShowing("Goal") && !game.IsShowing("LoadingDialog"));

        void Open() => game.Run(() => WindfallUI.Instance.Show(GameManager.Instance.EnableTouch));
    }

    [Fact]
    public void After_a_first_minute_without_the_service_a_tap_signs_in_and_opens_the_screen()
    {
        const string NoConnection = "No connection. Please try again.";
        var network = new FlakyNetwork();
        var setup = TestGame.CashRewards with { Http = network, ServicesDown = true };
        using var game = TestGame.Start(_ => { }, setup);
        // Coarse frames get through the minute in 240 steps; the usual rate is back before the
        // tap, whose timing is checked more closely.
        game.FrameSeconds = 0.25;
        game.Wait(60);
        game.FrameSeconds = 1 / 60.0;
        // The first minute makes ten sign-in attempts. The tap below adds the eleventh and ten
        // further seconds add none, so nothing keeps retrying in the background; the tap after the
        // services start is the twelfth.
        Assert.Equal(10, network.Count("POST secret"));

        // Still down: the tap tries once, and says so.
        game.Click("CashRewards");
        game.WaitUntil(() => game.IsShowing("Toast"), seconds: 2);
        Assert.Equal((NoConnection, false, true), (game.Text("Toast"), game.IsShowing("Windfall"), IsBoardFree(game)));
        game.Wait(10);
        Assert.Equal(11, network.Count("POST secret"));

        game.StartServices();
        game.Click("CashRewards");
        Assert.True(game.IsShowing("LoadingDialog"));
        game.WaitUntil(() => game.IsShowing("Windfall") && !game.IsShowing("LoadingDialog"), seconds: 5);
        Assert.Equal(12, network.Count("POST secret"));
        game.Scratch();
        game.CollectPrize();
        // The prizes aren't fixed in this test, so it can only check that some cash arrived.
        Assert.NotEqual("$ 0", game.Text("cash_info"));
    }

    [Fact]
    public void A_service_restarted_between_two_visits_serves_the_second()
    {
        var network = new FlakyNetwork();
        using var game = Start(network, Paying("scratch", Prize.Cash(3))).OpenCashScreen();
        Leave(game);
        game.StartServices();

        game.Click("CashRewards");
        // Gives the loading dialog time to appear; otherwise the wait below could pass before
        // loading had begun.
        game.Wait(0.3);
        game.WaitUntil(() => !game.IsShowing("LoadingDialog"), seconds: 5);
        Assert.False(game.IsShowing("ErrorPanel"));
        game.Scratch();
        game.CollectPrize();
        Assert.Equal("$ 3", game.Text("cash_info"));
        // One sign-in for the first visit and one for the second: the client has to sign in again
        // to the restarted service.
        Assert.Equal(2, network.Count("POST secret"));
    }

    [Fact]
    public void The_services_currency_is_never_read_as_markup()
    {
        // Rich text would take this as a size tag, hiding it and enlarging the text after it.
        const string Currency = "<size=900>";
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 10), TestGame.CashRewards);
        game.AwaitCashClient();
        game.Run(() => WindfallManager.Instance.UpdateUserAsset(new JsonObject { ["currency"] = Currency }));

        game.Click("Features/Missions");
        game.Click("AchievementTab");
        AssertLiteral();
        game.Click("MissionDialog/Close");
        game.Click("Features/Wheel");
        AssertLiteral();
        game.Click("WheelDialog/Close");
        game.OpenCashGame(TestGame.WheelTab);
        AssertLiteral();

        void AssertLiteral()
        {
            game.Wait(0.5);
            var showing = game.Labels.Where(label => label.Text.Contains(Currency));
            // Expecting exactly one false also catches a screen where no label shows the currency,
            // since the list would then be empty.
            Assert.Equal([false], showing.Select(label => label.Markup).Distinct());
        }
    }

    [Fact]
    public void A_campaign_player_scratches_spins_both_games_and_withdraws_the_winnings()
    {
        // Fixed prizes make the sums exact: 3 from scratching and 1 from the wheel give $ 4, and
        // the slots give 3,000 tokens.
        var plan = PrizePlan.Standard.With(
            Paying("scratch", Prize.Cash(3)), Paying("wheel1x", Prize.Cash(1)), Paying("slot", Prize.Tokens(3000)));
        using var game = Start(null, plan).OpenCashScreen();

        game.Scratch();
        game.CollectPrize();
        Assert.Equal("$ 3", game.Text("cash_info"));
        game.Click(TestGame.WheelTab);
        game.Spin();
        Assert.Equal((1m, 0m), CollectPrize(game));
        game.Click(TestGame.SlotsTab);
        game.Spin();
        Assert.Equal((0m, 3000m), CollectPrize(game));
        Assert.Equal(("$ 4", "3,000"), (game.Text("cash_info"), game.Text("token_info")));

        game.Click("cash_info");
        // $ 4 isn't enough to withdraw. The second wheel spin below brings the cash to $ 5, and
        // then the same button is used.
        Assert.False(game.Find("withdraw_enter").Require<Button>().Interactable);
        game.Click("Head/back");

        game.Click(TestGame.WheelTab);
        game.Spin();
        CollectPrize(game);
        game.Click("cash_info");
        game.Click("withdraw_enter");
        game.FillWithdrawForm();
        game.Click("submit");
        game.WaitUntil(() => !game.IsShowing("WithdrawForm") && !game.IsShowing("LoadingDialog"));
        Assert.Equal("$ 0", game.Text("cash_info"));
        // TrueBalances restarts the game first, so this shows that the service itself took the
        // cash and left the tokens, not just the client's display.
        Assert.Equal((0f, 3000f), game.TrueBalances());
    }

    static bool IsBoardFree(TestGame game) => game.Run(() => GameManager.Instance.CanTouch());

    /// <summary>
    /// One Back closes the screen from the games, or from a withdraw panel that an entrance opened
    /// directly. A panel reached through cash_info needs its own Back first.
    /// </summary>
    static void Leave(TestGame game)
    {
        game.Click("Head/back");
        game.WaitUntil(() => !game.IsShowing("Windfall"));
    }
}
