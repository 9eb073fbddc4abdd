/*
 * Plays the board the way a player does, pressing, moving and releasing over slots and the sell
 * area, then checks where the cars end up and what a save keeps. Each test starts its own game,
 * mostly through BoardPlay, so none depends on another. AssertConsistent waits for the board to
 * come to rest before it looks for faults, so reads after it see finished merges. Tests that need
 * a merge still running act straight after the drop or wait a fixed time instead.
 */
using Fusora.Game.Board;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Board;

public class DragTests
{
    /// <summary>
    /// Equal levels merge on the target and empty the held car's slot (3 and 3 give null and 4);
    /// unequal ones swap (3 and 5 give 5 and 3). Level 30 is the top, so two of them stay two cars.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null, 4)]
    [InlineData(29, 29, null, 30)]
    [InlineData(3, 5, 5, 3)]
    [InlineData(30, 30, 30, 30)]
    public void A_car_dropped_on_another_merges_or_swaps_and_stays_so(int held, int target, int? left, int right)
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, held).Car(1, 0, target));

        game.DragSlot((0, 0), (1, 0));
        game.AssertConsistent();
        game.Restart();

        Assert.Equal((left, right), (game.CarAt(0, 0), game.CarAt(1, 0)));
        game.AssertConsistent();
    }

    [Fact]
    public void A_car_let_go_anywhere_on_a_slot_lands_on_it()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 2));

        // The offsets reach 0.8 from the centre on both axes. The first drag only drops off
        // centre, the second also grabs off centre, so picking up and landing are both covered.
        foreach (var corner in new Vector2[] { new(-0.8f, -0.8f), new(0.8f, 0.8f), new(-0.8f, 0.8f), new(0.8f, -0.8f) })
        {
            game.Drag(game.Slot(0, 0), game.Slot(1, 1) + corner);
            Assert.Equal(2, game.CarAt(1, 1));
            game.Drag(game.Slot(1, 1) + corner, game.Slot(0, 0) + corner);
            Assert.Equal(2, game.CarAt(0, 0));
        }
        game.AssertConsistent();
    }

    [Fact]
    public void A_car_goes_back_from_a_box_the_extra_slot_and_the_road()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 2).Box(1, 0, 2));

        // In turn: a slot taken by a box, the extra slot that follows the six live ones, a place
        // beyond it, and a row outside the grid. The car has to be back at (0, 0) each time, or
        // the next drag would pick up nothing.
        foreach (var refused in new[] { (1, 0), (2, 1), (3, 1), (0, -2) })
        {
            game.DragSlot((0, 0), refused);
            game.AssertConsistent();
            Assert.Equal(game.Slot(0, 0), game.Find("Car").Position);
        }
    }

    [Fact]
    public void A_sale_pays_a_hundredth_of_the_price_and_survives_a_kill()
    {
        using var game = BoardPlay.Start(save => save.Coins(0).Car(0, 0, 2));
        double before = game.Coins();
        // The row's price as a plain number, which the sale is measured against: a price of 5000
        // has to pay 50, give or take one coin.
        double price = game.Run(() => Price(GameManager.Instance.GetItemNode(2)));

        game.Drag(game.Slot(0, 0), game.SellArea);
        game.AssertConsistent();
        game.Restart(kill: true);

        Assert.Empty(game.Cars);
        Assert.Equal(price / 100, game.Coins() - before, tolerance: 1);
    }

    [Fact]
    public void A_release_under_a_dialog_puts_the_car_back_and_sells_nothing()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 2));
        game.Press(game.Slot(0, 0));
        game.MoveTo(game.SellArea);
        Assert.True(game.IsShowing("Sell"));

        // The touch lock stands in for a dialog that opens while the car is held over the sell
        // area. The release has to come before touch is enabled again, or it would be an ordinary
        // sale.
        game.Run(() => GameManager.Instance.DisableTouch());
        game.Release(game.SellArea);
        game.Run(() => GameManager.Instance.EnableTouch());
        game.AssertConsistent();

        Assert.False(game.IsShowing("Sell"));
        Assert.Equal(game.Slot(0, 0), game.Find("Car").Position);
    }

    // During the merge, yet past the save's gather: a merge is progress, not a grant, so a kill before the save's
    // next commit may take it back whole, as it would this car, which is given here without its price.
    [Theory]
    [InlineData(0.25)]
    [InlineData(1)]
    public void A_kill_during_or_after_a_merge_keeps_its_result_and_the_car_bought_meanwhile(double seconds)
    {
        // Six cars fill all six slots, so the level 1 car only fits once the drop has emptied (0,
        // 0). The two 3s become a 4, and with the new car the count is six again.
        using var game = BoardPlay.Start(save =>
            save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 7).Car(3, 0, 8).Car(0, 1, 9).Car(1, 1, 10));

        game.DragSlot((0, 0), (1, 0));
        game.Run(() => GameManager.Instance.SetItemReward(1));
        game.Wait(seconds);
        game.Restart(kill: true);

        Assert.Equal([1, 4, 7, 8, 9, 10], game.Cars);
        Assert.Equal("6/6", game.Text("Driving count"));
    }

    [Fact]
    public void Closing_the_window_in_mid_merge_still_gives_the_experience()
    {
        // Starts without BoardPlay, which would mark every car as known: here level 2 has to be a
        // new best car, worth 3 experience.
        using var game = TestGame.Start(save => save.Car(0, 0, 1).Car(1, 0, 1));

        game.DragSlot((0, 0), (1, 0));
        game.Restart();

        Assert.Equal((2, 3), game.Run(() => (PlayerData.LastLevelUnlocked, PlayerData.Exp)));
    }

    [Fact]
    public void Auto_merge_works_through_every_pair_but_the_held_car()
    {
        // With one 3 held, five are left to auto-merge: two pairs make two 4s, those make a 5, and
        // the odd 3 stays. With the held car that gives 3, 3 and 5.
        using var game = BoardPlay.Start(save =>
            save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 3).Car(3, 0, 3).Car(0, 1, 3).Car(1, 1, 3));

        game.Press(game.Slot(0, 0));
        game.Run(() => GameManager.Instance.StartAutoMerge());
        game.Wait(1.5);
        game.Release(game.Slot(0, 0));

        Assert.Equal([3, 3, 5], game.Cars);
        game.AssertConsistent();
    }

    [Fact]
    public void Auto_merge_leaves_the_cars_of_a_merge_by_hand_alone()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 3));

        game.DragSlot((0, 0), (1, 0));
        // Starts while the merge by hand is still running. The third 3 then has no free partner,
        // so it must remain beside the new 4.
        game.Run(() => GameManager.Instance.StartAutoMerge());
        game.Wait(1.5);

        Assert.Equal([3, 4], game.Cars);
        game.AssertConsistent();
    }

    [Fact]
    public void A_car_that_auto_merge_is_raising_takes_no_drop()
    {
        using var game = BoardPlay.Start(save => save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 3));
        // The car is picked up before auto-merge starts, which leaves only (0, 0) and (1, 0) to
        // pair. The release then falls on a slot whose car is being raised, so the held 3 must
        // return to (2, 0).
        game.Press(game.Slot(2, 0));
        game.MoveTo(game.Slot(0, 0));

        game.Run(() => GameManager.Instance.StartAutoMerge());
        game.Release(game.Slot(0, 0));
        game.Wait(1.5);

        Assert.Equal((4, 3), (game.CarAt(0, 0), game.CarAt(2, 0)));
        game.AssertConsistent();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Frantic_play_beside_auto_merge_and_a_growing_board_leaves_everything_in_step(int seed)
    {
        // The seed drives both the game and the test's own choices, so a failing run can be
        // repeated.
        using var game = BoardPlay.Start(_ => { }, new TestSetup { Seed = seed });
        var random = new Random(seed);
        // One target in twelve is the sell area. The rest are spread over a 4 by 4 grid, which
        // includes places where the board has no slot yet.
        Vector2 Anywhere() => random.Next(12) == 0 ? game.SellArea : game.Slot(random.Next(4), random.Next(4));

        for (int turn = 1; turn <= 1200; turn++)
        {
            int choice = random.Next(7);
            game.Press(game.Slot(random.Next(4), random.Next(4)));
            // Interferes between press and release, so rewards and auto-merge arrive while a car
            // may be in the player's hand.
            game.Run(() => Interfere(choice));
            game.Step(random.Next(8));
            if (random.Next(4) > 0)
                game.MoveTo(Anywhere());
            // Releases wherever the pointer is, so in the one turn in four without a move the car
            // is dropped where it was pressed.
            game.Release(Pointer.Position);
            if (turn % 150 != 0)
                continue;

            // Runs every 150 turns, eight times in all, and lets the board settle before it grows.
            // The slots go from 6 to 14 over the run.
            game.AssertConsistent();
            game.Run(AddSlot);
        }
    }

    /// <summary>
    /// Units are powers of a thousand: 2.5 with unit 1 is 2500.
    /// </summary>
    static double Price(ItemNodeData row) => row.Prices * Math.Pow(1000, row.PricesUnit);

    /// <summary>
    /// Choices 0 to 2 give a car of level 1 to 3, 3 gives a box, 4 starts auto-merge, and 5 and 6
    /// leave the board alone.
    /// </summary>
    static void Interfere(int choice)
    {
        var board = GameManager.Instance;

        // Held down, so that no level-up popup ends the play.
        PlayerData.Exp = 0;
        if (choice < 3)
            board.SetItemReward(choice + 1);
        else if (choice == 3)
            board.SetRandomTouchBoxReward();
        else if (choice == 4)
            board.StartAutoMerge();
    }

    /// <summary>
    /// Keeps to this order: the saved count of bought slots goes up, the board grows, and the free
    /// list is refreshed last, once the slot is there.
    /// </summary>
    static void AddSlot()
    {
        PlayerData.SaveVideoGrid(PlayerData.LoadVideoGrid() + 1);
        GameManager.Instance.InstanceBase(GameManager.GrowthByVideo);
        GameManager.Instance.UpdateFreeList();
    }
}
