/*
 * Builds the garage dialog: one backdrop that carries the car panel and the ability panel, of
 * which ShopManager shows one at a time. Widgets reach the fields of ShopManager, UIItemView and
 * UIEquipmentView through assignments buried in the tree expressions, so taking a widget out also
 * leaves its field null. The car panel is built once here, while ability rows are made by
 * AbilityRow for a pool and placed in the list later by ShopManager.
 */
using Fusora.Core.Pools;
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Garage;

/// <summary>The garage and the ability upgrades, two panels on one backdrop.</summary>
static class GarageLayout
{
    public static SceneObject Build()
    {
        // The car view is a required, init-only property, so it is created together with the shop.
        // Its widgets are still null until CarView has run.
        var shop = new ShopManager { cat_shop_view = new UIItemView() };
        // The id must be the one that ShopManager.AddRow asks the pool for, and the node made must
        // carry a UIEquipmentView, which AddRow requires.
        var rows = new PoolRegister(new PoolRegister.PoolData(PoolEnums.PoolId.InteractEquipmentView, AbilityRow, 0));
        var backdrop = Kit.Backdrop();
        shop.shop_transform = Kit.Layer("ShopDialog", DrawOrder.Dialog, backdrop,
            Kit.Group("Views",
                shop.item_transform = CarView(shop.cat_shop_view).Named("CarView").Object,
                shop.upgrade_transform = Abilities(shop).Named("Abilities").Object).And(new PopIn(backdrop))).Hidden();
        // The pool register is listed ahead of the shop, whose OnCreate already draws rows from
        // that pool.
        return new SceneObject("Shops", rows, shop, shop.cat_shop_view).With(shop.shop_transform);
    }

    /// <summary>
    /// Fills the widget fields that UIItemView writes without a null check in RefreshUI, ShowCar
    /// and ShowSecret.
    /// </summary>
    static StackLayout CarView(UIItemView view) => Kit.Panel(view.label_shop = Kit.Title(), view.InteractClose,
        Kit.Column(30,
            Kit.Showcase(500,
                view.sprite_renderer = Kit.Picture(630, 420).At(0, 16),
                Kit.IconButton(Theme.Blue, "back", view.InteractPreviousItems, 112).Named("Previous")
                    .At(Anchor.BottomLeft, 80, 80),
                Kit.IconButton(Theme.Blue, "next", view.InteractNextItems, 112).Named("Next")
                    .At(Anchor.BottomRight, -80, 80),
                view.label_total_items = Kit.Outlined(40).Named("Page").At(Anchor.Bottom, 0, 38)),
            Kit.Row(20,
                Kit.Badge(view.item_level = Kit.Outlined(48), 92),
                view.label_item_name = Kit.Heading(72).Named("Name").Within(780)),
            Kit.Figure("speedometer", view.label_speed = Kit.Label(), view.speed_process = Kit.Bar(Theme.Blue, 560)),
            Kit.Figure("coin", view.label_earning = Kit.Label(), view.earning_process = Kit.Bar(Theme.Gold, 560).With(
                view.label_earning_items = Kit.Outlined(38).Named("Profit").Within(500))),
            Offer("Upgrade", Kit.Icon("profit", 112),
                view.label_upgrade = Kit.Heading(48), view.label_upgrade_level = Kit.Note(36).Named("Level"),
                view.interact_upgrade_items = Kit.Button(Theme.Green, view.InteractUpgradeItems,
                    Kit.Price("coin", view.label_price_upgrade = Kit.Amount(48).Within(190))).With(
                    view.banner_discount_upgrade = Kit.Tag(view.label_upgrade_discount = Kit.Outlined(30)))),
            Offer("Box", new Image("art/board/box_shop").Sized(128),
                view.label_buy = Kit.Heading(48), Kit.Note(32).Says("garage_boxed"),
                view.interact_buy_items = Kit.Button(Theme.Green, view.InteractBuyItems,
                    Kit.Price(view.currency_icon = Kit.Picture(60, 60),
                        view.label_price_buy = Kit.Amount(48).Within(190))).With(
                    view.banner_discount_buy = Kit.Tag(view.label_buy_discount = Kit.Outlined(30))))),
        Theme.Purple);

    /// <summary>
    /// Lays out a card with a picture, two lines of text and a button. The text starts at 194
    /// because the well ends at 20 + 150 = 170, which leaves a gap of 24; the two lines sit 30
    /// above and 30 below the middle. Both buttons are named "Buy", so the name of the card is what
    /// tells them apart.
    /// </summary>
    static Image Offer(string name, Image picture, Label title, Label note, Button button) => Kit.Card(190,
        Kit.Well(150, 150, picture).Docked(Anchor.Left, 20),
        title.Within(380).Docked(Anchor.Left, 194, 30),
        note.Within(380).Docked(Anchor.Left, 194, -30),
        button.Named("Buy").Sized(310, 130).Docked(Anchor.Right, -24, -4)).Named(name);

    /// <summary>
    /// The column kept in grid_upgrade starts empty and receives one row for each ability that
    /// ShopManager finds in the game data.
    /// </summary>
    static StackLayout Abilities(ShopManager shop) => Kit.Panel(
        Kit.Title().Says("hud_upgrades"), shop.InteractCloseUpgradeShop,
        Kit.Column(28,
            Kit.Showcase(320,
                Kit.Row(20, Kit.Icon("wrench", 190).Rocking(8), Kit.Icon("upgrades", 230).Pulsing(0.04f))),
            shop.grid_upgrade = Kit.Column(20)));

    /// <summary>
    /// The row is created before its button, which needs the row's handler. It has no ability yet,
    /// so it must go through InitUpgradeItems before it is refreshed or tapped.
    /// </summary>
    static ISceneNode AbilityRow()
    {
        var row = new UIEquipmentView();
        row.interact_upgrade = Kit.Button(Theme.Green, row.InteractUpgrade,
            Kit.Price(row.icon_currency = Kit.Picture(60, 60),
                row.price_upgrade_equipment = Kit.Amount(46).Within(170)))
            .With(row.padlock = Kit.Padlock(row.level_required = Kit.Outlined(34)));
        // The text column starts at 234, which is the 22 of inset, the 190 of the well and another
        // 22 of gap. The row component is attached to the card itself, since the card is the node
        // that the pool hands out.
        return Kit.Card(240,
            Kit.Well(190, 196, row.icon_equipment = Kit.Picture(150, 150)).Docked(Anchor.Left, 22),
            Kit.Column(6,
                row.level_equipment = Kit.Heading(46).Named("Level").Within(370),
                row.description_equipment = Kit.Label(36).Named("Effect").Aligned(Anchor.Left).Wrapped(370))
                .Gathered(Anchor.Left).Docked(Anchor.Left, 234),
            row.interact_upgrade.Named("Buy").Sized(276, 134).Docked(Anchor.Right, -24)).And(row);
    }
}
