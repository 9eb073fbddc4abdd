/*
 * Runs the garage dialog, opening it on the car view or on the list of abilities. OnCreate builds
 * one row for each ability, and the later refreshes and price searches loop over those rows.
 * Closing arms a watch on the lowest ability price; each coin event then asks that watch whether
 * to light the notice on the HUD. The static flags tell other code which view has been opened, and
 * closing clears both.
 */
using Fusora.Core.Money;
using Fusora.Core.Pools;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Garage;

/// <summary>One dialog with two views: the garage, which shows a car at a time, and the ability upgrades.</summary>
public sealed class ShopManager : Singleton<ShopManager>, IDialog
{
    public SceneObject shop_transform = null!;
    public SceneObject item_transform = null!;
    public SceneObject upgrade_transform = null!;
    public ISceneNode grid_upgrade = null!;

    readonly List<UIEquipmentView> equipment_view_list = [];
    readonly PriceWatch notice = new();

    /// <summary>
    /// ShowView leaves one of the views active even while the dialog is hidden, so this flag, and
    /// not the view's Active, tells whether the garage is open.
    /// </summary>
    public static bool IsEnabledItemShop { get; private set; }

    public static bool IsEnableEquipmentShop { get; private set; }

    public required UIItemView cat_shop_view { get; init; }

    public void EnableHud() => this.OpenDialog(shop_transform);

    /// <summary>
    /// The watches are armed on the way out, so they start from the prices that hold after whatever
    /// was bought during the visit.
    /// </summary>
    public void DisableHud()
    {
        this.CloseDialog(shop_transform);
        cat_shop_view.SetState(false);
        cat_shop_view.RefreshNotice();
        RefreshNotice();
        IsEnabledItemShop = IsEnableEquipmentShop = false;
    }

    public void EnableItemShop()
    {
        EnableHud();
        ShowView(item_transform);
        IsEnabledItemShop = true;
        cat_shop_view.SetState(true);
        cat_shop_view.RefreshEnabled();
        cat_shop_view.RefreshLanguage();
    }

    public void EnableEquipmentShop()
    {
        EnableHud();
        ShowView(upgrade_transform);
        IsEnableEquipmentShop = true;
        equipment_view_list.ForEach(row => row.RefreshUi());
        // Runs after the flag is set, so that the rows are included. It also gives the watch a
        // chance to fire if the coins have reached its price by now.
        OnCoinsChanged(null);
    }

    public void InteractCloseUpgradeShop()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public Vector2 GetPositionUpgradeItems() => cat_shop_view.GetPositionUpgradeDiamonds();

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowView(upgrade_transform);
        cat_shop_view.InitParameters(CurrencyId.Cash, 1)
            .SetId(GameData.Instance.ItemNodeIdleImage.GetIcon(1))
            .RefreshUI(_is_unlock: true, _is_can_buy: true, _is_use_diamond: false);

        var abilities = GameData.Instance.EquipmentData;
        for (int i = 0; i < abilities.GetSize(); i++)
        {
            // An entry without data is skipped and gets no row.
            if (abilities.GetData(i) is { } ability)
                AddRow(ability.AbilityId);
        }

        // Registered once the rows exist. The notice is also armed after the loop, because it
        // looks for the lowest price among them.
        this.RegisterActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);
        cat_shop_view.RegisterRefreshUi();
        RefreshNotice();
        cat_shop_view.RefreshNotice();
    }

    protected override void OnDestroyed()
    {
        // Must name the same handler that OnCreate registered, or coin events would go on reaching
        // a shop that is gone.
        this.RemoveActionEvent(ActionID.RefreshUICoins, OnCoinsChanged);
        cat_shop_view.UnRegisterRefreshUi();
        base.OnDestroyed();
    }

    void ShowView(SceneObject view)
    {
        item_transform.Active = view == item_transform;
        upgrade_transform.Active = view == upgrade_transform;
    }

    void AddRow(EquipmentEnums.AbilityId id)
    {
        // The calls below build on each other: InitUpgradeItems sets the ability and its level,
        // RefreshUpgrade derives the price from them, and RefreshUi draws the result. Refreshing
        // first would fail on a null ability.
        var row = PoolExtension.GetPool(PoolEnums.PoolId.InteractEquipmentView)!.Require<UIEquipmentView>();
        row.Named(id.ToString()).Object.SetParent(grid_upgrade.Object);
        row.InitUpgradeItems(id);
        row.RefreshUpgrade();
        row.RefreshUi();
        equipment_view_list.Add(row);
    }

    void OnCoinsChanged(object? _)
    {
        // Hidden rows are left alone, as EnableEquipmentShop refreshes them on opening.
        if (IsEnableEquipmentShop)
            equipment_view_list.ForEach(static row => row.RefreshInteract());
        if (notice.Trigger())
            UIGameManager.Instance.SetStateNoticeEquipments(true);
    }

    /// <summary>Watches the lowest price of all the abilities.</summary>
    void RefreshNotice()
    {
        (double Value, int Unit)? lowest = null;
        foreach (var row in equipment_view_list)
        {
            (double price, int unit) = (0, 0);
            row.GetPrice(ref price, ref unit);
            // The first row is always taken. With prices of 500, 200 and 300 in one unit, 500
            // gives way to 200, and 200 stays because it is not equal to or bigger than 300.
            if (lowest is not { } known || Helper.IsEqualOrBigger(known.Value, known.Unit, price, unit))
                lowest = (price, unit);
        }

        // With no rows there is no lowest price, and the watch keeps its earlier state.
        if (lowest is { } cheapest)
            notice.Arm(cheapest.Value, cheapest.Unit);
    }
}
