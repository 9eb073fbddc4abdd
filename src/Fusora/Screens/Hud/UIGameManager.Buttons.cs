/*
 * Handles taps on the HUD's feature buttons. A handler typically passes AcceptTap, which refuses
 * while _IsInteractReady is false and otherwise plays the click, then a level check, and then
 * opens the feature's screen and records the tap. The AcceptTap overload with a number and a label
 * also reports the click. The cash-reward button has a longer path of its own, with a network
 * check and a possible new sign-in. InitProductBtn decides which of the reward buttons the player
 * sees.
 */
using Fusora.Core.Utilities;
using Fusora.Features.Boosts.AutoMerge;
using Fusora.Features.Boosts.MoreCash;
using Fusora.Features.Boosts.SpeedUp;
using Fusora.Features.Invest;
using Fusora.Features.Missions;
using Fusora.Features.TimeJump;
using Fusora.Features.VideoGrid;
using Fusora.Features.VideoUpgrade;
using Fusora.Features.Wheel;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Collect;
using Fusora.Rewards.Prizes.Model;
using Fusora.Rewards.Prizes.View;
using Fusora.Screens.CarShop;
using Fusora.Screens.Diamonds;
using Fusora.Screens.Exchange;
using Fusora.Screens.Garage;
using Fusora.Screens.Settings;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial.Scripted;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Tutorial.TutorialEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;
using static Fusora.Sdk.Legacy.AnalyticsManagerExtension;

namespace Fusora.Screens.Hud;

// The buttons that open the features.
public sealed partial class UIGameManager
{
    /// <summary>
    /// Indices into productBtns, so the array has to be filled in this order.
    /// </summary>
    const int CashRewardEntry = 0;
    const int PrizesEntry = 1;
    const int SceneryEntry = 2;

    /// <summary>
    /// Guide numbers sent with HidePointGuide. BuyCarGuide, which is 6, goes out with the same
    /// event, so a new guide needs a number that is not taken.
    /// </summary>
    const int PrizesGuide = 1;
    const int MissionsGuide = 2;
    const int ShopGuide = 3;
    const int SpeedUpGuide = 4;

    /// <summary>
    /// The null! merely quiets the compiler: these stay null until the layout assigns them, so code
    /// that touches a button has to run after the HUD is built.
    /// </summary>
    public HudButton MissionsButton = null!;
    public HudButton WheelButton = null!;
    public HudButton InvestButton = null!;
    public HudButton TimeJumpButton = null!;
    public HudButton UpgradesButton = null!;
    public HudButton GarageButton = null!;
    public HudButton SpeedUpButton = null!;
    public HudButton MoreCashButton = null!;
    public HudButton AutoMergeButton = null!;
    public HudButton ShopButton = null!;

    /// <summary>Hidden except while the rocket runs.</summary>
    public HudButton RocketBadge = null!;

    /// <summary>The cash-reward button, the prize button, and the scenery that players see who have neither.</summary>
    public SceneObject[] productBtns = [];

    /// <summary>The number of free prize spins. Its parent is the badge.</summary>
    public Label productRewardCountText = null!;

    /// <summary>
    /// productBtns starts out empty, so reading this before the layout has filled it throws.
    /// </summary>
    public SceneObject PrizesButton => productBtns[PrizesEntry];

    // A feature that the scene lacks is skipped, and the rest of the tap goes on.
    public void OpenShop()
    {
        // AcceptTap comes first, so a tap on a locked shop is still heard and reported. When
        // AlertLevelRequire returns true the tap ends there, with the guide left in place.
        if (!AcceptTap(2, "商店按钮") || Shell.AlertLevelRequire(GameConfig.UnlockShopLevel))
            return;

        HideGuide(ShopGuide);
        UIShopManager.Instance?.EnableHud();
        RecordTouchButton("find_shop");
    }

    public void OpenMission()
    {
        if (!AcceptTap(1, "任务按钮") || Shell.AlertLevelRequire(GameConfig.UnlockMissionLevel))
            return;

        HideGuide(MissionsGuide);
        UIMissionManager.Instance?.EnableHud();
        RecordTouchButton("find_mission");
    }

