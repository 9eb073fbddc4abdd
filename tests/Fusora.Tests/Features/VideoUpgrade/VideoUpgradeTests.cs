/*
 * Checks that opening a premium box leaves exactly one car on the board, whether the upgrade video
 * is watched, the offer is closed, or another dialog takes its place.
 */
using Fusora.Features.Boosts.MoreCash;
using Fusora.Game.Boxes;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Tests.Features.Boosts;
using Fusora.Tests.Game.Board;

namespace Fusora.Tests.Features.VideoUpgrade;

public class VideoUpgradeTests
{
    /// <summary>
    /// The video lifts a level 5 car by three, but a level 8 car only to 10 while level 12 is the
    /// highest unlocked. Without the video the car keeps the level of its box.
    /// </summary>
    [Theory]
    [InlineData(5, "video", 8)]
    [InlineData(8, "video", 10)]
    [InlineData(5, "close", 5)]
    [InlineData(5, "another dialog", 5)]
    public void A_premium_box_gives_its_car_however_the_offer_ends(int level, string ending, int result)
    {
        using var game = TestGame.Start(save =>
            save.Set(PlayerData.KeyLevelUnlocked, 12).Box(0, 0, level, (int)BoxEnums.BoxId.RewardBox));
        game.AwaitVideo();
        game.Wait(0.5);
        game.Click(game.Slot(0, 0));

        if (ending == "video")
            game.PayByVideo("VideoUpgradeDialog");
        else if (ending == "close")
            game.Click("VideoUpgradeDialog/Close");
        else
            game.Run(() => MoreCashManager.Instance.EnableHud());

        Assert.False(game.IsShowing("VideoUpgradeDialog"));
        Assert.Equal([result], game.Cars);
        game.AssertConsistent();
    }
}
