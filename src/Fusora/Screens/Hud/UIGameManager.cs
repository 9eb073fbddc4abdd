/*
 * Keeps the HUD's counters in step with the player's data. OnFirstFrame fills them once and
 * subscribes to game events, whose handlers then refresh the widgets concerned. A time tick drives
 * the gift countdown, and OnDestroyed takes back the registrations. The _IsInteractReady flag set
 * here is what the feature buttons check before they react.
 */
using System.Globalization;
using Fusora.Core.Frames;
using Fusora.Core.Settings;
using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Config;
using Fusora.Game.Earnings;
using Fusora.Game.Events;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Developer;
using Fusora.Screens.Language;
using static Fusora.Game.Events.ActionEnums;

namespace Fusora.Screens.Hud;

/// <summary>
/// The HUD over the board: the counters, the level, the buy button, the gift countdown and the buttons that open every
/// feature. <see cref="HudLayout"/> supplies its widgets.
/// </summary>
public sealed partial class UIGameManager : Singleton<UIGameManager>
{
    const float ExpFillSeconds = 0.2f;

    public Label _TextCoins = null!;
    public Label _TextDiamonds = null!;
    public Label _TextCoca = null!;
    public Label _TextLevel = null!;
    public Label _TextExp = null!;
    public Label _TextProfitPerSec = null!;
    public IFillable _LevelProcess = null!;

    (ActionID Id, Action<object?> Handler)[] _subscriptions = [];

    /// <summary>The feature buttons ignore clicks while this is false.</summary>
    bool _IsInteractReady;

    static ApplicationManager Shell => ApplicationManager.Instance;

    public void UpdateTextCoins(bool anim = false)
    {
        // The figure comes from GameActionManager, whereas CanBuy compares PlayerData.Coins with
        // the price, so this text does not decide what the player can afford.
        var (coins, unit) = GameActionManager.CoinsShown();
        _TextCoins.Text = Shell.GetPlayerCoinsText(coins, unit);
    }

    public void UpdateTextDiamonds(bool anim = false) => _TextDiamonds.Text = $"{GameActionManager.DiamondsShown()}";

    public void UpdateTextCoca(bool anim = false) =>
        _TextCoca.Text = Shell.GetPlayerCocaText(PlayerData.Coca, PlayerData.CocaUnit);

    /// <summary>Also takes the locks off the buttons that the level opens.</summary>
    public void UpdateTextLevel()
    {
        _TextLevel.Text = $"{PlayerData.Level}";
        // Inactive buttons are included, so one that is shown later already has the right lock.
        foreach (var button in Object.GetAllInChildren<HudButton>(includeInactive: true))
            button.ShowLockFor(PlayerData.Level);
    }

    public void UpdateTextExp(bool anim)
    {
        // The top level has a threshold like any other, but no experience is gained there.
        int needed = PlayerData.Level == GameConfig._MaxLevel ? 0 : Contains.ExpNeedReach;
        // With 30 of 120 the bar fills to 0.25 and the text reads "30/120". Experience above the
        // threshold is clamped to a full bar, and a threshold of 0 gives a full bar and "MAX"
        // without dividing by zero.
        float fill = needed <= 0 ? 1 : Mathf.Clamp01((float)PlayerData.Exp / needed);
        _TextExp.Text = needed <= 0 ? "MAX" : $"{PlayerData.Exp}/{needed}";
        // Finishes an earlier fill first, which would otherwise go on overwriting the new value.
        _LevelProcess.CompleteTweens();
        if (anim && needed > 0)
            _LevelProcess.TweenFill(fill, ExpFillSeconds);
        else
            _LevelProcess.FillAmount = fill;
    }

    /// <summary>
    /// The sentence comes from the current language, but the number is formatted with the invariant
    /// culture, so its separators do not depend on the device.
    /// </summary>
    public void UpdateTextProfitPerSec() => _TextProfitPerSec.Text = string.Format(
        CultureInfo.InvariantCulture,
        ApplicationLanguage.Text_description_earning_each_sec,
        EarningManager.Instance.GetProfitPerSec());

