/*
 * Shows one car level as a row and sells it for coins or a video. InitParameters sets the level,
 * then RefreParams finds the kind and the price, RefreshUI writes them out, and RefreshSkin adds
 * what depends on the coins. A click goes through InteractBuyItems to a payment or a video with a
 * callback: OnBought and OnGiven lead to OnBuyCompleted, while OnUnlocked opens the level for a
 * later purchase. Kind and price are stored, so progress shows after the next RefreParams.
 */
using Fusora.Core.Money;
using Fusora.Core.Settings;
using Fusora.Core.Utilities;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.CarShop;

/// <summary>One car level in the car shop. How it is paid for depends on how far the player has come.</summary>
public sealed class ShopItems : Component
{
    /// <summary>
    /// The level's number is appended, as in is_level_unlocked_7. A changed prefix would lose the
    /// unlocks that players have already paid for with a video.
    /// </summary>
    const string UnlockedKey = "is_level_unlocked_";
    const string FromShop = "4";
    const int LongestEarningText = 6;

    const int CoinIcon = 0, VideoIcon = 1, LockIcon = 2;
    const int KnownCar = 0, UnknownCar = 1;
    /// <summary>
    /// Places in the list that CarShopLayout.Skins builds; the two must keep the same order.
    /// </summary>
    const int BuyableSkin = 0, TooExpensiveSkin = 1, UnlockSkin = 2, LockedSkin = 3;

    static readonly VideoPlacement UnlockVideo = new(2, "解锁汽车");
    static readonly VideoPlacement FreeCarVideo = new(3, "免费购车");

    public ChunkyButton interact_buy_items = null!;

    /// <summary>The coin, the video and the lock; one of them shows.</summary>
    public SceneObject[] currency_icons = [];

    /// <summary>The car and its silhouette; one of them shows.</summary>
    public SceneObject[] car_icons = [];

    public Label item_level = null!;
    public Label label_earning_items = null!;
    public Label label_price_buy = null!;
    public Image sprite_renderer = null!;
    public Image earning_img = null!;
    public Image bg_img = null!;

    int level;
    double price;
    int price_unit;
    double price_earning;
    int price_earning_unit;
    /// <summary>
    /// Set by RefreshSkin and read by the click, so the button acts on the coins as they were at
    /// the last refresh.
    /// </summary>
    bool is_can_buy;

    public enum ShopItemType
    {
        Normal,
        Free,
        VideoUnLock,
        Locked,
    }

    public ShopItemType itemType { get; private set; }

    public CurrencyId currency_id => itemType switch
    {
        ShopItemType.Normal => CurrencyId.Cash,
        ShopItemType.Locked => CurrencyId.Lock,
        _ => CurrencyId.Ads,
    };

    static DailyDataController Daily => DailyDataController.Instance;

    static ApplicationManager Shell => ApplicationManager.Instance;

    public ShopItems InitParameters(int level)
    {
        this.level = level;
        var car = GameData.Instance.ItemDataGroup.GetDataItemWithLevel(level);
        // The earning rests on the car's data alone and not on purchases, so it is worked out once
        // here and left out of RefreParams.
        Helper.GetCashWithTime(
            ref price_earning, ref price_earning_unit, car.ProfitPerSec, car.ProfitPerSecUnit, car.PerCircleTime);
        RefreParams();
        return this;
    }

    public ShopItems SetId(Sprite? icon)
    {
        sprite_renderer.Sprite = icon;
        return this;
    }

    public void Enable() => Object.Active = true;

    public void Disable() => Object.Active = false;

    /// <summary>Works out the row's kind and price anew, and shows them.</summary>
    public void RefreParams()
    {
        itemType = FindKind();
        (price, price_unit) = CarSales.PriceOf(level);
        RefreshUI();
    }

    public void RefreshUI()
    {
        bool locked = itemType == ShopItemType.Locked;
        (int icon, string caption) = itemType switch
        {
            ShopItemType.Normal => (CoinIcon, Shell.AppendFromCashUnit(price, price_unit)),
            ShopItemType.Free => (VideoIcon, ApplicationLanguage.Text_label_free),
            ShopItemType.VideoUnLock => (VideoIcon, "car_shop_unlock".Localize()),
            _ => (LockIcon, ""),
        };
        MathHelper.ShowArrayObj(currency_icons, icon);
        MathHelper.ShowArrayObj(car_icons, locked ? UnknownCar : KnownCar);
        item_level.Text = $"{level}";
        label_price_buy.Text = caption;
        label_earning_items.Text = locked ? "car_shop_unknown".Localize() : "car_shop_per_lap".Localize().Fill(EarningText());
        label_price_buy.Object.Active = earning_img.Object.Active = !locked;
        RefreshSkin();
    }

