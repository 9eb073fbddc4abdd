/*
 * Builds the HUD's buttons: the feature row, the dock along the bottom and the corner for real
 * rewards. Each method returns a piece of the scene and, on the way, stores its buttons, labels
 * and animators in the UIGameManager it is given. The guides find their targets through those
 * fields, so the layout has to be built before a guide looks for its button.
 */
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Game.Config;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Hud;

static partial class HudLayout
{
    /// <summary>The captions of the two shop buttons, which also title the dialogs they open.</summary>
    public const string GarageCaption = "hud_garage", ShopCaption = "hud_shop";

    /// <summary>
    /// The second coordinate shared by the dock's four feature buttons, which keeps them in one
    /// line.
    /// </summary>
    const float DockButtons = 1884;

    static StackLayout Features(UIGameManager hud)
    {
        // The order of the arguments is the order in the row. Upgrades and Garage pass no unlock
        // level, so theirs is 0 and ShowLockFor leaves them open from level 0 on.
        var row = Kit.Row(50,
            hud.MissionsButton = new(
                "Missions", Theme.Blue, "missions", "hud_missions", hud.OpenMission, GameConfig.UnlockMissionLevel),
            hud.WheelButton = new(
                "Wheel", Theme.Purple, "wheel", "hud_wheel", hud.OpenWheelLucky, GameConfig.UnlockLuckyWheelLevel),
            hud.InvestButton = new(
                "Invest", Theme.Blue, "invest", "hud_invest", hud.OpenInvestment, GameConfig.UnlockInvest),
            hud.TimeJumpButton = new(
                "TimeJump", Theme.Purple, "time_jump", "hud_time_jump", hud.InteractBoostShop,
                GameConfig.UnlockBoosterLevel),
            hud.UpgradesButton = new("Upgrades", Theme.Blue, "upgrades", "hud_upgrades", hud.OpenUpgradeShop),
            hud.GarageButton = new("Garage", Theme.Purple, "garage", GarageCaption, hud.OpenKittyShop));

        // Read only now, because the row above is what creates WheelButton.
        var wheel = hud.WheelButton.Icon.Object;
        // The clip's time runs from 0 to 1, so the icon makes one full turn in 3 seconds: -180
        // degrees at half time, and -360 at the end, which looks like the start and lets the loop
        // run without a jump.
        hud.animation_control_icon_lucky_wheel =
            wheel.Add(new Animator(new Clip("Spin", 3, t => wheel.LocalRotation = -360 * t) { Loops = true }));
        return row.Named("Features");
    }

    static SceneObject Dock(UIGameManager hud)
    {
        // These buttons are made before the group, since each boost's hub takes its finished
        // button in its constructor.
        hud.SpeedUpButton = new(
            "SpeedUp", Theme.Purple, "speed_up", "hud_speed_up", hud.OpenSpeedUp, GameConfig.UnlockSpeedUp);
        hud.MoreCashButton = new("MoreCash", Theme.Blue, "more_cash", "hud_more_cash", hud.InteractMoreCash);
        hud.AutoMergeButton = new("AutoMerge", Theme.Purple, "auto_merge", "hud_auto_merge", hud.OpenAutoMerge);
        hud.ShopButton = new("Shop", Theme.Blue, "shop", ShopCaption, hud.OpenShop, GameConfig.UnlockShopLevel);
        hud.FxSpeedUp = Fountain("art/fx/spark", rate: 8, width: (20, 36), area: new(120));
        // BuyCarGuideItem points at index 0, so the buy button has to stay first. Both buttons get
        // the same size and spot below, and the free coins one starts hidden.
        hud.buyButtons = [BuyButton(hud), FreeCoinsButton(hud).Hidden()];

        return Kit.Group("Dock",
            new Image("art/ui/dock").Docked(Anchor.Bottom),
            hud.SpeedUpButton.And(new UISpeedUpHub(hud.SpeedUpButton)).With(hud.FxSpeedUp).Spot(100, DockButtons),
            hud.MoreCashButton.And(new UIMoreCashHub(hud.MoreCashButton)).Spot(278, DockButtons),
            hud.AutoMergeButton.And(new UIAutoMergeHub(hud.AutoMergeButton)).Spot(874, DockButtons),
            hud.ShopButton.Spot(1052, DockButtons),
            hud.BuySpot.Stretched().With(hud.buyButtons.Select(button => button.Sized(390, 212).Spot(576, 1900))))
            .Stretched();
    }

    static ChunkyButton BuyButton(UIGameManager hud)
    {
        // The car's group, picture, level and price are kept in the hud's fields, so they can be
        // changed later without building the button again.
        var button = Kit.Button(Theme.Green, hud.InteractBuyItems).Named("Buy");
        button.Content.With(
            hud.transform_box = Kit.Group("Car", hud.item_icon = Kit.Picture(240, 160)).At(0, 62),
            Kit.Badge(hud.item_level_buy = Kit.Outlined(34), 62).At(-170, 80),
            Kit.Price("coin", hud.item_price_buy = Kit.Amount(58).Within(260)).At(0, -48));
        return button;
    }

    static ChunkyButton FreeCoinsButton(UIGameManager hud)
    {
        var button = Kit.Button(Theme.Purple, hud.InteractFreeCoins).Named("FreeCoins");
        button.Content.With(
            Kit.Icon("free_coins", 140).At(0, 62).Rocking(),
            Kit.Row(12, Kit.Icon("video", 64), Kit.Outlined(46).Says("hud_free_coins").Within(270)).At(0, -48));
        return button;
    }

    static SceneObject RealRewards(UIGameManager hud)
    {
        var cash = new HudButton("CashRewards", Theme.Green, "cash_rewards", "hud_cash", hud.OpenWindfall);
        // The count's badge starts hidden, and its label is kept in the hud apart from it, so
        // setting the text alone does not bring the badge into view.
        var prizes = new HudButton("Prizes", Theme.Red, "prizes", "hud_prizes", hud.OpenProduct).With(
            new Image("art/ui/dot").Named("Count").Sized(62).At(Anchor.TopRight, -8, -8).Hidden()
                .With(hud.productRewardCountText = Kit.Outlined(36)));
        // Both buttons start hidden and the sun does not. Its spot at 150 lies between theirs at
        // 94 and 246, so at first the corner shows only scenery.
        hud.productBtns =
        [
            cash.Scaled(0.88f).Spot(246, 212).Hidden().Object,
            prizes.Scaled(0.88f).Spot(94, 212).Hidden().Object,
            Kit.Group("Sun",
                new Image("art/board/sun").Sized(182).Spinning(90),
                new Image("art/board/cloud").Sized(190, 95).At(40, -53).Bobbing(5, 5)).Spot(150, 215),
        ];
        return Kit.Group("RealRewards", hud.productBtns).Stretched();
    }
}
