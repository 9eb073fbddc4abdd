/*
 * Finds a pair of cars to merge and drags the finger from one to the other; Target stays null, so
 * the base class's LateTick leaves the finger to the tween.
 */
using Fusora.Game.Board;
using Fusora.Game.Player;
using Fusora.Game.Shell;

namespace Fusora.Screens.Guides;

/// <summary>Drags its finger from a car to its twin, twice.</summary>
public sealed class MergeGuideItem : PointGuideItem
{
    const int FromLevel = 2;
    const int Drags = 2;

    Tween? _Tween;

    /// <summary>In world units a second.</summary>
    public required float _Speed { get; init; }

    public override bool CanShowGuide(int index)
    {
        Debug.Log($"CanShowGuide {PlayerData.Level}");
        if (PlayerData.Level < FromLevel || ApplicationManager.Instance.IsDialogEnable
            || PlayerData.TotalTimeAutoMerge > 0 || !GameManager.Instance.GetMergeItem(out var start, out var end))
            return false;

        ShowGuide(index);
        Drag(start.GetPosition(), end.GetPosition());
        return true;
    }

    public override void HideGuide()
    {
        // Stops a drag cut short from moving the hidden finger on.
        _Tween?.Kill();
        base.HideGuide();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        _Tween?.Kill();
        _GuideFinger.Object.Position = from;
        _GuideFinger.Press(1);
        // A constant speed sets the time: at speed 2, cars 3 units apart take 1.5 seconds a drag.
        _Tween = _GuideFinger.TweenPosition(to, Vector2.Distance(from, to) / _Speed)
            .SetEase(Ease.InOutSine).SetLoops(Drags).OnComplete(HideGuide);
    }
}
