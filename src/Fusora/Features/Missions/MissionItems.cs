/*
 * Draws one mission as a row with its progress, rewards and claim button. UIMissionManager fills
 * it through chained setters that end in RefreshStatus, which picks the skin and the place in the
 * list from the count, the target and whether the last level was claimed. Later counts come
 * through SetProcess and RefreshStatus alone. A tap on the button goes to MissionManager, and the
 * row changes only when the refresh that follows reaches it.
 */
using Fusora.Core.Pools;
using Fusora.Core.Utilities;
using Fusora.Features.Rewards;
using Fusora.Game.Config;
using Fusora.Game.Events;
using Fusora.Game.Shell;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Sound;
using static Fusora.Features.Missions.MissionEnums;
using static Fusora.Features.Rewards.RewardEnums;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.Missions;

/// <summary>
/// A row of the missions dialog. It goes to the top when it can be claimed, and to the end when it is done.
/// </summary>
public sealed class MissionItems : Component
{
    /// <summary>
    /// These are indexes into the skins that MissionLayout hands to MissionItemSkin, so both places
    /// must keep the same order.
    /// </summary>
    const int InProgressSkin = 0;
    const int ReadySkin = 1;
    const int ClaimedSkin = 2;

    public IFillable _ProcessMission = null!;
    public Label _ValueMission = null!;
    public Image _MissionIcon = null!;
    public Label _DescriptionMission = null!;
    public Image _BgIcon = null!;
    public SceneObject _TransformReward = null!;
    public ChunkyButton ClaimButton = null!;

    /// <summary>The claim button, and the tick that takes its place in the end.</summary>
    public ISceneNode[] _ButtonFlag = [];

    /// <summary>
    /// Cells are taken from the pool when a mission has more rewards than the row has cells, and
    /// then kept for later refills.
    /// </summary>
    readonly List<MissionReward> _MissionRewards = [];
    MissionId _MissionId;
    int _Quantity;
    int _QuantityTarget;

    public bool IsCompletedMission { get; private set; }

    public MissionId GetId() => _MissionId;

    public int GetIntId() => (int)_MissionId;

    public void Enable() => Object.Active = true;

    public void Disable() => Object.Active = false;

    public MissionItems SetId(MissionId id)
    {
        _MissionId = id;
        return this.Named(GetKey(id));
    }

    public MissionItems SetDescription(string text)
    {
        _DescriptionMission.Text = text;
        return this;
    }

    public MissionItems SetIcon(Sprite? icon)
    {
        _MissionIcon.Sprite = icon;
        return this;
    }

    public MissionItems SetQuantityTarget(int target)
    {
        _QuantityTarget = target;
        return this;
    }

    /// <summary>
    /// Needs SetQuantityTarget first, because the bar and the text both use the stored target: 5 of
    /// 20 fills 0.25 and reads "5/20".
    /// </summary>
    public MissionItems SetProcess(int current)
    {
        _Quantity = current;
        _ProcessMission.FillAmount = (float)current / _QuantityTarget;
        _ValueMission.Text = $"{current}/{_QuantityTarget}";
        return this;
    }

    public MissionItems SetReward(MissionData.MissionProperty property)
    {
        var rewards = property._MissionReward;
        while (_MissionRewards.Count < rewards.Length)
        {
            var cell = PoolExtension.GetPool(PoolEnums.PoolId.Reward_Layout)!;
            cell.SetParent(_TransformReward);
            _MissionRewards.Add(cell.Require<MissionReward>());
        }

        // Hiding every cell first keeps the surplus hidden, since Zip stops at the shorter list:
        // with three cells and one reward, only the first is shown again.
        _MissionRewards.ForEach(cell => cell.Disable());
        foreach (var (cell, reward) in _MissionRewards.Zip(rewards))
        {
            cell.SetValue(AmountOf(reward));
            cell.SetIcon(ApplicationManager.Instance.GetIconReward(reward.RewardId));
            cell.Enable();
        }
        return this;
    }

    /// <summary>
    /// A claimed mission can still have a full count, so hasGet is tested first and keeps the row
    /// from looking ready again.
    /// </summary>
    public MissionItems RefreshStatus(bool hasGet)
    {
        bool wasCompleted = IsCompletedMission;
        IsCompletedMission = !hasGet && _Quantity == _QuantityTarget;
        SetSkin(hasGet ? ClaimedSkin : IsCompletedMission ? ReadySkin : InProgressSkin);
        if (hasGet)
        {
            Object.SiblingIndex = int.MaxValue;
        }
        else if (IsCompletedMission && !wasCompleted)
        {
            // Only the change to ready moves the row up and posts the event; refilling a row that
            // was ready already does neither.
            Object.SiblingIndex = 0;
            this.PostActionEvent(ActionEnums.ActionID.RefreshUICompleteMission);
        }
        return this;
    }

    public void SetSkin(int index)
    {
        var skin = MissionManager.Instance.MissionItemSkin.GetSkinProperty(index);
        _BgIcon.Sprite = skin.BgIcon;
        _DescriptionMission.Color = skin.TextColor;
        // The reward cells get their colour here, so SetReward has to run before RefreshStatus or
        // new cells would miss it.
        foreach (var cell in _MissionRewards)
            cell.SetValueColor(skin.TextColor);
        ClaimButton.Swatch = skin.ButtonIcon;
        MathHelper.ShowArrayObj(_ButtonFlag, index == ClaimedSkin ? 1 : 0);
    }

    public void OnTouchReceiveReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        if (!IsCompletedMission)
            return;

        // The mask goes up before the call, because a claim with money ends in a later callback,
        // and MissionManager hides the mask when it ends.
        UIMissionManager.Instance.ShowMask();
        this.PlayAudioSound(SoundId.ClaimReward);
        MissionManager.Instance.OnGetReward(_MissionId);
    }

    static string AmountOf(MissionData.MissionReward reward)
    {
        if (reward.RewardId == RewardId.Money)
            return RewardHelper.GetMoneyText(reward.MoneyValue);
        if (reward.RewardId != RewardId.Cash)
            return RewardHelper.GetAmountText(reward.RewardId, reward.Value);

        // For Cash the value is a number of seconds of profit, so the text has to be worked out
        // anew at each refill.
        MissionManager.GetRealReward(reward.Value, out double coins, out int unit);
        return ApplicationManager.Instance.AppendFromUnit(coins, unit);
    }
}
