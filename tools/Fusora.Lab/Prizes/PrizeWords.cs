using Fusora.Lab.Driver;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;

namespace Fusora.Lab.Prizes;

/// <summary>What a player does on the prize screen.</summary>
public static class PrizeWords
{
    /// <summary>A campaign's player in a build that pays no cash.</summary>
    public static TestSetup Campaign { get; } =
        new() { Options = new() { Services = LaunchOptions.NoServices, Campaign = true } };

    extension(TestGame game)
    {
        public (int Free, int Video) SpinsLeft =>
            game.Run(() => (PrizeCounter.FreeSpins.Value, PrizeCounter.VideoSpins.Value));

        /// <summary>The tenths collected of all puzzles together.</summary>
        public int PuzzleTenths => game.Run(() => ProductId.Puzzles.Sum(ProductRewardCtrl.sInstance.GetUsedGiftAmount));

        public TestGame OpenPrizes(bool daily = false)
        {
            game.Click("RealRewards/Prizes");
            if (daily)
                game.Click("PrizeScreen/DailyTab");
            return game;
        }

        /// <summary>Makes every spin stop on a slot.</summary>
        public void ForcePrizeSlot(int slot) => game.Run(() => ProductUICtrl.Instance.testSpinIndex = slot);

        /// <summary>Starts a spin, sitting through its video if it costs one.</summary>
        public void SpinForPrize()
        {
            game.AwaitVideo();
            bool costsVideo = game.IsShowing("PrizeScreen/Spin/Video");
            game.Click("PrizeScreen/Spin");
            if (costsVideo)
                game.WatchVideo();
        }

        /// <summary>Plays on until a prize may be taken.</summary>
        public void AwaitPrize() => game.WaitUntil(() =>
            game.IsShowing("PrizeWon") && !game.Run(() => ProductUICtrl.Instance.productUI.isShowReward));

        /// <summary>Closes the next reward popup and gives the name that it showed.</summary>
        public string TakePrize()
        {
            game.AwaitPrize();
            string name = game.Text("PrizeWon/PrizeName");
            game.Click("PrizeWon/Ok");
            game.Step();
            return name;
        }
    }
}
