using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Settings;

/// <summary>The switch of one setting: its knob rests at the left when on, and at the right when off.</summary>
public sealed class SettingSwitch : Button
{
    const float Width = 176;
    const float Height = 88;
    const float SlideSeconds = 0.1f;

    readonly Image track = new();
    readonly Image knob = new("art/ui/switch_knob");

    public SettingSwitch(Action onClick) : base(onClick) =>
        this.Sized(Width, Height).And(new PressShrink()).With(track.Stretched(), knob.Named("Knob").Sized(Height));

    public void Show(bool isOn, bool isAnimation)
    {
        float travel = (Width - Height) / 2;
        var end = new Vector2(isOn ? -travel : travel, 0);
        knob.CompleteTweens();
        track.Sprite = Sprite.Load(isOn ? "art/ui/switch_on" : "art/ui/switch_off");
        if (isAnimation)
            knob.TweenAnchoredPosition(end, SlideSeconds);
        else
            knob.Rect.AnchoredPosition = end;
    }
}
