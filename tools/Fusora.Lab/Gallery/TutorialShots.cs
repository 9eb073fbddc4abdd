/*
 * Plays the lessons by clicks and drags and takes a picture at each stage, then shows guides and
 * the developer panel by direct calls into the game. Each scenario starts its own game from its
 * own save and disposes of it at the end, so none relies on another's progress. Within a scenario
 * the clicks are a chain: one left out leaves the later ones facing the wrong step.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Developer;
using Fusora.Screens.Guides;
using Fusora.Screens.Tutorial;

namespace Fusora.Lab.Gallery;

/// <summary>Both tutorials, the guides and the developer panel.</summary>
sealed class TutorialShots : IShots
{
    /// <summary>
    /// Clicked where a lesson goes on through the spot it points at; the other steps go on through
    /// Tutorial/Tip.
    /// </summary>
    const string Hole = "Tutorial/Content";

    public void Take(Album album)
    {
        FirstSteps(album);
        KilledAtTheFirstNewCar(album);
        LaterSteps(album);
        EachGuide(album);
        Script(album);
        DeveloperPanel(album);
    }

    /// <summary>
    /// The setup places no cars, so the drag relies on slots (0, 0) and (1, 0) holding a pair by
    /// the time the second picture has settled. The tip is clicked before the new car's popup is
    /// closed.
    /// </summary>
    static void FirstSteps(Album album)
    {
        using var game = album.Start(save => save.TutorialStep(TutorialSteps.Welcome));
        album.Snap(game, "tutorial-01");
        game.Click("Tutorial/Tip");
        album.Snap(game, "tutorial-02", settle: 1);
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        album.Snap(game, "tutorial-03", settle: 1.5);
        game.Click("Tutorial/Tip");
        game.Click("Unlock/Close");
        album.Snap(game, "tutorial-04");
        game.Click(Hole);
        album.Snap(game, "tutorial-05");
    }

    // A kill as the first merge's car pops in: the next start shows its popup once, and the lesson goes on.
    static void KilledAtTheFirstNewCar(Album album)
    {
        using var game = album.Start(save => save.TutorialStep(TutorialSteps.Welcome));
        game.Click("Tutorial/Tip");
        // Stands in for the settling time that the second picture gives FirstSteps before the same
        // drag.
        game.Wait(1);
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.WaitUntil(() => game.IsShowing("Unlock"), seconds: 3);
        // One step past the popup's first showing, so the kill comes while it is up and nobody has
        // closed it.
        game.Step();
        game.Restart(kill: true);
        album.Snap(game, "tutorial-owed-01", settle: 1.5);
        game.Click("Tutorial/Tip");
        album.Snap(game, "tutorial-owed-02");
        game.Click("Unlock/Close");
        album.Snap(game, "tutorial-owed-03");
    }

    /// <summary>
    /// Starts at the shop lesson with two level 4 cars on the board and goes on in one game to the
    /// last tutorial step, then adds a highlight and three guides that are asked for directly.
    /// </summary>
    static void LaterSteps(Album album)
    {
        var campaign = new TestSetup { Options = new() { Services = LaunchOptions.NoServices, Campaign = true } };
        using var game = album.Start(
            save => save.TutorialStep(TutorialSteps.OpenShop).Set(PlayerData.KeyLevel, 6).Car(0, 0, 4).Car(2, 1, 4)
                .Set(UITutorialManager._ExtraTip + UITutorialManager.ProductTip, 0),
            campaign);
        album.Snap(game, "tutorial-06");
        game.Click(Hole);
        album.Snap(game, "tutorial-07");
        game.Click(Hole);
        game.Click("CarShop/Close");
        album.Snap(game, "tutorial-08");
        game.Click("Tutorial/Tip");
        album.Snap(game, "tutorial-09");
        game.Click(Hole);
        album.Snap(game, "tutorial-10");
        game.Click(Hole);
        game.Wait(2);
        game.Click("Close");
        album.Snap(game, "tutorial-11");
        game.Click(Hole);
        album.Snap(game, "tutorial-12");
        game.Click(Hole);
        game.Click("SpeedUpDialog/Close");

        game.Run(() => UITutorialManager.Instance.ShowHighlightTip(Highlights.PrizesButton, null));
        album.Snap(game, "tutorial-prizes");
        game.Click(Hole);
        // All three are asked for in one run inside the game, so that a single picture can hold
        // them together.
        game.Run(() =>
        {
            Stage.Find<MergeGuideItem>()!.CanShowGuide(1);
            Stage.Find<AutoMergeTipItem>()!.CanShowGuide(1);
            Stage.Find<ShopTipItem>()!.ShowGuide(1);
        });
        album.Snap(game, "guides");
    }

    // Each finger alone, as the player meets it: it must leave the caption of the button it points at readable.
    static void EachGuide(Album album)
    {
        using var game = album.Start(save => save.Set(PlayerData.KeyLevel, 9).Car(0, 0, 4));
        Snap<MissionGuideItem>(game, album, "guide-missions");
        Snap<SpeedUpGuideItem>(game, album, "guide-speed-up");
        Snap<ShopGuideItem>(game, album, "guide-shop");
        Snap<BuyCarGuideItem>(game, album, "guide-buy");
        Snap<AutoMergeTipItem>(game, album, "tip-auto-merge");
    }

    /// <summary>
    /// Hides the guide again after its picture, which is what keeps each finger alone in the shared
    /// game. The guide must already be on the stage: Find's result is used unchecked, so a missing
    /// one fails here.
    /// </summary>
    static void Snap<T>(TestGame game, Album album, string name) where T : PointGuideItem
    {
        game.Run(() => Stage.Find<T>()!.ShowGuide(1));
        album.Snap(game, name);
        game.Run(() => Stage.Find<T>()!.HideGuide());
    }

    static void DeveloperPanel(Album album)
    {
        using var game = album.Start();
        game.Run(() => TestUIManager.Instance.EnableHud());
        album.Snap(game, "developer");
    }

    /// <summary>
    /// Differs from the other tutorial scenarios in its save: it sets the key TutorialId-1 to 0 and
    /// no tutorial step, and the picture is taken with no input at all.
    /// </summary>
    static void Script(Album album)
    {
        using var game = album.Start(save => save.Set("TutorialId-1", 0));
        album.Snap(game, "tutorial-script");
    }
}
