using Fusora.Core.Singletons;
using Fusora.Core.Utilities;
using Fusora.Game.Board;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Rewards.Client;
using Fusora.Screens.Hud;
using Fusora.Screens.Sound;
using Fusora.Sdk.Ads;
using static Fusora.Game.Config.PoolEnums;
using static Fusora.Rewards.Collect.WindfallMoneyGetHelper;

namespace Fusora.Rewards.Collect;

/// <summary>The popup that shows collected cash or tokens, and flies them to the HUD as it closes.</summary>
public sealed class UIWindfallManager : Singleton<UIWindfallManager>, IDialog, IMask
{
    /// <summary>The <see cref="_StatisticsType"/> of the new-car popup; any other counts as an achievement.</summary>
    public const int NewCarStatistics = 2;

    const float CloseButtonDelay = 3;
    const float CloseDelay = 1.5f;
    const int FlyingSprites = 6;

    static readonly VideoPlacement DoublingVideo = new(10, "双倍现金");

    public SceneObject _TransformBonusHud = null!;
    public Label _RewardValueText = null!;
    public SceneObject _CloseBtn = null!, _VideoBtn = null!, _Mask = null!;

    /// <summary>The icons of cash and of tokens.</summary>
    public SceneObject[] _Rewards = [];

    /// <summary>Offers to double the reward for a video.</summary>
    public bool _ExtraReward { get; set; }

    public int _RewardType { get; set; } = CashType;

    public float _RewardValue { get; set; }

    public string _RewardCurrency { get; set; } = "";

    /// <summary>The activity that pays the doubling.</summary>
    public string _WindfallId { get; set; } = "";

    /// <summary>Unset, the popup lies over the current dialog, which also keeps the board locked.</summary>
    public bool _SetDialog { get; set; }

    public int _StatisticsType { get; set; }

    static string LevelText => PlayerData.Level.ToText();

    /// <summary>Shows a reward. It never offers the doubling, whatever <paramref name="extra"/> asks.</summary>
    public void Show(
        int type, bool extra, int rewardType, float value, string currency, string windfallId, bool setDialog)
    {
        (_StatisticsType, _ExtraReward, _SetDialog) = (type, false, setDialog);
        (_RewardType, _RewardValue, _RewardCurrency, _WindfallId) = (rewardType, value, currency, windfallId);
        EnableHud();
    }

    public void EnableHud()
    {
        if (_SetDialog)
            ApplicationManager.Instance.SetDialog(this);
        GameManager.Instance.DisableTouch();
        _TransformBonusHud.Active = true;
        HideMask();
        RefreshReward();
        _VideoBtn.Active = _ExtraReward;
        _CloseBtn.Active = !_ExtraReward;
        StopAllRoutines();
        if (_ExtraReward)
            StartRoutine(After(CloseButtonDelay, () => _CloseBtn.Active = true));
    }

    public void DisableHud()
    {
        StopAllRoutines();
        _TransformBonusHud.Active = false;
        // With the dialog below it gone, nobody else would unlock the board.
        if (_SetDialog || !ApplicationManager.Instance.IsDialogEnable)
            this.CloseDialog();
    }

    public void ShowMask() => _Mask.Active = true;

    public void HideMask() => _Mask.Active = false;

    public void Close()
    {
        Debug.Log("Close");
        this.PlayAudioSound(AudioEnums.SoundId.ClaimReward);
        ShowMask();
        DisableHud();
        ShowRewardGet();
    }

    /// <summary>The video is only shown once the service has promised to pay for it.</summary>
    public void DoubleReward()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        if (!this.IsRewardVideoAvailable())
        {
            ApplicationManager.Instance.AlertNoAdsAvailable();
            return;
        }
        ShowMask();
        WindfallMoneyGetHelper.Instance.OnCheckReward(_WindfallId, OnCheckComplete, LevelText);
    }

    static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void OnCheckComplete(WindfallGetResult result)
    {
        if (result != WindfallGetResult.Success)
            ApplicationManager.Instance.AlertNetworkError();
        else if (this.OfferVideo(CollectDouble, DoublingVideo, HideMask))
            return;
        HideMask();
    }

    void CollectDouble() => WindfallMoneyGetHelper.Instance.OnCollectReward(_WindfallId, OnCollectComplete, LevelText);

    void OnCollectComplete(WindfallGetResult result, int type, float value, float originCash)
    {
        if (result == WindfallGetResult.Success)
            AddReward(type, value);
        else
            ApplicationManager.Instance.AlertNetworkError();
        ReportChestResult(result);
        _VideoBtn.Active = false;
        StartRoutine(After(CloseDelay, Close));
    }

    void AddReward(int type, float value)
    {
        // Summed in decimal, or 0.15 and 0.1 would not read 0.25; and tokens are never added to cash.
        bool adds = type == CashType && _RewardType == CashType;
        _RewardValue = adds ? (float)((decimal)_RewardValue + (decimal)value) : value;
        _RewardType = type;
        _RewardCurrency = type == CashType ? WindfallHelper.GetWindfallCurrency() : "";
        if (type == CashType)
            ReportCashValue(value, _StatisticsType == NewCarStatistics ? "双倍新车" : "双倍成就", _StatisticsType);
        RefreshReward();
    }

    void RefreshReward()
    {
        MathHelper.ShowArrayObj(_Rewards, _RewardType - 1);
        _RewardValueText.Text = _RewardCurrency + _RewardValue.ToText();
    }

    void ShowRewardGet()
    {
        var (flight, burst) = _RewardType == CashType
            ? (PoolId.FxWFX_Money, PoolId.FxWFX_Explode_Money)
            : (PoolId.FxWFX_Coins, PoolId.FxWFX_Explode_Coins);
        var effects = GameActionManager.Instance;
        var button = UIGameManager.Instance.GetPositionWindfallBtn();
        effects.InstanceFxCoins(flight, Vector2.Zero, button, FlyingSprites, null);
        effects.InstanceNewEffects(burst, Vector2.Zero);
    }
}
