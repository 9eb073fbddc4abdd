/*
 * Opens the popup of a new car straight through UnlockManager, without a merge, and presses its
 * buttons.
 */
using Fusora.Game.Unlocks;
using Fusora.Lab.Driver;

namespace Fusora.Tests.Game.Unlocks;

public sealed class UnlockTests
{
    [Fact]
    public void The_popup_shows_the_car_and_a_video_pays_twice_its_coins()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => UnlockManager.Instance.UnlockItemLevel(3));
        Assert.Equal(("Hauler", "1210/sec"), (game.Text("Unlock/Name"), game.Text("Unlock/Profit")));
        Assert.Equal("15K", game.Text("Unlock/Video/Amount"));

        game.Wait(0.3);
        game.Click("Unlock/Video");
        game.WaitUntil(() => !game.IsShowing("Unlock"));
        game.Wait(2);
        // The 100K of a new game and twice the 15K on the button make 130K.
        Assert.Equal("130K", game.Text("Hud/Coins/Amount"));
    }

    [Fact]
    public void It_cannot_be_closed_while_it_opens()
    {
        using var game = TestGame.Start(_ => { });
        game.Run(() => UnlockManager.Instance.UnlockItemLevel(3));
        var close = game.Find("Unlock/Close").Require<Button>();

        // No time has passed since the popup opened, so this press must do nothing. The same press
        // a quarter of a second later closes it.
        close.Click();
        Assert.True(game.IsShowing("Unlock"));
        game.Wait(0.25);
        close.Click();
        Assert.False(game.IsShowing("Unlock"));
    }
}
