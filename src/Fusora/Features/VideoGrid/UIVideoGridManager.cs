/*
 * Trades a watched video for one more parking slot on the board. A tap on the video button runs
 * WatchAdsForRevenue, which hands OnWatchAdsCompleted to the video offer; that callback saves the
 * raised slot count, grows the board and closes the dialog.
 */
using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Board;
using Fusora.Game.Levels;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.VideoGrid;

/// <summary>The dialog that unlocks one more parking slot for a video.</summary>
public sealed class UIVideoGridManager : Singleton<UIVideoGridManager>, IDialog
{
    static readonly VideoPlacement Video = new(1, "解锁格子");

    public SceneObject _TransformHub = null!;
    public Button _Button = null!;

    public void EnableHud()
    {
        this.OpenDialog(_TransformHub);
        // A completed video leaves the button inactive, so each opening has to switch it on again.
        _Button.Object.Active = true;
    }

    public void DisableHud() => this.CloseDialog(_TransformHub);

    public void InteractClose()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        DisableHud();
    }

    public void WatchAdsForRevenue()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        this.OfferVideo(OnWatchAdsCompleted, Video);
    }

    public void OnWatchAdsCompleted()
    {
        MissionHelper.PostWatchVideo();
        PlayerData.SaveVideoGrid(PlayerData.LoadVideoGrid() + 1);
        GameActionManager.GrowBoard(GameManager.GrowthByVideo);
        _Button.Object.Active = false;
        DisableHud();
    }
}
