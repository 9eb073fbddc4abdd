/*
 * Takes a tap on the parachute through to its payment. PostPositionBonusCoins checks the press,
 * and EnableBonusCurrency either pays free cash at once or opens the dialog, whose video button
 * leads to Collect. Both ways meet in OnWatchAdsCompleted, which pays, records the time, removes
 * the parachute and closes the dialog. The reward comes from _BonusCurrencyId, and the last tap's
 * position is kept for the effects.
 */
using Fusora.Core.Money;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Earnings;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Hud;
using Fusora.Screens.Language;
using Fusora.Screens.Sound;
using static Fusora.Features.Bonuses.Floating.BonusEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Bonuses.Floating;

// The tap, the offer and the payment.
public sealed partial class BonusManager
{
    public SceneObject transform_hub_reward = null!;
    public Label label_bonus_reward = null!;
    public Label description_watch_ads = null!;
    public Label label_value_get = null!;
    public Image icon_currency_ui = null!;
    public Image icon_reward_ui = null!;

    /// <summary>Where the last tap was.</summary>
    Vector2 position_bonus_coins;

    /// <summary>Whether the dialog is open.</summary>
    public bool IsEnable => transform_hub_reward.Active;

    /// <summary>Takes a press at a world position if it is on the bonus.</summary>
    public bool PostPositionBonusCoins(Vector2 position)
    {
        // is_enabled_bonus_currency is false before the parachute has appeared and while it
        // shrinks away, so a bonus just collected cannot be tapped again.
        if (!IsReady || ApplicationManager.Instance.IsDialogEnable || !is_enabled_bonus_currency
            || !transform_bonus_coins.IsHit(position, width_bonus_currency, height_bonus_currency))
        {
            return false;
        }

        // Stored before the reward is handled, since the tap effects and the flying diamonds start
        // from it.
        position_bonus_coins = position;
        EnableBonusCurrency();
        return true;
    }

    /// <summary>Free cash is paid at once; every other reward is offered for a video.</summary>
    public void EnableBonusCurrency()
    {
        if (_BonusCurrencyId != BonusId.FreeCash)
        {
            EnableHud();
            this.PlayAudioSound(SoundId.TapOnButton);
            return;
        }

        Collect(BonusId.FreeCash);
        var below = position_bonus_coins - Vector2.UnitY;
        GameActionManager.Instance.InstanceFxTapCoins(below);
        GameActionManager.Instance.InstanceFxTapFlower(below);
        this.PlayAudioSound(SoundId.BalloonClick);
        this.PlayAudioSound(SoundId.ClickBalloon);
    }

    public void EnableHud()
    {
        RefreshLanguage();
        this.OpenDialog(transform_hub_reward);
    }

    public void DisableHud()
    {
        if (IsEnable)
            this.CloseDialog(transform_hub_reward);
    }

    public void RefreshLanguage()
    {
        description_watch_ads.Text = ApplicationLanguage.Text_description_watch_to_get_free;
        label_bonus_reward.Text = ApplicationLanguage.Text_label_bonus_reward;
    }

    public void InteractWatchAdsForReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        // Copied now, so that the player gets the reward that was offered even if _BonusCurrencyId
        // is drawn anew before the video is over.
        var offered = _BonusCurrencyId;
        this.OfferVideo(() => Collect(offered));
    }

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    /// <summary>
    /// The quantity means diamonds or seconds of profit, depending on the id. An id without a
    /// branch pays nothing, but the bonus still ends and counts for the mission.
    /// </summary>
    public void OnWatchAdsCompleted(BonusId id, int quantity)
    {
        if (id == BonusId.FreeDiamonds)
            OnGetDiamondCurrency(quantity);
        else if (id is BonusId.FreeCash or BonusId.X5Cash)
            OnGetCashCurrency(quantity);

        // The wait before the next appearance is measured from this time.
        PlayerData._LastTimeAppearBonusCurrency = Helper.GetUtcTimeString();
        PlayerData.SaveLastTimeAppearBonusCurrency();
        RefreshAppearBonusCurrency();
        Vanish();
        // Free cash arrives here with no dialog open, which the check in DisableHud allows for.
        DisableHud();
        this.PostMissionEvent(MissionEnums.MissionId.GetBonus);
    }

    /// <param name="quantity">Seconds of profit.</param>
    public void OnGetCashCurrency(int quantity)
    {
        var (profit, unit) = ProfitOf(quantity);
        GameManager.Instance.FxEarnCoin(profit, unit, transform_bonus_coins.Position);
    }

    public void OnGetDiamondCurrency(int quantity) => GameActionManager.Instance.InstanceFxDiamonds(
        position_bonus_coins, UIGameManager.Instance.GetPositionHubDiamonds(), quantity);

    /// <summary>The profit of that many seconds, at no less than one coin a second.</summary>
    static (double Value, int Unit) ProfitOf(int seconds)
    {
        var (value, unit) = (EarningManager.Instance._RealProfitPerSec, EarningManager.Instance._RealProfitUnit);
        // The floor holds in unit 0 alone, where 0.4 a second for 60 seconds gives 60 and not 24.
        // In a higher unit the value is used as it is, and FixUnit then adjusts value and unit
        // together.
        value = (unit == 0 ? Math.Max(value, 1) : value) * seconds;
        Helper.FixUnit(ref value, ref unit);
        return (value, unit);
    }

    void Collect(BonusId id) => OnWatchAdsCompleted(id, _CurrencyData.GetQuantity(id));
}