    /// <summary>The part of the look that follows the player's coins.</summary>
    public void RefreshSkin()
    {
        // Needs the kind and the price that RefreParams stores, since the currency follows from
        // the kind.
        is_can_buy = Checkout.CanPay(price, price_unit, currency_id);
        var skin = UIShopManager.Instance.ShopItemSkin.GetSkinProperty(itemType switch
        {
            ShopItemType.Locked => LockedSkin,
            ShopItemType.VideoUnLock => UnlockSkin,
            _ => is_can_buy ? BuyableSkin : TooExpensiveSkin,
        });
        bg_img.Sprite = skin.BgIcon;
        interact_buy_items.Swatch = skin.ButtonIcon;
    }

    public void InteractBuyItems()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!is_can_buy)
            return;

        // An unlock brings no car and so needs no parking space. The other kinds do, and are
        // checked before anything is paid.
        if (itemType == ShopItemType.VideoUnLock)
            this.OfferVideo(OnUnlocked, UnlockVideo);
        else if (CarSales.CheckRoom())
            this.Pay(price, price_unit, currency_id, itemType == ShopItemType.Free ? OnGiven : OnBought, FreeCarVideo);
    }

    ShopItemType FindKind()
    {
        // With level 10 reached, best is 6: cars 1 to 6 sell for coins, 7 needs a video once, and
        // 8 upwards are locked. Car 6 is the one that can be free, which must be tested first, as
        // the next test would make it Normal.
        int best = PlayerData.LastLevelUnlocked - CarSales.LevelsBehind;
        if (level == best && Daily.CanBuyFree())
            return ShopItemType.Free;
        // Until level 5 is reached best is below 1, and without its own test car 1 would be locked
        // or need a video.
        if (level == 1 || level <= best)
            return ShopItemType.Normal;
        if (level > best + 1)
            return ShopItemType.Locked;
        return Prefs.Instance.GetBool(UnlockedKey + level) ? ShopItemType.Normal : ShopItemType.VideoUnLock;
    }

    string EarningText()
    {
        // The form asked for with 2 is kept up to six characters; a longer text gives way to the
        // default form.
        string text = Shell.AppendFromCashUnit(price_earning, price_earning_unit, 2);
        return text.Length > LongestEarningText ? Shell.AppendFromCashUnit(price_earning, price_earning_unit) : text;
    }

    void OnUnlocked()
    {
        MissionHelper.PostWatchVideo();
        // Saved before the refresh, because FindKind reads this key. The row then turns Normal,
        // and the car itself still costs coins.
        Prefs.Instance.SetBool(UnlockedKey + level, true);
        RefreParams();
    }

    void OnGiven()
    {
        MissionHelper.PostWatchVideo();

        // A gift box may have taken the last space since the click; the offer then stands.
        if (!CarSales.CheckRoom())
            return;

        // Both counts change before OnBuyCompleted, whose RefreParams asks Daily.CanBuyFree again.
        Daily.RestartCarBuyCount();
        Daily.FreeCarCount--;
        OnBuyCompleted("激励视频获取");
    }

    void OnBought()
    {
        if (Daily.CarBuyCount > 0)
            Daily.CarBuyCount--;
        OnBuyCompleted("商店购买");
    }

    void OnBuyCompleted(string way)
    {
        Debug.Log($"BuyCarSuccess {Daily.CarBuyCount},{Daily.FreeCarCount}");
        // CountPurchase runs first, as an argument, and saves the new count. RefreParams must
        // follow it, so that the row shows the raised price.
        CarSales.Report(level, CarSales.CountPurchase(level), way, FromShop);
        RefreParams();
        GameManager.Instance.SetItemReward(level);
        GameManager.Instance.FxShakeScale(sprite_renderer);
        this.PostBuyMissions();
        this.PostActionEvent(ActionID.ChangeBuy, level);
    }
}
