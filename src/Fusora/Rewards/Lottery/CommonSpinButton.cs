using Fusora.Rewards.Client;
using Fusora.Screens.Sound;

namespace Fusora.Rewards.Lottery;

/// <summary>The spin button of both games. It stays down after a press until its game releases it.</summary>
public sealed class CommonSpinButton : Component, IPressHandler
{
    public SceneObject SpinTextRef = null!, SpinWithAdsRef = null!, SpinCountLabelRef = null!;
    public Label SpinCountTextRef = null!;
    public SceneObject ValidStatusButton = null!, InvalidStatusButton = null!;
    public SceneObject ValidStatusButtonTouchUp = null!, ValidStatusButtonTouchDown = null!;
    public LayoutRect ButtonContent = null!;
    public float OffsetOnButtonClick;

    int? shownCount;

    public bool IsButtonEnable { get; private set; }

    public bool IsTouchDownStatus { get; private set; }

    public Action? OnClickAction { get; set; }

    public void Reset() => ShowCaption(counted: false, video: false);

    public void EnableSpinButtonWhenSpinCountValid(int spinCount)
    {
        SetEnabled(true);
        ShowCaption(counted: true, video: false);
        if (shownCount != spinCount)
            SpinCountTextRef.Text = spinCount.ToText();
        shownCount = spinCount;
    }

    public void EnableSpinButtonWhenRADValid()
    {
        SetEnabled(true);
        ShowCaption(counted: false, video: true);
    }

    public void DisableSpinButton()
    {
        SetEnabled(false);
        Reset();
    }

    public void SetTouchDownStatus(bool down)
    {
        if (down && IsTouchDownStatus)
            return;
        IsTouchDownStatus = down;
        ValidStatusButtonTouchUp.Active = !down;
        ValidStatusButtonTouchDown.Active = down;
        ButtonContent.AnchoredPosition = new Vector2(0, down ? -OffsetOnButtonClick : 0);
        AudioManager.Instance.PlaySound(down ? "spin" : "spin_reset");
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsButtonEnable)
            SetTouchDownStatus(true);
    }

    /// <summary>Acts also while disabled: the game decides, and releases the button when it refuses.</summary>
    public void OnPointerUp(PointerEvent pointer) => OnClickAction?.Invoke();

    void SetEnabled(bool enabled)
    {
        IsButtonEnable = ValidStatusButton.Active = enabled;
        InvalidStatusButton.Active = !enabled;
    }

    void ShowCaption(bool counted, bool video)
    {
        SpinTextRef.Active = SpinCountLabelRef.Active = counted;
        SpinWithAdsRef.Active = video;
    }
}
