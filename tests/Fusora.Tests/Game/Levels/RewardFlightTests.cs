/*
 * Checks that coins and diamonds sent flying to the HUD are credited as soon as the flight starts,
 * while the counters catch up later. Pay starts both flights; the tests then compare the real
 * balance with the counter text, or restart the game at some point of the flight. Because the
 * payment does not hang on the animation, neither a kill nor missing sprites may cost the player
 * anything.
 */
using Fusora.Core.Pools;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Lab.Driver;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Game.Levels;

public sealed class RewardFlightTests
{
    [Theory]
    [InlineData(4.7, 0, 4.7, 25)]
    [InlineData(0.5, 0, 0, 0)]
    [InlineData(3, 1, 3000, 7)]
    public void The_shares_add_up_to_the_reward(double coins, int unit, double paid, int diamonds)
    {
        using var game = TestGame.Start(save => save.Coins(0));
        game.Run(() => Pay(coins, unit, diamonds));
        // Paid at once, while the counter waits for the coins to land.
        game.Wait(0.3);
        Assert.Equal(paid, game.Coins(), precision: 6);
        Assert.Equal("0", game.Text("Hud/Coins/Amount"));

        // By now the coins have landed, and the balance must be the same as before: landing
        // updates the text and pays nothing more.
        game.Wait(2);
        Assert.Equal(paid, game.Coins(), precision: 6);
        Assert.Equal(game.Run(() => ApplicationManager.Instance.GetPlayerCoinsText(paid, 0)),
            game.Text("Hud/Coins/Amount"));
        Assert.Equal($"{diamonds}", game.Text("Hud/Diamonds"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.85, false)]
    [InlineData(0, true)]
    [InlineData(0.85, true)]
    public void Closing_the_window_in_mid_flight_loses_nothing(double seconds, bool kill)
    {
        using var game = TestGame.Start(save => save.Coins(0));
        // The flight is still under way at 0.85 seconds, so both delays restart the game before
        // the animation has run out.
        game.Run(() => Pay(600, 0, diamonds: 25));
        game.Wait(seconds);

        game.Restart(kill: kill);
        Assert.Equal(("600", "25"), (game.Text("Hud/Coins/Amount"), game.Text("Hud/Diamonds")));
    }

    [Fact]
    public void A_reward_is_paid_when_there_are_no_sprites_for_it()
    {
        using var game = TestGame.Start(save => save.Coins(0));
        game.Run(() =>
        {
            // Without its pool the effect has nothing to draw with, and the payment must still go
            // through.
            Stage.Find("RewardEffects")!.Require<PoolRegister>().Remove();
            Pay(600, 0, diamonds: 25);
        });

        game.Restart(kill: true);
        Assert.Equal(("600", "25"), (game.Text("Hud/Coins/Amount"), game.Text("Hud/Diamonds")));
    }

    /// <summary>
    /// Must be called inside game.Run, as the tests here do, since it works on the live game's
    /// manager.
    /// </summary>
    static void Pay(double coins, int unit, int diamonds)
    {
        GameActionManager.Instance.InstanceFxCoins(Vector2.Zero, Vector2.One, coins, unit);
        GameActionManager.Instance.InstanceFxDiamonds(Vector2.Zero, Vector2.One, diamonds);
    }
}