    public void OpenSpeedUp()
    {
        if (!AcceptTap(3, "加速按钮") || Shell.AlertLevelRequire(GameConfig.UnlockSpeedUp))
            return;

        HideGuide(SpeedUpGuide);
        SpeedUpManager.Instance?.EnableHud();
        RecordTouchButton("find_speed_up");
        // Opening this screen counts as a step that completes the how-to-play tutorial, as do the
        // kitty shop, the upgrade shop and a car purchase.
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
    }

    public void OpenWheelLucky()
    {
        if (!AcceptTap(4, "转盘按钮") || Shell.AlertLevelRequire(GameConfig.UnlockLuckyWheelLevel))
            return;

        WheelLuckyManager.Instance?.EnableWheelLuckyManager();
        RecordTouchButton("find_wheel_lucky");
    }

    public void OpenAutoMerge()
    {
        // With no manager the comparison is null == false, which is false, so nothing opens. While
        // auto merge is enabled the tap is heard and reported, but the dialog stays shut.
        if (AcceptTap(7, "自动合成按钮") && AutoMergeManager.Instance?.IsEnableAutoMerge() == false)
            AutoMergeManager.Instance.EnableHud();
    }

    public void OpenInvestment()
    {
        // Reads the flag directly instead of calling AcceptTap, so no click sound is played here,
        // and the click is reported after the level check rather than before it.
        if (!_IsInteractReady || Shell.AlertLevelRequire(GameConfig.UnlockInvest))
            return;

        ReportClick(8, "投资按钮");
        UIInvestManager.Instance?.EnableHud();
    }

    public void InteractBoostShop()
    {
        if (!AcceptTap() || Shell.AlertLevelRequire(GameConfig.UnlockBoosterLevel))
            return;

        BoostManager.Instance?.EnableHud();
        RecordTouchButton("find_boost_shop");
    }

    public void InteractMoreCash()
    {
        if (!AcceptTap())
            return;

        MoreCashManager.Instance?.EnableHud();
        RecordTouchButton("find_more_cash");
    }

    public void OpenSettings()
    {
        if (!AcceptTap())
            return;

        SettingManager.Instance?.EnableHud();
        RecordTouchButton("find_settings");
    }

    public void OpenKittyShop()
    {
        if (!AcceptTap())
            return;

        ShopManager.Instance?.EnableItemShop();
        RecordTouchButton("find_kitty_shop");
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
        // Looking into the shop puts out the notice dot on the garage button.
        SetStateNoticeShop(false);
    }

    public void OpenUpgradeShop()
    {
        if (!AcceptTap())
            return;

        ShopManager.Instance?.EnableEquipmentShop();
        RecordTouchButton("find_upgrade_shop");
        this.PostCompletedTutorial(TutorialId.HowToPlayGame);
        SetStateNoticeEquipments(false);
    }

    public void OpenTradeCoca()
    {
        if (!AcceptTap())
            return;

        CocaManager.Instance?.EnableHud();
        RecordTouchButton("find_exchange");
    }

    public void OpenDiamondsShop()
    {
        if (!AcceptTap())
            return;

        DiamondManager.Instance?.EnableHud();
        RecordTouchButton("find_diamonds");
    }

    public void InteractFoodShop()
    {
        if (AcceptTap())
            RecordTouchButton("find_food_shop");
    }

    public void OpenDevelop()
    {
        if (_IsInteractReady)
            Shell.AlertDeveloping();
    }

    public void OpenVideoGrid()
    {
        // InteractBuyItems also comes here when the board has no free slot but HasVideoGrid is
        // true, so that route passes the ready check as well.
        if (AcceptTap())
            UIVideoGridManager.Instance?.EnableHud();
    }

    /// <param name="OnDialogClose">Given the levels that the car gained, 0 when the offer was declined.</param>
    public void OpenVideoUpgrade(ItemNodeData itemNodeData, Action<int> OnDialogClose)
    {
        // When the tap is refused or the manager is absent, OnDialogClose is not called, so a
        // caller must not wait for it in those cases.
        if (AcceptTap())
            UIVideoUpgradeManager.Instance?.Show(itemNodeData, OnDialogClose);
    }

