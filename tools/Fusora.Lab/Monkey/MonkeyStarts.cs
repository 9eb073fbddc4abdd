/*
 * Launches a game from a new save, or from a middle or late one that Fill writes through a
 * callback. The board is drawn from the caller's generator, which the monkey goes on using, so a
 * change in the draws here also changes the play that follows.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Monkey;

/// <summary>Writes and launches each kind of start.</summary>
static class MonkeyStarts
{
    const int Columns = 4, Slots = 15;

    public static TestGame Launch(MonkeyStart start, TestSetup setup, Random luck) => start switch
    {
        MonkeyStart.New => TestGame.Start(setup),
        MonkeyStart.Mid => TestGame.Start(save => Fill(save, luck, level: 14, cars: (6, 13), coins: (80, 2), diamonds: 25), setup),
        _ => TestGame.Start(save => Fill(save, luck, level: 42, cars: (18, 29), coins: (300, 9), diamonds: 400), setup),
    };

    /// <summary>Most slots hold a car of a level in the range, some a box, and a few stay free.</summary>
    static void Fill(TestSave save, Random luck, int level, (int Low, int High) cars, (double Value, int Unit) coins, int diamonds)
    {
        save.Coins(coins.Value, coins.Unit)
            .Set(PlayerData.KeyLevel, level)
            .Set(PlayerData.KeyDiamonds, diamonds)
            .Set(PlayerData.KeyCoca, $"{luck.Next(1, 900)}")
            .Set(PlayerData.KeyCocaUnit, coins.Unit / 2)
            .Set(PlayerData.KeyRateOpened, 1);
        // Slots run row by row: slot 14 lands in column 2 of row 3, counted from 0.
        for (int slot = 0; slot < Slots; slot++)
        {
            // Next excludes its upper bound, so the 1 lets the highest level be drawn.
            int carLevel = luck.Next(cars.Low, cars.High + 1);
            switch (luck.Next(6))
            {
                case 0:
                    break;
                case 1:
                    save.Box(slot % Columns, slot / Columns, carLevel, kind: luck.Next(3));
                    break;
                default:
                    save.Car(slot % Columns, slot / Columns, carLevel);
                    break;
            }
        }
        // The top of the range, so no car or box drawn above exceeds the unlocked level.
        save.Set(PlayerData.KeyLevelUnlocked, cars.High);
    }
}
