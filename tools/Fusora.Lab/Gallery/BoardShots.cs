/*
 * Fills a board with nine cars and three boxes, then carries one car onto its equal to snap the
 * drag and the merge.
 */
using Fusora.Game.Player;
using Fusora.Game.Track;

namespace Fusora.Lab.Gallery;

sealed class BoardShots : IShots
{
    public void Take(Album album)
    {
        // Placed four to a row, so indices 4 and 5 are the level 4 pair on slots (0, 1) and (1, 1)
        // that is merged below.
        int[] cars = [7, 6, 5, 12, 4, 4, 18, 4, 2];
        using var game = album.Start(save =>
        {
            save.Set(PlayerData.KeyVideoGrid, 8).Box(1, 2, 2).Box(2, 2, 16, kind: 1).Box(0, 3, 3, kind: 2);
            for (int i = 0; i < cars.Length; i++)
                save.Car(i % 4, i / 4, cars[i]);
        });
        album.Snap(game, "board", settle: 2);

        game.Press(game.Slot(0, 1));
        game.MoveTo(game.Slot(1, 1) + new Vector2(-0.7f, -0.6f));
        album.Snap(game, "board-drag");

        game.Release(game.Slot(1, 1));
        game.Run(() => GameMovingManager.Instance.OnSpeedUp(true));
        album.Snap(game, "board-merge", settle: 0.6);
    }
}
