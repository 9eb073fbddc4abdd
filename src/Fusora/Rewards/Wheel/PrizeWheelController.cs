/*
 * Takes one play of the wheel from its reward to the slot that shows it. Spin picks a slot and
 * starts the disc, OnSpinFinish lights the slot up, and OnTargetHighlightFinish then shows either
 * the multiplier badge or the result. The multiplier is kept twice: CurrentRewardTimes governs the
 * running play, while the saved copy is written ahead in Spin and again in OnPlaySettled. The
 * field and the last angle are static, so a new controller carries on from them.
 */
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;
using Fusora.Screens.Sound;
using Fusora.UI.Dialogs;
using static Fusora.Rewards.Wheel.PrizeWheelTables;

namespace Fusora.Rewards.Wheel;

/// <summary>The prize wheel's tab. A lost play may stop on a multiplier, which the next spin is played under.</summary>
public sealed class PrizeWheelController(WindfallMain main, PrizeWheelTables tables)
    : LotteryGame(main, sFreePlays, "wheel")
{
    /// <summary>The clips of <see cref="RewardTimesAnimator"/>.</summary>
    public const string Show = "Show", ShowWithoutAni = "ShowWithoutAni";

    /// <summary>
    /// Both the length of the Show clip and the delay before OnTargetHighlightFinish has the input
    /// obstacle hidden, so the two stay in step.
    /// </summary>
    public const float BadgeSeconds = 1.2f;

    const string DefaultLotteryIdKey = "wheel1x";
    const string VideoLotteryIdKey = "wheel1x_ad";
    const int TestTokens = 4000;

    /// <summary>The multiplier that the next play is made under, saved as soon as a spin decides it.</summary>
    const string RewardTimesKey = "wheel_reward_times";

    static readonly DailyPlays sFreePlays = new(DefaultLotteryIdKey);
    static int CurrentRewardTimes = Preferences.GetInt(RewardTimesKey, 1);
    static float LastRotationZ;

    public PrizeWheel PrizeWheelRef = null!;
    public TargetHighlight TargetHighlightRef = null!;
    public SceneObject RewardTimesLabel = null!;
    public Label RewardTimesTextRef = null!;
    public Animator RewardTimesAnimator = null!;

    /// <summary>A developer's aid: 2, 3 or 5 stops every lost play on that multiplier.</summary>
    public int ForceRewardTimes { get; set; }

    public float RewardCashInTestMode { get; set; }

    public int RewardTokenInTestMode { get; set; }

    protected override bool IsSpinning => PrizeWheelRef.IsRotating();

    /// <summary>
    /// Plays under a multiplier have keys such as wheel3x and so are not counted.
    /// </summary>
    protected override bool IsCounted => CurrentLotteryIdKey is DefaultLotteryIdKey or VideoLotteryIdKey;

    public static PrizeWheelTables InitJSONData() =>
        new(SheetRow.Load(MissSheet), SheetRow.Load(PrizeSheet), SheetRow.Load(SlotSheet));

    public void OnSpinFinish()
    {
        LastRotationZ = PrizeWheelRef.RotationgZ;
        TargetHighlightRef.Show(OnTargetHighlightFinish);
        // A multiplier gets its own sound later, when its badge appears.
        if (CurrentReward.Type != LotteryRewardType.RewardTimes)
            AudioManager.Instance.PlaySound(CurrentReward.IsPrize ? "wheel_prize" : "wheel_lose");
    }

    public void OnTargetHighlightFinish()
    {
        ReleaseButton();
        if (CurrentReward.Type == LotteryRewardType.RewardTimes)
        {
            RefreshBadge(Show);
            Tween.After(BadgeSeconds, HideInputObstacle, this);
            AudioManager.Instance.PlaySound("wheel_times");
            AddLotteryCountPerDayIfNecessary();
            return;
        }
        // A win or a blank uses the multiplier up. Only the field changes here; after a win the
        // saved copy waits for OnPlaySettled.
        CurrentRewardTimes = 1;
        RefreshBadge(ShowWithoutAni);
        ShowResult();
    }

    public void PlaySpinSound() => AudioManager.Instance.PlaySound("wheel_roll");

    public void TestOnGetSpinResultFromServerFinish() => OnOutcome(new(LotteryRewardType.Token, TestTokens));

    /// <summary>
    /// The slot id travels as the reward's number, which SlotsShowing turns back into a slot.
    /// </summary>
    public void SpinForNoReward(int id) => Play(new(LotteryRewardType.None, id));

    protected override void OnCreate()
    {
        PrizeWheelRef.TurntableItemConfigs = tables.Slots;
        PrizeWheelRef.PlaySpinSoundAction = PlaySpinSound;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        PrizeWheelRef.SetAngle(LastRotationZ);
        RefreshBadge(ShowWithoutAni);
    }

    /// <summary>
    /// With a multiplier of 3 the key is wheel3x, free or not. At 1, a free play gets wheel1x and
    /// another one wheel1x_ad.
    /// </summary>
    protected override string ChooseActivity(bool isFree) =>
        isFree || CurrentRewardTimes > 1 ? $"wheel{CurrentRewardTimes.ToText()}x" : VideoLotteryIdKey;

    protected override LotteryReward DrawMiss()
    {
        int id = GetRadomRewardIndex();
        return new(id is Blank or OtherBlank ? LotteryRewardType.None : LotteryRewardType.RewardTimes, id);
    }

    protected override LotteryReward TestReward() =>
        RewardCashInTestMode > 0 ? new(LotteryRewardType.Cash, RewardCashInTestMode)
        : RewardTokenInTestMode > 0 ? new(LotteryRewardType.Token, RewardTokenInTestMode)
        : DrawMiss();

    protected override bool Spin(LotteryReward reward)
    {
        // This must come before the multiplier changes below, as the amount was made under the
        // present one: 300 tokens at 3 look for the slot that shows 100. If no prize fits, nothing
        // has been started or saved yet.
        if (SlotsShowing(reward) is not { } ids)
            return false;
        string id = ids[Rng.Range(0, ids.Length)];
        Debug.Log("PrizeWheel Spin:" + id);
        PrizeWheelRef.Rotate(id, OnSpinFinish);
        OnSpinStarted();
        // A new multiplier replaces the present one; the two are not multiplied together.
        if (reward.Type == LotteryRewardType.RewardTimes)
            CurrentRewardTimes = WheelConfigIdToRewardTimes[id];
        // A multiplier is won, or a miss uses one up, as the wheel starts. A win keeps it until it is claimed, for
        // the service deals an unclaimed win again to the next play under it.
        if (!reward.IsPrize)
            Preferences.SetInt(RewardTimesKey, reward.Type == LotteryRewardType.RewardTimes ? CurrentRewardTimes : 1);
        return true;
    }

    /// <summary>
    /// Once OnTargetHighlightFinish has put the field back to 1 after a win, this write releases
    /// the multiplier that Spin left saved.
    /// </summary>
    protected override void OnPlaySettled() => Preferences.SetInt(RewardTimesKey, CurrentRewardTimes);

    // The service's amount has the multiplier in it already, and the disc shows the plain one.
    string[]? SlotsShowing(LotteryReward reward) => reward.Type switch
    {
        LotteryRewardType.Cash => FindCash(ToDollars(reward.Number, CurrentRewardTimes))?.ResultIDs,
        LotteryRewardType.Token => tables.FindToken((int)reward.Number / CurrentRewardTimes)?.ResultIDs,
        _ => [reward.Number.ToText()],
    };

    RewardXSLItem? FindCash(float dollars)
    {
        var item = tables.FindCash(dollars);
        // True only for a prize that the tables' tolerance let through, a hair above the amount.
        // With no item the comparison is false.
        if (item?.Cash > dollars)
        {
            Debug.Log("PrizeWheelController preItem Value " + item.Cash.ToText());
            Debug.Log("PrizeWheelController Cha " + (item.Cash - dollars).ToText());
        }
        return item;
    }

    int GetRadomRewardIndex()
    {
        // Without a match the default pair has a null Key, so a setting of 0 falls through to the
        // draw, while 3 gives slot 18.
        if (WheelConfigIdToRewardTimes.FirstOrDefault(slot => slot.Value == ForceRewardTimes).Key is { } forced)
            return (int)ServiceValues.ParseAmount(forced);
        // A lost play under the ad key stops on one of the two blanks, at even odds, and wins no
        // multiplier.
        if (CurrentLotteryIdKey == VideoLotteryIdKey)
            return Rng.Range(0, 2) == 1 ? OtherBlank : Blank;
        return tables.FindMiss(Rng.Range(1, 101), isMultiplied: CurrentRewardTimes > 1);
    }

    void RefreshBadge(string clip)
    {
        RewardTimesTextRef.Text = "x " + CurrentRewardTimes.ToText();
        // At 1 the label is hidden, so the text "x 1" is not seen.
        RewardTimesLabel.Active = CurrentRewardTimes > 1;
        RewardTimesAnimator.Play(clip);
    }
}
