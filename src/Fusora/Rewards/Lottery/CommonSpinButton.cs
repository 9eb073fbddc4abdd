/*
 * Shows the spin button in one of three forms, counted, video or disabled, and passes pointer
 * releases on through OnClickAction. LotteryGame picks the form anew in each Tick, so the enabling
 * methods run over and over and skip text and sprites that are already right. The press is
 * separate state: OnPointerDown sets it, and the game clears it with SetTouchDownStatus(false).
 */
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

    /// <summary>The enabled face's art for a counted spin and for a spin that a video pays for.</summary>
    public Sprite CountedFace = null!, VideoFace = null!;
    public LayoutRect ButtonContent = null!;
    public float OffsetOnButtonClick;

    /// <summary>
    /// Null until a count has been shown, so the first one is written whatever its value. The video
    /// and disabled forms leave it alone, because the label keeps its text while hidden.
    /// </summary>
    int? shownCount;

    public bool IsButtonEnable { get; private set; }

    public bool IsTouchDownStatus { get; private set; }

    public Action? OnClickAction { get; set; }

    public void Reset() => ShowCaption(counted: false, video: false);

    public void EnableSpinButtonWhenSpinCountValid(int spinCount)
    {
        SetEnabled(true);
        ShowCaption(counted: true, video: false);
        ShowFace(CountedFace);
        if (shownCount != spinCount)
            SpinCountTextRef.Text = spinCount.ToText();
        shownCount = spinCount;
    }

    public void EnableSpinButtonWhenRADValid()
    {
        SetEnabled(true);
        ShowCaption(counted: false, video: true);
        ShowFace(VideoFace);
    }

    public void DisableSpinButton()
    {
        SetEnabled(false);
        Reset();
    }

    public void SetTouchDownStatus(bool down)
    {
        // Drops only a repeated press. A release runs through even when the button is already up,
        // so a refused click on a disabled button still plays "spin_reset".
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

    void ShowFace(Sprite face)
    {
        // Both looks are painted, since a press merely swaps which of them is active.
        Paint(ValidStatusButtonTouchUp, face);
        Paint(ValidStatusButtonTouchDown, face);
    }

    static void Paint(SceneObject look, Sprite face)
    {
        var image = look.Require<Image>();
        if (image.Sprite != face)
            image.Sprite = face;
    }

    void ShowCaption(bool counted, bool video)
    {
        SpinTextRef.Active = SpinCountLabelRef.Active = counted;
        SpinWithAdsRef.Active = video;
    }
}
