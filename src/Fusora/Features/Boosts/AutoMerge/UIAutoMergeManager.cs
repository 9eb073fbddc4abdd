/*
 * Holds the auto-merge dialog's root and gives TimedBoostView what it needs to show the boost. The
 * event names used by this boost are only aliases for the base class's events, and button presses
 * go on to the manager.
 */
using Fusora.Game.Player;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Boosts.AutoMerge;

/// <summary>The auto-merge dialog.</summary>
public sealed class UIAutoMergeManager : TimedBoostView
{
    /// <summary>
    /// Null until AutoMergeLayout assigns it while building the dialog.
    /// </summary>
    public SceneObject _TransformAutoMergeHud = null!;

    public event Action<bool> HandleStateAutoMergeHub
    {
        add => StateChanged += value;
        remove => StateChanged -= value;
    }

    public event Action<string> HandleStateAutoMergeTime
    {
        add => TimeChanged += value;
        remove => TimeChanged -= value;
    }

    protected override SceneObject Root => _TransformAutoMergeHud;

    protected override int SecondsLeft => PlayerData.TotalTimeAutoMerge;

    protected override string ClickCode => FUSORA_AUTOMERGE_CLICK;

    public void Close()
    {
        AutoMergeManager.Instance.PlayAudioSound(SoundId.TapOnButton);
        // Closing goes through the manager, which also clears its IsEnabled flag.
        AutoMergeManager.Instance.DisableHud();
    }

    public void FreeAutoMerge() => AutoMergeManager.Instance.FreeAutoMerge();
}
