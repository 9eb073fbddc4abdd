/*
 * Draws the wheel and turns it frame by frame, while WheelLuckyManager decides what is won and
 * where the wheel stops. SetRotation stores a target angle and three speeds; Tick then advances
 * the angle, and LateTick copies it to the disc. When the target has been reached, LateTick calls
 * the manager's OnCompletedRotation, which comes back to this class to show the result.
 * WheelLayout must have filled the node fields before these methods are used.
 */
using Fusora.Core.Utilities;
using Fusora.Features.Rewards;
using Fusora.Game.Config;
using Fusora.Game.Player;
using Fusora.Scenes;
using Fusora.Scenes.Widgets;
using Fusora.Screens.Language;
using Fusora.Sdk;
using Fusora.Sdk.Analytics;
using static Fusora.Features.Rewards.RewardEnums;

namespace Fusora.Features.Wheel;

/// <summary>
/// Draws the lucky wheel for <see cref="WheelLuckyManager"/>: its slots, its buttons, its turning and its result.
/// </summary>
public sealed partial class UIWheelLucky : Component
{
    /// <summary>
    /// Positions in spin_buttons, which WheelLayout fills in this order.
    /// </summary>
    public const int FreeButton = 0, VideoButton = 1;
    /// <summary>
    /// Positions in spin_sprites: purple for the normal face, grey for the used-up one.
    /// </summary>
    public const int NormalFace = 0, UsedUpFace = 1;

    const float SlotTextSize = 46;
    const float PointsTextSize = 36;

    public SceneObject _TransformWheelLuckyHud = null!;
    public SceneObject _TransformLuckyWheel = null!;
    public Image[] _ImageIcons = [];

    /// <summary>The amount of each slot. Its first child is the mark of a slot that pays coins.</summary>
    public Label[] _TextRenderer = [];

    public ChunkyButton[] spin_buttons = [];
    public Swatch[] spin_sprites = [];
    public Label _TextNextTime = null!;
    public Label? _TextNumberSpin;
    public Label _LabelWheelLucky = null!;
    public Label _LabelFree = null!;
    public Label _LabelTapClose = null!;
    public ParticleEmitter _FxSpin = null!;

    /// <summary>
    /// True from SetRotation until the Tick after the one that reaches the target.
    /// </summary>
    bool IsReadyRotation;
    /// <summary>
    /// Set by Tick when there is an angle to draw, and cleared by LateTick once it takes it.
    /// </summary>
    bool IsReadyRenderer;
    float _AngleRotation;
    /// <summary>
    /// Includes the full rounds: slot 3 of 8 after five rounds is 3 * 45 + 5 * 360 = 1935 degrees.
    /// </summary>
    float _TargetAngleRotation;
    float _StartSpeedRotation;
    float _MaxSpeedRotation;
    float _EndSpeedRotation;

    public void InitIcons(WheelLuckyData data)
    {
        foreach (var (index, slot) in data._WheelLuckyProperties.Index())
        {
            // Slots beyond the available pictures are left undrawn; having fewer slots than
            // pictures is no problem for this loop.
            if (index >= _ImageIcons.Length)
            {
                Debug.Log("The Icons size Is smaller than data size");
                return;
            }

            _ImageIcons[index].Sprite = Sprite.Load(slot.Icon);
            var amount = _TextRenderer[index];
            amount.Text = AmountOf(slot);
            amount.Style = amount.Style with { Size = slot.Id == RewardId.Token ? PointsTextSize : SlotTextSize };
            // Children[0] is the clock that WheelLayout attaches to each label; a child placed
            // before it would be toggled instead.
            amount.Object.Children[0].Active = slot.Id == RewardId.Cash;
        }
    }

    public void EnableHud()
    {
        // Takes over the disc's present angle, so that the next turn starts from where the wheel
        // stands.
        _AngleRotation = _TransformLuckyWheel.LocalRotation;
        _TransformWheelLuckyHud.Active = true;
        RefreshLanguage();
        GameSensorsHelper.Track(
            GameSensorsID.FUSORA_ROULETTE_CLICK,
            SensorDataHelper.NewData("spin_use_times", WheelLuckyManager.SpinsUsed));
        GameSdkHelper.StatisticsFor103(
            GameSdkID.Protocol103OperationCode.FUSORA_ROULETTE_CLICK, tabId: $"{PlayerData.Level}");
    }

