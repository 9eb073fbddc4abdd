/*
 * Shows the speed-up's remaining time as text and as a bar, and hands the button presses on to
 * SpeedUpManager, which carries them out. The base class opens and closes the root object and
 * raises the state and time events, which are republished here under public names for the HUD
 * badge. The seconds come straight from PlayerData, so no copy is kept here.
 */
using Fusora.Core.Utilities;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Sound;
using static Fusora.Screens.Sound.AudioEnums;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Features.Boosts.SpeedUp;

/// <summary>The speed-up dialog: the time left and the ways to buy more.</summary>
public sealed class UISpeedUpManager : TimedBoostView
{
    public const int PaidGroup = 0;
    public const int FreeGroup = 1;

    public SceneObject _TransformSpeedUpHud = null!;
    public ISceneNode[] _SpeedUpButtons = [];
    public Label _TextDiamonds = null!;
    public ProgressBar _ImageProcessTime = null!;

    /// <summary>
    /// Passes subscribers on to the protected base event: they can join from outside, but only the
    /// base class can raise it.
    /// </summary>
    public event Action<bool> HandleStateSpeedUpHub
    {
        add => StateChanged += value;
        remove => StateChanged -= value;
    }

    public event Action<string> HandleStateSpeedUpTime
    {
        add => TimeChanged += value;
        remove => TimeChanged -= value;
    }

    protected override SceneObject Root => _TransformSpeedUpHud;

    protected override int SecondsLeft => PlayerData.TotalTimeSpeedUp;

    protected override string ClickCode => FUSORA_SPEEDUP_CLICK;

    /// <summary>
    /// The price is written only here, so a later change of the config value needs another call to
    /// be seen.
    /// </summary>
    public void Init() => _TextDiamonds.Text = $"{GameConfig._DiamondBuySpeedUp}";

    public override void EnableHub()
    {
        base.EnableHub();
        // The choice is made at each opening: a first step shows group 1, otherwise group 0.
        RefreshButton(SpeedUpManager.IsFirstStep ? FreeGroup : PaidGroup);
    }

    public void RefreshButton(int index) => MathHelper.ShowArrayObj(_SpeedUpButtons, index);

    public override void UpdateTimeProcess()
    {
        base.UpdateTimeProcess();
        _ImageProcessTime.FillAmount = SecondsLeft / GameConfig.MaxTimeSpeedUp;
    }

    public void Close()
    {
        SpeedUpManager.Instance.PlayAudioSound(SoundId.TapOnButton);
        SpeedUpManager.Instance.DisableHud();
    }

    public void FreeSpeedUp() => SpeedUpManager.Instance.FreeSpeedUp();

    public void BuySpeedUpDiamonds() => SpeedUpManager.Instance.BuySpeedUpDiamonds();

    public Vector2 GetPositionDiamonds() => _TextDiamonds.Object.Position;
}
