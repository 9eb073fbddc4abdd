/*
 * Starts whole games, new or from a prepared save, and reads the outcome from the scene and the
 * runtime.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Startup;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_game_shows_the_title_and_then_a_fresh_hud_within_four_seconds()
    {
        using var game = TestGame.Launch();
        game.Wait(0.5);
        // Two positions half a second apart have to differ, which shows that the title's car is
        // moving.
        var start = game.Find("Title/Car").Position;
        game.Wait(0.5);
        Assert.NotEqual(start, game.Find("Title/Car").Position);

        // With the two half seconds before it, this makes the four seconds allowed.
        game.Wait(3);
        Assert.False(game.IsShowing("LoadingOverlay"));
        Assert.Equal("100K", game.Text("Hud/Coins/Amount"));
        Assert.Equal("0/9", game.Text("Hud/Exp"));
    }

    [Fact]
    public void Battery_saving_outlasts_the_start()
    {
        using var game = TestGame.Start(save => save.Set("IsBatteryOn", 1));
        Assert.Equal(30, game.Runtime.TargetFrameRate);
    }

    [Fact]
    public void Stored_levels_out_of_range_do_not_stop_it()
    {
        using var game = TestGame.Start(save => save
            .Set(PlayerData.KeyLevel, 9999).Set(PlayerData.KeyLevelUnlocked, 9999).Set(PlayerData.KeyExp, -4));
        // The stored 9999 has to end up as 50 on the HUD.
        game.Wait(11);
        Assert.Equal("50", game.Text("Hud/Level/Number"));
    }
}
