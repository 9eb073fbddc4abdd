using Fusora.Features.Bonuses.Balloon;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Features.Bonuses.Floating;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Board;

/// <summary>Waiting for the bonuses that pass over the board, and catching them.</summary>
public static class BonusWords
{
    const double LongestWait = 120;

    extension(TestGame game)
    {
        public Vector2 Balloon => game.Run(() => BalloonManager.Instance._Balloon.Position);

        public Vector2 CoinCar => game.Run(() => CoinCarManager.Instance._CoinCar.Position);

        public Vector2 Parachute => game.Run(() => BonusManager.Instance.transform_bonus_coins.Position);

        /// <summary>Plays on until a balloon is well on the screen, and puts that gift in its basket.</summary>
        public void AwaitBalloon(BalloonGift gift)
        {
            game.WaitUntil(() => game.IsShowing("Balloon") && game.Balloon.X > -3, LongestWait);
            game.Run(() => BalloonManager.Instance.SetBoxType(gift));
        }

        public void AwaitCoinCar() => game.WaitUntil(() => game.IsShowing("Coin car"), LongestWait);

        /// <summary>The board passes no presses to the floating bonus, so this one goes to it directly.</summary>
        public bool TapParachute() => game.Run(() =>
            BonusManager.Instance.PostPositionBonusCoins(BonusManager.Instance.transform_bonus_coins.Position));

        /// <summary>Wakes the floating bonus, and plays on until it is well on the screen with that reward.</summary>
        public void AwaitParachute(BonusEnums.BonusId reward)
        {
            game.Run(() => BonusManager.Instance.StartAppearBonusCurrency());
            game.Wait(1);
            game.WaitUntil(() => game.IsShowing("Parachute") && Math.Abs(game.Parachute.X) < 3, LongestWait);
            game.Run(() =>
            {
                while (BonusManager.Instance._BonusCurrencyId != reward)
                    BonusManager.Instance.RandomBonusCurrency();
                BonusManager.Instance.UpdateReward();
            });
        }
    }
}
