/*
 * Builds the TutorialManager with the fields its scripts rely on already filled: the hand with its
 * two clips, the backdrop that fades, the talking car and its message label. The hand and the
 * message group start hidden, and the manager shows each when a script calls for it.
 */
using Fusora.Game.Economy;
using Fusora.Scenes;
using Fusora.Screens.Guides;

namespace Fusora.Screens.Tutorial.Scripted;

/// <summary>The message board and the hand of the scripted tutorial.</summary>
static class ScriptedTutorialLayout
{
    const int SpeakerLevel = 1;

    public static TutorialManager Build()
    {
        var hand = new PointerHand().Hidden();
        // CallToAction ends at its first check of a false flag, so idle demonstrations run only if
        // this is set to true before the manager's first frame.
        var view = new TutorialManager { IsAutoTutorials = false, _TransformHand = hand };
        view._AnimationHand = hand.Object.Add(new Animator(
            new Clip(TutorialManager._AnimationPress, PointerHand.TapSeconds, hand.Tap) { Loops = true },
            new Clip(TutorialManager._AnimationNormal, PointerHand.TapSeconds, _ =>
            {
                // The clip for dragging: the finger stays down throughout, while the manager's
                // tween moves the hand.
                hand.Press(1);
                hand.Ripple(0);
            })));

        var mask = new CanvasGroup();
        view._PanelMaskMessage = mask;
        view._TransformCars =
            TutorialLayout.Speaker(out view._TextMessageDisplay, out var car, out view._TransformMessagePanel);
        car.Sprite = EconomyTables.Instance.ParkedCarIcons.GetIcon(SpeakerLevel);
        view._TransformBoardMessage =
            Kit.Group("Message", Kit.Backdrop().And(mask), view._TransformCars).Stretched().Hidden();
        return view.With(Kit.Layer("Script", DrawOrder.Tutorial - 1, view._TransformBoardMessage, hand));
    }
}
