using Fusora.Core.Pools;
using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using Fusora.Rewards.Prizes.Model;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Screens.Tutorial;
using Fusora.Sdk;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.CarShop;

/// <summary>The car shop: a list with a row for every car level.</summary>
public sealed class UIShopManager : Singleton<UIShopManager>, IDialog
{
    /// <summary>From the top of one row to the top of the next, in pixels.</summary>
    public const float RowPitch = 255;

    public SceneObject shop_transform = null!;
    public ScrollView item_transform = null!;

    readonly List<ShopItems> _ShopItems = [];

    public required ShopItemSkin ShopItemSkin { get; init; }

    public ShopItems GetRow(int level) => _ShopItems[level - 1];

    public void EnableHud()
    {
        this.OpenDialog(shop_transform);
        RefreshRows();
        FixContentPos();
        ShowTutorial();
    }

    public void DisableHud()
    {
        this.CloseDialog(shop_transform);
        ShowPrizesTip();
    }

    public void Close()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    /// <summary>Scrolls to the level that is the best value now.</summary>
    public void FixContentPos()
    {
        int target = UIGameManager.Instance.GetTargetCar();
        Debug.Log($"target {target}");
        ScrollTo(target);
    }

    /// <summary>Puts a level's row at the top, as far as the list allows.</summary>
    public void ScrollTo(int level) => item_transform.JumpTo(RowPitch * (level - 1));

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int level = 1; level <= GameConfig.TotalItem; level++)
            AddRow(level);
        this.RegisterActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);
        this.RegisterMissionEvent(MissionId.ReachCats, RefreshRows);
    }

    protected override void OnDestroyed()
    {
        this.RemoveActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);
        this.RemoveMissionEvent(MissionId.ReachCats, RefreshRows);
        base.OnDestroyed();
    }

    void ShowTutorial()
    {
        var tutorial = UITutorialManager.Instance;
        if (!tutorial.NeedShowTip(TutorialSteps.BuyInShop))
            return;

        ScrollTo(1);
        tutorial.ShowTutorial(TutorialSteps.BuyInShop, Highlights.ShopRow, GetRow(1).InteractBuyItems);
    }

    void AddRow(int level)
    {
        var row = PoolExtension.GetPool(PoolEnums.PoolId.ShopItem, IsEnable: false)!.Require<ShopItems>();
        row.Named($"Car{level}").Object.SetParent(item_transform.Content);
        row.InitParameters(level).SetId(GameData.Instance.ItemNodeIdleImage.GetIcon(level)).Enable();
        _ShopItems.Add(row);
    }

    void RefreshRows(object? _ = null) => _ShopItems.ForEach(row => row.RefreParams());

    // Every lap comes through here, so it writes no texts.
    void OnCoinsChanged(object? _) => _ShopItems.ForEach(static row => row.RefreshSkin());

    /// <summary>Once, after the shop's lesson, a campaign's player is shown the way to the prizes.</summary>
    static void ShowPrizesTip()
    {
        var tutorial = UITutorialManager.Instance;
        if (tutorial.NeedShowTip(TutorialSteps.Gift) && GameSdkHelper.IsCostUser()
            && ProductRewardCtrl.sInstance.IsWatchADSpin() && tutorial.NeedShowExtraTip(UITutorialManager.ProductTip))
        {
            tutorial.ShowTutorial(
                UITutorialManager.ProductTip, Highlights.PrizesButton, UIGameManager.Instance.OpenProduct);
        }
    }
}
