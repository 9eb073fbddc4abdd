using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Tutorial;

namespace Fusora.Lab.Gallery;

/// <summary>
/// The popups of a merge that makes a new car and a level, as they come in play, as a kill leaves them owed for the
/// next start, and a level gained under another level's popup.
/// </summary>
sealed class ProgressShots : IShots
{
    public void Take(Album album)
    {
        Merged(album);
        OwedAtStart(album);
        LevelUnderLevel(album);
    }

    // One merge short of level 2, which opens the shop and its lesson: the new car first, then the level, then the lesson.
    static void Merged(Album album)
    {
        using var game = MergeReady(album);
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.WaitUntil(() => game.IsShowing("Unlock"), seconds: 3);
        album.Snap(game, "merge-new-car");
        game.Click("Unlock/Close");
        game.WaitUntil(() => game.IsShowing("LevelUp"), seconds: 3);
        album.Snap(game, "merge-level-up");
        game.Click("LevelUp/Close");
        album.Snap(game, "merge-shop-lesson", settle: 1);
    }

    // Killed as the new car's popup pops in: the next start owes both, and shows them in the same order.
    static void OwedAtStart(Album album)
    {
        using var game = MergeReady(album);
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.WaitUntil(() => game.IsShowing("Unlock"), seconds: 3);
        game.Step();
        game.Restart(kill: true);
        album.Snap(game, "owed-new-car");
        game.Click("Unlock/Close");
        game.WaitUntil(() => game.IsShowing("LevelUp"), seconds: 3);
        album.Snap(game, "owed-level-up");
    }

    static void LevelUnderLevel(Album album)
    {
        using var game = album.Start(save => save.Car(0, 0, 1));
        game.Run(() => GameActionManager.Instance.LevelUp());
        game.Wait(0.5);
        game.Run(() => GameActionManager.Instance.LevelUp());
        game.Click("LevelUp/Close");
        album.Snap(game, "level-up-next");
    }

    static TestGame MergeReady(Album album) => album.Start(save => save.TutorialStep(TutorialSteps.OpenShop)
        .Set(PlayerData.KeyExp, 6).Car(0, 0, 1).Car(1, 0, 1).Car(2, 0, 1));
}
