/*
 * Plays one game through its bonuses in turn, letting time run until the awaited one is on the
 * screen. The balloon's gift and the floating reward are forced, so these pictures do not depend
 * on chance. The coin offer is closed before the floating bonus is woken.
 */
using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Bonuses.Floating;
using Fusora.Features.Daily;
using Fusora.Game.Player;

namespace Fusora.Lab.Gallery;

/// <summary>The balloon with each gift, the coin car from its tip to its offer, and the floating bonus.</summary>
sealed class BonusShots : IShots
{
    public void Take(Album album)
    {
        using var game = album.Start(save => save.CoinCarTip(due: true)
            .Set(PlayerData.KeyLevel, 5).Set(PlayerData.KeyLevelUnlocked, 9).Car(0, 0, 9).Car(1, 0, 6));
        foreach (var gift in Enum.GetValues<BalloonGift>())
        {
            game.AwaitBalloon(gift);
            album.Snap(game, $"balloon-{(int)gift + 1}", settle: 2);
        }

        game.AwaitCoinCar();
        album.Snap(game, "coin-car-tip");
        game.Click(game.CoinCar);
        game.WaitUntil(() => game.IsShowing("Coin car hint"));
        album.Snap(game, "coin-car", settle: 1.5);
        // The click on the tip was the first tap, so the loop adds one fewer than CoinCarTaps: a
        // value of 5 would give 4 clicks here.
        for (int tap = 1; tap < DailyDataController.CoinCarTaps; tap++)
            game.Click(game.CoinCar);
        album.Snap(game, "coin-reward");
        game.Click("CoinRewardDialog/Close");

        game.AwaitParachute(BonusEnums.BonusId.FreeDiamonds);
        album.Snap(game, "floating-bonus");
        game.TapParachute();
        album.Snap(game, "floating-bonus-offer");
    }
}
