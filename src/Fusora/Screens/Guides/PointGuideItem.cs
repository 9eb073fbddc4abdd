using Fusora.Sdk;
using Fusora.UI.Controls;
using static Fusora.Sdk.GameSdkID.Protocol103OperationCode;

namespace Fusora.Screens.Guides;

/// <summary>One hint: a finger that points at something worth doing, shown when the item's condition holds.</summary>
public abstract class PointGuideItem : Component
{
    public PointerHand _GuideFinger = null!;

    /// <summary>Its <see cref="AnimationEvent"/> ends the hint. A finger that moves by itself has none.</summary>
    public Animator? _GuideFingerAnimator;

    /// <summary>The world bounds of what the finger points at; it follows them while it shows.</summary>
    protected virtual Rect? Target => null;

    /// <summary>The name of a HUD button it points at, which the finger leaves readable.</summary>
    protected virtual Label? Caption => null;

    /// <summary>Filled anew each frame that the finger shows, which must allocate nothing.</summary>
    readonly Rect[] mCaptionBounds = new Rect[1];

    AnimationEvent? Relay => _GuideFingerAnimator?.Object.Get<AnimationEvent>();

    /// <summary>Shows the hint and returns true if its condition holds.</summary>
    /// <param name="index">The item's place in its list, from 1.</param>
    public abstract bool CanShowGuide(int index);

    public virtual void ShowGuide(int index)
    {
        Debug.Log($"ShowGuide {index}");
        ShowFinger();
        GameSdkHelper.StatisticsFor103(FUSORA_GUIDE_SHOW, $"{index}");
    }

    public virtual void HideGuide() => _GuideFinger.Object.Active = false;

    protected bool ShowIf(bool condition, int index)
    {
        if (condition)
            ShowGuide(index);
        return condition;
    }

    /// <summary>A tip looks like a guide, but is not counted.</summary>
    protected void ShowTip(int index)
    {
        Debug.Log($"ShowTip {index}");
        ShowFinger();
    }

    protected override void OnCreate() => Relay?.OnEventTriggerHandler += HideGuide;

    protected override void OnDestroyed() => Relay?.OnEventTriggerHandler -= HideGuide;

    protected override void LateTick()
    {
        if (!_GuideFinger.Object.Active || Target is not { } target)
            return;
        if (Caption is { } caption)
        {
            var screen = Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit);
            mCaptionBounds[0] = caption.TextBounds.Transform(caption.Object.LocalToWorld);
            _GuideFinger.PointAt(target, mCaptionBounds, screen);
        }
        else
            _GuideFinger.PointAt(target);
    }

    void ShowFinger()
    {
        _GuideFinger.Object.Active = true;
        _GuideFingerAnimator?.Play();
    }
}
