/*
 * Sells one car level at a time, both its gift boxes and its profit upgrades. InitParameters picks
 * the level and RefreshData derives the amounts from the saved progress; RefreshEnabled does the
 * same and then redraws the view. A purchase goes through Pay, whose callback records it,
 * refreshes the view and tells the rest of the game. While RegisterRefreshUi is in force, coin
 * changes reach OnCoinsChanged, so pair it with UnRegisterRefreshUi.
 */
using Fusora.Core.Money;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.CarShop;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Config.EquipmentEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Garage;

/// <summary>The garage: it shows one car level, sells it in a gift box, and sells upgrades of its profit.</summary>
public sealed partial class UIItemView : Component
{
    /// <summary>This many of the best levels reached are sold for diamonds only.</summary>
    const int DiamondLevels = 2;

    const float TalkChance = 0.3f;

    /// <summary>
    /// RefreshNotice arms it with the upgrade price as last worked out, so RefreshData has to run
    /// first.
    /// </summary>
    readonly PriceWatch notice = new();

    CurrencyId currency_id;
    int level;
    /// <summary>
    /// The last level bought here for cash, or 0 for none; InteractClose hands it to the HUD and
    /// sets it back to 0.
    /// </summary>
    int last_level_buying;
    int number_upgrade_times;
    int price_diamonds;
    /// <summary>
    /// Each amount is a number with a unit of its own, so the two have to be set and passed on
    /// together.
    /// </summary>
    double price;
    int price_unit;
    double price_upgrade;
    int price_upgrade_unit;
    double price_earning;
    int price_earning_unit;
    double discount_prices;
    double discount_upgrade_prices;
    bool is_enabled;

    (double Price, int Unit, CurrencyId Currency) BoxPrice =>
        is_use_diamond || currency_id == CurrencyId.Diamonds
            ? (price_diamonds, 0, CurrencyId.Diamonds)
            : (price, price_unit, currency_id);

    public UIItemView InitParameters(CurrencyId id, int level)
    {
        (currency_id, this.level) = (id, level);
        // Depends on the level alone, so it is read here and RefreshData leaves it as it is.
        price_diamonds = GameData.Instance.ItemDiamondPrices.GetPrice(level);
        RefreshData();
        return this;
    }

    /// <summary>Works out the prices and the profit from what has been bought so far.</summary>
    public void RefreshData()
    {
        var car = GameData.Instance.ItemDataGroup.GetDataItemWithLevel(level);
        number_upgrade_times = PlayerData.GetNumberUpgradeItemProfitCoefficient(level);
        // Discounts are shares of the price: 0.2 leaves 1 - 0.2 = 0.8 of it to pay.
        discount_prices = CarSales.DiscountOf(AbilityId.DiscountBuy);
        discount_upgrade_prices = CarSales.DiscountOf(AbilityId.DiscountUpgradeItems);

        (price, price_unit) = CarSales.PriceOf(level, share: 1 - discount_prices);
        (price_upgrade, price_upgrade_unit) = Helper.Grow(
            car.PricesUpgrade * (1 - discount_upgrade_prices), car.PricesUnitUpgrade,
            car.PriceUpgradeCoefficient, number_upgrade_times);
        (price_earning, price_earning_unit) = Helper.Grow(
            car.ProfitPerSec, car.ProfitPerSecUnit, car.ProfitPerUpgradeCoefficient, number_upgrade_times);
    }

    public void RefreshEnabled()
    {
        RefreshData();
        int best = PlayerData.LastLevelUnlocked;
        // With a best level of 10, levels 9 and 10 pass all three tests, level 8 fails only the
        // last, and level 11 fails the first two.
        RefreshUI(level <= best, level <= best, level > best - DiamondLevels);
    }

    /// <summary>Watches the upgrade price of the level on show.</summary>
    public void RefreshNotice() => notice.Arm(price_upgrade, price_upgrade_unit);

    public void RegisterRefreshUi() => this.RegisterActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);

    public void UnRegisterRefreshUi() => this.RemoveActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);

    /// <summary>Tells the view whether it is open.</summary>
    public void SetState(bool state) => is_enabled = state;

    public void InteractBuyItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Room on the board is checked before Pay, so a full board costs the player nothing.
        if (!is_can_buy || !CarSales.CheckRoom())
            return;

        // Read once, and the callback keeps this currency, so OnBuyCompleted learns what was
        // really charged even if the view has changed by then.
        var (cost, unit, currency) = BoxPrice;
        if (!this.Pay(cost, unit, currency, () => OnBuyCompleted(currency)))
            return;

        if (currency == CurrencyId.Diamonds)
            GameActionManager.Instance.InstanceFxTapDiamonds(currency_icon.Object.Position);
        else if (currency == CurrencyId.Cash)
            GameActionManager.Instance.InstanceFxTap(currency_icon.Object.Position);
    }

    public void InteractUpgradeItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // An upgrade is charged in currency_id, even where BoxPrice asks diamonds for the box.
        if (is_can_buy && this.Pay(price_upgrade, price_upgrade_unit, currency_id, OnUpgradeCompleted))
            GameActionManager.Instance.InstanceFxTap(GetPositionUpgradeDiamonds());
    }

    public void InteractNextItems() => Browse(Math.Min(level + 1, GameConfig.TotalItem));

    public void InteractPreviousItems() => Browse(Math.Max(level - 1, 1));

    /// <summary>The HUD's buy button then sells the level just bought here for coins, or else the best value.</summary>
    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        ShopManager.Instance.DisableHud();
        var hud = UIGameManager.Instance;
        hud.InitDataBuy(last_level_buying > 0 ? last_level_buying : hud.GetTargetCar());
        last_level_buying = 0;
    }

    void Browse(int to)
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // At either end of the range the clamped level equals the current one: the effect is left
        // out, but the sound and the refresh still come.
        if (to != level)
            GameManager.Instance.FxPutNode(sprite_renderer);
        InitParameters(CurrencyId.Cash, to).SetId(GameData.Instance.ItemNodeIdleImage.GetIcon(to)).RefreshEnabled();
    }

    void OnCoinsChanged(object? _)
    {
        if (is_enabled)
            RefreshInteract();
        // Asked even while the view is closed, so the HUD's shop notice can light up then; only
        // the redraw above needs an open view.
        if (notice.Trigger())
            UIGameManager.Instance.SetStateNoticeShop(true);
    }

    void OnBuyCompleted(CurrencyId paidWith)
    {
        // Counted before the refresh, so that the view shows the price of the next box and not of
        // the one just sold.
        CarSales.CountPurchase(level);
        RefreshEnabled();
        GameManager.Instance.SetBoxReward(level);
        this.PostBuyMissions();
        this.PostActionEvent(ActionID.ChangeBuy, level);
        if (paidWith == CurrencyId.Cash)
            last_level_buying = level;
    }

    void OnUpgradeCompleted()
    {
        // Builds on the count from the last RefreshData: 3 upgrades are saved as 4, and the
        // refresh below reads the 4 back for the next price and profit.
        PlayerData.SaveItemUpgradeProfitCoefficient(level, number_upgrade_times + 1);
        RefreshEnabled();
        this.PostActionEvent(ActionID.RefreshUpgradeItems);
        this.PostMissionEvent(MissionId.UpgradeItem);
        if (Rng.Value < TalkChance)
            this.PlayAudioSound(SoundId.ItemTouchTalk);
        this.CelebrateUpgrade(sprite_renderer);
    }
}
