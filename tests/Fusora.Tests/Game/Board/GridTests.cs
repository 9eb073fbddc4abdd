/*
 * Checks how the board is laid out and filled when a game starts: the first cars, the number of
 * slots, the place of the extra slot, and what is made of a damaged save. The slots fill rows of
 * four, six of them at first, and bought ones are added behind. The tests write the save, start
 * the game and read the result.
 */
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Board;

public class GridTests
{
    [Fact]
    public void A_new_game_gets_its_two_driving_cars_once()
    {
        using var game = TestGame.Start();
        game.Restart();

        Assert.Equal([1, 1], game.Cars);
        Assert.Equal((1, 1), (game.CarAt(0, 0), game.CarAt(1, 0)));
        Assert.Equal("2/6", game.Text("Driving count"));
    }

    /// <summary>
    /// The extra slot's index is 6 plus the bought ones, in rows of four: with 8 bought it is 14,
    /// so x is 14 % 4 = 2 and y is 14 / 4 = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(6, 0, 3)]
    [InlineData(8, 2, 3)]
    public void The_extra_slot_follows_the_last_live_one_and_stays_on_the_lot(int bought, int x, int y)
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyVideoGrid, bought));

        Assert.Equal(6 + bought, game.FindAll("Slots/Slot").Count());
        Assert.Equal(game.Slot(x, y), game.Find("Extra slot").Position);
        Assert.True(game.Slot(x, y).Y >= Screen.PictureToWorld(0, 1449).Y);
    }

    [Fact]
    public void The_board_stops_growing_at_fifteen_slots()
    {
        // Six and twelve would make 18, so this goes past the limit rather than just up to it.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyVideoGrid, 12));

        Assert.Equal("0/15", game.Text("Driving count"));
        Assert.False(game.IsShowing("Extra slot"));
    }

    [Fact]
    public void A_damaged_save_starts_and_its_cars_still_merge()
    {
        using var game = BoardPlay.Start(save => save
            .Car(0, 0, 4)
            .Set("ItemStatic-1-0", 4)
            .Set("ItemStatic-2-0", 99).Set("ItemMoving-2-0", 5)
            .Box(3, 0, 2, kind: 17)
            .Car(3, 3, 9)
            .Set("save_box_ids", "{\"excel\": [0, "));

        game.DragSlot((0, 0), (1, 0));
        game.AssertConsistent();

        // The two 4s merged and the car of level 99 was dropped.
        Assert.Equal([5], game.Cars);
        Assert.Equal(2, game.BoxAt(3, 0));
        // A board of six has no slot at (3, 3), so that car is not in play, yet its entry must
        // stay in the save.
        Assert.Equal(9, game.Saved.GetInt("ItemStatic-3-3", 0));
    }

    [Fact]
    public void The_guides_are_pointed_at_the_first_pair_and_the_first_box()
    {
        using var game = BoardPlay.Start(save =>
            save.Car(0, 0, 30).Car(1, 0, 30).Car(2, 0, 2).Car(0, 1, 2).Box(3, 0, 2));

        var pair = game.Run(() => GameManager.Instance.GetMergeItem(out var start, out var end)
            ? (start.GetPosition(), end.GetPosition())
            : default);

        // The pair of 30s comes first but cannot merge, so the guide must pass over it to the two
        // 2s.
        Assert.Equal((game.Slot(2, 0), game.Slot(0, 1)), pair);
        Assert.Equal(
            [game.Slot(0, 0), game.Slot(1, 0)], game.Run(() => GameManager.Instance.GetRandomFreeToUseItemNode()));
        Assert.Equal(game.Slot(3, 0), game.Run(() => GameManager.Instance.GetPositionBusyItemNode()));
    }
}
