using Fusora.Features.Daily;
using Fusora.Features.Wheel;
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Gallery;

/// <summary>
/// The lucky wheel before, during and after a spin, with the cash slots and no spins left, and a cash prize whose claim
/// gets no answer or is refused.
/// </summary>
sealed class WheelShots : IShots
{
    public void Take(Album album)
    {
        FirstSpin(album);
        UsedUp(album);
        CashPrize(album);
    }

    static void FirstSpin(Album album)
    {
        using var game = Start(album);
        game.Click("Features/Wheel");
        album.Snap(game, "wheel");
        game.Run(() => WheelLuckyManager.Instance.TestIndex(0));
        game.Click("WheelDialog/FreeSpin");
        album.Snap(game, "wheel-turning", settle: 2.5);
        album.Snap(game, "wheel-result", settle: 3.2);
    }

    static void UsedUp(Album album)
    {
        using var game = Start(album, TestGame.CashRewards).AwaitCashClient();
        game.Run(() => DailyDataController.Instance.LuckSpinCount = 0);
        game.Click("Features/Wheel");
        album.Snap(game, "wheel-used-up");
    }

    static void CashPrize(Album album)
    {
        using var game = Start(album, TestGame.CashRewards).AwaitCashClient();
        game.Click("Features/Wheel");
        SpinForCash(game, byVideo: false);
        album.Snap(game, "wheel-cash-won", settle: 0.2);

        // The claim never reaches the service: the prize stays owed for the next start.
        game.StopServices();
        game.Click("WheelDialog/Result");
        game.WaitUntil(() => game.IsShowing("Toast"));
        album.Snap(game, "wheel-cash-unanswered", settle: 0.3);

        // The next start collects it; this spin's play is forgotten by the service before its claim comes.
        game.StartServices();
        game.Restart();
        game.AwaitCashClient().Wait(2);
        game.Click("Features/Wheel");
        SpinForCash(game, byVideo: true);
        game.EditService("DELETE FROM plays");
        game.Click("WheelDialog/Result");
        game.WaitUntil(() => game.IsShowing("Toast"));
        album.Snap(game, "wheel-cash-refused", settle: 0.3);
    }

    static void SpinForCash(TestGame game, bool byVideo)
    {
        game.Run(() => WheelLuckyManager.Instance.TestIndex(0));
        if (byVideo)
        {
            game.AwaitVideo();
            game.Click("WheelDialog/Video");
            game.WatchVideo();
        }
        else
        {
            game.Click("WheelDialog/FreeSpin");
        }
        game.WaitUntil(() => game.Run(() => WheelLuckyManager.Instance.IsReadyToGetReward));
    }

    static TestGame Start(Album album, TestSetup? setup = null) =>
        album.Start(save => save.Set(PlayerData.KeyLevel, 9).Car(0, 0, level: 7), setup);
}
