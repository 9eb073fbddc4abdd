/*
 * Draws one car of the garage, with its name, bars, prices and discounts. RefreshUI keeps the
 * three flags it is given, writes the level and the currency, and then picks ShowCar for an
 * unlocked car or ShowSecret for a locked one. It ends with RefreshInteract, which decides on the
 * two buttons and can also be called alone. The level, prices and discounts are only read here, so
 * they must be up to date before RefreshUI is called.
 */
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Shell;
using Fusora.Scenes;
using Fusora.Screens.Hud;
using static Fusora.Screens.Language.ApplicationLanguage;

namespace Fusora.Screens.Garage;

// What the garage shows of the level.
public sealed partial class UIItemView
{
    const string Secret = "????";

    public Label label_shop = null!;
    public Label label_upgrade = null!;
    public Label label_buy = null!;
    public Label label_speed = null!;
    public Label label_earning = null!;
    public Button interact_upgrade_items = null!;
    public Button interact_buy_items = null!;
    public Image currency_icon = null!;
    public IFillable earning_process = null!;
    public IFillable speed_process = null!;
    public Label label_item_name = null!;
    public Label item_level = null!;
    public Label label_earning_items = null!;
    public Label label_buy_discount = null!;
    public Label label_upgrade_discount = null!;
    public Label label_upgrade_level = null!;
    public Label label_price_buy = null!;
    public Label label_price_upgrade = null!;
    public Label label_total_items = null!;
    public ISceneNode banner_discount_buy = null!;
    public ISceneNode banner_discount_upgrade = null!;
    public Image sprite_renderer = null!;

    bool is_unlock;
    bool is_can_buy;
    bool is_use_diamond;

    static ApplicationManager Shell => ApplicationManager.Instance;

    /// <summary>
    /// Returns the view so that calls can be chained. The tint is left alone, as ShowCar and
    /// ShowSecret set it for whichever picture is in place.
    /// </summary>
    public UIItemView SetId(Sprite? icon)
    {
        sprite_renderer.Sprite = icon;
        return this;
    }

    public Vector2 GetPositionUpgradeDiamonds() => label_price_upgrade.Object.Position;

    public void RefreshLanguage()
    {
        label_shop.Text = GetText(HudLayout.GarageCaption);
        label_upgrade.Text = Text_label_upgrade;
        label_buy.Text = Text_label_buy;
        label_speed.Text = Text_label_speed;
        label_earning.Text = Text_label_earning;
    }

    /// <summary>
    /// The flags are stored because RefreshInteract takes no arguments and needs them again on
    /// later calls.
    /// </summary>
    public void RefreshUI(bool _is_unlock, bool _is_can_buy, bool _is_use_diamond)
    {
        (is_unlock, is_can_buy, is_use_diamond) = (_is_unlock, _is_can_buy, _is_use_diamond);
        // Level and page are written for a locked car too, so the player can tell where in the
        // range the secret one stands.
        item_level.Text = $"{level}";
        label_total_items.Text = $"{level}/{GameConfig.TotalItem}";
        currency_icon.Sprite = GameData.Instance.CurrencyIcon.GetIconCurrency(BoxPrice.Currency);
        if (is_unlock)
            ShowCar();
        else
            ShowSecret();
        RefreshInteract();
    }

    public void RefreshInteract()
    {
        var (cost, unit, currency) = BoxPrice;
        // Both buttons need a car that is unlocked and can be bought. Each then checks its own
        // price: the box in the currency of BoxPrice, the upgrade in currency_id.
        bool onSale = is_unlock && is_can_buy;
        interact_buy_items.Interactable = onSale && Checkout.CanPay(cost, unit, currency);
        interact_upgrade_items.Interactable = onSale && Checkout.CanPay(price_upgrade, price_upgrade_unit, currency_id);
    }

    static void ShowDiscount(ISceneNode banner, Label label, double fraction)
    {
        // A fraction of 0.125 reads "-12.50%", with a point in every locale. At zero the banner is
        // hidden, so the "-0.00%" still written to the label is not seen.
        banner.Object.Active = fraction > 0;
        label.Text = FormattableString.Invariant($"-{fraction * 100:0.00}%");
    }

    void ShowCar()
    {
        var detail = GameData.Instance.ItemShopDetail.GetItem(level);
        (speed_process.FillAmount, earning_process.FillAmount) = (detail.Speed, detail.Earning);
        // Takes back the black that ShowSecret leaves on the same image; without this, an unlocked
        // car shown after a locked one would stay dark.
        sprite_renderer.Color = Theme.White;
        label_item_name.Text = GetItemName(level);
        label_price_buy.Text = Shell.AppendFromCashUnit(BoxPrice.Price, BoxPrice.Unit);
        label_price_upgrade.Text = Shell.AppendFromCashUnit(price_upgrade, price_upgrade_unit);
        // The earning is turned into text with its unit first, and that text then fills the gap in
        // the translated sentence.
        label_earning_items.Text =
            Text_description_earning_each_sec.Fill(Shell.AppendFromCashUnit(price_earning, price_earning_unit, 2));
        label_upgrade_level.Text = Text_description_lv.Fill(number_upgrade_times);

        // A price in diamonds is never discounted.
        ShowDiscount(banner_discount_buy, label_buy_discount, is_use_diamond ? 0 : discount_prices);
        ShowDiscount(banner_discount_upgrade, label_upgrade_discount, discount_upgrade_prices);
    }

    /// <summary>
    /// Overwrites everything that ShowCar sets, so no name, price, bar or banner of the car shown
    /// before stays visible. The picture is kept and only tinted black.
    /// </summary>
    void ShowSecret()
    {
        speed_process.FillAmount = earning_process.FillAmount = 0;
        sprite_renderer.Color = Color.Black;
        label_item_name.Text = label_earning_items.Text = label_upgrade_level.Text = Secret;
        label_price_buy.Text = label_price_upgrade.Text = Secret;
        // Hidden directly, because a banner would give away a discount while the price reads as a
        // secret.
        banner_discount_buy.Object.Active = banner_discount_upgrade.Object.Active = false;
    }
}
