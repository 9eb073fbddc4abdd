/*
 * Checks how boxes open, what they give and how they wait for room. A box is opened by a tap, by
 * opening all at once or by the answer to an upgrade offer, and turns into a car or coins in its
 * slot. Boxes that find the board full are queued in the save and placed as slots come free.
 */
using Fusora.Game.Board;
using Fusora.Game.Boxes;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Game.Board;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Tests.Game.Boxes;

public class BoxTests
{
    [Fact]
    public void A_box_opens_on_a_tap_and_not_on_a_drag()
    {
        using var game = TestGame.Start(save => save.Box(0, 0, 3, (int)BoxId.RewardBox));

        game.DragSlot((0, 0), (1, 0));
        Assert.Equal(3, game.BoxAt(0, 0));

        game.Click(game.Slot(0, 0));
        Assert.Equal(3, game.CarAt(0, 0));
        Assert.Equal("1/6", game.Text("Driving count"));
        game.AssertConsistent();
    }

    [Fact]
    public void Plain_boxes_give_cars_or_coins_and_the_rocket_lifts_no_car_past_the_top()
    {
        using var game = BoardPlay.Start(save =>
        {
            // Nine bought slots make 15, each filled with a box. Levels alternate between 29 and
            // 30, so the rocket's extra level lifts the 29s to 30 and must leave the 30s there.
            save.Coins(0).Set(PlayerData.KeyVideoGrid, 9);
            for (int i = 0; i < 15; i++)
                save.Box(i % 4, i / 4, level: 29 + i % 2);
        });

        game.Run(() =>
        {
            PlayerData.TotalTimeRocket = 60;
            GameManager.Instance.ForceUnlockAllBoxes();
        });
        game.Wait(1.2);

        // What a box gives is left to chance, so the range is wide, but fewer than 15 cars means
        // that some box paid coins.
        Assert.InRange(game.Cars.Length, 5, 14);
        Assert.All(game.Cars, level => Assert.Equal(30, level));
        Assert.True(game.Coins() > 0);
        game.AssertConsistent();
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 6)]
    public void The_answer_to_an_upgrade_offer_opens_the_box_once(int levelsGained, int car)
    {
        using var game = BoardPlay.Start(save => save.Box(0, 0, 4, (int)BoxId.RewardBox));

        game.Run(() =>
        {
            var box = (BoxBehaviour)GameManager.Instance.GetNodeInGrid(0, 0)!;
            box.UpgradeLevel(levelsGained);
            // A second answer to the same offer must change nothing: a box of level 4 that gained
            // 2 stays a single car of level 6.
            box.UpgradeLevel(0);
        });

        Assert.Equal([car], game.Cars);
        game.AssertConsistent();
    }

    [Fact]
    public void Queued_boxes_outlast_a_restart_and_take_freed_slots_in_order()
    {
        using var game = BoardPlay.Start(save =>
            save.Car(0, 0, 3).Car(1, 0, 3).Car(2, 0, 7).Car(3, 0, 8).Car(0, 1, 9).Car(1, 1, 10));
        // The board is full, so both boxes have to queue.
        game.Run(() =>
        {
            BoxSaveManager.Instance.SaveBox(1, BoxId.RewardBox);
            BoxSaveManager.Instance.SaveBox(2, BoxId.RandomBox);
        });
        game.Restart();

        // The sale frees (2, 0) before the merge frees (0, 0), so the first box queued must land
        // in the former and the second in the latter.
        game.Drag(game.Slot(2, 0), game.SellArea);
        game.DragSlot((0, 0), (1, 0));
        game.AssertConsistent();

        Assert.Equal((1, 0), (game.Saved.GetInt("BoxId-2-0", -1), game.Saved.GetInt("BoxId-0-0", -1)));
        Assert.Equal("{\"excel\":[0]}", game.Saved.GetString("save_box_ids", ""));
    }
}
