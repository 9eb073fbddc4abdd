/*
 * Sets missions to chosen progress in the save, so that no play is needed to reach the states of
 * the rows. BothTabs runs without cash rewards and only looks at the lists. CashAchievements
 * starts a second game with cash rewards on and claims an achievement there.
 */
using Fusora.Lab.Driver;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Player.PlayerData;

namespace Fusora.Lab.Gallery;

/// <summary>Both tabs of the missions dialog, with rows in each state, and a claim that pays cash.</summary>
sealed class MissionShots : IShots
{
    public void Take(Album album)
    {
        BothTabs(album);
        CashAchievements(album);
    }

    static void BothTabs(Album album)
    {
        using var game = album.Start(save => save.Set(KeyLevel, 9).Car(0, 0, level: 7).Car(1, 0, level: 6)
            .Mission(MissionId.Merge, progress: 42, level: 1)
            .Mission(MissionId.BuyItem, progress: 15)
            .Mission(MissionId.OpenGiftBox, progress: 3)
            .Mission(MissionId.ACUnlockLevelCar, progress: 7, level: 1)
            .Mission(MissionId.ACReachLevel, progress: 8, level: 1)
            .Mission(MissionId.ACMergeCar, progress: 6120, level: 8)
            .Mission(MissionId.ACWatchVideo, progress: 500, level: 10));
        game.Click("Features/Missions");
        album.Snap(game, "missions-daily");
        game.Click("MissionDialog/AchievementTab");
        album.Snap(game, "missions-achievements");
        // Scrolls the achievements, the tab opened last, to rows further down the list, since one
        // picture does not hold them all.
        game.Wheel("MissionDialog/List", -10);
        album.Snap(game, "missions-claimed");
    }

    static void CashAchievements(Album album)
    {
        using var game = album.Start(
            save => save.Set(KeyLevel, 5).Mission(MissionId.ACReachLevel, progress: 5), TestGame.CashRewards);
        // The cash client must be ready before the dialog opens, so that the achievements can
        // offer cash.
        game.AwaitCashClient().Click("Features/Missions");
        game.Click("MissionDialog/AchievementTab");
        album.Snap(game, "missions-cash");
        // The row is found by the name of its mission, whose saved progress of 5 matches the
        // player's level and makes it ready to claim.
        game.Click("ACReachLevel/Claim");
        album.Snap(game, "missions-cash-claimed", settle: 2);
    }
}
