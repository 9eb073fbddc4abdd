using Fusora.Core.Singletons;
using Fusora.Features.Missions;
using Fusora.Game.Economy;
using Fusora.Game.Player;
using Fusora.Game.Shell;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;

namespace Fusora.Features.VideoUpgrade;

/// <summary>The dialog that offers, for a video, to raise the level of a car that has just left its box.</summary>
public sealed class UIVideoUpgradeManager : Singleton<UIVideoUpgradeManager>, IDialog
{
    const int MostLevelsAdded = 3;
    const int LevelsBelowBestCar = 2;

    static readonly VideoPlacement Video = new(4, "升级汽车");

    public SceneObject _TransformUnlockHud = null!;
    public Label label_level = null!;
    public Label upgrade_level = null!;
    public Image image_icon = null!;
    public Image upgrade_icon = null!;

    readonly ItemNodeImage _ItemNodeImages = EconomyTables.Instance.ParkedCarIcons;
    Action<int>? _OnDialogClose;
    int addLevel;

    /// <param name="onDialogClose">Called exactly once, with the levels added, however the dialog closes.</param>
    public void Show(ItemNodeData itemNodeData, Action<int> onDialogClose)
    {
        int level = itemNodeData.Level;
        int target = Mathf.Clamp(level + MostLevelsAdded, 1, PlayerData.LastLevelUnlocked - LevelsBelowBestCar);
        addLevel = target - level;
        Init(_ItemNodeImages.GetIcon(level), _ItemNodeImages.GetIcon(target), level);
        EnableHud();
        _OnDialogClose = onDialogClose;
    }

    public void Init(Sprite? icon1, Sprite? icon2, int level)
    {
        image_icon.Sprite = icon1;
        upgrade_icon.Sprite = icon2;
        label_level.Text = $"{level}";
        upgrade_level.Text = $"{level + addLevel}";
    }

    public void EnableHud() => this.OpenDialog(_TransformUnlockHud);

    /// <summary>Declines the offer, also when another dialog takes its place: the box awaits an answer.</summary>
    public void DisableHud() => UpgradeSuccess(0);

    public void Close()
    {
        DisableHud();
        this.PlayAudioSound(SoundId.TapOnButton);
    }

    public void WatchAdsDoubleReward()
    {
        this.PlayAudioSound(SoundId.TapOnButton);
        this.OfferVideo(UpgradeSuccess, Video);
    }

    public void UpgradeSuccess()
    {
        MissionHelper.PostWatchVideo();
        UpgradeSuccess(addLevel);
    }

    /// <summary>Closes the dialog and answers its caller.</summary>
    public void UpgradeSuccess(int addLevel)
    {
        var answer = _OnDialogClose;
        _OnDialogClose = null;
        this.CloseDialog(_TransformUnlockHud);
        answer?.Invoke(addLevel);
    }
}
