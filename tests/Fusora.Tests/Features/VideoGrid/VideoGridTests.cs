/*
 * Checks that watching a video opens one more board slot and that the slot is still there after a
 * restart.
 */
using Fusora.Game.Board;
using Fusora.Lab.Driver;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.VideoGrid;

public class VideoGridTests
{
    [Fact]
    public void A_video_adds_a_slot_for_good()
    {
        using var game = TestGame.Start(save => save.Car(0, 0, 1));
        int slots = game.Run(() => GameManager.Instance._MaxNodeActive);

        game.Click(game.Run(() =>
        {
            var board = GameManager.Instance;
            // Slots are numbered from zero, so the current count is the index of the first closed
            // one. With 6 open slots and 4 columns, that is column 2, row 1.
            return board.GetPositionWithIndex(slots % board._Column, slots / board._Column);
        }));
        game.PayByVideo("VideoGridDialog");

        Assert.False(game.IsShowing("VideoGridDialog"));
        Assert.Equal($"1/{slots + 1}", game.Text("Driving count"));
        game.AssertConsistent();
        game.Restart();
        Assert.Equal(slots + 1, game.Run(() => GameManager.Instance._MaxNodeActive));
    }
}
