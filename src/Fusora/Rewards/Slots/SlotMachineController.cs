/*
 * Turns a reward into three symbols, rolls the reels to them and shows the result once they have
 * stopped. Spin draws the symbols from the table and starts the reels and their sound; the
 * SlotMachine then calls OnLineRollFinish at each stop and OnSpinFinish after the last.
 * SlotMachineRef and PayLineRef must be set before the first spin.
 */
using Fusora.Core.Utilities;
using Fusora.Rewards.CashScreen;
using Fusora.Rewards.Client;
using Fusora.Rewards.Lottery;
using Fusora.Screens.Sound;
using Fusora.UI.Dialogs;

namespace Fusora.Rewards.Slots;

/// <summary>The slot machine's tab: the reels stop on the symbols that stand for the service's answer.</summary>
public sealed class SlotMachineController(WindfallMain main, SlotMachineTable table)
    : LotteryGame(main, sFreePlays, "slot")
{
    const string FreeActivity = "slot";
    const string VideoActivity = "slot_ad";
    const float ResultPauseSeconds = 1;
    const int TestTokens = 3000;

    static readonly DailyPlays sFreePlays = new(FreeActivity);
    /// <summary>
    /// Static, so a tab built later can take up the reels where the last spin left them. Empty
    /// until a spin has finished, then nine places: three for each of three reels.
    /// </summary>
    static Vector2[] LastLinesPositions = [];

    public SlotMachine SlotMachineRef = null!;
    public TargetHighlight PayLineRef = null!;

    AudioSource? SlotMachineRollSoundsPlayer;

    public LotteryRewardType RewardTypeInTestMode { get; set; }

    public float RewardNumberInTestMode { get; set; }

    protected override bool IsSpinning => SlotMachineRef.IsRolling();

    protected override char ClaimLogSeparator => ' ';

    /// <param name="symbols">How many the reels have.</param>
    public static SlotMachineTable InitJSONData(int symbols) => new(SheetRow.Load(SlotMachineTable.Sheet), symbols);

    /// <summary>Only lets frames pass, since every tick refreshes the button.</summary>
    public static IEnumerator RefreshSpinButtonLoop()
    {
        while (true)
            yield return null;
    }

    /// <summary>
    /// The count runs from 1 to 3, so the second reel to stop plays "slot_stop2".
    /// </summary>
    public void OnLineRollFinish(int stopped) => AudioManager.Instance.PlaySound("slot_stop" + stopped.ToText());

    /// <summary>
    /// The machine calls this before it marks itself idle, so IsSpinning is still true here and a
    /// new roll would be refused. The button is released only after the pause.
    /// </summary>
    public void OnSpinFinish()
    {
        LastLinesPositions = SlotMachineRef.LinesPositions;
        StopRollSound();
        if (CurrentReward.IsPrize)
            PayLineRef.Show(null);
        Tween.After(ResultPauseSeconds, () =>
        {
            ReleaseButton();
            ShowResult();
        }, this);
    }

    public void TestOnGetSpinResultFromServerFinish() => OnOutcome(new(LotteryRewardType.Token, TestTokens));

    public void SpinForNoReward() => Play(DrawMiss());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (LastLinesPositions.Length > 0)
            SlotMachineRef.ResetLinesPosition(LastLinesPositions);
    }

    /// <summary>
    /// The roll sound loops, so it must be cut here in case the tab goes away before the reels
    /// stop.
    /// </summary>
    protected override void OnDeactivated() => StopRollSound();

    protected override string ChooseActivity(bool isFree) => isFree ? FreeActivity : VideoActivity;

    protected override LotteryReward DrawMiss() => new(LotteryRewardType.None);

    protected override LotteryReward TestReward() => new(RewardTypeInTestMode, RewardNumberInTestMode);

    protected override bool Spin(LotteryReward reward)
    {
        // The table's cash ranges are in dollars, so cash is converted first, while tokens are
        // compared as they come.
        int[]? symbols = reward.Type switch
        {
            LotteryRewardType.Cash => table.DrawWin(reward.Type, ToDollars(reward.Number)),
            LotteryRewardType.Token => table.DrawWin(reward.Type, reward.Number),
            _ => table.DrawMiss(),
        };
        // Null means that no row covers the prize. Leaving here keeps the reels, the sound and the
        // button untouched.
        if (symbols == null)
            return false;

        Debug.Log("SlotMachine Spin:" + string.Join(' ', symbols));
        // Patterns fill the reels from the left, so "tier03X2" gives 3, 3 and a drawn symbol;
        // shuffling lets the pair land on any two reels.
        MathUtil.RandomShuffle(symbols);
        // Passed as text on purpose: the text overload looks up ids, while the integer one takes
        // strip indexes, where symbol 3 is index 2.
        SlotMachineRef.Roll(
            symbols[0].ToText(), symbols[1].ToText(), symbols[2].ToText(), OnSpinFinish, OnLineRollFinish);
        SlotMachineRollSoundsPlayer = AudioManager.Instance.PlaySound("slot_roll");
        SlotMachineRollSoundsPlayer?.Loop = true;
        OnSpinStarted();
        return true;
    }

    /// <summary>
    /// May run twice for one spin; the second call finds null and does nothing.
    /// </summary>
    void StopRollSound()
    {
        SlotMachineRollSoundsPlayer?.Loop = false;
        SlotMachineRollSoundsPlayer?.Stop();
        SlotMachineRollSoundsPlayer = null;
    }
}
