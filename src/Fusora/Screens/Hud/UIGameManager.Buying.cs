using Fusora.Core.Money;
using Fusora.Core.Utilities;
using Fusora.Features.Bonuses.CoinCar;
using Fusora.Features.Daily;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Scenes.Widgets;
using Fusora.Screens.CarShop;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial.Scripted;
using Fusora.Sdk.Ads;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Config.EquipmentEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;

namespace Fusora.Screens.Hud;

// The buy button, the prices of cars, and the offer of free coins that stands in for the button.
public sealed partial class UIGameManager
{
    const int BuyEntry = 0;
    const int FreeCoinsEntry = 1;
    const int BuyCarGuide = 6;

    const string FromHudButton = "5";
    const int LevelsOnSale = 6;
    const float CarsForFreeCoins = 2.5f;

    static readonly VideoPlacement FreeCoinsVideo = new(12, "免费金币");

    public Label item_price_buy = null!;
    public Image item_icon = null!;
    public Label item_level_buy = null!;

    /// <summary>The buy button and the free-coins button; one of them shows.</summary>
    public ChunkyButton[] buyButtons = [];

    /// <summary>Holds the <see cref="buyButtons"/>, so that the board can hide whichever shows during a drag.</summary>
    public SceneObject BuySpot { get; } = new("Buy spot");

    int level_buying;
    double price;
    int price_unit;

    static DailyDataController Daily => DailyDataController.Instance;

    static UICoinCarManager _FreeCoinManager => CoinCarManager.Instance._UICoinCarManager;

    /// <summary>The level that is the best value now, two cars of a level being worth one of the next.</summary>
    public int GetTargetCar()
    {
        Debug.Log(FormattableString.Invariant($"price {PlayerData.Coins} {PlayerData.CoinUnit}"));
        int highest = PlayerData.LastLevelUnlocked - CarSales.LevelsBehind;
        (int Level, double Cost, int Unit) best = (1, 0, 0);
        for (int level = highest; level > Math.Max(highest - LevelsOnSale, 0); level--)
        {
            (double cost, int unit) = (0, 0);
            GetCoinsByCarLevel(level, 1, ref cost, ref unit);
            cost *= 1 << (highest - level);
            Helper.FixUnit(ref cost, ref unit);
            if (level == highest || Helper.IsSmaller(cost, unit, best.Cost, best.Unit))
                best = (level, cost, unit);
        }

        return best.Level;
    }

    /// <summary>Puts that level on the buy button, at its price of the moment.</summary>
    public void InitDataBuy(int level)
    {
        level_buying = Math.Max(level, 1);
        (price, price_unit) = CarSales.PriceOf(level_buying, share: 1 - CarSales.DiscountOf(AbilityId.DiscountBuy));

        item_icon.Sprite = GameData.Instance.ItemNodeIdleImage.GetIcon(level_buying);
        item_level_buy.Text = $"{level_buying}";
        item_price_buy.Text = Shell.AppendFromCashUnit(price, price_unit);
        RefreshBuyButton(check: false);
        if (CanFreeBuy())
            this.PostActionEvent(ActionID.CheckPointGuide);
    }

    /// <summary>What <paramref name="rate"/> cars of that level would cost now, before any discount.</summary>
    public void GetCoinsByCarLevel(int level, float rate, ref double coin, ref int coinUnit) =>
        (coin, coinUnit) = CarSales.PriceOf(level, rate);

    public bool CanBuy() => Helper.IsEqualOrBigger(PlayerData.Coins, PlayerData.CoinUnit, price, price_unit);

    /// <summary>Whether the shop has a car to give for a video.</summary>
    public bool CanFreeBuy() => Daily.CanBuyFree() && PlayerData.LastLevelUnlocked > CarSales.LevelsBehind;

    /// <param name="check">True for income, which never turns the buy button into the offer of free coins.</param>
    public void RefreshBuyButton(bool check)
    {
        bool canBuy = CanBuy();
        buyButtons[BuyEntry].Dimmed = !canBuy;
        if (check && buyButtons[BuyEntry].Object.Active)
            return;

        bool offersCoins = Daily.CanShowFreeCoin(canBuy, this.IsRewardVideoAvailable());
        MathHelper.ShowArrayObj(buyButtons, offersCoins ? FreeCoinsEntry : BuyEntry);
    }

    public void InteractBuyItems()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnCraft);
        FxShakeBox();
        if (!GameManager.Instance.IsFreeIndexGrid())
        {
            if (GameManager.Instance.HasVideoGrid())
                OpenVideoGrid();
            else
                Shell.AlertNoMorePark();
            return;
        }

        if (!Shell.IsMinusCurrency(price, price_unit, CurrencyId.Cash))
        {
            Shell.AlertNotEnoughCurrency(CurrencyId.Cash);
            return;
        }

        CompletePurchase();
        this.PostActionEvent(ActionID.RefreshUICoins);
        this.PostActionEvent(ActionID.HidePointGuide, BuyCarGuide);
    }

    public void InteractFreeCoins()
    {
        _FreeCoinManager.SetOffer(WorthOfBestCars(CarsForFreeCoins), WatchAdsForFreeCoins);
        CoinCarManager.Instance.ShowFreeCoinDialog();
    }

    /// <summary>The video button of the free-coins dialog.</summary>
    public void WatchAdsForFreeCoins() => this.OfferVideo(PayFreeCoins, FreeCoinsVideo);

    /// <summary>The measure of coin gifts: what that many of the best car on sale would cost now.</summary>
    public static (double Value, int Unit) WorthOfBestCars(float count) => CarSales.PriceOf(
        Mathf.Clamp(PlayerData.LastLevelUnlocked - CarSales.LevelsBehind, 1, GameConfig.TotalItem), count);

    void CompletePurchase()
    {
        if (Daily.CarBuyCount > 0)
            Daily.CarBuyCount--;
        Debug.Log($"BuyCarSuccess {Daily.CarBuyCount},{Daily.FreeCarCount}");

        CarSales.Report(level_buying, CarSales.CountPurchase(level_buying), "主界面按钮购买", FromHudButton);
        GameManager.Instance.SetItemReward(level_buying);
        InitDataBuy(GetTargetCar());
        GameManager.Instance.CheckAutoMerge();
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
        this.PostBuyMissions();
    }

    void PayFreeCoins()
    {
        MissionHelper.PostWatchVideo();
        var (coins, unit) = WorthOfBestCars(CarsForFreeCoins);
        GameManager.Instance.FxEarnCoin(coins, unit, buyButtons[FreeCoinsEntry].Object.Position);
        Daily.FreeCoinCount--;
        RefreshBuyButton(check: false);
        CoinCarManager.Instance.HideFreeCoinDialog();
    }
}
