/*
 * Leads a test player through the numbered tutorial steps and checks the overlay, the board and
 * the save at each. A step shows either a tip, closed by CloseTip, or a hole over a control,
 * pressed by ClickHighlight; between lessons PlayUntil plays the board until the next overlay
 * comes. The saved step runs one ahead: as soon as step n shows, n + 1 is saved, and many
 * assertions rest on that. Tests that begin in the middle write the step and the player level to
 * the save before the game starts.
 */
using Fusora.Features.Boosts.MoreCash;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Tutorial;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Screens.Tutorial;

public sealed class StepTutorialTests
{
    const string Tip = "Tutorial/Tip";
    const string Hole = "Tutorial/Content";

    [Fact]
    public void A_new_player_is_led_through_all_twelve_steps()
    {
        using var game = TestGame.Start();
        // The expected text is read from the running game, so the test follows the language in use
        // and not a fixed wording.
        Assert.Equal(game.Run(() => TipDefine.Tutorial_1), game.Text(Tip));
        game.Click(Tip);
        // The hole has to hold both cars, since the player drags from one slot to the other.
        AssertHoleIsOn(game, step: 2, game.Slot(0, 0), game.Slot(1, 0));

        // The press that closes the highlight already picks the car up.
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        CloseTip(game, game.Run(() => TipDefine.Tutorial_3));
        game.Click("Unlock/Close");
        ClickHighlight(game, step: 4, "Dock/Buy");
        // The level 2 car comes from the merge and the level 1 car from the purchase that the
        // highlight let through.
        Assert.Equal([1, 2], game.Cars);
        CloseTip(game, game.Run(() => TipDefine.Tutorial_5));

        PlayUntilNextStep(game, level: 2);
        ClickHighlight(game, step: 6, "Dock/Shop");
        // The shop purchase is recognised by this counter going up by exactly one, which does not
        // depend on where the car lands.
        int bought = game.Run(() => PlayerData.GetNumberBuyItemProfitCoefficient(1));
        ClickHighlight(game, step: 7, "CarShop/Car1/Buy");
        Assert.Equal(bought + 1, game.Run(() => PlayerData.GetNumberBuyItemProfitCoefficient(1)));

        PlayUntilNextStep(game, level: 3);
        CloseTip(game, game.Run(() => TipDefine.Tutorial_8));
        ClickHighlight(game, step: 9, "Features/Missions");
        int diamonds = game.Run(() => PlayerData.Diamonds);
        ClickHighlight(game, step: 10, "Rows/Claim");
        // The claimed diamonds are awaited in the save, as they need not be there right after the
        // click.
        game.WaitUntil(() => game.Saved.GetInt(PlayerData.KeyDiamonds) > diamonds);

        PlayUntilNextStep(game, level: 4);
        ClickHighlight(game, step: 11, "Dock/SpeedUp");
        ClickHighlight(game, step: 12, "SpeedUpDialog/Free");
        Assert.True(game.Run(() => PlayerData.TotalTimeSpeedUp) > 0);
        // The last highlight is gone but its dialog is still open, so the board must stay closed
        // until the dialog is closed as well.
        Assert.False(game.Run(() => GameManager.Instance.CanTouch()), "The board is open under the dialog.");
        game.Click("SpeedUpDialog/Close");
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));
        Assert.False(game.IsShowing("Tutorial"));
    }

    /// <summary>
    /// Waits long at each point where a player may stop to read. Boxes that fall meanwhile could
    /// fill the board and leave no room for the car a lesson asks for, so the test checks that one
    /// slot stays free and that both purchases succeed.
    /// </summary>
    [Fact]
    public void A_slow_reader_is_still_taught_to_buy_and_buys_both_lesson_cars()
    {
        using var game = TestGame.Start();
        double coins = game.Coins();
        game.Wait(90);
        Assert.True(game.Coins() > coins, "The laps stopped paying under the welcome tip.");
        // Ninety seconds of laps have paid coins, yet no box of either kind has come down under
        // the welcome tip.
        Assert.Equal(0, game.Boxes(premium: false) + game.Boxes(premium: true));

        game.Click(Tip);
        game.Wait(0.5);
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        CloseTip(game, game.Run(() => TipDefine.Tutorial_3));
        // The new car's popup is read slowly too; boxes fall meanwhile, but leave a slot for the lesson.
        game.Wait(90);
        Assert.Single(FreeSlots(game));
        game.Click("Unlock/Close");
        game.Wait(30);
        ClickHighlight(game, step: 4, "Dock/Buy");
        Assert.Equal([1, 2], game.Cars);
        CloseTip(game, game.Run(() => TipDefine.Tutorial_5));

        // PlayUntil tests its condition before it closes a dialog, so it stops with the level-up
        // dialog still open and the wait below happens under it.
        PlayUntil(game, () => game.IsShowing("LevelUp"));
        game.Wait(90);
        Assert.Single(FreeSlots(game));
        PlayUntilNextStep(game, level: 2);
        game.Wait(30);
        ClickHighlight(game, step: 6, "Dock/Shop");
        int bought = game.Run(() => PlayerData.GetNumberBuyItemProfitCoefficient(1));
        game.Wait(30);
        ClickHighlight(game, step: 7, "CarShop/Car1/Buy");
        Assert.Equal(bought + 1, game.Run(() => PlayerData.GetNumberBuyItemProfitCoefficient(1)));
    }

    /// <summary>
    /// The second value is what makes the step appear: a merge of the two cars, a click on a
    /// control that opens the dialog the step belongs to, or nothing when the step shows by itself.
    /// </summary>
    [Theory]
    [InlineData(TutorialSteps.Welcome, "")]
    [InlineData(TutorialSteps.Merge, "")]
    [InlineData(TutorialSteps.NewCar, "merge")]
    [InlineData(TutorialSteps.Buy, "")]
    [InlineData(TutorialSteps.Enjoy, "")]
    [InlineData(TutorialSteps.OpenShop, "")]
    [InlineData(TutorialSteps.BuyInShop, "Dock/Shop")]
    [InlineData(TutorialSteps.Gift, "")]
    [InlineData(TutorialSteps.OpenMissions, "")]
    [InlineData(TutorialSteps.ClaimMission, "Features/Missions")]
    [InlineData(TutorialSteps.OpenSpeedUp, "")]
    [InlineData(TutorialSteps.FreeSpeedUp, "Dock/SpeedUp")]
    public void Quitting_at_any_step_skips_it_and_never_leaves_the_game_stuck(int step, string opener)
    {
        using var game = TestGame.Start(save => save.TutorialStep(step).Set(PlayerData.KeyLevel, 4)
            .Car(0, 0, level: 1).Car(1, 0, level: 1));
        if (opener == "merge")
            game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        else if (opener != "")
            game.Click(opener);
        game.WaitUntil(() => game.IsShowing("Tutorial"));
        // The next step is already saved while this one shows, which is why quitting skips it.
        Assert.Equal(step + 1, SavedStep(game));

        // The step is progress, not a grant: a kill before the save's next commit shows it again.
        game.WaitForSave();
        // Waiting for the save first makes sure that the advanced step is on disk when the game is
        // killed.
        game.Restart(kill: true);
        Assert.True(SavedStep(game) > step);
        // Whatever shows can be closed by a click, and the board shows the next step of its own.
        for (int exit = 0; exit < 30; exit++)
        {
            game.Wait(0.5);
            if (game.IsShowing("Tutorial"))
                game.Click(game.IsShowing(Tip) ? Tip : Hole);
            else if (!CloseDialog(game))
                break;
        }

        Assert.False(game.IsShowing("Tutorial"));
        Assert.True(game.Run(() => GameManager.Instance.CanTouch()));
        // A working purchase is the proof that the game is not stuck, beyond the overlay being
        // gone.
        int cars = game.Cars.Length;
        game.Click("Dock/Buy");
        Assert.Equal(cars + 1, game.Cars.Length);
    }

    /// <summary>
    /// The first click lands on a slot outside the hole and must buy nothing. The click in the hole
    /// buys one car, and the click on the tip that follows must not run the purchase again, so
    /// there is still exactly one car.
    /// </summary>
    [Fact]
    public void A_click_beside_the_hole_does_nothing_and_a_tip_has_no_action_left_over()
    {
        using var game = TestGame.Start(save => save.TutorialStep(TutorialSteps.Buy));
        game.Click(game.Slot(0, 0));
        Assert.Empty(game.Cars);

        game.Click(Hole);
        game.Click(Tip);
        Assert.Equal([1], game.Cars);
    }

    [Fact]
    public void The_shop_step_scrolls_its_row_into_view()
    {
        // With 20 levels unlocked the shop list is long, and the row of the first car has to be
        // brought into view before it can be pressed.
        using var game = TestGame.Start(save => save
            .TutorialStep(TutorialSteps.BuyInShop).Set(PlayerData.KeyLevel, 2).Set(PlayerData.KeyLevelUnlocked, 20));
        game.Click("Dock/Shop");
        ClickHighlight(game, step: 7, "CarShop/Car1/Buy");
        Assert.True(game.CanClick(game.Find("CarShop/Car1/Buy")));
    }

    [Fact]
    public void A_highlight_whose_control_is_gone_closes_at_any_click()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyLevel, 3));
        // Claims the mission ahead of time, so that the claim step set below finds no button to
        // light. A click outside the hole, which otherwise does nothing, must then close the
        // overlay.
        game.Click("Features/Missions");
        game.Click("Rows/Claim");
        game.Wait(2);
        game.Click("Close");

        game.Run(() => PlayerData._TutorialStep = TutorialSteps.ClaimMission);
        game.Click("Features/Missions");
        game.Click("Tutorial/Outside");
        Assert.False(game.IsShowing("Tutorial"));
    }

    [Fact]
    public void A_level_up_waits_for_a_tip_and_holds_the_next_step_back()
    {
        using var game = TestGame.Start(save => save.TutorialStep(TutorialSteps.Enjoy));
        game.Run(() => GameActionManager.Instance.LevelUp());
        game.Wait(1);
        Assert.False(game.IsShowing("LevelUp"));

        game.Click(Tip);
        game.Wait(1);
        // The save still says OpenShop and not one more, so the shop step has not been shown yet;
        // it comes only after the level-up dialog is closed.
        Assert.Equal(TutorialSteps.OpenShop, SavedStep(game));
        game.Click("LevelUp/Close");
        ClickHighlight(game, step: 6, "Dock/Shop");
    }

    [Fact]
    public void A_dialog_that_opens_by_itself_is_not_left_under_the_overlay()
    {
        using var game = TestGame.Start(save => save.TutorialStep(TutorialSteps.Buy));
        // Opens the dialog over the Buy highlight. Once it is closed, the tip after the purchase
        // step shows although Dock/Buy was never pressed, so the highlight gave way to the dialog.
        game.Run(() => MoreCashManager.Instance.EnableHud());
        game.Click("Close");
        CloseTip(game, game.Run(() => TipDefine.Tutorial_5));
    }

    [Fact]
    public void An_extra_tip_is_shown_once_where_it_was_put()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() =>
        {
            var tutorial = UITutorialManager.Instance;
            Assert.True(tutorial.NeedShowExtraTip("Spot"));
            tutorial.ShowTutorial("Spot", Highlights.CoinCar, null);
            // The position is set after the tip is shown, and two frames pass before the hole is
            // measured at that point.
            tutorial.SetPosDelay(Highlights.CoinCar, new(2, -3));
        });
        game.Step(2);
        Assert.True(game.Find(Hole).Rect.WorldBounds.Contains(new(2, -3)));

        game.WaitForSave();
        game.Restart(kill: true);
        Assert.False(game.Run(() => UITutorialManager.Instance.NeedShowExtraTip("Spot")));
    }

    /// <summary>
    /// The shop lesson is already behind this player. With a campaign, closing the shop lights the
    /// prizes, and after a restart closing it again must not; without a campaign the test ends at
    /// the first check.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Closing_the_shop_after_its_lesson_shows_a_campaigns_player_the_prizes_once(bool campaign, bool shown)
    {
        var setup = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Campaign = campaign } };
        using var game = TestGame.Start(
            save => save.TutorialStep(TutorialSteps.Gift).Set(PlayerData.KeyLevel, 2), setup);
        game.Click("Dock/Shop");
        game.Click("CarShop/Close");
        game.Wait(0.5);
        Assert.Equal(shown, game.IsShowing("Tutorial"));
        if (!shown)
            return;

        var prizes = TestGame.CenterOf(game.Find("Hud/Prizes"));
        Assert.True(game.Find(Hole).Rect.WorldBounds.Contains(prizes));
        game.Click(prizes);
        Assert.True(game.IsShowing("PrizeScreen"));
        // The prizes highlight is not one of the numbered steps, so the saved step stays as it
        // was.
        Assert.Equal(TutorialSteps.Gift, SavedStep(game));
        game.Restart(kill: true);
        game.Click("Dock/Shop");
        game.Click("CarShop/Close");
        game.Wait(0.5);
        Assert.False(game.IsShowing("Tutorial"));
    }

    /// <summary>
    /// Copies the cells into an array on the game's side, so the test does not enumerate a
    /// collection that the game goes on changing.
    /// </summary>
    static IReadOnlyList<Cell> FreeSlots(TestGame game) => game.Run(() => GameManager.Instance.FreeCells.ToArray());

    static int SavedStep(TestGame game) => game.Saved.GetInt(PlayerData.KeyTutorialStep);

    /// <summary>
    /// Compares the text before closing, so a wrong tip fails here and is not clicked away
    /// unnoticed.
    /// </summary>
    static void CloseTip(TestGame game, string text)
    {
        game.WaitUntil(() => game.IsShowing(Tip));
        Assert.Equal(text, game.Text(Tip));
        game.Click(Tip);
    }

    /// <summary>
    /// Clicks the control's centre and not the hole's, after checking that the hole lies over it,
    /// so the press reaches what a player would aim at.
    /// </summary>
    static void ClickHighlight(TestGame game, int step, string control)
    {
        game.Wait(0.5);
        var point = TestGame.CenterOf(game.Find(control));
        AssertHoleIsOn(game, step, point);
        game.Click(point);
    }

    static void AssertHoleIsOn(TestGame game, int step, params Vector2[] points)
    {
        game.Wait(0.5);
        // For step 4 the save must hold 5.
        Assert.Equal(step + 1, SavedStep(game));
        Assert.All(points, point => Assert.True(game.Find(Hole).Rect.WorldBounds.Contains(point)));
    }

    /// <summary>
    /// Closes the first button named Close that can really be clicked, one dialog a call, skipping
    /// those covered by something else. False tells the callers that no dialog is in the way.
    /// </summary>
    static bool CloseDialog(TestGame game)
    {
        if (game.FindAll("Close").FirstOrDefault(game.CanClick) is not { } close)
            return false;

        game.Click(TestGame.CenterOf(close));
        return true;
    }

    /// <summary>Opens boxes, merges and buys until the overlay shows, which must be at that player level.</summary>
    static void PlayUntilNextStep(TestGame game, int level)
    {
        PlayUntil(game, () => game.IsShowing("Tutorial"));
        Assert.Equal(level, game.Saved.GetInt(PlayerData.KeyLevel));
    }

    /// <summary>Closes whatever dialog shows and plays on, until the condition holds.</summary>
    static void PlayUntil(TestGame game, Func<bool> condition)
    {
        const int MostTurns = 1000;

        // The condition is checked before each turn, and once more after the loop so that running
        // out of turns fails the test.
        for (int turn = 0; turn < MostTurns && !condition(); turn++)
        {
            if (!CloseDialog(game))
                PlayOneTurn(game);
            game.Wait(0.7);
        }

        Assert.True(condition());
    }

    /// <summary>
    /// Makes one move, in order of preference: open a box, merge a pair, buy a car. Boxes and
    /// merges come first because they need no coins. When none is possible it does nothing, and the
    /// wait in PlayUntil lets the laps go on.
    /// </summary>
    static void PlayOneTurn(TestGame game)
    {
        // A position at or beyond the screen's width means that there is no box to open.
        var box = game.Run(() => GameManager.Instance.GetPositionBusyItemNode());
        if (box.X < Screen.Width)
            game.Click(box);
        else if (game.Run(() => GameManager.Instance.GetRandomFreeToUseItemNode()) is [var from, var to])
            game.Drag(from, to);
        else if (game.IsShowing("Dock/Buy"))
            game.Click(TestGame.CenterOf(game.Find("Dock/Buy")));
    }
}
