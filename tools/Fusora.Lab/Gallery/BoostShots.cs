/*
 * Takes three sets of pictures from one game, so the later sets start from the state that the
 * earlier ones left. Income and BoardOffers end by closing a dialog, because TimedBoosts begins
 * with a click on the HUD. Clicks are used where a button leads to the screen, and direct calls on
 * the managers where a video, a purchase or a longer game would otherwise be needed.
 */
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.Rocket;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Lab.Gallery;

/// <summary>The boosts and their badges, time jumps, investments, offline earnings and the video offers.</summary>
sealed class BoostShots : IShots
{
    public void Take(Album album)
    {
        using var game = album.Start(save =>
            save.Set(PlayerData.KeyLevel, 8).Set(PlayerData.KeyDiamonds, 540).Car(0, 0, 12).Car(1, 0, 9));
        Income(album, game);
        BoardOffers(album, game);
        TimedBoosts(album, game);
    }

    static void Income(Album album, TestGame game)
    {
        game.Click("Hud/TimeJump");
        album.Snap(game, "time-jump");
        game.Click("TimeJumpDialog/Close");

        game.Run(() => Preferences.SetInt(KeyDefine.INVEST_COUNT_PRE + 4, 1));
        // The project is started before the 25 minutes away, so the invest picture further down
        // shows it after that time has passed.
        game.Click("Hud/Invest");
        game.Click("Project2/Start");
        game.LeaveFor(TimeSpan.FromMinutes(25));
        album.Snap(game, "offline");
        game.Click("OfflineDialog/Collect");
        game.Click("Hud/Invest");
        album.Snap(game, "invest", settle: 3);
        game.Click("InvestDialog/Close");
    }

    static void BoardOffers(Album album, TestGame game)
    {
        game.Run(() => UIGameManager.Instance.OpenVideoGrid());
        album.Snap(game, "extra-slot");
        // The callback drops the answer, since only the look of the dialog is wanted.
        game.Run(() => UIGameManager.Instance.OpenVideoUpgrade(GameManager.Instance.GetItemNode(5), _ => { }));
        album.Snap(game, "car-upgrade");
        game.Click("VideoUpgradeDialog/Close");
    }

    static void TimedBoosts(Album album, TestGame game)
    {
        game.Click("Hud/SpeedUp");
        album.Snap(game, "speed-up-first");
        // The free boost is taken before the one for diamonds, so the second picture shows the
        // dialog after both.
        game.Click("SpeedUpDialog/Free");
        game.Click("SpeedUpDialog/Diamonds");
        album.Snap(game, "speed-up", settle: 2);
        game.Click("SpeedUpDialog/Close");

        game.Click("Hud/MoreCash");
        game.Run(() => MoreCashManager.Instance.AddMoreCashTime(700));
        album.Snap(game, "more-cash");
        game.Click("MoreCashDialog/Close");

        game.Click("Hud/AutoMerge");
        album.Snap(game, "auto-merge");
        // Runs the step that follows a completed purchase, without making one.
        game.Run(() => AutoMergeManager.Instance.OnBuyAutoMergeCompleted());

        game.Run(() => RocketManager.Instance.AddTimer(120));
        album.Snap(game, "rocket", settle: 2);
        game.Click("RocketDialog/Ok");
        // Has to come last: by now the speed-up, more cash, auto merge and rocket calls above have
        // all been made, and their badges can share one picture.
        album.Snap(game, "boost-badges");
    }
}