    public void Close() => _TransformWheelLuckyHud.Active = false;

    public void RefreshLanguage()
    {
        _LabelFree.Text = ApplicationLanguage.Text_label_watch_to_spin;
        _LabelWheelLucky.Text = ApplicationLanguage.Text_label_spin_and_win;
        _LabelTapClose.Text = ApplicationLanguage.Text_label_tap_to_close;
    }

    public void RefreshSpinButton(int index)
    {
        MathHelper.ShowArrayObj(spin_buttons, index);
        // Resets the face on every refresh, so a caller that wants UsedUpFace has to set it
        // afterwards.
        SetBtnImage(NormalFace);
    }

    public void SetBtnImage(int index) => spin_buttons[VideoButton].Swatch = spin_sprites[index];

    /// <summary>
    /// Without a _TextNumberSpin label the assignment is skipped, and its right side is not
    /// evaluated either.
    /// </summary>
    public void RefreshUINumberSpin() =>
        _TextNumberSpin?.Text = $"{PlayerData._LastNumberTurnSpin}/{GameConfig.MaxNumberTurnForSpin}";

    public void UpdateTimeNextSpin(string text) => _TextNextTime.Text = text;

    /// <summary>
    /// Drops the completed rounds: a wheel stopped at 1935 degrees starts its next turn from 135,
    /// and so does not already stand past the new target.
    /// </summary>
    public float GetAngleRotation() => _AngleRotation % 360;

    /// <summary>Starts a turn to an absolute angle. The speeds are in degrees a frame, and above 0.</summary>
    public void SetRotation(float angle, float speed, float startSpeed, float endSpeed)
    {
        (_TargetAngleRotation, _AngleRotation) = (angle, GetAngleRotation());
        (_StartSpeedRotation, _MaxSpeedRotation, _EndSpeedRotation) = (startSpeed, speed, endSpeed);
        IsReadyRotation = true;
        _FxSpin.Play();
    }

    protected override void Tick()
    {
        if (!IsReadyRotation)
            return;

        // Tests the angle before this frame's step. The frame that reaches the target therefore
        // still counts as turning, and the next one ends the turn.
        IsReadyRotation = _AngleRotation < _TargetAngleRotation;
        // The cap keeps the last step from overshooting, so the wheel stops exactly on its slot.
        _AngleRotation = Math.Min(_AngleRotation + GetSpeed(), _TargetAngleRotation);
        IsReadyRenderer = true;
    }

    protected override void LateTick()
    {
        if (!IsReadyRenderer)
            return;

        IsReadyRenderer = false;
        _TransformLuckyWheel.LocalRotation = _AngleRotation;
        if (IsReadyRotation)
            return;

        // Runs once a turn, because both flags are now false and stay so until SetRotation is
        // called again.
        WheelLuckyManager.Instance.OnCompletedRotation();
        _FxSpin.Stop();
    }

    static string AmountOf(WheelLuckyData.WheelLuckyProperty slot) => slot.Id switch
    {
        RewardId.Cash => RewardHelper.GetMinutesText(slot.Amount),
        RewardId.Money => WheelLuckyManager.GetMoneyString(slot.Id),
        RewardId.Token => ApplicationLanguage.GetText("wheel_points").Fill(WheelLuckyManager.GetMoneyString(slot.Id)),
        _ => RewardHelper.GetAmountText(slot.Id, slot.Amount),
    };

    /// <summary>The wheel speeds up over the first third of its way, and slows down over the last.</summary>
    float GetSpeed()
    {
        // Progress from 0 to 3, measured from angle 0 and not from where this turn began. With a
        // target of 1935, an angle of 322.5 gives 0.5, so speeds of 5 and 19 yield 12. In the
        // middle third, thirds - 2 lies between -1 and 0, so a steady top speed there depends on
        // Lerp clamping it.
        float thirds = 3 * _AngleRotation / _TargetAngleRotation;
        return thirds < 1
            ? Mathf.Lerp(_StartSpeedRotation, _MaxSpeedRotation, thirds)
            : Mathf.Lerp(_MaxSpeedRotation, _EndSpeedRotation, thirds - 2);
    }
}
