/*
 * Uses two games from opposite ends of a player's progress. Beginner goes from the title into the
 * main scene, then raises the popups and messages by calling their managers, and closes the new
 * car and rating popups before going on. Veteran starts from a rich save and switches on the HUD's
 * notices and badges by hand, so that they fit into one picture.
 */
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Screens.Messages;

namespace Fusora.Lab.Gallery;

/// <summary>The title, the HUD early and late in a game, the popups of progress, and the messages.</summary>
sealed class HudShots : IShots
{
    public void Take(Album album)
    {
        Beginner(album);
        Veteran(album);
    }

    static void Beginner(Album album)
    {
        // Launched here rather than through the album, because the title must be snapped before
        // the main scene is reached. The save therefore has to set the album's language itself.
        using var game = TestGame.Launch(save => save.Language(album.Language).TutorialStep(13));
        album.Snap(game, "title", settle: 1.25);
        album.Snap(game.ReachMainScene(), "hud-beginner");

        game.Run(() => GameActionManager.Instance.LevelUp());
        album.Snap(game, "level-up");
        game.Run(() => UnlockManager.Instance.UnlockItemLevel(12));
        album.Snap(game, "new-car");
        game.Click("Unlock/Close");

        game.Run(() => MessageManager.Instance.ShowRate(wait: false));
        game.Click("Rate/Star4");
        album.Snap(game, "rate");
        game.Click("Rate/Close");

        // Both messages are raised in the same run, so that one picture holds them.
        game.Run(() =>
        {
            var messages = MessageManager.Instance;
            messages.ShowForceMessage(ApplicationLanguage.Text_description_update_android, can_close: true, null, null);
            messages.ShowNotice(ApplicationLanguage.Text_completed_mission, Sprite.Load("art/icons/trophy"));
        });
        album.Snap(game, "messages");
    }

    static void Veteran(Album album)
    {
        var campaign = new TestSetup
        {
            Options = new() { Services = LaunchOptions.NoServices, Campaign = true, CashRewards = true },
        };
        using var game = album.Start(
            save =>
            {
                save.Coins(2847, unit: 2).Set(PlayerData.KeyLevel, 18).Set(PlayerData.KeyExp, 420)
                    .Set(PlayerData.KeyLevelUnlocked, 19).Set(PlayerData.KeyDiamonds, 1280);
                // Thirteen cars fill three rows and the first slot of the fourth. The integer
                // division takes off three levels for every four cars: i of 0 and 1 give level 19,
                // 2 gives 18, 3 gives 17, and 12 gives 10. The top level matches the highest
                // unlocked one in the save.
                for (int i = 0; i < 13; i++)
                    save.Car(i % 4, i / 4, level: 19 - i * 3 / 4);
            },
            campaign);
        game.Run(() =>
        {
            var hud = UIGameManager.Instance;
            hud.SetStateNoticeEquipments(true);
            hud.SetStateFxXCoins(true);
            hud.RocketBadge.Object.Active = hud.MoreCashButton.Countdown.Object.Active = true;
            // Written straight to the labels without starting a boost, so the pictures of all
            // languages show the same time.
            hud.RocketBadge.Countdown.Text = hud.MoreCashButton.Countdown.Text = "01:52";
            ApplicationManager.Instance.AlertNoAdsAvailable();
        });
        album.Snap(game, "hud-veteran", settle: 0.9);
    }
}
