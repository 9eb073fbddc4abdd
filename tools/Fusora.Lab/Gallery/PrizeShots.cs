using Fusora.Engine.Input;
using Fusora.Game.Player;
using Fusora.Lab.Driver;
using Fusora.Lab.Prizes;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;
using Fusora.Services.Rewards;

namespace Fusora.Lab.Gallery;

/// <summary>
/// The prize screen: the wheel in each state, a cash slot whose payout gets no answer or is refused, the daily rewards,
/// and the popups.
/// </summary>
sealed class PrizeShots : IShots
{
    public void Take(Album album)
    {
        Wheel(album);
        CashSlot(album);
        Daily(album);
    }

    static void Wheel(Album album)
    {
        using var game = Start(album, PrizeWords.Campaign);
        game.Run(() =>
        {
            foreach (var (puzzle, tenths) in ProductId.Puzzles.Zip([31, 74, 12, 135, 80, 0]))
                PrizeCounter.PuzzleTenths(puzzle).Set(tenths);
            ProductUICtrl.Instance.ShowPanel(null, isTip: true);
        });
        album.Snap(game, "prizes-free-spin");

        game.SpinForPrize();
        game.AwaitPrize();
        album.Snap(game, "prizes-won-piece", settle: 0.1);
        game.TakePrize();

        game.ForcePrizeSlot(0);
        game.SpinForPrize();
        album.Snap(game, "prizes-luck", settle: 5.9);
        game.Run(() => PrizeCounter.VideoSpins.Set(1));
        game.TakePrize();
        game.TakePrize();
        album.Snap(game, "prizes-no-spins");

        game.Click("PrizeScreen/Name");
        album.Snap(game, "prizes-name");

        // Characters that draw nothing around the name: the button and the ticker show the name alone.
        int length = game.Run(() => ProductRewardCtrl.sInstance.GetUserName().Length);
        for (int i = 0; i < length; i++)
            game.PressKey(Key.Backspace);
        game.Type("\u200B\u2800\u3164Kiko77\u200B\u115F\u1160");
        game.Click("NameDialog/Save");
        game.ForcePrizeSlot(-1);
        game.Run(() =>
        {
            PrizeCounter.VideoSpins.Set(1);
            ProductUICtrl.Instance.productUI.UpdateSpin();
        });
        game.SpinForPrize();
        game.TakePrize();
        album.Snap(game, "prizes-renamed");
    }

    static void CashSlot(Album album)
    {
        const int Slot = 4;
        // The service has paid its limit of the $0.10 slot today, which the game does not know.
        var plan = PrizePlan.Standard.With(new LotteryActivity("game18", DailyLimit: 1, [Prize.Cash(0.10m)]));
        using var game = Start(album, TestGame.CashRewards with { Plan = plan }).AwaitCashClient();
        // The points slot has paid all it may today, so the $0.10 one is drawn.
        game.Run(() => PrizeCounter.PayoutsToday(4).Set(3));
        OnlyCash(game.OpenPrizes(), Slot);

        game.StopServices();
        game.SpinForPrize();
        game.WaitUntil(() => game.IsShowing("NetErrorPanel"));
        album.Snap(game, "prizes-cash-unanswered");
        game.Click("NetErrorPanel/OK");
        game.AwaitPrize();
        album.Snap(game, "prizes-cash-owed", settle: 0.3);
        game.TakePrize();

        // The next start pays it, and the slot's next payout is refused.
        game.StartServices();
        game.Restart();
        game.AwaitCashClient().Wait(2);
        OnlyCash(game.OpenPrizes(), Slot);
        game.SpinForPrize();
        game.WaitUntil(() => game.IsShowing("NetErrorPanel"));
        game.Click("NetErrorPanel/OK");
        game.TakePrize();
        album.Snap(game, "prizes-cash-refused");
    }

    /// <summary>Puts a cash slot in place of a slot of the ring, which every spin then stops on.</summary>
    static void OnlyCash(TestGame game, int slot)
    {
        game.Run(() =>
        {
            ProductRewardCtrl.sInstance.spinWeightList[slot] = new CWeight(ProductId.Cash, 1);
            Stage.Find<SpinDraw>()!.UpdateUI();
        });
        game.ForcePrizeSlot(slot);
    }

    static void Daily(Album album)
    {
        using var game = Start(album, TestGame.CashRewards).AwaitCashClient();
        game.Run(() =>
        {
            PrizeCounter.SignDay.Set(2);
            PrizeCounter.ActiveDay.Set(3);
            foreach (var (i, count) in ((int[])[1, 17, 17, 30, 4]).Index())
                PrizeCounter.TaskProgress(i + 1).Set(count);
            PrizeCounter.TaskFinished(1).Set(1);
        });
        album.Snap(game.OpenPrizes(daily: true), "prizes-daily");

        game.Click("Calendar/Sign");
        album.Snap(game, "prizes-won-cash", settle: 0.8);
        game.TakePrize();
        album.Snap(game, "prizes-signed");

        // The longest names that a day may show.
        game.Run(() =>
        {
            int[] longest = [ProductId.FirstPuzzle, 1, 3, 4, 8, 17, 19];
            foreach (var (day, product) in longest.Index())
                ProductRewardCtrl.sInstance.signDataList[day] = new CSignData(day + 1, product);
            PrizeCounter.SignDay.Set(1);
            ProductUICtrl.Instance.ShowPanel();
        });
        album.Snap(game, "prizes-long-names");
    }

    static TestGame Start(Album album, TestSetup setup) =>
        album.Start(save => save.Set(PlayerData.KeyLevel, 9).Car(0, 0, level: 7), setup);
}
