/*
 * Draws an on/off switch from a track and a sliding knob; a click only runs the given callback,
 * and the picture changes when Show is called.
 */
using Fusora.Scenes.Widgets;

namespace Fusora.Screens.Settings;

/// <summary>The switch of one setting: its knob rests at the left when on, and at the right when off.</summary>
public sealed class SettingSwitch : Button
{
    const float Width = 176;
    const float Height = 88;
    const float SlideSeconds = 0.1f;

    static readonly Sprite On = Sprite.Load("art/ui/switch_on");
    static readonly Sprite Off = Sprite.Load("art/ui/switch_off");

    readonly Image track = new() { MayShow = [On, Off] };
    readonly Image knob = new("art/ui/switch_knob");

    public SettingSwitch(Action onClick) : base(onClick) =>
        this.Sized(Width, Height).And(new PressShrink()).With(track.Stretched(), knob.Named("Knob").Sized(Height));

    public void Show(bool isOn, bool isAnimation)
    {
        // The knob's size is the track's height, which leaves (176 - 88) / 2 = 44 to either side
        // of the middle: -44 for on, 44 for off.
        float travel = (Width - Height) / 2;
        var end = new Vector2(isOn ? -travel : travel, 0);
        // Ends a slide still under way, which could otherwise keep moving the knob after the new
        // position is set.
        knob.CompleteTweens();
        track.Sprite = isOn ? On : Off;
        if (isAnimation)
            knob.TweenAnchoredPosition(end, SlideSeconds);
        else
            knob.Rect.AnchoredPosition = end;
    }
}
