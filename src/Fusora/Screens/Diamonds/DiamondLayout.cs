/*
 * Builds the diamond shop's view, manager and dialog. Free and Pack both get their card from Row
 * and then set the price label themselves: the free offer has it beside the picture, with a
 * countdown on the button, while a pack has it on the button. The rows are made before the dialog
 * that lists them.
 */
using Fusora.Game.Economy;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using static Fusora.Sdk.Purchases.IapEnums;

namespace Fusora.Screens.Diamonds;

/// <summary>The diamond shop: the free offer on top, then the packs.</summary>
static class DiamondLayout
{
    const float TextLeft = 232;

    public static SceneObject Build()
    {
        var view = new UIDiamondManager();
        var manager = new DiamondManager(view);
        // One label serves twice: the view keeps it to write the countdown, and Free puts it on
        // the button.
        view._ItemViewFree = Free(view._TextNextTimeViewFree = Kit.Outlined(42));
        view._ItemViews =
        [
            Pack(IapId.SmallDiamondsPack, "diamond"),
            Pack(IapId.MediumDiamondsPack, "diamonds"),
            Pack(IapId.BigDiamondsPack, "diamond_chest"),
        ];
        view._TransformHud = Kit.Dialog("DiamondShop", view._LabelDiamondShop = Kit.Title(), manager.Close,
            Kit.Column(20, [view._ItemViewFree, .. view._ItemViews]));
        return new SceneObject("DiamondSales", manager, view).With(view._TransformHud);
    }

    static DiamondItemView Free(Label countdown)
    {
        var row = Row(IapId.FreePack, "card_gold", Kit.Icon("diamond", 130).Rocking(), Theme.Purple,
            Kit.Icon("video", 60), countdown.Named("Countdown").Wrapped(220));
        // Made after the row, because the text comes from its FreePrice, which is passed as a
        // method and not as a finished string.
        row._TextPrices = Kit.Label(38).Says(row.FreePrice).Within(300);
        return row.With(row._TextPrices.Docked(Anchor.Left, TextLeft, -46));
    }

    static DiamondItemView Pack(IapId id, string icon)
    {
        // Made before the row, as it is the face of the row's button.
        var price = Kit.Outlined(38).Says("diamonds_unavailable").Within(290);
        var row = Row(id, "card_locked", Kit.Icon(icon, 150), Theme.Green, price);
        row._TextPrices = price;
        return row;
    }

    static DiamondItemView Row(IapId id, string card, Image picture, Swatch swatch, params IEnumerable<ISceneNode> face)
    {
        // Single throws if the table has no offer with this id or more than one, so each id used
        // here needs exactly one entry.
        var row = new DiamondItemView(EconomyTables.Instance.DiamondOffers.Single(offer => offer.id == id));
        // The free offer's value sits 26 off the middle to leave room for the price at -46; a
        // pack's value is centred. The dimming takes a function, so it can ask CanBuy again after
        // the lock changes.
        var ground = Kit.Card(230,
            Kit.Well(186, 186, picture).Docked(Anchor.Left, 22)
                .With(row._TransformSale = Kit.Tag(row._TextSalePercents = Kit.Outlined(30))),
            Kit.Price("diamond", row._TextValue = Kit.Heading(60).Named("Value"))
                .Docked(Anchor.Left, TextLeft, id == IapId.FreePack ? 26 : 0),
            Kit.Button(swatch, row.DoBuy, face).Named("Buy").Sized(340, 144).Docked(Anchor.Right, -24)
                .And(new DimmedUnless(() => row.CanBuy)));
        ground.Named(id.ToString()).And(row).Sprite = Sprite.Load("art/ui/" + card);
        return row;
    }
}