    public void OnRefreshInteractUi(bool state) => _IsInteractReady = state;

    protected override void OnFirstFrame()
    {
        // giftBoxIndex starts at -1 and ShowGiftGauge uses it as an array index, so a box must be
        // rolled before the time update is registered.
        RollNextBox();
        _IsInteractReady = true;
        InitDataBuy(GetTargetCar());
        TimeManager.InstanceAwake()?.RegisterTimeUpdate(OnUpdateTime);
        UpdateTextCoins();
        UpdateTextDiamonds();
        UpdateTextCoca();
        UpdateTextLevel();
        UpdateTextExp(anim: false);
        Subscribe();
        // Posted before RefreshMissionTip, so the dot can take account of a mission that this
        // login completes.
        this.PostMissionEvent(MissionEnums.MissionId.Login);
        UpdateTextProfitPerSec();
        RefreshMissionTip();
        InitProductBtn();
    }

    protected override void OnDestroyed()
    {
        TimeManager.InstanceAwake()?.UnregisterTimeUpdate(OnUpdateTime);
        // The handlers are kept in an array because most are lambdas: removal needs the same
        // delegate that was registered, and writing the lambda again would create another.
        foreach (var (id, handler) in _subscriptions)
            this.RemoveActionEvent(id, handler);
        GameManager.Instance?.UnRegisterAction();
        base.OnDestroyed();
    }

    void Subscribe()
    {
        // The "is true" tests turn a missing or non-boolean payload into false, so such an event
        // switches the state off instead of failing on a cast.
        _subscriptions =
        [
            (ActionID.RefreshUICoins, OnCoinsChanged),
            (ActionID.RefreshUICoca, _ => UpdateTextCoca()),
            (ActionID.RefreshUIDiamonds, _ => UpdateTextDiamonds()),
            (ActionID.SetStateInteractUI, state => OnRefreshInteractUi(state is true)),
            (ActionID.RefreshLanguage, _ => OnLanguageChanged()),
            (ActionID.SpeedUp, state => SetStateFxSpeedUp(state is true)),
            (ActionID.MoreCash, state => SetStateMoreCash(state is true)),
            (ActionID.RefreshUICompleteMission, _ => RefreshMissionTip()),
            (ActionID.ChangeBuy, _ => InitDataBuy(GetTargetCar())),
            (ActionID.RefreshProductValue, InitProductBtn),
        ];
        foreach (var (id, handler) in _subscriptions)
            this.RegisterActionEvent(id, handler);
    }

    void OnLanguageChanged()
    {
        // The profit line is built from a translated format, so it has to be put together again.
        UpdateTextProfitPerSec();
        // The gift timer writes itself anew at its next tick.
        _shownSeconds = -1;
    }

    void RefreshMissionTip()
    {
        // The level is tested first, so the mission manager is not asked while missions are
        // locked.
        MissionsButton.Dot.Active =
            PlayerData.Level >= GameConfig.UnlockMissionLevel && MissionManager.Instance.IsHaveMissionCompleted();
        if (MissionsButton.Dot.Active)
            this.PostActionEvent(ActionID.CheckPointGuide);
    }

    void OnCoinsChanged(object? check)
    {
        // A payload of true marks income and leaves a visible buy button in place. A purchase
        // posts no payload, so it counts as false and the free-coins offer may take over.
        RefreshBuyButton(check is true);
        UpdateTextCoins();
        // A jump in progress is left to finish, so a burst of coin events does not keep restarting
        // it.
        if (CoinAnimation.Playing == null)
            CoinAnimation.Play();
    }

    void OnUpdateTime()
    {
        StepGiftCountdown();
        // The version flag is tested first, so the gesture is not looked for in other builds. Once
        // shown, the developer button stays until HideTest.
        if (GameConfig.debug_version && GoldFingerHelper.Instance.FingerTouch())
            test_Btn.Active = true;
    }
}
