/*
 * Walks one running game through the shop screens in a fixed order and takes a picture of each.
 * The screens share that game, and no step closes the one before, so each picture depends on the
 * save chosen at the start and on what earlier steps changed.
 */
using Fusora.Features.Daily;
using Fusora.Game.Player;
using Fusora.Screens.CarShop;
using Fusora.Screens.Hud;

namespace Fusora.Lab.Gallery;

/// <summary>The car shop, the garage, the upgrades, the diamond shop, the exchange and the settings.</summary>
sealed class ShopShots : IShots
{
    public void Take(Album album)
    {
        using var game = album.Start(save => save.Coins(900, unit: 2).Set(PlayerData.KeyLevel, 9)
            .Set(PlayerData.KeyLevelUnlocked, 12).Set(PlayerData.KeyDiamonds, 80).Set("ShopBuyTimeItem-6", 60)
            .Set("EquipmentUpgrade-2", 15).Set("EquipmentUpgrade-4", 3).Set("ShopUpgradeTimeItem-0", 4));

        game.Run(() =>
        {
            DailyDataController.Instance.CarBuyCount = 0;
            UIShopManager.Instance.EnableHud();
            UIShopManager.Instance.ScrollTo(6);
        });
        album.Snap(game, "car-shop");

        game.Run(() => UIGameManager.Instance.OpenKittyShop());
        album.Snap(game, "garage");
        // Eleven clicks, one for each level from 2 to 12, match the 12 unlocked cars of the save;
        // the single click after the next picture goes one car further, for the locked view.
        // Change the save's number and this bound together.
        for (int level = 2; level <= 12; level++)
            game.Click("CarView/Next");
        album.Snap(game, "garage-diamonds");
        game.Click("CarView/Next");
        album.Snap(game, "garage-locked");

        game.Run(() =>
        {
            // Lowered from the save's 9 before the upgrades open, and not put back: the later
            // pictures are taken at this level too.
            PlayerData.Level = 1;
            UIGameManager.Instance.OpenUpgradeShop();
        });
        album.Snap(game, "upgrades");

        game.Run(() => UIGameManager.Instance.OpenDiamondsShop());
        album.Snap(game, "diamond-shop");

        game.Run(() => UIGameManager.Instance.OpenTradeCoca());
        game.Click("ExchangeDialog/Max");
        album.Snap(game, "exchange");

        game.Run(() => UIGameManager.Instance.OpenSettings());
        album.Snap(game, "settings");
        game.Click("SettingsDialog/Language");
        album.Snap(game, "languages");
    }
}
