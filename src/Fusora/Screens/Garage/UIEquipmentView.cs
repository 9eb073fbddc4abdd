/*
 * Holds one ability's level, the price of its next level and the strength of its effect, and draws
 * them as a row. InitUpgradeItems loads the ability, RefreshUpgrade derives the figures and
 * RefreshUi shows them, and they must first be called in that order. A tap goes to Pay, whose
 * callback OnUpgradeCompleted raises and saves the level and then repeats the last two steps.
 */
using Fusora.Core.Money;
using Fusora.Core.Utilities;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Game.Config.EquipmentEnums;
using static Fusora.Game.Events.ActionEnums;
using static Fusora.Screens.Language.ApplicationLanguage;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Screens.Garage;

/// <summary>One ability in the list of upgrades, bought level by level.</summary>
public sealed class UIEquipmentView : Component
{
    public Image icon_equipment = null!;
    public Image icon_currency = null!;
    public Label description_equipment = null!;
    public Label level_equipment = null!;
    public Label price_upgrade_equipment = null!;
    public Button interact_upgrade = null!;

    /// <summary>Shows, with the <see cref="level_required"/> on it, until the player has that level.</summary>
    public ISceneNode padlock = null!;

    public Label level_required = null!;

    /// <summary>
    /// Null until InitUpgradeItems has run; the lock, the cap and the refreshes all read it
    /// unchecked.
    /// </summary>
    EquipmentData ability = null!;
    int level_upgrade;
    double price_real_upgrade;
    int price_unit_real_upgrade;
    double profit_upgrade;
    int profit_upgrade_unit;

    /// <summary>
    /// The required level itself is enough: with 5 required, a player at 4 is locked out and one at
    /// 5 is not.
    /// </summary>
    bool IsLocked => PlayerData.Level < ability.UpgradeFromLevel;

    /// <summary>
    /// A MaxLevel below 1 means that there is no cap. With a MaxLevel of 10, level 9 can still be
    /// raised and level 10 cannot.
    /// </summary>
    bool IsCapped => ability.MaxLevel >= 1 && level_upgrade >= ability.MaxLevel;

    public void InitUpgradeItems(AbilityId id)
    {
        // An unknown id stops here with a clear message instead of failing later on a null
        // ability.
        ability = GameData.Instance.EquipmentData.GetData(id)
            ?? throw new ArgumentException($"The ability {id} is not on offer.", nameof(id));
        level_upgrade = PlayerData.GetEquipmentUpgrade(id);
    }

    /// <summary>
    /// Both figures are worked out from the base values and the level, not from the previous
    /// figures, so repeated calls give the same result and rounding does not pile up.
    /// </summary>
    public void RefreshUpgrade()
    {
        (price_real_upgrade, price_unit_real_upgrade) =
            Helper.Grow(ability.Price, ability.PriceUnit, ability.PriceCoefficient, level_upgrade);

        // An ability has no effect before its first upgrade.
        (profit_upgrade, profit_upgrade_unit) =
            level_upgrade == 0 ? (0, 0) : Helper.Grow(1, 0, ability.UpgradeCoefficient, level_upgrade);
    }

    public void RefreshUi()
    {
        level_equipment.Text = Text_description_lv.Fill(level_upgrade);
        level_required.Text = $"{ability.UpgradeFromLevel}";
        // A capped ability has no next price, so the caption for the maximum takes its place and
        // the currency icon is hidden.
        price_upgrade_equipment.Text = IsCapped
            ? Text_label_max
            : ApplicationManager.Instance.AppendFromCashUnit(price_real_upgrade, price_unit_real_upgrade);
        icon_currency.Sprite = GameData.Instance.CurrencyIcon.GetIconCurrency(ability.CurrencyId);
        icon_currency.Object.Active = !IsCapped;
        icon_equipment.Sprite = GameData.Instance.EquipmentImage.GetIcon(ability.AbilityId);
        RefreshLanguage();
        RefreshInteract();
    }

    public void RefreshLanguage()
    {
        string? description = ability.AbilityId switch
        {
            AbilityId.IncreaseEarnCoins => Text_description_equip_earning,
            AbilityId.DiscountBuy => Text_description_equip_discount_buy,
            AbilityId.DiscountUpgradeItems => Text_description_equip_discount_upgrade,
            _ => null,
        };
        // This is the effect at the present level, so a row that was never upgraded shows zero. An
        // ability without a description of its own shows its name instead.
        string effect = ApplicationManager.Instance.AppendFromUnit(profit_upgrade, profit_upgrade_unit, 2);
        description_equipment.Text = description?.Fill(effect) ?? ability.Name;
    }

    /// <summary>
    /// Kept apart from RefreshUi because it runs on every coin change while the list is open, and
    /// only the padlock and the button depend on the player's level and money.
    /// </summary>
    public void RefreshInteract()
    {
        padlock.Object.Active = IsLocked;
        interact_upgrade.Interactable =
            !IsLocked && !IsCapped && Checkout.CanPay(price_real_upgrade, price_unit_real_upgrade, ability.CurrencyId);
    }

    public void InteractUpgrade()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // The level is raised in the callback and not here, so a refused payment ends the tap with
        // no new level and no celebration.
        if (!this.Pay(price_real_upgrade, price_unit_real_upgrade, ability.CurrencyId, OnUpgradeCompleted))
            return;

        this.CelebrateUpgrade(icon_equipment);
        GameActionManager.Instance.InstanceFxTap(interact_upgrade.Object.Position);
    }

    public void OnUpgradeCompleted()
    {
        // The level goes up before it is saved: from level 3, a 4 is stored, and the refreshes
        // below then price the step after 4.
        PlayerData.SaveEquipmentUpgrade(ability.AbilityId, ++level_upgrade);
        RefreshUpgrade();
        RefreshUi();
        // Posted last, so that listeners find the new level already saved.
        if (ability.AbilityId == AbilityId.IncreaseEarnCoins)
            this.PostActionEvent(ActionID.UpdateEarningCoins);
        else if (ability.AbilityId == AbilityId.DiscountBuy)
            this.PostActionEvent(ActionID.UpdateDiscountBuy);
    }

    /// <summary>
    /// Overwrites both arguments with the figures from the last RefreshUpgrade; what the caller
    /// passes in is not read.
    /// </summary>
    public void GetPrice(ref double price_upgraded, ref int price_unit_upgraded) =>
        (price_upgraded, price_unit_upgraded) = (price_real_upgrade, price_unit_real_upgrade);
}
