using Fusora.Core.Utilities;
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Screens.Language;
using Fusora.Screens.Tutorial;
using static Fusora.Game.Boxes.BoxEnums;

namespace Fusora.Screens.Hud;

// The gauge that drops a gift box on the board every few seconds.
public sealed partial class UIGameManager
{
    const float GiftSeconds = 10;
    const float RocketGiftSeconds = 5;
    const float DueBelowSeconds = 0.1f;
    const int PremiumPercent = 15;
    const int PremiumFromCarLevel = 5;
    const int PlainBox = 0;
    const int PremiumBox = 1;
    const int CountdownEntry = 0;
    const int FullEntry = 1;
    const int DroppedByCountdown = 1;
    const string ByCountdownLabel = "自然生成";

    /// <summary>The picture and the gauge of each kind of box.</summary>
    public SceneObject[] giftBoxes = [];
    public IFillable[] giftIcons = [];

    /// <summary>The countdown and the label that says the board is full; one of them shows.</summary>
    public SceneObject[] giftShowText = [];
    public Label giftTimerText = null!;

    float _CurrentProcessTimeGetReward = GiftSeconds;
    float _MaxTimeGetReward = GiftSeconds;

    /// <summary>The board is full, and the countdown stands still.</summary>
    bool is_max_time_touch;

    int giftBoxIndex = -1;
    int _shownSeconds = -1;

    /// <summary>Boxes come twice as often while the rocket runs. Repeating a call changes nothing.</summary>
    public void UpdateTimeGetReward(bool speedUp)
    {
        if (speedUp && _MaxTimeGetReward == GiftSeconds)
            _CurrentProcessTimeGetReward = Mathf.Clamp(_CurrentProcessTimeGetReward / 2, 0, RocketGiftSeconds);
        _MaxTimeGetReward = speedUp ? RocketGiftSeconds : GiftSeconds;
    }

    /// <summary>To be called whenever a slot may have been taken or freed.</summary>
    public void RefreshRandomRewardCondition() => is_max_time_touch = !GameManager.Instance.HasRoomForBox();

    /// <summary>A click on the gauge takes a second off.</summary>
    public void InteractGetGift()
    {
        if (!is_max_time_touch)
            _CurrentProcessTimeGetReward--;
    }

    /// <summary>
    /// Drops a plain box now, if one may land; <paramref name="index"/> tells the statistics where it came from.
    /// </summary>
    /// <returns>Whether a box landed.</returns>
    public bool SetRandomBox(int index)
    {
        if (!GameManager.Instance.SetRandomTouchBoxReward())
            return false;

        BoardReports.BoxAppeared(BoxId.RandomBox, index == DroppedByCountdown ? ByCountdownLabel : "离线生成", index);
        return true;
    }

    static void SetPremiumBox()
    {
        if (GameManager.Instance.SetRandomReward())
            BoardReports.BoxAppeared(BoxId.RewardBox, ByCountdownLabel, DroppedByCountdown);
    }

    void RollNextBox() => giftBoxIndex =
        MathHelper.GetProbability(PremiumPercent) && PlayerData.LastLevelUnlocked >= PremiumFromCarLevel
            ? PremiumBox
            : PlainBox;

    void StepGiftCountdown()
    {
        // A new player who reads a tip or a highlight slowly would otherwise come back to a board full of boxes.
        bool isCounting = !is_max_time_touch && !UITutorialManager.Instance.IsShowing;
        if (isCounting)
            _CurrentProcessTimeGetReward -= Time.DeltaTime;
        if (isCounting && _CurrentProcessTimeGetReward < DueBelowSeconds)
            DropBox();
        ShowGiftGauge();
    }

    void DropBox()
    {
        bool isPremium = giftBoxIndex == PremiumBox;
        _CurrentProcessTimeGetReward = _MaxTimeGetReward;
        RollNextBox();
        RefreshRandomRewardCondition();
        if (is_max_time_touch)
            return;

        if (isPremium)
            SetPremiumBox();
        else
            SetRandomBox(DroppedByCountdown);
    }

    void ShowGiftGauge()
    {
        MathHelper.ShowArrayObj(giftBoxes, giftBoxIndex);
        MathHelper.ShowArrayObj(giftShowText, is_max_time_touch ? FullEntry : CountdownEntry);
        giftIcons[giftBoxIndex].FillAmount = is_max_time_touch ? 0 : _CurrentProcessTimeGetReward / _MaxTimeGetReward;

        int seconds = (int)MathF.Ceiling(_CurrentProcessTimeGetReward);
        if (seconds != _shownSeconds)
            giftTimerText.Text = ApplicationLanguage.GetText("hud_gift_seconds").Fill(_shownSeconds = seconds);
    }
}
