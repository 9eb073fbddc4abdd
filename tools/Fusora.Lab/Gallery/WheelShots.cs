using Fusora.Features.Daily;
using Fusora.Features.Wheel;
using Fusora.Game.Player;
using Fusora.Lab.Driver;

namespace Fusora.Lab.Gallery;

/// <summary>The lucky wheel before, during and after a spin, and with the cash slots and no spins left.</summary>
sealed class WheelShots : IShots
{
    public void Take(Album album)
    {
        FirstSpin(album);
        UsedUp(album);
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

    static TestGame Start(Album album, TestSetup? setup = null) =>
        album.Start(save => save.Set(PlayerData.KeyLevel, 9).Car(0, 0, level: 7), setup);
}
