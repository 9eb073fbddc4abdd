/*
 * Plays three separate games, because they need different saves or prize plans. Screen walks
 * through the cash pages in one sitting. NewCarBack and NewCarOwed both merge two cars of the
 * highest unlocked level to get a new one and then restart. They differ in how far the cash had
 * come by then: collected in the first, still without an answer in the second.
 */
using Fusora.Game.Player;
using Fusora.Game.Unlocks;
using Fusora.Lab.Board;
using Fusora.Lab.Driver;
using Fusora.Services.Rewards;

namespace Fusora.Lab.Gallery;

/// <summary>
/// The cash-reward screen from the first card to a withdrawal, the popup of a new car's cash, a new car's popup
/// that a kill took away after its cash was collected, and a new car's cash that had no answer, at the next start.
/// </summary>
sealed class CashShots : IShots
{
    public void Take(Album album)
    {
        Screen(album);
        NewCarBack(album);
        NewCarOwed(album);
    }

    static void Screen(Album album)
    {
        // A limit of two and a single possible prize fix the course of the game: the first ticket
        // gives the rubbed and the won picture, the second uses up the day, and the none-left
        // picture follows.
        var plan = PrizePlan.Standard.With(new LotteryActivity("scratch", DailyLimit: 2, [Prize.Cash(6.25m)]));
        using var game = album.Start(setup: TestGame.CashRewards with { Plan = plan });

        album.Snap(game.OpenCashScreen(), "cash-scratch-fresh");
        game.Scratch(share: 0.55f);
        album.Snap(game, "cash-scratch-rubbed");
        game.Scratch();
        album.Snap(game, "cash-scratch-won", settle: 1.2);
        game.CollectPrize();
        game.Scratch();
        game.CollectPrize();
        album.Snap(game, "cash-scratch-none-left");

        game.Click("token_info");
        album.Snap(game, "cash-withdraw-tokens");
        game.Click("cash_info");
        album.Snap(game, "cash-withdraw");
        game.Click("withdraw_enter");
        game.FillWithdrawForm(email: "ada@example");
        album.Snap(game, "cash-withdraw-form");
        game.Click("WithdrawForm/close");
        game.Click("Head/back");
        game.Click("Head/back");

        // Unlocks the level directly, so this game needs no pair of cars to merge.
        game.Run(() => UnlockManager.Instance.UnlockItemLevel(7));
        album.Snap(game, "cash-new-car", settle: 2);
    }

    static void NewCarBack(Album album)
    {
        using var game = album.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 6).Car(0, 0, 6).Car(1, 0, 6),
            TestGame.CashRewards);
        game.AwaitCashClient();
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.WaitUntil(() => game.IsShowing("CashReward"));
        game.Wait(0.5);
        game.Click("CashReward/Close");
        // The kill comes after the cash popup was closed but with no click on the Unlock popup,
        // which the next start then has to bring back.
        game.Restart(kill: true);
        game.WaitUntil(() => game.IsShowing("Unlock"));
        album.Snap(game, "cash-new-car-back", settle: 3);
    }

    static void NewCarOwed(Album album)
    {
        using var game = album.Start(save => save.Set(PlayerData.KeyLevelUnlocked, 4).Car(0, 0, 4).Car(1, 0, 4),
            TestGame.CashRewards);
        game.AwaitCashClient();
        // Stopped after the client is ready but before the merge, so the new car's cash is asked
        // for and gets no answer.
        game.StopServices();
        game.Drag(game.Slot(0, 0), game.Slot(1, 0));
        game.WaitUntil(() => game.IsShowing("Unlock"));
        game.Wait(2);
        game.Click("Unlock/Close");
        // The services must run again before the restart, or the cash still owed would once more
        // go unanswered and the wait for CashReward would fail.
        game.StartServices();
        game.Restart();
        game.WaitUntil(() => game.IsShowing("CashReward"));
        album.Snap(game, "cash-new-car-owed", settle: 1);
    }
}
