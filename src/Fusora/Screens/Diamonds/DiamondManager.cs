/*
 * Opens and closes the diamond shop and works out how long the player must wait for the next free
 * diamonds. The wait is not counted down by hand: RefreshTime derives it afresh from the clock and
 * the saved time of the last video, then hands the view a text and a lock state. That happens at
 * creation, on each opening, on return from a pause, and about once a second while the dialog is
 * open and a wait is left.
 */
using Fusora.Core.Money;
using Fusora.Core.Singletons;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;

namespace Fusora.Screens.Diamonds;

/// <summary>The diamond shop, and the cool-down of the diamonds that it gives for a video.</summary>
public sealed class DiamondManager(UIDiamondManager _UiDiamondManager) : Singleton<DiamondManager>, IDialog
{
    const int CoolDownSeconds = 120;

    int _TimeForWaiting;

    /// <summary>True while the dialog is open.</summary>
    public bool IsEnable { get; private set; }

    public void EnableHud()
    {
        this.OpenDialog();
        _UiDiamondManager.EnableHud();
        IsEnable = true;
        RefreshTime();
    }

    public void DisableHud()
    {
        this.CloseDialog();
        _UiDiamondManager.DisableHud();
        IsEnable = false;
    }

    public void Close()
    {
        this.PlayAudioSound(AudioEnums.SoundId.TapOnButton);
        DisableHud();
    }

    public void InitConfig()
    {
        _UiDiamondManager.Init();
        RefreshTime();
    }

    /// <summary>Reads the cool-down off the clock. A last video that lies ahead makes it longer.</summary>
    public void RefreshTime()
    {
        var sinceVideo = Helper.GetUtcTime() - Helper.ParseTime(PlayerData._LastTimeWatchAdsForFreeDiamonds);
        // Cuts to whole seconds, so 30.4 s after a video leaves 89.6, stored as 89, and the last
        // fraction of a second already counts as zero. The upper bound keeps the cast in range
        // when the saved time lies far ahead.
        _TimeForWaiting = (int)Math.Clamp(CoolDownSeconds - sinceVideo.TotalSeconds, 0, int.MaxValue);
        _UiDiamondManager.UpdateTime(Helper.ConvertToTime(_TimeForWaiting));
        // Comes after UpdateTime because an unlocked view replaces the time text with its own
        // caption.
        _UiDiamondManager.UpdateState(is_unlocked: _TimeForWaiting == 0);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitConfig();
        StartRoutine(CountDown());
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            RefreshTime();
    }

    IEnumerator CountDown()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (IsEnable && _TimeForWaiting > 0)
                RefreshTime();
        }
    }
}
