/*
 * Covers the diamond shop's free pack with its two-minute wait, and its paid packs. Each test
 * seeds the save, opens the shop through Open and reads the countdown and the diamond total on
 * screen. AssertRefused does the checks for a button that must give nothing.
 */
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Screens.Hud;

namespace Fusora.Tests.Screens.Diamonds;

public sealed class DiamondShopTests
{
    [Fact]
    public void Free_diamonds_come_once_in_two_minutes_and_a_restart_does_not_skip_the_wait()
    {
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyDiamonds, 0));
        Open(game);
        game.Click("FreePack/Buy");
        game.WatchVideo();
        game.WaitUntil(() => game.Text("Hud/Diamonds/Amount") == "3");

        // Of the 120 seconds 100 pass while the game is closed, so about 20 remain: the countdown
        // must show 00 minutes, and the wait below may last no more than 20 seconds.
        game.Restart(away: TimeSpan.FromSeconds(100));
        Open(game);
        Assert.Matches(@"^00:\d\d$", game.Text("FreePack/Countdown"));
        AssertRefused(game, "FreePack/Buy");

        game.WaitUntil(() => game.Text("FreePack/Countdown") == "Watch now", seconds: 20);
        game.Click("FreePack/Buy");
        game.WatchVideo();
        game.WaitUntil(() => game.Text("Hud/Diamonds/Amount") == "6");
    }

    [Fact]
    public void Paid_packs_give_nothing_and_a_clock_set_back_lengthens_the_wait()
    {
        // The saved time is about half an hour ahead of the game's clock. The two minutes count
        // from that time, which makes a wait of more than 31 minutes.
        using var game = TestGame.Start(save => save.Set(PlayerData.KeyWatchAdsForFreeDiamonds, "03/10/2026 10:30:00"));
        Open(game);
        Assert.StartsWith("31:", game.Text("FreePack/Countdown"));
        AssertRefused(game, "BigDiamondsPack/Buy");
    }

    static void AssertRefused(TestGame game, string button)
    {
        string diamonds = game.Text("Hud/Diamonds/Amount");
        game.Click(button);
        // Two seconds give a video or a reward time to appear. The button must still be clickable
        // then, since a playing video would cover it.
        game.Wait(2);
        Assert.True(game.CanClick(game.Find(button)), "A video is playing.");
        Assert.Equal(diamonds, game.Text("Hud/Diamonds/Amount"));
    }

    static void Open(TestGame game)
    {
        game.AwaitVideo();
        game.Run(() => UIGameManager.Instance.OpenDiamondsShop());
    }
}
