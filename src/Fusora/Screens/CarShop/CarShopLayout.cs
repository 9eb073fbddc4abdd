/*
 * Builds the car shop's scene: a dialog around a scrolling list, the view that runs it, and a pool
 * that is given Row as the way to make its rows. Build creates the view first, because the
 * dialog's close button calls it and its fields receive the dialog and the list. Row wires a
 * ShopItems to the nodes that it later fills and switches.
 */
using Fusora.Core.Pools;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Scenes;
using Fusora.Screens.Hud;

namespace Fusora.Screens.CarShop;

/// <summary>The car shop and the template of its rows.</summary>
static class CarShopLayout
{
    /// <summary>
    /// Row takes this off RowPitch for the height of its card, 255 - 17 = 238, so that card and gap
    /// together make the pitch by which UIShopManager.ScrollTo multiplies.
    /// </summary>
    const float RowGap = 17;

    // Part of a row peeks out at the bottom, which says that the list scrolls.
    const float RowsInView = 4.6f;

    public static SceneObject Build()
    {
        var view = new UIShopManager { ShopItemSkin = Skins() };
        var rows = new PoolRegister(new PoolRegister.PoolData(PoolEnums.PoolId.ShopItem, Row, 0));
        return new SceneObject("CarSales", rows, view).With(
            view.shop_transform = Kit.Dialog("CarShop", Kit.Title().Says(HudLayout.ShopCaption), view.Close,
                view.item_transform = Kit.List(RowsInView * UIShopManager.RowPitch, RowGap)));
    }

    // Buyable, too expensive, unlocked by a video, locked.
    static ShopItemSkin Skins() => new(
    [
        new(Sprite.Load("art/ui/card"), Theme.Green),
        new(Sprite.Load("art/ui/card"), Theme.Grey),
        new(Sprite.Load("art/ui/card_gold"), Theme.Purple),
        new(Sprite.Load("art/ui/card_locked"), Theme.Grey),
    ]);

    static ISceneNode Row()
    {
        var row = new ShopItems { sprite_renderer = Kit.Picture(276, 184) };
        row.car_icons = [row.sprite_renderer.Object, new Image("art/cars/unknown").Sized(276, 184).Object];
        // ShopItems picks from these arrays by index, so the order must match its constants: car 0
        // and silhouette 1 above, coin 0, video 1 and lock 2 here.
        row.currency_icons = [Kit.Icon("coin", 58).Object, Kit.Icon("video", 60).Object, Kit.Icon("lock", 76).Object];
        row.label_price_buy = Kit.Amount(46).Within(156);

        row.bg_img = Kit.Card(UIShopManager.RowPitch - RowGap,
            Kit.Well(280, 198).With(row.car_icons).Docked(Anchor.Left, 20),
            Kit.Badge(row.item_level = Kit.Outlined(36), 70).At(Anchor.TopLeft, 46, -44),
            Kit.Price(row.earning_img = Kit.Icon("coin", 46), row.label_earning_items = Kit.Label(36).Within(240))
                .Named("Earning").Docked(Anchor.Left, 318),
            row.interact_buy_items = Kit.Button(Theme.Green, row.InteractBuyItems,
                [.. row.currency_icons, row.label_price_buy]).Named("Buy").Sized(272, 132).Docked(Anchor.Right, -22));
        return row.bg_img.And(row);
    }
}
