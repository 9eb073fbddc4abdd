using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Board;

/// <summary>Steps that the tests of the board, its boxes and the track share.</summary>
static class BoardPlay
{
    /// <summary>A saved game in which no merge makes a new car, so that no popup gets in the way.</summary>
    public static TestGame Start(Action<TestSave> save, TestSetup? setup = null) =>
        TestGame.Start(builder => save(builder.Set(PlayerData.KeyLevelUnlocked, 30)), setup);

    public static void DragSlot(this TestGame game, (int X, int Y) from, (int X, int Y) to) =>
        game.Drag(game.Slot(from.X, from.Y), game.Slot(to.X, to.Y));

    public static double Coins(this TestGame game) =>
        game.Run(() => PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit));

    public static void AssertConsistent(this TestGame game)
    {
        game.WaitUntil(() => game.BoardIsAtRest);
        Assert.Empty(game.BoardFaults());
    }
}
