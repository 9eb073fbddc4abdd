/*
 * Controls when the parachute appears, which reward it carries and whether it can be tapped.
 * StartAppearBonusCurrency starts a routine that hides the parachute, waits out the rest of the
 * pause, shows it and draws a reward. Each time a movement ends, a new reward is drawn unless the
 * dialog is open. _BonusCurrencyId must be drawn before UpdateReward, which copies it to the
 * parachute and the dialog. The fields of the dialog have to be set before then.
 */
using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Game.Config;
using Fusora.Game.Economy;
using Fusora.Game.Events;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Effects;
using static Fusora.Features.Bonuses.Floating.BonusEnums;
using static Fusora.Game.Config.CurrencyEnums;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Features.Bonuses.Floating;

/// <summary>
/// A parachute that drifts over the board with coins or diamonds. It is dormant: to bring it into play, call
/// <see cref="StartAppearBonusCurrency"/> and pass the board's presses to <see cref="PostPositionBonusCoins"/>.
/// </summary>
public sealed partial class BonusManager : Singleton<BonusManager>, IDialog
{
    const float ScaleSeconds = 0.2f;
    const float FullScale = 1.2f;

    Routine? handle_appear_bonus_currency;
    bool is_enabled_bonus_currency;

    public required FxMoving fx_moving_bonus { get; init; }
    public required SpriteRenderer icon_currency { get; init; }
    public required SpriteRenderer icon_reward { get; init; }

    /// <summary>The size of the tap area in world units.</summary>
    public required float width_bonus_currency { get; init; }

    /// <inheritdoc cref="width_bonus_currency"/>
    public required float height_bonus_currency { get; init; }

    public SceneObject transform_bonus_coins => fx_moving_bonus.Object;

    public BonusId _BonusId { get; private set; }

    public BonusId _BonusCurrencyId { get; private set; }

    /// <summary>Whether taps are allowed.</summary>
    public bool IsReady { get; private set; } = true;

    static BonusData _BonusData => EconomyTables.Instance.PlainBonuses;

    static BonusData _CurrencyData => EconomyTables.Instance.CurrencyBonuses;

    /// <summary>Brings the bonus out, but no sooner than half a minute after the last one was collected.</summary>
    public void StartAppearBonusCurrency()
    {
        // Stops a routine that is still waiting, so that two of them never run side by side.
        RefreshAppearBonusCurrency();
        handle_appear_bonus_currency = StartRoutine(_EnumeratorAppearBonusCurrency());
    }

    /// <summary>Calls off a bonus that is about to appear.</summary>
    public void RefreshAppearBonusCurrency() => handle_appear_bonus_currency?.Stop();

    public void RandomBonus() => _BonusId = _BonusData.GetRandomBonus();

    public void RandomBonusCurrency() => _BonusCurrencyId = _CurrencyData.GetRandomBonus();

    public void OnInteractUI(bool state) => IsReady = state;

    /// <summary>Shows the current reward on the parachute and in the dialog.</summary>
    public void UpdateReward()
    {
        var currencies = GameData.Instance.CurrencyIcon;
        // One choice fills both the dialog's icon and the parachute's. Free cash falls to null, so
        // the parachute's currency icon is switched off below.
        icon_currency_ui.Sprite = icon_currency.Sprite = _BonusCurrencyId switch
        {
            BonusId.X5Cash => currencies.GetIconCurrency(CurrencyId.Cash),
            BonusId.FreeDiamonds => currencies.GetIconCurrency(CurrencyId.Diamonds),
            _ => null,
        };
        icon_currency.Object.Active = icon_currency.Sprite != null;
        icon_reward_ui.Sprite = icon_reward.Sprite = _CurrencyData.GetIcon(_BonusCurrencyId);

        int quantity = _CurrencyData.GetQuantity(_BonusCurrencyId);
        if (_BonusCurrencyId == BonusId.FreeDiamonds)
        {
            label_value_get.Text = ApplicationManager.Instance.AppendFromUnit(quantity, 0);
        }
        else if (_BonusCurrencyId is BonusId.FreeCash or BonusId.X5Cash)
        {
            // Seconds are turned into coins at the present profit, so the label shows what the
            // reward is worth at this moment.
            var (profit, unit) = ProfitOf(quantity);
            label_value_get.Text = ApplicationManager.Instance.AppendFromCashUnit(profit, unit);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterAction();
    }

    protected override void OnPauseChanged(bool paused)
    {
        // Coming back from a pause drops an appearance that is still waiting; it takes another
        // call of StartAppearBonusCurrency to schedule one.
        if (!paused)
            RefreshAppearBonusCurrency();
    }

    protected override void OnDestroyed()
    {
        UnRegisterAction();
        base.OnDestroyed();
    }

    void RegisterAction()
    {
        this.RegisterActionEvent(ActionID.SetStateInteractUI, HandleStateInteractUI);
        // Each subscription here has its counterpart in UnRegisterAction, and the two lists must
        // stay in step.
        fx_moving_bonus.OnMovingEnd += FxMovingBonusOnOnMovingEnd;
    }

    void UnRegisterAction()
    {
        this.RemoveActionEvent(ActionID.SetStateInteractUI, HandleStateInteractUI);
        fx_moving_bonus.OnMovingEnd -= FxMovingBonusOnOnMovingEnd;
    }

    /// <summary>
    /// Anything but a boxed true, null included, turns taps off.
    /// </summary>
    void HandleStateInteractUI(object? state) => OnInteractUI(state is true);

    void FxMovingBonusOnOnMovingEnd()
    {
        // A reward must not change while the player is looking at the offer.
        if (IsEnable)
            return;
        RandomBonusCurrency();
        UpdateReward();
    }

    IEnumerator _EnumeratorAppearBonusCurrency()
    {
        double sinceLast = Helper.SecondsSince(PlayerData._LastTimeAppearBonusCurrency);
        // Waiting for the shrinking to finish matters: its completion deactivates the object, and
        // would otherwise switch off a parachute that has just been shown.
        yield return Vanish();
        // With a limit of 30 seconds, a bonus collected 12 seconds ago leaves 18 to wait; one
        // collected 45 seconds ago gives -15, which Max turns into 0.
        yield return Wait.Seconds((float)Math.Max(GameConfig.MaxTimeWaitingAppearCurrency - sinceLast, 0));

        transform_bonus_coins.Active = true;
        transform_bonus_coins.Scaled(0).TweenScale(FullScale, ScaleSeconds);
        // Nothing yields between here and the end, so no press can arrive before the reward is
        // drawn and shown.
        is_enabled_bonus_currency = true;
        RandomBonusCurrency();
        UpdateReward();
    }

    Tween Vanish()
    {
        // Cleared first, so that taps are refused during the 0.2 seconds of shrinking.
        is_enabled_bonus_currency = false;
        // Finishes a growth that is still running, which would otherwise work on the scale at the
        // same time as the shrinking.
        transform_bonus_coins.CompleteTweens();
        return transform_bonus_coins.TweenScale(0, ScaleSeconds).SetEase(Ease.InBack)
            .OnComplete(() => transform_bonus_coins.Active = false);
    }
}