    public void OpenProduct()
    {
        // The panel is checked after AcceptTap, so the click counts even if there is no panel.
        // Past this line Instance is known to be set.
        if (!AcceptTap(6, "实物奖励按钮") || ProductUICtrl.Instance == null)
            return;

        GameSensorsHelper.Track(GameSensorsID.FUSORA_PRUDUCT_SHOW, SensorDataHelper.NewData("enter_type", "点击主界面入口"));
        GameSdkHelper.StatisticsFor103(FUSORA_PRUDUCT_SHOW, "", "2");
        HideGuide(PrizesGuide);
        ProductUICtrl.Instance.ShowPanel(null, isTip: false);
    }

    public void OpenWindfall()
    {
        // The sound is played further down by hand, so AcceptTap is not used; it would play it a
        // second time.
        if (!_IsInteractReady)
            return;

        // Reported before the network and sign-in checks, so taps that end in an error alert are
        // counted too.
        ReportClick(5, "礼品卡按钮");
        GameSdkHelper.StatisticsFor103(FUSORA_WINDFALL_CLICK);
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        bool hasNetwork = GameManager.Instance.NetworkEnable();
        // A client that gave up on a bad start has nothing left to wait for, so the tap signs it in anew.
        if (WindfallHelper.HasWindfallStopped() && hasNetwork && GameSdkHelper.IsCostUser())
        {
            WindfallUI.Instance?.SignIn(EnterWindfall, Shell.AlertNetworkError);
            return;
        }

        // A stopped client without a network also lands here and gets the alert, since the branch
        // above needs a connection.
        if (!WindfallHelper.IsWindfallValid() || !hasNetwork)
        {
            Shell.AlertNetworkError();
            return;
        }

        if (GameSdkHelper.IsCostUser())
            EnterWindfall();
    }

    /// <summary>
    /// Reached straight from a tap, or as a callback handed to SignIn, so entry is recorded when
    /// the screen is about to show and not when the button is pressed.
    /// </summary>
    void EnterWindfall()
    {
        GameSdkHelper.StatisticsFor103(FUSORA_WINDFALL_ENTER, "", "1");
        WindfallUI.Instance?.Show(GameManager.Instance.EnableTouch);
    }

    /// <summary>Real rewards are for players whom a campaign brought, and cash only in builds that pay it.</summary>
    public void InitProductBtn(object? _ = null)
    {
        // Players who fail this check get the scenery and leave early, so their spin count is not
        // read. The ignored parameter lets this method serve directly as the handler of
        // RefreshProductValue, while its default allows a plain call at start-up.
        if (!GameSdkHelper.IsCostUser())
        {
            MathHelper.ShowArrayObj(productBtns, SceneryEntry);
            return;
        }

        if (GameConfig.windfall_reward)
            MathHelper.HideArrayObj(productBtns, SceneryEntry);
        else
            MathHelper.ShowArrayObj(productBtns, PrizesEntry);

        int freeSpins = ProductRewardCtrl.sInstance.GetRewardCount();
        productRewardCountText.Text = $"{freeSpins}";
        // Switching the parent hides the whole badge and not just its number: 3 free spins show
        // "3", and 0 removes the badge.
        productRewardCountText.Object.Parent!.Active = freeSpins > 0;
    }

    /// <summary>False while the HUD takes no clicks; otherwise the click is heard.</summary>
    bool AcceptTap()
    {
        // Has a side effect, so call it once per tap; a second call would play the sound again.
        if (_IsInteractReady)
            this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        return _IsInteractReady;
    }

    /// <summary>The same, for a button whose clicks are counted.</summary>
    bool AcceptTap(int button, string label)
    {
        // A refused tap is neither heard nor reported.
        if (!AcceptTap())
            return false;

        ReportClick(button, label);
        return true;
    }

    /// <summary>
    /// One service receives the number and the other the label, so the two must be kept paired for
    /// a button.
    /// </summary>
    static void ReportClick(int button, string label)
    {
        GameSdkStatisticsHelper.UIClick($"{button}");
        GameSensorsHelper.Track(GameSensorsID.FUSORA_UI_CLICK, SensorDataHelper.NewData("button_type", label));
    }

    void HideGuide(int guide) => this.PostActionEvent(ActionID.HidePointGuide, guide);
}
